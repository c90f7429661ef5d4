using Vesk.Engine.Graphics;

namespace Vesk.Engine.UI;

internal enum Ink { Shape, Text, Picture }

/// <summary>A rounded rectangle in a canvas's space, outside which nothing shows.</summary>
internal readonly record struct Clip(Rect Area, float Radius)
{
    public static Clip None => new(new Rect(-1e5f, -1e5f, 2e5f, 2e5f), 0);
}

/// <summary>Splits a canvas's mesh into sub-meshes wherever the shader, the texture or the mask changes.</summary>
internal sealed class CanvasBatches
{
    private static readonly Shader[] Shaders =
        [Shader.Named("UiShape"), Shader.Named("UiText"), Shader.Named("UiPicture")];
    private static readonly ShaderProperty ClipBox = "_ClipBox";
    private static readonly ShaderProperty ClipRadius = "_ClipRadius";
    private static readonly Bitmap LikeAnIcon = new(3, 3) { Filter = TextureFilter.Trilinear };

    // A material of each ink for each batch, kept from frame to frame.
    private readonly List<Material?[]> made = [];
    private (Ink Ink, Texture? Texture, Clip Clip)? open;
    private bool testsDepth;

    public Mesh Mesh { get; } = new("Canvas");

    /// <summary>One for each sub-mesh, then perhaps some that are left over.</summary>
    public Material[] Materials { get; private set; } = [Make(Ink.Shape)];

    /// <summary>A material of each kind that a canvas may come to need, so that all are compiled before play.</summary>
    public static Material[] Samples(bool testsDepth)
    {
        Material[] samples = [Make(Ink.Shape), Make(Ink.Text), Make(Ink.Picture)];
        (samples[1].Texture, samples[2].Texture) = (Bitmap.White, LikeAnIcon);
        foreach (var sample in samples) sample.TestsDepth = testsDepth;
        return samples;
    }

    public void Begin(bool testsDepth)
    {
        Mesh.Clear();
        (open, this.testsDepth) = (null, testsDepth);
    }

    /// <summary>Triangles added to the mesh from now on are drawn this way.</summary>
    public void Use(Ink ink, Texture? texture, Clip clip)
    {
        if (open == (ink, texture, clip)) return;

        if (open is not null) Mesh.BeginSubMesh();
        open = (ink, texture, clip);
        var batch = Mesh.SubMeshCount - 1;
        if (batch == made.Count) made.Add(new Material?[Shaders.Length]);

        var material = made[batch][(int)ink] ??= Make(ink);
        (material.Texture, material.TestsDepth) = (texture, testsDepth);
        material.Set(ClipBox, new Vector4(clip.Area.Center, clip.Area.Width / 2, clip.Area.Height / 2));
        material.Set(ClipRadius, clip.Radius);
        if (batch == Materials.Length) Materials = [.. Materials, material];
        Materials[batch] = material;
    }

    private static Material Make(Ink ink) =>
        new(Shaders[(int)ink]) { Blend = BlendMode.Alpha, Culling = FaceCulling.None };
}
