/*
 * Renders the scene three times from the light's side, through one camera with a different
 * renderer each time, and publishes the maps with the matrices needed to read them. OnStart sets
 * the sample offsets once; OnLateFrame places the camera, sets the matrices and then draws. All
 * three maps share one pose, so the same texel in each describes the same lit spot.
 */
using Vesk.Engine.Graphics;

namespace Vesk.World.LightMaps;

/// <summary>
/// Draws the flux, place and normal of all that a light along its object's Z axis strikes, so that a shader can treat
/// each lit spot as a small lamp.
/// </summary>
public sealed class ReflectiveShadowMap : Component
{
    private const int SampleCount = 100;

    [Authored] public Camera camera = null!;
    [Authored] public int fluxRendererIndex, positionRendererIndex, normalRendererIndex;

    /// <summary>Metres from the main camera toward the light.</summary>
    [Authored] public float zOffset;
    [Authored] public int resolution;

    private RenderTarget? fluxMap, positionMap, normalMap;

    protected override void OnStart()
    {
        var samples = new Vector4[SampleCount];
        // Random points in a circle, chosen once and kept, so the pattern itself does not change
        // between frames.
        for (var i = 0; i < SampleCount; i++) samples[i] = new Vector4(Rng.InCircle(), 0, 0);
        ShaderValues.Global.Set("_RSM_RandomSamples", samples);
        CreateMaps();
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } main) return;
        // Also rebuilds the maps after OnDisable has set them to null.
        if (fluxMap?.Width != Math.Max(resolution, 1)) CreateMaps();

        var along = Transform.Forward;
        // Backs away from the main camera against the light: with light straight down, an offset
        // of 50 puts this camera 50 above it.
        camera.Transform.SetPose(main.Transform.Position - along * zOffset, Quaternion.Facing(along));
        camera.Target = fluxMap;

        var global = ShaderValues.Global;
        // Without its translation the view only turns, so the inverse below yields directions from
        // the camera, not places in the world.
        var (ratio, turn) = (camera.Far / camera.Near, camera.View with { Translation = default });
        global.Set("_RSM_FrameCount", Time.Frame);
        global.Set("_RSM_MatrixVP", camera.ShadowMatrix);
        global.Set("_RSM_MatrixInvVP", Projections.Inverse(camera.ShadowMatrix));
        global.Set("_RSM_NormalReconstructMatrix", Projections.Inverse(turn * camera.Projection));
        // Turns depth d, 0 near to 1 far, into distance as 1 / (z * d + w). With Near 1 and Far
        // 100, z is -0.99 and w is 1: d = 0 gives 1 and d = 1 gives 100.
        global.Set("_RSM_ZBufferParams", new Vector4(1 - ratio, ratio, (1 - ratio) / camera.Far, ratio / camera.Far));
        Draw(fluxMap, fluxRendererIndex, "_RSM_FluxMap");
        Draw(positionMap, positionRendererIndex, "_RSM_PositionMap");
        Draw(normalMap, normalRendererIndex, "_RSM_NormalMap");
    }

    protected override void OnDisable() => ReleaseMaps();

    private void Draw(RenderTarget? map, int rendererIndex, ShaderProperty name)
    {
        (camera.Target, camera.RendererIndex) = (map, rendererIndex);
        camera.Render();
        ShaderValues.Global.Set(name, map);
    }

    private void CreateMaps()
    {
        ReleaseMaps();
        (fluxMap, positionMap, normalMap) = (NewMap(), NewMap(), NewMap());
    }

    /// <summary>
    /// Point filtering, because a blend of two neighbouring positions or normals could describe a
    /// spot on no surface.
    /// </summary>
    private RenderTarget NewMap() => new(resolution, resolution, TargetFormat.Half4) { Filter = TextureFilter.Point };

    private void ReleaseMaps()
    {
        foreach (var map in (RenderTarget?[])[fluxMap, positionMap, normalMap]) map?.Release();
        // The names go with the maps, so that no shader is left reading a released target.
        foreach (var name in (string[])["_RSM_FluxMap", "_RSM_PositionMap", "_RSM_NormalMap"])
        {
            ShaderValues.Global.Remove(name);
        }
        (fluxMap, positionMap, normalMap) = (null, null, null);
    }
}
