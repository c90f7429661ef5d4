namespace Vesk.Core.Quality;

/// <summary>Keeps a share of its objects switched on that follows the quality level.</summary>
public sealed class AdaptivePerformanceSetObjectsActive : Component
{
    [Authored] public float minTargetQuality;
    [Authored] public float maxTargetQuality = 1;

    /// <summary>The most important first.</summary>
    [Authored] public SceneObject[] targetObjects = [];

    protected override void OnWake() => AdaptivePerformance.OnTargetQualityChange += OnTargetQualityChange;

    protected override void OnDestroy() => AdaptivePerformance.OnTargetQualityChange -= OnTargetQualityChange;

    private void OnTargetQualityChange(float from, float to)
    {
        var kept = (int)(to.Clamp(minTargetQuality, maxTargetQuality) * targetObjects.Length);
        targetObjects[kept..].OffAll();
        targetObjects[..kept].OnAll();
    }
}
