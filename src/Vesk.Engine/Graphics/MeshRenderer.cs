namespace Vesk.Engine.Graphics;

/// <summary>Draws a mesh at its object, or a simpler one far away and in shadow maps.</summary>
public class MeshRenderer : Renderer
{
    private (Mesh? Mesh, int MeshRevision, int PoseRevision) measured;
    private Bounds bounds;

    [Authored]
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Drawing.RendererGrid.Release(this);
        }
    }

    /// <summary>Stands in beyond <see cref="FarDistance"/>.</summary>
    [Authored] public Mesh? FarMesh { get; set; }

    [Authored] public float FarDistance { get; set; } = 80;

    /// <summary>Casts its shadow; it must not stick out of the mesh.</summary>
    [Authored] public Mesh? ShadowMesh { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var now = (Mesh, Mesh?.Revision ?? 0, Transform.Revision);
            if (measured == now) return bounds;

            measured = now;
            return bounds = (Mesh?.Bounds ?? default).Transformed(Transform.Matrix);
        }
    }

    /// <summary>Only its own kind: another may take its bounds from elsewhere.</summary>
    internal override bool CanBeFiled => GetType() == typeof(MeshRenderer);

    protected internal override Mesh? MeshFor(in View view, out Matrix4x4 toWorld)
    {
        toWorld = Transform.Matrix;
        if (view.ForShadows && ShadowMesh is not null) return ShadowMesh;

        return view.Distance > FarDistance ? FarMesh ?? Mesh : Mesh;
    }
}
