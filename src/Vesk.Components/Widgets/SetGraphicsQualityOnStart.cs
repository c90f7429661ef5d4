using Vesk.Core.Quality;
using Vesk.Engine.Graphics;

namespace Vesk.Components.Widgets;

/// <summary>
/// Starts a scene on cheap graphics, and lowers the render scale further when the quality level drops.
/// </summary>
public sealed class SetGraphicsQualityOnStart : SmartScript
{
    private const float LeastScale = 0.35f;

    /// <summary>How far the quality level can fall before the render scale follows.</summary>
    private const float QualitySlack = 0.3f;

    /// <summary>The active settings, unless given.</summary>
    [Authored] public RenderSettings? pipelineAsset;

    [Authored] public float targetRenderScale = 0.75f;

    /// <summary>The render scale at full quality.</summary>
    public float selectedRenderScale;

    public void SetRenderScale(float scale)
    {
        selectedRenderScale = Scalar.Clamp(scale, LeastScale, 1);
        pipelineAsset?.RenderScale = selectedRenderScale;
    }

    protected override void OnValidate() => pipelineAsset ??= RenderSettings.Current;

    protected override void OnStart()
    {
        selectedRenderScale = targetRenderScale;
        AdaptivePerformance.OnTargetQualityChange += FollowQuality;
        if (pipelineAsset is null)
        {
            GameLog.Error("Render pipeline asset not set.");
            return;
        }

        pipelineAsset.RenderScale = targetRenderScale;
        Camera.Main?.Shadows = false;
        RenderSettings.Current.Samples = 1;
    }

    protected override void OnDestroy() => AdaptivePerformance.OnTargetQualityChange -= FollowQuality;

    private void FollowQuality(float before, float quality) => pipelineAsset?.RenderScale = Scalar.Clamp(
        Scalar.Blend(selectedRenderScale / 2, selectedRenderScale, quality + QualitySlack), LeastScale, 1);
}

/// <summary>The locator's entry for <see cref="SetGraphicsQualityOnStart"/>.</summary>
public static class RenderScaleInstallerEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref SetGraphicsQualityOnStart _renderScaleInstaller =>
            ref CommonGameplayFacade.Entry<SetGraphicsQualityOnStart>();
    }
}
