namespace Vesk.Content.Sounds;

/// <summary>The few instruments that all jingles and knocks share. Notes are semitones above middle C.</summary>
internal static class Instruments
{
    public static readonly float[] Hollow = [1, 0, 0.28f, 0, 0.1f];
    public static readonly float[] Brassy = [1, 0.6f, 0.42f, 0.26f, 0.15f, 0.08f, 0.04f];
    public static readonly float[] Round = [1, 0.3f, 0.1f];

    public static float Hertz(float note) => 261.63f * MathF.Pow(2, note / 12);

    public static Synth Bell(this Synth synth, float at, float note, float seconds, float gain = 1) => synth
        .Tone(at, seconds, Hertz(note), gain)
        .Tone(at, seconds * 0.6f, Hertz(note) * 2, gain * 0.3f)
        .Tone(at, seconds * 0.25f, Hertz(note) * 4.2f, gain * 0.1f);

    public static Synth Mallet(this Synth synth, float at, float note, float seconds = 0.4f, float gain = 1) => synth
        .Tone(at, seconds, Hertz(note), gain, Round)
        .Tone(at, 0.06f, Hertz(note) * 4, gain * 0.3f);

    /// <summary>Two players a hair apart on each note of a chord.</summary>
    public static Synth Brass(this Synth synth, float at, float seconds, float gain, params float[] notes)
    {
        foreach (var note in notes)
        {
            synth.Tone(at, seconds, Hertz(note - 0.04f), gain, Brassy, attack: 0.02f, hold: seconds * 0.35f);
            synth.Tone(at, seconds, Hertz(note + 0.05f), gain * 0.5f, Brassy, attack: 0.03f, hold: seconds * 0.35f);
        }

        return synth;
    }

    /// <summary>Bells, one after another.</summary>
    public static Synth Run(this Synth synth, float at, float gap, float gain, params float[] notes)
    {
        for (var i = 0; i < notes.Length; i++) synth.Bell(at + gap * i, notes[i], 0.55f, gain);
        return synth;
    }

    /// <summary>The body of a blow: a tone that drops by more than an octave.</summary>
    public static Synth Thump(this Synth synth, float at, float seconds, float pitch, float gain = 1) =>
        synth.Tone(at, seconds, (pitch, pitch * 0.35f), gain, Round, attack: 0.002f);

    /// <summary>Struck sheet metal: overtones that belong to no scale.</summary>
    public static Synth Clang(this Synth synth, float at, float seconds, float pitch, float gain = 1)
    {
        for (var mode = 0; mode < 7; mode++)
        {
            var overtone = pitch * (1 + mode * 0.62f) * synth.Between(0.92f, 1.08f);
            synth.Tone(at, seconds * synth.Between(0.4f, 1), overtone, gain / (2 + mode), attack: 0.001f);
        }

        return synth;
    }

    /// <summary>Small pieces coming down, ever fewer and softer.</summary>
    public static Synth Debris(this Synth synth, float at, float seconds, int pieces, float pitch, float gain)
    {
        for (var piece = 0; piece < pieces; piece++)
        {
            var late = synth.Between(0, 1) * synth.Between(0.2f, 1);
            var ring = pitch * synth.Between(0.6f, 1.5f);
            synth.Noise(at + late * seconds, synth.Between(0.03f, 0.1f), ring, gain * (1 - late), focus: 9);
        }

        return synth;
    }

    /// <summary>Fills a loop with cylinders firing in turn; the rougher, the more they differ.</summary>
    public static Synth Cylinders(this Synth synth, int firingsPerSecond, float exhaust, float roughness)
    {
        ReadOnlySpan<float> unevenness = [0, 0.8f, 0.3f, 1];
        for (var firing = 0; firing < firingsPerSecond * synth.Seconds; firing++)
        {
            var at = (firing + synth.Between(0, 0.06f) * roughness) / firingsPerSecond;
            var gain = 1 - roughness * (unevenness[firing % 4] * 0.6f + synth.Between(0, 0.25f));
            synth.Tone(at, 0.05f, (exhaust * 1.15f, exhaust * 0.8f), gain, Brassy, attack: 0.002f);
            synth.Noise(at, 0.025f, exhaust * 5, gain * 0.35f, focus: 1.2f);
        }

        return synth.Drone(_ => firingsPerSecond, 0.3f, Brassy).Overdrive(0.9f);
    }

    /// <summary>A gunshot: the crack, the blast and the weight. The bigger the bore, the lower and longer.</summary>
    public static Synth Shot(this Synth synth, float bore) => synth
        .Noise(0, 0.035f * bore, 3800 / bore, 0.7f, attack: 0.0005f)
        .Noise(0, 0.16f * bore, (1900 / bore, 320 / bore), 1.2f, attack: 0.001f)
        .Thump(0, 0.13f * bore, 260 / MathF.Sqrt(bore), 1.2f)
        .Overdrive(1.6f)
        .Reverb(0.22f, 0.5f * bore);
}
