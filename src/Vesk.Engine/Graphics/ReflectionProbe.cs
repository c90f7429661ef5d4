namespace Vesk.Engine.Graphics;

/// <summary>Gives reflective materials a cube map to mirror in place of the sky's plain colours.</summary>
public sealed class ReflectionProbe : Component
{
    private static readonly Material Blender = new(Shader.Named("CubeBlend"));

    [Authored] public RenderTarget? Cube { get; set; }

    /// <summary>The one that was enabled last.</summary>
    internal static ReflectionProbe? Current { get; private set; }

    /// <summary>Fills a cube map with a mix of two others.</summary>
    public static void Blend(RenderTarget from, RenderTarget to, float t, RenderTarget into)
    {
        Blender.Set("_From", from);
        Blender.Set("_To", to);
        Blender.Set("_Share", t);
        for (var face = 0; face < Projections.CubeFaces.Count; face++)
        {
            Blender.Set("_Face", Matrix4x4.CreateFromQuaternion(Projections.CubeFaces[face]));
            Drawing.Painter.Blit(Bitmap.White, new Surface(into, Face: face), Blender);
        }
    }

    protected internal override void OnEnable() => Current = this;

    protected internal override void OnDisable()
    {
        if (Current == this) Current = null;
    }
}
