namespace Vesk.Components.Transforms;

/// <summary>When a component does its work: every frame, every physics step, or every frame after all others.</summary>
public enum UpdateType
{
    Update,
    FixedUpdate,
    LateUpdate,
}
