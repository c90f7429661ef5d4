namespace Vesk.Engine.Graphics;

/// <summary>
/// Draws a mesh bent by bones and blend shapes. It is posed on the processor, once a frame and only when in view:
/// that serves the shadow and the picture alike, works with any shader, and is the faster way on a software renderer.
/// </summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    private readonly Mesh posed = new("Posed");
    private (Mesh? Mesh, int Revision) source;
    private Matrix4x4[] skin = [];
    private int posedFrame = -1;

    /// <summary>In the order of the mesh's bind poses. Vertices of a missing bone stay at rest.</summary>
    [Authored] public Transform?[] Bones { get; set; } = [];

    /// <summary>What the bounds follow when the bones can leave the object behind, as a ragdoll's do.</summary>
    [Authored] public Transform? RootBone { get; set; }

    [Authored] private float[] shapeWeights = [];

    /// <summary>Wide enough for any pose.</summary>
    public override Bounds Bounds => Bounds.Around(
        RootBone.Exists() ? RootBone.Position : base.Bounds.Center, new Vector3(base.Bounds.Size.Length() * 1.5f));

    /// <summary>0 is the mesh as built, 1 the whole shape.</summary>
    public float ShapeWeight(int shape) => shape < shapeWeights.Length ? shapeWeights[shape] : 0;

    public void SetShapeWeight(int shape, float weight)
    {
        if (shape >= shapeWeights.Length) Array.Resize(ref shapeWeights, shape + 1);
        shapeWeights[shape] = weight;
    }

    protected internal override Mesh? MeshFor(in View view, out Matrix4x4 toWorld)
    {
        // One mesh serves every view of a frame, so the shadow stand-in is not used.
        if (base.MeshFor(view with { ForShadows = false }, out toWorld) is not { } mesh) return null;
        if (posedFrame == Time.Frame && source == (mesh, mesh.Revision)) return posed;

        if (source != (mesh, mesh.Revision)) posed.CopyFrom(mesh);
        (source, posedFrame) = ((mesh, mesh.Revision), Time.Frame);
        var vertices = posed.EditVertices();
        mesh.Vertices.CopyTo(vertices);
        ApplyShapes(mesh, vertices);
        ApplyBones(mesh, vertices);
        return posed;
    }

    protected internal override void OnDestroy() => posed.Release();

    private void ApplyShapes(Mesh mesh, Span<Vertex> vertices)
    {
        for (var index = 0; index < mesh.BlendShapes.Length; index++)
        {
            var (shape, weight) = (mesh.BlendShapes[index], ShapeWeight(index));
            for (var i = 0; weight != 0 && i < vertices.Length; i++)
            {
                vertices[i].Position += shape.Offsets[i] * weight;
                if (shape.NormalOffsets is { } turns) vertices[i].Normal += turns[i] * weight;
            }
        }
    }

    private void ApplyBones(Mesh mesh, Span<Vertex> vertices)
    {
        if (!Matrix4x4.Invert(Transform.Matrix, out var toLocal)) return;

        if (skin.Length < mesh.BindPoses.Length) skin = new Matrix4x4[mesh.BindPoses.Length];
        for (var i = 0; i < mesh.BindPoses.Length; i++)
        {
            var bone = i < Bones.Length ? Bones[i] : null;
            skin[i] = bone.Exists() ? mesh.BindPoses[i] * bone.Matrix * toLocal : Matrix4x4.Identity;
        }

        var weights = mesh.BoneWeights;
        for (var i = 0; i < weights.Length; i++)
        {
            var (bone, second, share) = weights[i];
            var matrix = share > 0 ? Matrix4x4.Lerp(skin[bone], skin[second], share) : skin[bone];
            vertices[i].Position = Vector3.Transform(vertices[i].Position, matrix);
            vertices[i].Normal = Vector3.TransformNormal(vertices[i].Normal, matrix);
        }
    }
}
