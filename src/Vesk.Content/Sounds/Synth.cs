using Vesk.Engine.Audio;

namespace Vesk.Content.Sounds;

/// <summary>A value that slides from one number to another in even ratios, as pitch is heard.</summary>
internal readonly record struct Sweep(float From, float To)
{
    public static implicit operator Sweep(float steady) => new(steady, steady);

    public static implicit operator Sweep((float From, float To) ends) => new(ends.From, ends.To);

    public float At(float share) => From == To ? From : From * MathF.Pow(To / From, share);
}

/// <summary>
/// Builds a sound by laying tones and noise over each other. Times are seconds, pitches hertz. In a loop whatever
/// runs past the end comes in again at the start, which is what makes it seamless.
/// </summary>
internal sealed class Synth
{
    private const float Rate = AudioClip.SampleRate;

    /// <summary>A struck sound has fallen by e to this power when its time is up.</summary>
    private const float Decay = 5;

    private static readonly float[] Pure = [1];

    private readonly float[] samples;
    private readonly bool loops;

    // A generator of its own: making a sound must not move the game's dice.
    private uint dice = 0x9E3779B9;

    private Synth(float[] samples, bool loops) => (this.samples, this.loops) = (samples, loops);

    public float Seconds => samples.Length / Rate;

    /// <summary>A clip that plays once. Its loudness is in decibels: see <see cref="Mastering.Level"/>.</summary>
    public static AudioClip Clip(string name, float seconds, float loudness, Action<Synth> play) =>
        Make(name, seconds, loudness, play, loops: false);

    public static AudioClip Loop(string name, float seconds, float loudness, Action<Synth> play) =>
        Make(name, seconds, loudness, play, loops: true);

    public float Between(float low, float high)
    {
        dice ^= dice << 13;
        dice ^= dice >> 17;
        dice ^= dice << 5;
        return float.Lerp(low, high, dice / (float)uint.MaxValue);
    }

    /// <summary>A tone that swells for the attack, stays for the hold and dies away over the rest.</summary>
    public Synth Tone(
        float at, float seconds, Sweep pitch, float gain = 1, float[]? timbre = null, float attack = 0.003f,
        float hold = 0)
    {
        var phase = 0.0;
        for (var i = 0; i < seconds * Rate; i++)
        {
            phase += pitch.At(i / Rate / seconds) / Rate;
            Add(at, i, gain * Envelope(i / Rate, seconds, attack, hold) * Wave(phase, timbre ?? Pure));
        }

        return this;
    }

    /// <summary>A burst of noise round a pitch; the higher its focus, the more it whistles.</summary>
    public Synth Noise(
        float at, float seconds, Sweep pitch, float gain = 1, float focus = 0.8f, float attack = 0.002f,
        float hold = 0)
    {
        var band = new BandFilter();
        for (var i = 0; i < seconds * Rate; i++)
        {
            var noise = band.Pass(Between(-1, 1), pitch.At(i / Rate / seconds), focus);
            Add(at, i, gain * Envelope(i / Rate, seconds, attack, hold) * noise);
        }

        return this;
    }

    /// <summary>A tone that fills a loop; its pitch is given for each share of the loop, from 0 to 1.</summary>
    public Synth Drone(Func<float, float> pitch, float gain = 1, float[]? timbre = null)
    {
        var cycles = 0.0;
        for (var i = 0; i < samples.Length; i++) cycles += pitch((float)i / samples.Length) / Rate;

        // Tuned by a hair, so that a whole number of cycles fits.
        var tuning = Math.Round(cycles) / cycles;
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            phase += tuning * pitch((float)i / samples.Length) / Rate;
            samples[i] += gain * Wave(phase, timbre ?? Pure);
        }

        return this;
    }

    /// <summary>Noise that fills a loop, swelling and sinking a whole number of times in it.</summary>
    public Synth Hiss(float pitch, float gain = 1, float focus = 0.8f, int swells = 0, float depth = 0.5f)
    {
        var white = new float[samples.Length];
        for (var i = 0; i < white.Length; i++) white[i] = Between(-1, 1);

        // The filter first hears the loop's end, so that it enters the start in the state in which it leaves.
        var band = new BandFilter();
        foreach (var value in white.AsSpan(Math.Max(0, white.Length - AudioClip.SampleRate / 4)))
        {
            band.Pass(value, pitch, focus);
        }

        for (var i = 0; i < white.Length; i++)
        {
            var swell = 1 + depth * MathF.Sin(MathF.Tau * swells * i / white.Length);
            samples[i] += gain * swell * band.Pass(white[i], pitch, focus);
        }

        return this;
    }

    /// <summary>Puts what has been laid so far into a room.</summary>
    public Synth Reverb(float amount, float seconds)
    {
        Mastering.Reverb(samples, amount, seconds);
        return this;
    }

    /// <summary>Squashes the peaks of what has been laid so far, which makes a bang denser.</summary>
    public Synth Overdrive(float drive)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] = MathF.Tanh(samples[i] * drive);
        return this;
    }

    private static AudioClip Make(string name, float seconds, float loudness, Action<Synth> play, bool loops) =>
        new(name, seconds, samples =>
        {
            play(new Synth(samples, loops));
            Mastering.Level(samples, loudness, loops);
        });

    private static float Envelope(float time, float seconds, float attack, float hold)
    {
        if (time < attack) return time / attack;

        var fall = MathF.Max(0, time - attack - hold) / (seconds - attack - hold);
        return MathF.Exp(-Decay * fall) * (1 - fall * fall * fall * fall);
    }

    /// <summary>A timbre is the strength of each harmonic, from the first up.</summary>
    private static float Wave(double phase, float[] timbre)
    {
        var angle = MathF.Tau * (float)(phase % 1);
        var sum = 0f;
        for (var i = 0; i < timbre.Length; i++) sum += timbre[i] * MathF.Sin(angle * (i + 1));
        return sum;
    }

    private void Add(float at, int offset, float value)
    {
        var index = (int)(at * Rate) + offset;
        if (loops || index < samples.Length) samples[index % samples.Length] += value;
    }
}
