namespace Vesk.World.LightMaps;

/// <summary>Lets work run at every n-th opportunity.</summary>
internal static class FrameSkip
{
    /// <summary>Counts the opportunity. A skip of 0 passes only the tick 0.</summary>
    public static bool Passes(ref int tick, int skip)
    {
        var taken = tick++;
        return skip == 0 ? taken == 0 : taken % Math.Abs(skip) == 0;
    }
}
