namespace Vesk.Engine.Animation;

/// <summary>What a clip does when its time is up.</summary>
public enum ClipEnd
{
    /// <summary>Stays in its last pose.</summary>
    Hold,

    Loop,

    /// <summary>Hands its bones back to the layers below over its last fifth.</summary>
    Release,
}

/// <summary>
/// Movement of named bones, as offsets from their rest pose, so one clip fits figures of any build.
/// The bone "" is the animated object itself. A phase runs from 0 at the start to 1 at the end.
/// </summary>
public sealed class MotionClip : Motion
{
    private readonly List<Track> tracks = [];

    public MotionClip(string name, float seconds, ClipEnd end = ClipEnd.Hold)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Seconds = seconds;
        End = end;
    }

    public float Seconds { get; }

    public ClipEnd End { get; }

    internal IReadOnlyList<Track> Tracks => tracks;

    internal override MotionClip[] Clips => [this];

    /// <summary>Shifts a bone, in metres along its parent's axes.</summary>
    public MotionClip Moves(string bone, Func<float, Vector3> atPhase) => Add(bone, Channel.Position, atPhase);

    /// <summary>Turns a bone, in Euler degrees.</summary>
    public MotionClip Turns(string bone, Func<float, Vector3> atPhase) => Add(bone, Channel.Rotation, atPhase);

    public MotionClip Moves(string bone, params (float Phase, Vector3 Value)[] keys) => Moves(bone, Eased(keys));

    public MotionClip Turns(string bone, params (float Phase, Vector3 Value)[] keys) => Turns(bone, Eased(keys));

    internal override void Weigh(Dictionary<string, float> parameters, Span<float> shares) => shares[0] = 1;

    internal override Motion With(Func<MotionClip, MotionClip> exchange) => exchange(this);

    private MotionClip Add(string bone, Channel channel, Func<float, Vector3> atPhase)
    {
        tracks.RemoveAll(track => track.Bone == bone && track.Channel == channel);
        tracks.Add(new Track(bone, channel, atPhase));
        return this;
    }

    private static Func<float, Vector3> Eased((float Phase, Vector3 Value)[] keys) => phase =>
    {
        var next = Array.FindIndex(keys, key => key.Phase > phase);
        if (next <= 0) return keys[next == 0 ? 0 : ^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var t = (phase - from.Phase) / (to.Phase - from.Phase);
        return Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
    };
}
