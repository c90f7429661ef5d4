namespace Vesk.Engine.Audio;

/// <summary>Plays clips. Sound runs on unscaled time; a new one reaches the speaker at the frame's end.</summary>
public sealed class AudioSource : Component
{
    /// <summary>How far to one side a sound can be; never all the way, which is tiring in headphones.</summary>
    private const float Width = 0.7f;

    /// <summary>What <see cref="Play"/> plays.</summary>
    [Authored] public AudioClip? Clip { get; set; }

    /// <summary>Kept within 0 to 1.</summary>
    [Authored]
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    /// <summary>The playback rate, kept within 0 to 8: 2 is an octave up and half as long.</summary>
    [Authored]
    public float Pitch
    {
        get;
        set => field = float.IsNaN(value) ? 1 : Scalar.Clamp(value, 0, 8);
    } = 1;

    [Authored] public bool Loops { get; set; }

    /// <summary>Plays whenever it comes alive, so also each time it is taken from a pool.</summary>
    [Authored] public bool PlaysOnWake { get; set; }

    /// <summary>Metres from the listener at which it has faded out; 0 is heard alike everywhere.</summary>
    [Authored] public float Range { get; set; }

    /// <summary>Metres within which a source with a range is at full volume. About a chase camera's.</summary>
    [Authored] public float NearRange { get; set; } = 10;

    /// <summary>Whether the clip of the last <see cref="Play"/> still runs.</summary>
    public bool IsPlaying => VoiceId != 0;

    internal int VoiceId { get; set; }

    /// <summary>Starts the clip from its beginning. Without a clip, or while switched off, it does nothing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && CanPlay) VoiceId = Voices.Begin(this, Clip);
    }

    public void Stop() => VoiceId = 0;

    // Not IsLive: a neighbour's OnEnable may play before this component has had its own.
    private bool CanPlay => Enabled && Object.IsActive;

    /// <summary>What each ear gets of a sound made at a place.</summary>
    internal Vector2 Gains(Vector3 position)
    {
        if (AudioListener.Current is not { Transform: var ears }) return Vector2.Zero;
        if (Range <= 0) return new Vector2(Volume);

        var offset = position - ears.Position;
        var distance = offset.Length();
        if (!(distance < Range)) return Vector2.Zero;

        var near = Scalar.Clamp(NearRange, 0.01f, Range / 2);
        var beyond = MathF.Max(distance, near);
        var gain = Volume * near / beyond * (Range - beyond) / (Range - near);
        var side = Width * Vector3.Dot(offset, ears.Right) / beyond;
        return gain * Vector2.Min(new Vector2(1 - side, 1 + side), Vector2.One);
    }

    protected internal override void OnEnable()
    {
        if (PlaysOnWake && !IsPlaying) Play();
    }

    protected internal override void OnDisable() => Stop();
}
