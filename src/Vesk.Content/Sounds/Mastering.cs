using Vesk.Engine.Audio;

namespace Vesk.Content.Sounds;

/// <summary>What is done to a sound as a whole.</summary>
internal static class Mastering
{
    private const int Rate = AudioClip.SampleRate;
    private const float Peak = 0.9f;

    /// <summary>Echo paths in samples; primes, so that their repeats never line up into a ring.</summary>
    private static readonly int[] Walls = [1153, 1427, 1637, 1931, 2251, 2647];
    private static readonly int[] Diffusers = [521, 173];

    /// <summary>
    /// Brings the loudest tenth of a second to a level in decibels below full scale, so that sounds of one level seem
    /// equally loud. Deep bass hardly counts, as it hardly does for an ear or a small speaker.
    /// </summary>
    public static void Level(float[] samples, float loudness, bool loops)
    {
        RemoveOffset(samples, loops);
        var gain = MathF.Pow(10, loudness / 20) / Loudest(samples);
        for (var i = 0; i < samples.Length; i++)
        {
            var fade = loops ? 1 : MathF.Min(1, (samples.Length - 1 - i) / (samples.Length * 0.1f));
            samples[i] = Peak * MathF.Tanh(samples[i] * gain * fade / Peak);
        }
    }

    /// <summary>Adds a tail that falls by 60 dB in the given time.</summary>
    public static void Reverb(float[] samples, float amount, float seconds)
    {
        var wet = new float[samples.Length];
        foreach (var delay in Walls)
        {
            var line = new float[delay];
            var feedback = MathF.Pow(0.001f, delay / (seconds * Rate));
            var dulled = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                dulled += (line[i % delay] - dulled) * 0.45f;
                line[i % delay] = samples[i] + dulled * feedback;
                wet[i] += dulled;
            }
        }

        foreach (var delay in Diffusers)
        {
            var line = new float[delay];
            for (var i = 0; i < wet.Length; i++)
            {
                var delayed = line[i % delay];
                line[i % delay] = wet[i] + delayed * 0.6f;
                wet[i] = delayed - line[i % delay] * 0.6f;
            }
        }

        for (var i = 0; i < samples.Length; i++) samples[i] += wet[i] * amount / MathF.Sqrt(Walls.Length);
    }

    private static void RemoveOffset(float[] samples, bool loops)
    {
        var offset = loops ? samples.Average() : 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (!loops) offset += (samples[i] - offset) * 0.003f;
            samples[i] -= offset;
        }
    }

    private static float Loudest(float[] samples)
    {
        const int window = Rate / 10;
        var energy = new float[samples.Length];
        var (bass, sum, most) = (0f, 0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            bass += (samples[i] - bass) * 0.015f;
            energy[i] = (samples[i] - bass) * (samples[i] - bass);
            sum += energy[i] - (i >= window ? energy[i - window] : 0);
            most = Math.Max(most, sum);
        }

        return (float)Math.Sqrt(most / window);
    }
}
