/*
 * Draws through one quad kept per renderer, which MeshFor rebuilds only for a different Sprite
 * object, while texture and colour go through Overrides so that the Blended material can be
 * shared.
 */
namespace Vesk.Engine.Graphics;

/// <summary>Draws a sprite centred on its object in the XY plane, to be read looking along Z.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Material[] Blended = [Material.Transparent()];

    private readonly Mesh quad = new("Sprite");
    private Sprite? built;

    public SpriteRenderer()
    {
        (Materials, CastsShadows, Overrides) = (Blended, false, new ShaderValues());
        Overrides.Set(ShaderProperty.MainTexture, Bitmap.White);
    }

    [Authored] public Sprite? Sprite { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    public override Bounds Bounds => Bounds.Around(default, Size.XY0).Transformed(Transform.Matrix);

    private Vector2 Size => Sprite is null ? default : Sprite.Area.Size / Sprite.PixelsPerMetre;

    protected internal override Mesh? MeshFor(in View view, out Matrix4x4 toWorld)
    {
        toWorld = Transform.Matrix;
        if (Sprite is null) return null;

        if (!ReferenceEquals(built, Sprite))
        {
            // Set before the corners are made, because Corner reads its UV from built.
            built = Sprite;
            quad.Clear();
            quad.AddQuad(Corner(new(0, 0)), Corner(new(0, 1)), Corner(new(1, 1)), Corner(new(1, 0)));
        }

        Overrides!.Set(ShaderProperty.MainTexture, Sprite.Texture);
        // An override hides the material's own colour, so that is multiplied in here.
        Overrides.Set(ShaderProperty.Color, Color * Material.Color);
        return quad;
    }

    protected internal override void OnDestroy() => quad.Release();

    /// <summary>
    /// With 200 by 100 pixels at 100 per metre, corner (0, 0) lies at (-1, -0.5).
    /// </summary>
    private Vertex Corner(Vector2 at) =>
        new(((at - new Vector2(0.5f)) * Size).XY0, Vector3.Back, Color.White, built!.UV.Min + at * built.UV.Size);
}
