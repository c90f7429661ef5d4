/*
 * Redraws a two-point line each frame from an origin to the sensor's current hit. When the sensor
 * has none, it casts its own ray from the origin toward the pointer, on the sensor's layers.
 */
using Vesk.Core.Input;
using Vesk.Core.Sensing;
using Vesk.Engine.Graphics.Effects;

namespace Vesk.Components.Rays;

/// <summary>An aiming line: to where a ray hits, or else toward the pointer, in the XY plane.</summary>
public sealed class DynamicLineRenderer : SmartScript
{
    [Authored] internal Transform _from = null!;
    [Authored] internal KRay _to = null!;
    [Authored] internal bool _visibleIfNoTouch = true;
    [Authored] internal float _maxRayLength;
    [Authored] internal Color _touchColor;
    [Authored] internal Color _notTouchColor;

    private LineStrip _lineRenderer = null!;

    protected override void OnStart() => _lineRenderer = Get<LineStrip>();

    protected override void OnFrame()
    {
        var onScreen = CommonGameplayFacade._mainCamera.ToScreen(_from.Position);
        // The pointer borrows the origin's screen depth, so the two points differ only in X and Y.
        var pointer = new Vector3(KInput.MousePosition, onScreen.Z);
        var direction = VantrySugar.AngleToVector(-VantrySugar.AngleBetween360(onScreen, pointer));
        var hit = _to.Hit ?? _from.GetHit(direction, _maxRayLength, _to._layer);

        // With no hit the line still gets its full length, and is then hidden if _visibleIfNoTouch
        // is off.
        _lineRenderer.SetPoints(_from.Position, hit?.Point ?? _from.Position + direction * _maxRayLength);
        _lineRenderer.StartColor = _lineRenderer.EndColor = hit.HasValue ? _touchColor : _notTouchColor;
        _lineRenderer.Enabled = hit.HasValue || _visibleIfNoTouch;
    }
}
