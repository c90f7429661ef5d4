using Vesk.Components.Rays;
using Vesk.Core.Input;
using Vesk.Core.Logging;
using Vesk.Engine.Graphics;

namespace Vesk.Components.Movers;

/// <summary>Slides its object along its parent's X axis with sideways drags, like a paddle.</summary>
public sealed class MoveWithMouseDrag : SmartScript, IGizmoSource
{
    /// <summary>Local units for each pixel.</summary>
    [Authored] internal float _sensitivity = 1;

    /// <summary>
    /// The limits, counted from how far the start lies from the parent's origin along the limited axis.
    /// </summary>
    [Authored] internal Vector2 _maxDistance;

    /// <summary>Its first axis above 0 is the one that is limited.</summary>
    [Authored] internal Vector3 _movementOutputAxis = Vector3.UnitX;

    /// <summary>Stands only on whole units.</summary>
    [Authored] internal bool _hasStepMovement;

    [Authored] internal bool _hasLerp;

    /// <summary>Roughly the seconds that it lags.</summary>
    [Authored] internal float _lerp;

    /// <summary>A new press first puts it where <see cref="_mouseRay"/> hits.</summary>
    [Authored] internal bool _tapBasedAlso;

    [Authored] internal KRay? _mouseRay;

    private Vector2 _lastMp;
    private Vector3 _startP;
    private Vector3 velocity;
    private bool _isMouseDown;
    private Vector2 _mousePositionOnClick;
    private Vector3 _selfPositionOnClick;

    // Kept apart from the shown position, or rounding would swallow every slow drag.
    private Vector3 _unrounded;

    /// <summary>Starts over from where the object and the pointer are now.</summary>
    public void OnShow()
    {
        Anchor();
        _isMouseDown = KInput.IsMousePressing && !KInput.IsMouseOverUI;
    }

    public void DrawGizmos()
    {
        var least = Transform.Position + _movementOutputAxis * _maxDistance.X;
        var most = Transform.Position + _movementOutputAxis * _maxDistance.Y;
        Gizmos.Line(least, most, Color.Green);
        KGizmos.Sphere(least, 0.1f, Color.Green);
        KGizmos.Sphere(most, 0.1f, Color.Green);
    }

    protected override void OnEnable()
    {
        _startP = Transform.LocalPosition;
        OnShow();
    }

    protected override void OnDisable() => _isMouseDown = false;

    protected override void OnFrame()
    {
        if (KInput.IsMousePressing && !_isMouseDown)
        {
            if (_tapBasedAlso) MoveToTap(_mouseRay!);
            Anchor();
        }

        _isMouseDown = KInput.IsMousePressing;
        _lastMp = KInput.MousePosition;
        if (_isMouseDown) Drag();
    }

    private void Anchor()
    {
        _mousePositionOnClick = _lastMp = KInput.MousePosition;
        _selfPositionOnClick = _unrounded = Transform.LocalPosition;
    }

    private void MoveToTap(KRay ray)
    {
        ray.CheckRaycast();
        if (ray.IsHit) Transform.Position = ray.HitPoint;
    }

    private void Drag()
    {
        var desired = _selfPositionOnClick + Vector3.UnitX * ((_lastMp.X - _mousePositionOnClick.X) * _sensitivity);
        var free = _hasLerp ? Vector3.Spring(_unrounded, desired, ref velocity, _lerp, Time.Delta) : desired;
        _unrounded = Limited(free);
        Transform.LocalPosition = _hasStepMovement ? _unrounded with { X = _unrounded.X.Round() } : _unrounded;

        // What was dragged past a limit is forgotten, so that dragging back responds at once.
        if (_sensitivity != 0) _mousePositionOnClick += (free - _unrounded).XY / _sensitivity;
    }

    private Vector3 Limited(Vector3 position)
    {
        var limits = _maxDistance + (_startP * _movementOutputAxis).Length().ToVector2();
        if (_movementOutputAxis.X > 0) position.X = position.X.Clamp(limits);
        else if (_movementOutputAxis.Y > 0) position.Y = position.Y.Clamp(limits);
        else if (_movementOutputAxis.Z > 0) position.Z = position.Z.Clamp(limits);
        return position;
    }
}
