using Vesk.Components.Feedback;
using Vesk.Engine.Physics;

namespace Vesk.City.Obstacles;

/// <summary>A trigger that answers to the touch of whatever is on one layer, with that thing as the target.</summary>
public abstract class PhysInteractInvokerBase : FeedbackInvokerBase
{
    [Authored] internal LayerMask _layer;

    // For whoever inspects the scene.
    internal SceneObject? _lastTouched;
    internal SceneObject? _lastOnLayer;

    protected override void OnValidate()
    {
        base.OnValidate();
        if (!Object.Has<Body>()) Object.Add(new Body { Frozen = FrozenAxes.All });
    }

    protected virtual bool Accepts(SceneObject other) => other.Layer == _layer.ToLayer();

    protected void Touch(SceneObject other)
    {
        _lastTouched = other;
        if (!Accepts(other)) return;

        _lastOnLayer = other;
        Feedback.PlayIfNotNull(Transform, Transform.Position, other.Transform);
    }
}
