using Vesk.Engine.Physics;

namespace Vesk.Components.AI;

/// <summary>
/// A state that moves its agent, by its character mover if it has one and else by its body, and stops it on exit.
/// </summary>
public abstract class MovingState(Transform transform, CharacterMover? _cc, Body? rb, string commentary = "")
    : AIState(commentary)
{
    protected readonly Transform _transform = transform;
    protected readonly Body? _rb = rb;

    public Vector3 Velocity
    {
        get => _cc?.Velocity ?? _rb!.Velocity;
        set
        {
            if (_cc is not null) _cc.Walk(value);
            else _rb!.Velocity = value;
        }
    }

    public override void OnExit() => Velocity = default;
}
