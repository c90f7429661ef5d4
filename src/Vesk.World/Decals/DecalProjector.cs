using Vesk.Engine.Graphics;

namespace Vesk.World.Decals;

/// <summary>
/// Paints a decal into a mesh's own texture, wherever the mesh lies within this object's box of -1 to 1.
/// </summary>
public sealed class DecalProjector : Component
{
    [Authored] public bool executeInEditMode;

    /// <summary>Otherwise what was painted stays, and a moving projector smears.</summary>
    [Authored] public bool clearRenderTarget;
    [Authored] public Texture? decalTexture;
    [Authored] public Material? projectionMaterial;
    [Authored] public MeshRenderer? targetMesh;
    [Authored] public RenderTarget? targetTexture;

    /// <summary>The box's middle, in the object's own axes.</summary>
    [Authored] public Vector3 pivot;

    private readonly CommandBuffer cmd = new("Decal");
    private Material? currentProjectionMaterial, projectionMaterialInstanced;

    /// <summary>Takes up a changed material or decal.</summary>
    public void Refresh()
    {
        if (projectionMaterial != currentProjectionMaterial)
        {
            (currentProjectionMaterial, projectionMaterialInstanced) = (projectionMaterial, projectionMaterial?.Copy());
        }

        projectionMaterialInstanced?.Texture = decalTexture;
    }

    protected override void OnStart() => Refresh();

    protected override void OnFrame()
    {
        if (projectionMaterialInstanced is null || targetTexture is null || !targetMesh.Exists()) return;

        cmd.Clear();
        cmd.SetTarget(targetTexture);
        if (clearRenderTarget) cmd.Fill(Color.Black);
        cmd.SetGlobal("_DecalMatrixVP",
            Projections.Inverse(Transform.Matrix) * Matrix4x4.CreateTranslation(-pivot) * Projections.ToTexture);
        cmd.SetGlobal("_DecalWorldDirection", new Vector4(Transform.Forward, 0));
        cmd.Draw(targetMesh, projectionMaterialInstanced);
        cmd.Execute();
    }

    protected override void OnDestroy() => cmd.Clear();
}
