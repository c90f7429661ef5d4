namespace Vesk.Engine.Graphics;

/// <summary>Lends targets without a depth buffer. One that nobody has asked for in a while is released.</summary>
public static class TemporaryTargets
{
    private const int FramesKept = 30;

    private static readonly List<(RenderTarget Target, int Frame)> Idle = [];

    /// <summary>It holds whatever its last user left in it.</summary>
    public static RenderTarget Take(int width, int height, TargetFormat format = TargetFormat.Color)
    {
        for (var i = Idle.Count - 1; i >= 0; i--)
        {
            var target = Idle[i].Target;
            if ((target.Width, target.Height, target.Format) != (width, height, format)) continue;

            Idle.RemoveAt(i);
            return target;
        }

        return new RenderTarget(width, height, format) { DepthBits = 0 };
    }

    public static void Return(RenderTarget target) => Idle.Add((target, Time.Frame));

    internal static void Trim(bool all = false)
    {
        for (var i = Idle.Count - 1; i >= 0; i--)
        {
            if (!all && Time.Frame - Idle[i].Frame < FramesKept) continue;

            Idle[i].Target.Release();
            Idle.RemoveAt(i);
        }
    }
}
