namespace Vesk.Engine.Audio;

/// <summary>A sound as it was when it began.</summary>
public readonly record struct PlayedSound(AudioClip Clip, VoiceMix Mix)
{
    /// <summary>What reaches the nearer ear; 0 without a listener or out of earshot.</summary>
    public float Volume => MathF.Max(Mix.Left, Mix.Right);
}

/// <summary>The speaker of a game without sound. It remembers what it would have played.</summary>
public sealed class SilentSpeaker : ISpeaker
{
    private const int Memory = 1024;

    private readonly List<PlayedSound> played = new(Memory);

    /// <summary>The latest sounds, oldest first.</summary>
    public IReadOnlyList<PlayedSound> Played => played;

    public void Start(int voice, AudioClip clip, VoiceMix mix)
    {
        if (played.Count == Memory) played.RemoveRange(0, Memory / 2);
        played.Add(new PlayedSound(clip, mix));
    }

    public void Steer(int voice, VoiceMix mix)
    {
    }

    public void Stop(int voice)
    {
    }
}
