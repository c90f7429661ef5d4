using System.Runtime.InteropServices;

namespace Vesk.Engine.Audio;

/// <summary>
/// The sounds under way. They are timed by the game's clock and not by the device, so a game does the same with any
/// speaker or none.
/// </summary>
internal static class Voices
{
    private static readonly List<Voice> Running = new(64);
    private static int lastId;

    public static int Begin(AudioSource source, AudioClip clip)
    {
        Running.Add(new Voice(++lastId, source, clip));
        return lastId;
    }

    public static void Advance()
    {
        var voices = CollectionsMarshal.AsSpan(Running);
        var kept = 0;
        foreach (ref var voice in voices)
        {
            if (voice.Advance(Game.Platform.Speaker)) voices[kept++] = voice;
        }

        Running.RemoveRange(kept, Running.Count - kept);
    }

    [StartUp(StartUpMoment.Registration)]
    private static void SilenceAtEnd() => Game.AtEnd(() =>
    {
        foreach (var voice in Running) Game.Platform.Speaker.Stop(voice.Id);
        Running.Clear();
    });

    private struct Voice(int id, AudioSource source, AudioClip clip)
    {
        private float played;
        private VoiceMix? sent;

        public readonly int Id => id;

        /// <summary>False once it is over.</summary>
        public bool Advance(ISpeaker speaker)
        {
            if (source.VoiceId != id)
            {
                speaker.Stop(id);
                return false;
            }

            var gains = source.Gains(source.Transform.Position);
            var mix = new VoiceMix(gains.X, gains.Y, source.Pitch, source.Loops);
            if (sent is null) speaker.Start(id, clip, mix);
            else if (sent != mix) speaker.Steer(id, mix);
            sent = mix;

            played += Time.RealDelta * mix.Pitch;
            if (mix.Loops) played %= clip.Seconds;
            if (played < clip.Seconds) return true;

            // The speaker is a little behind and is left to finish the clip.
            source.Stop();
            return false;
        }
    }
}
