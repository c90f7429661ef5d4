using Vesk.Core.Input;
using Vesk.Core.Sensing;
using Vesk.Engine.Physics;

namespace Vesk.Components.Movers;

/// <summary>
/// Carries its object over the surface under the pointer, from <see cref="OnClickDown"/> until let go.
/// </summary>
public sealed class DragByMouseOnSurface : SmartScript
{
    private const float Reach = 999;

    /// <summary>Leave the object's own layer out, or it climbs toward the camera.</summary>
    [Authored] internal LayerMask _surface;

    [Authored] internal Vector3 _offset;

    /// <summary>The Euler angles at which it is carried.</summary>
    [Authored] internal Vector3 _originalRotation;

    [Authored] public bool canDrag = true;

    private Body? _rb;
    private LayerMask _defaultLayer;

    public bool IsDragging { get; private set; }

    public void OnClickDown()
    {
        if (!canDrag || IsDragging) return;

        IsDragging = true;
        _rb?.Frozen = FrozenAxes.Rotation;
        Transform.Euler = _originalRotation;
    }

    public void OnClickUp()
    {
        if (!IsDragging) return;

        IsDragging = false;
        _rb?.Frozen = FrozenAxes.None;
    }

    protected override void OnStart() =>
        (_rb, _defaultLayer) = (Get<Body>(canBeNull: true), LayerMask.Of(Object.Layer));

    protected override void OnFrame()
    {
        if (KInput.IsMouseReleased || !KInput.IsMousePressing) OnClickUp();
        if (!IsDragging || !canDrag || Transform.GetHitFromMouse(Reach, _surface) is not { } hit) return;

        Transform.Position = hit.Point + _offset;

        // Gravity would otherwise pile up speed all the while that it is held.
        if (_rb is { IsKinematic: false }) _rb.Velocity = default;
    }
}
