using Vesk.City.Driving;
using Vesk.City.Fleet;
using Vesk.Components.Transforms;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;

namespace Vesk.City.Guidance;

/// <summary>The faster the player goes, the more the minimap shows.</summary>
public sealed class MinimapScaleToSpeed : SmartScript
{
    /// <summary>Seconds after the scene's load in which the zoom is left to others.</summary>
    [Authored] internal float _startDelay = 1;

    [Authored] internal Camera _minimapCamera = null!;

    /// <summary>From metres a second to degrees of field of view.</summary>
    [Authored] internal RemapCurve _speedToZoom = new();

    private float _rbVelocity;
    private Body? _rb;

    protected override void OnFrame()
    {
        if (CommonGameplayFacade._db.TimeElapsedFromSceneLoad < _startDelay) return;

        var isInCar = CommonGameplayFacade._characterAndCarSwitcherHub.IsInCar;
        _rb = isInCar ? CommonGameplayFacade._carsHub.ActiveCarRb ?? _rb : CommonGameplayFacade._player.rb;
        if (!_rb.Exists()) return;

        _rbVelocity = _rb.Velocity.Length();
        _minimapCamera.FieldOfView = _speedToZoom.Remap(_rbVelocity);
    }
}
