namespace Vesk.Engine.Graphics;

public enum TargetFormat
{
    /// <summary>Four 8-bit channels.</summary>
    Color,

    /// <summary>Four 16-bit floats: the format for high dynamic range.</summary>
    Half4,
    Float4,
    Float2,

    /// <summary>Depth alone, read through a shadow sampler.</summary>
    Shadow,

    /// <summary>Depth alone, read as a number.</summary>
    Depth,
}

/// <summary>A texture that is drawn into. It starts transparent black; its owner releases it.</summary>
public sealed class RenderTarget(int width, int height, TargetFormat format = TargetFormat.Color)
    : Texture(width, height)
{
    public TargetFormat Format => format;

    /// <summary>0 for no depth buffer, 16 or 24.</summary>
    public int DepthBits { get; init; } = 24;

    /// <summary>More than 1 smooths edges by multisampling.</summary>
    public int Samples { get; init; } = 1;

    public bool IsCube { get; init; }

    /// <summary>Never more than the size allows, so <see cref="int.MaxValue"/> asks for all.</summary>
    public int MipLevels
    {
        get => Math.Clamp(field, 1, int.Log2(Math.Max(Width, Height)) + 1);
        init;
    }

    /// <summary>Fills the mip levels by itself after level 0 was drawn into.</summary>
    public bool AutoMips { get; init; }

    public void GenerateMips() => Game.Platform.Graphics.GenerateMips(this);
}

/// <summary>A level and cube face (+X, -X, +Y, -Y, +Z, -Z) of a target, or with no target the window.</summary>
public readonly record struct Surface(RenderTarget? Target, int Mip = 0, int Face = 0)
{
    public static Surface Window => default;

    public int Width => Target is null ? Screen.Width : Math.Max(Target.Width >> Mip, 1);

    public int Height => Target is null ? Screen.Height : Math.Max(Target.Height >> Mip, 1);

    public static implicit operator Surface(RenderTarget? target) => new(target);
}
