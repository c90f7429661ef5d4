namespace Vesk.Engine.Graphics;

/// <summary>A part of a texture, in pixels from its bottom left.</summary>
public sealed record Sprite(Texture Texture, Rect Area)
{
    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    /// <summary>Sets its size in the world.</summary>
    public float PixelsPerMetre { get; init; } = 100;

    public Rect UV => new(
        Area.X / Texture.Width, Area.Y / Texture.Height, Area.Width / Texture.Width, Area.Height / Texture.Height);
}
