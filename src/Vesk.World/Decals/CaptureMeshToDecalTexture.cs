using Vesk.Engine.Graphics;

namespace Vesk.World.Decals;

/// <summary>Makes a camera's view of one mesh the decal of a projector, every frame.</summary>
public sealed class CaptureMeshToDecalTexture : Component
{
    /// <summary>It only lends its matrices, and is kept switched off.</summary>
    [Authored] public Camera? camera;
    [Authored] public DecalProjector? decal;
    [Authored] public MeshRenderer? target;
    [Authored] public int textureResolution = 256;
    [Authored] public int shaderPass;

    private readonly CommandBuffer commands = new("Decal capture");
    private RenderTarget? rt;

    protected override void OnStart() => rt = new RenderTarget(textureResolution, textureResolution);

    protected override void OnFrame()
    {
        if (!decal.Exists() || !target.Exists() || !camera.Exists()) return;

        (camera.Enabled, camera.Target) = (false, rt);
        commands.Clear();
        commands.SetTarget(rt);
        commands.Fill(Color.Black);
        commands.SetView(camera.View, camera.Projection);
        for (var i = 0; i < target.Mesh?.SubMeshCount; i++) commands.Draw(target, target.MaterialOf(i), i, shaderPass);
        commands.Execute();

        decal.decalTexture = rt;
        decal.Refresh();
    }

    protected override void OnDestroy() => rt?.Release();
}
