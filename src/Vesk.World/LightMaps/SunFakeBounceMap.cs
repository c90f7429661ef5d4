using Vesk.Engine.Graphics;

namespace Vesk.World.LightMaps;

/// <summary>Draws the sunlit ground from above and blurs it: the colour that it throws back onto walls.</summary>
[ExecutionOrder(-1000)]
public sealed class SunFakeBounceMap : BlurredMapRig
{
    /// <summary>How far from the ground the light carries, as a share of the camera's depth.</summary>
    [Authored] public float shadowSmoothstep = 1;

    protected override void OnDisable()
    {
        base.OnDisable();
        ShaderValues.Global.Switch("SUN_BOUNCE", false);
    }

    private protected override void CreateTargets() => CreateColorTargets();

    private protected override void DrawMaps(ShaderValues global)
    {
        global.Set("_SunBounceIntensity", colorIntensity);
        global.Switch("SUN_BOUNCE", true);
        Draw(colorCamera, colorTarget1, isDepth: false);
        cmd.Blit(colorTarget1!, colorTargetFinal);
        for (var i = 0; i < colorBlurIterations; i++) RecordBlur(colorTargetFinal!, colorTarget1!, colorBlurRadius);
        cmd.Execute();

        global.Set("_ShadowTexColor", colorTargetFinal);
        global.Set("_SunBounceMatrix", colorCamera.ShadowMatrix);
        global.Set("_SunShadowMatrix", colorCamera.ShadowMatrix);
        global.Set("_SunShadowSmoothstep", shadowSmoothstep);
        global.Set("_SunShadowBias", shadowBias);
    }
}
