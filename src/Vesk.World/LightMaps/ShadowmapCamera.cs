using Vesk.Engine.Graphics;

namespace Vesk.World.LightMaps;

/// <summary>
/// Draws soft sun shadows as a blurred variance map, and the tint of light through glass as a colour map.
/// </summary>
[ExecutionOrder(-1000)]
public sealed class ShadowmapCamera : BlurredMapRig
{
    [Authored] public bool useShadowDepthMap = true, useShadowColorMap = true;
    [Authored] public int msaaSamples;
    [Authored] public int depthResolution = 512;

    /// <summary>Metres off a wall at which its shadow is looked up.</summary>
    [Authored] public float _SampleNormalOffset;
    [Authored] public int shadowBlurIterations = 1;
    [Authored] public float shadowBlurRadius = 0.5f;

    /// <summary>How much of a shadow's edge is cut off at its dark end and at its light end.</summary>
    [Authored] public float shadowSmoothstep = 0.02f, shadowSmoothstep2 = 0.02f;
    [Authored] public float shadowPower = 1;

    /// <summary>The least spread that the map is taken to have, which keeps a surface from shadowing itself.</summary>
    [Authored] public float varianceShadowExpansion = 0.02f;
    [Authored] public float maxShadowIntensity = 0.5f;
    [Authored] public Camera depthCamera = null!;

    private RenderTarget? depthTarget, depthTargetSwap;

    protected override void OnDisable()
    {
        base.OnDisable();
        Release(ref depthTarget);
        Release(ref depthTargetSwap);
        ShaderValues.Global.Switch("VARIANCE_SHADOWS", false);
        ShaderValues.Global.Switch("COLOR_SHADOWS", false);
    }

    private protected override void CreateTargets()
    {
        if (useShadowColorMap) CreateColorTargets(msaaSamples);
        if (!useShadowDepthMap) return;

        CreateTargetIfNull(ref depthTarget, depthResolution, TargetFormat.Float2, msaaSamples);
        CreateTargetIfNull(ref depthTargetSwap, depthResolution, TargetFormat.Float2, msaaSamples);
    }

    private protected override void DrawMaps(ShaderValues global)
    {
        global.Set("_VarianceShadowBias", shadowBias);
        global.Set("_ShadowSmoothstep", shadowSmoothstep);
        global.Set("_ShadowSmoothstep2", shadowSmoothstep2);
        global.Set("_VarianceShadowPower", shadowPower);
        global.Set("_VarianceShadowExpansion", varianceShadowExpansion);
        global.Set("_MaxShadowIntensity", maxShadowIntensity);
        global.Set("_ShadowColorIntensity", colorIntensity);
        global.Switch("COLOR_SHADOWS", useShadowColorMap);
        global.Switch("VARIANCE_SHADOWS", useShadowDepthMap);
        if (useShadowColorMap) DrawColorMap(global);
        if (useShadowDepthMap) DrawDepthMap(global);
    }

    private void DrawColorMap(ShaderValues global)
    {
        Draw(colorCamera, colorTargetFinal, isDepth: false);
        for (var i = 0; i < colorBlurIterations; i++)
        {
            RecordBlur(
                colorTargetFinal!, (i == 0 ? colorTarget1 : i == 1 ? colorTarget2 : colorTargetSwap)!, colorBlurRadius);
        }

        cmd.Execute();
        global.Set("_ShadowTexColor", colorTargetFinal);
        global.Set("_ShadowTexColor1", colorTarget1);
        global.Set("_ShadowTexColor2", colorTarget2);
        global.Set("_ShadowTexColor3", colorTargetFinal);
        global.Set("_ShadowColorMatrix", colorCamera.ShadowMatrix);
    }

    private void DrawDepthMap(ShaderValues global)
    {
        // Each blur goes out to the spare target and back, so the map ends where it was drawn, with no copy.
        Draw(depthCamera, depthTarget, isDepth: true);
        for (var i = 0; i < shadowBlurIterations; i++) RecordBlur(depthTarget!, depthTargetSwap!, shadowBlurRadius);
        cmd.SetGlobal("_ShadowTexDepth", depthTarget);
        cmd.Execute();
        global.Set("_SampleNormalOffset", _SampleNormalOffset);
        global.Set("_ShadowMatrix", depthCamera.ShadowMatrix);
        global.Set("_WorldToSkyShadowMatrix", depthCamera.ShadowMatrix);
    }
}
