namespace Vesk.Engine.Graphics;

public enum TextureFilter { Point, Bilinear, Trilinear }

public enum TextureWrap { Clamp, Repeat }

/// <summary>A picture that shaders read. Texture coordinates run from its bottom left.</summary>
public abstract class Texture(int width, int height) : GraphicsResource
{
    /// <summary>At least 1.</summary>
    public int Width { get; } = Math.Max(width, 1);

    /// <summary>At least 1.</summary>
    public int Height { get; } = Math.Max(height, 1);

    /// <summary>Trilinear gives a <see cref="Bitmap"/> mip levels.</summary>
    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;

    public TextureWrap Wrap { get; set; }
}
