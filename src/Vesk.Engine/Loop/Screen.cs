namespace Vesk.Engine.Loop;

/// <summary>The picture's size in pixels, never less than 1 by 1.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1;

    public static int Height { get; private set; } = 1;

    /// <summary>Pixels to a point of the desktop: 2 on most dense displays.</summary>
    public static float Density { get; private set; } = 1;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Called by whoever owns the window.</summary>
    public static void Resize(int width, int height, float density = 1) =>
        (Width, Height, Density) = (Math.Max(width, 1), Math.Max(height, 1), density);
}
