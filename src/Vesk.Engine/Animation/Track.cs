namespace Vesk.Engine.Animation;

internal enum Channel
{
    Position,
    Rotation,
}

/// <summary>
/// One channel of one bone over a clip, baked to a table so that playing costs the same for any curve.
/// </summary>
internal sealed class Track(string bone, Channel channel, Func<float, Vector3> atPhase)
{
    private const int Steps = 40;

    private readonly Vector3[] samples = [.. Enumerable.Range(0, Steps + 1).Select(i => atPhase(i / (float)Steps))];

    public string Bone => bone;

    public Channel Channel => channel;

    public Vector3 At(float phase)
    {
        var position = phase * Steps;
        var index = Math.Min((int)position, Steps - 1);
        return Vector3.Lerp(samples[index], samples[index + 1], position - index);
    }
}
