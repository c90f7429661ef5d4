using Vesk.Engine.Graphics;

namespace Vesk.Engine.UI;

/// <summary>What a canvas's vertex is part of. The Ui shader finds it in the vertex's gloss.</summary>
internal enum Ink { Shape, Text, Picture }

/// <summary>A rounded rectangle in a canvas's space, outside which nothing shows.</summary>
internal readonly record struct Clip(Rect Area, float Radius)
{
    public static Clip None => new(new Rect(-1e5f, -1e5f, 2e5f, 2e5f), 0);
}

/// <summary>
/// Splits a canvas's mesh into sub-meshes wherever the picture or the mask changes. All inks share one shader, and
/// shapes and glyphs go with any picture, so they never split it.
/// </summary>
internal sealed class CanvasBatches
{
    private static readonly Shader Shader = Shader.Named("Ui");
    private static readonly ShaderProperty Glyphs = "_Glyphs";
    private static readonly ShaderProperty ClipBox = "_ClipBox";
    private static readonly ShaderProperty ClipRadius = "_ClipRadius";
    private static readonly ShaderProperty HasPictures = "PICTURES";
    private static readonly ShaderProperty HasText = "TEXT";
    private static readonly ShaderProperty IsClipped = "CLIPPED";
    private static readonly Bitmap LikeAnIcon = new(3, 3) { Filter = TextureFilter.Trilinear };

    // A material for each batch, kept from frame to frame.
    private readonly List<Material> made = [];
    private (Texture? Picture, Clip Clip)? open;
    private bool testsDepth;

    public Mesh Mesh { get; } = new("Canvas");

    /// <summary>One for each sub-mesh, then perhaps some that are left over.</summary>
    public Material[] Materials { get; private set; } = [Make()];

    /// <summary>A material of each kind that a canvas may come to need, so that all are compiled before play.</summary>
    public static Material[] Samples(bool testsDepth)
    {
        // With and without a picture, text and a clip, in every mixture.
        var samples = new Material[8];
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = samples[i] = Make();
            sample.TestsDepth = testsDepth;
            sample.Set(Glyphs, Bitmap.White);
            sample.Texture = (i & 1) != 0 ? LikeAnIcon : null;
            sample.Switch(HasPictures, (i & 1) != 0);
            sample.Switch(HasText, (i & 2) != 0);
            sample.Switch(IsClipped, (i & 4) != 0);
        }

        return samples;
    }

    public void Begin(bool testsDepth)
    {
        Mesh.Clear();
        (open, this.testsDepth) = (null, testsDepth);
    }

    /// <summary>Triangles added to the mesh from now on are drawn this way.</summary>
    /// <param name="texture">The picture's, or the glyphs'; none for a shape.</param>
    public void Use(Ink ink, Texture? texture, Clip clip)
    {
        var picture = ink == Ink.Picture ? texture : null;
        if (open is not { } batch || batch.Clip != clip || picture is not null && (batch.Picture ?? picture) != picture)
        {
            Open(picture, clip);
        }
        else if (picture is not null && batch.Picture is null)
        {
            // Shapes and glyphs before it read no picture.
            open = batch with { Picture = picture };
            made[Mesh.SubMeshCount - 1].Texture = picture;
            made[Mesh.SubMeshCount - 1].Switch(HasPictures, true);
        }

        if (ink != Ink.Text) return;

        made[Mesh.SubMeshCount - 1].Set(Glyphs, texture);
        made[Mesh.SubMeshCount - 1].Switch(HasText, true);
    }

    private void Open(Texture? picture, Clip clip)
    {
        if (open is not null) Mesh.BeginSubMesh();
        open = (picture, clip);
        var batch = Mesh.SubMeshCount - 1;
        if (batch == made.Count) made.Add(Make());

        // White, which the device gives a batch without a picture anyway, keeps the texture's slot from frame to frame.
        var material = made[batch];
        (material.Texture, material.TestsDepth) = (picture ?? Bitmap.White, testsDepth);
        material.Set(ClipBox, new Vector4(clip.Area.Center, clip.Area.Width / 2, clip.Area.Height / 2));
        material.Set(ClipRadius, clip.Radius);
        material.Switch(HasPictures, picture is not null);
        material.Switch(HasText, false);
        material.Switch(IsClipped, clip != Clip.None);
        if (batch == Materials.Length) Materials = [.. Materials, material];
        Materials[batch] = material;
    }

    private static Material Make() => new(Shader) { Blend = BlendMode.Alpha, Culling = FaceCulling.None };
}
