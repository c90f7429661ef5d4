using Vesk.Engine.Graphics;

namespace Vesk.World.LightMaps;

public enum LightingLevel { Low, Medium, High }

/// <summary>
/// Runs the costly lighting that the chosen graphics preset pays for. A preset is only a render scale and the main
/// camera's shadow flag: the flag means high, a small scale low.
/// </summary>
public sealed class LightingPresets : Component
{
    [Authored] internal float lowBelowScale = 0.7f;
    [Authored] internal SceneObject[] fromMedium = [], onlyMedium = [], onlyHigh = [];

    /// <summary>At the high level the water is see-through and this pass colours its depth.</summary>
    [Authored] internal RenderFeature? waterPass;
    [Authored] internal Material? waterSurface;

    public LightingLevel? Level { get; private set; }

    protected override void OnFrame()
    {
        var wanted = Camera.Main is { Shadows: true } ? LightingLevel.High
            : RenderSettings.Current.RenderScale < lowBelowScale ? LightingLevel.Low
            : LightingLevel.Medium;
        if (wanted == Level) return;

        Level = wanted;
        foreach (var thing in fromMedium) thing.Active = Level >= LightingLevel.Medium;
        foreach (var thing in onlyMedium) thing.Active = Level == LightingLevel.Medium;
        foreach (var thing in onlyHigh) thing.Active = Level == LightingLevel.High;
        SetHigh(Level == LightingLevel.High);
        RenderSettings.Current.EdgeFilter = Level >= LightingLevel.Medium;
        RenderPipeline.PrepareShaders();
    }

    protected override void OnDisable()
    {
        Level = null;
        SetHigh(false);
    }

    private void SetHigh(bool isHigh)
    {
        waterPass?.Enabled = isHigh;
        waterSurface?.Blend = isHigh ? BlendMode.Alpha : BlendMode.Opaque;
        RenderSettings.Current.Samples = isHigh ? 4 : 1;
        ShaderValues.Global.Switch("REFLECTIVE", isHigh);
    }
}
