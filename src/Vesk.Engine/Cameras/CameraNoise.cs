namespace Vesk.Engine.Cameras;

/// <summary>Shakes the view of its virtual camera. It is still until someone raises the amplitude.</summary>
public sealed class CameraNoise : Component
{
    private const float MetresAtFullAmplitude = 0.2f;
    private const float DegreesAtFullAmplitude = 1.5f;
    private const float WobblesPerSecond = 14;

    /// <summary>A gain: 1 is a firm jolt.</summary>
    [Authored] public float Amplitude;

    /// <summary>A gain on how fast it shakes.</summary>
    [Authored] public float Frequency = 1;

    private float phase;

    internal CameraView Shake(in CameraView view, float seconds)
    {
        if (Amplitude == 0) return view;

        phase += seconds * Frequency * WobblesPerSecond;
        return view with
        {
            Position = view.Position + view.Rotation * Sample(0) * MetresAtFullAmplitude,
            Rotation = view.Rotation * Quaternion.FromEuler(Sample(30) * DegreesAtFullAmplitude),
        };
    }

    // Rows far apart in the noise are unrelated, so each axis gets its own.
    private Vector3 Sample(float row) => Amplitude * (2 * new Vector3(
        Noise.At(phase, row + 0.5f), Noise.At(phase, row + 10.5f), Noise.At(phase, row + 20.5f)) - Vector3.One);
}
