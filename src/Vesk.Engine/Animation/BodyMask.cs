namespace Vesk.Engine.Animation;

/// <summary>The bones that a layer may move.</summary>
public sealed class BodyMask(params string[] bones) : DataAsset
{
    private readonly HashSet<string> names = [.. bones];

    public bool Covers(string bone) => names.Contains(bone);
}
