/*
 * Switches on the CameraTools of the scene's first virtual camera and, after the delay, hands it
 * the zoom to play.
 */
using Vesk.Engine.Cameras;

namespace Vesk.Components.Cameras;

/// <summary>Zooms the scene's first virtual camera by an amount.</summary>
public sealed class CameraZoom : SmartScript
{
    [Authored] internal float _relativeTo;
    [Authored] internal float _duration = 1;

    /// <summary>Real seconds.</summary>
    [Authored] internal float _zoomDelay;

    [Authored] internal bool _onEnable = true;

    public void AddZoom()
    {
        var tools = Find<VirtualCamera>().Get<CameraTools>(canBeNull: false)!;
        // The tools ignore a zoom until their OnStart has made the object that carries the
        // distance, so they are enabled before the delay begins.
        tools.Enabled = true;
        GameplaySugar.AfterCall(_zoomDelay, () => tools.AddRelativeZoom(_relativeTo, _duration));
    }

    protected override void OnValidate()
    {
        // Only a positive amount enables the tools ahead of play; a negative one leaves that to
        // AddZoom.
        if (_relativeTo > 0) Stage.First<VirtualCamera>(inactiveToo: true)?.Object.First<CameraTools>()?.Enabled = true;
    }

    protected override void OnEnable()
    {
        if (_onEnable) AddZoom();
    }
}
