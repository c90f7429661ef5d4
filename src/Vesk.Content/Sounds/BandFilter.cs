using Vesk.Engine.Audio;

namespace Vesk.Content.Sounds;

/// <summary>Lets a band of white noise through, equally loud whatever its pitch and width.</summary>
internal struct BandFilter
{
    private float band;
    private float low;
    private float smooth;

    public float Pass(float input, float pitch, float focus)
    {
        var g = MathF.Tan(MathF.PI * pitch / AudioClip.SampleRate);
        var passed = (band + g * (input - low)) / (1 + g * (g + 1 / focus));
        band = 2 * passed - band;
        low += 2 * g * passed;

        // One more pole above the band takes the fizz off low rumbles.
        smooth += (passed - smooth) * MathF.Min(1, 4 * g);
        return smooth / MathF.Sqrt(g * focus);
    }
}
