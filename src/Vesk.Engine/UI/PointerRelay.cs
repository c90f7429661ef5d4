namespace Vesk.Engine.UI;

/// <summary>Offers the presses on its object as events.</summary>
public sealed class PointerRelay : Component, IPressTarget
{
    [Authored] public BoundEvent Down { get; init; } = new();

    [Authored] public BoundEvent Up { get; init; } = new();

    void IPressTarget.OnPointerDown(PointerEvent pointer) => Down.Invoke();

    void IPressTarget.OnPointerUp(PointerEvent pointer) => Up.Invoke();
}
