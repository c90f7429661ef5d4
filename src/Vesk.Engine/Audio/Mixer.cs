/*
 * Keeps one channel per voice id and adds them up whenever a buffer is asked for. Start, Steer and
 * Stop only change a channel's entry under the lock; Mix, under the same lock, lets each channel
 * add its samples and removes those that have ended, then limits the sum. Stop therefore cuts
 * nothing off: it sets the wanted gains to 0, and Mix drops the voice once it has faded.
 */
using System.Runtime.InteropServices;

namespace Vesk.Engine.Audio;

/// <summary>Sums voices into stereo samples. The game steers it while a sound device's thread drains it.</summary>
public sealed class Mixer : ISpeaker
{
    /// <summary>How much of a change of gain a voice makes per sample: 4 ms in all, so nothing clicks.</summary>
    private const float Glide = 0.005f;
    private const float Inaudible = 1e-4f;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1e-4f;

    private readonly Lock gate = new();
    private readonly Dictionary<int, Channel> channels = new(64);
    /// <summary>
    /// Carried from one buffer to the next and changed outside the lock, so Mix must not run on two
    /// threads at once.
    /// </summary>
    private float limiter = 1;

    public void Start(int voice, AudioClip clip, VoiceMix mix)
    {
        clip.Order();
        lock (gate) channels[voice] = new Channel { Clip = clip, Wanted = mix, Left = mix.Left, Right = mix.Right };
    }

    public void Steer(int voice, VoiceMix mix)
    {
        lock (gate)
        {
            if (channels.TryGetValue(voice, out var channel)) channels[voice] = channel with { Wanted = mix };
        }
    }

    public void Stop(int voice)
    {
        lock (gate)
        {
            if (!channels.TryGetValue(voice, out var channel)) return;

            channels[voice] = channel with { Wanted = channel.Wanted with { Left = 0, Right = 0 }, IsStopping = true };
        }
    }

    /// <summary>Fills the buffer with left and right samples in turn, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in channels.Keys)
            {
                // The reference lets AddTo move the cursor and gains of the stored struct, not of
                // a copy; Dictionary allows Remove during enumeration.
                if (!CollectionsMarshal.GetValueRefOrNullRef(channels, voice).AddTo(stereo)) channels.Remove(voice);
            }
        }

        Limit(stereo);
    }

    /// <summary>Ducks the whole mix under a pile of loud sounds instead of letting it clip.</summary>
    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiter += (1 - limiter) * LimiterRecovery;
            // Drops at once but recovers slowly: from 1, a peak of 1.9 takes the factor to 0.95 /
            // 1.9 = 0.5.
            if (peak * limiter > Ceiling) limiter = Ceiling / peak;
            stereo[i] *= limiter;
            stereo[i + 1] *= limiter;
        }
    }

    private struct Channel
    {
        public AudioClip Clip;
        public VoiceMix Wanted;
        public float Left;
        public float Right;
        public bool IsStopping;
        private double cursor;

        /// <summary>False once the voice has ended.</summary>
        public bool AddTo(Span<float> stereo)
        {
            // Until the samples are made the voice waits at its start, unless it was stopped.
            if (!Clip.IsReady) return !IsStopping;

            var samples = Clip.Samples;
            if (Left + Right + Wanted.Left + Wanted.Right < Inaudible)
            {
                // An unheard voice still moves on, so it is in the right place when it becomes
                // audible: 1024 floats at pitch 1.5 are 512 * 1.5 = 768 samples.
                cursor += stereo.Length / 2 * (double)Wanted.Pitch;
                return !IsStopping && Wrap(samples.Length);
            }

            for (var i = 0; i + 1 < stereo.Length; i += 2)
            {
                var index = (int)cursor;
                var next = index + 1 < samples.Length ? samples[index + 1] : Wanted.Loops ? samples[0] : 0;
                var sample = float.Lerp(samples[index], next, (float)(cursor - index));
                Left += (Wanted.Left - Left) * Glide;
                Right += (Wanted.Right - Right) * Glide;
                stereo[i] += sample * Left;
                stereo[i + 1] += sample * Right;
                cursor += Wanted.Pitch;
                if (!Wrap(samples.Length)) return false;
            }

            return true;
        }

        private bool Wrap(int length)
        {
            if (cursor < length) return true;

            // The overshoot is kept, so a loop does not drift: 101.5 in a clip of 100 samples goes
            // on at 1.5.
            cursor %= length;
            return Wanted.Loops;
        }
    }
}
