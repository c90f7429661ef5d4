namespace Vesk.Engine.UI;

/// <summary>
/// Cuts off whatever of its children lies outside its upright rectangle, for the eye and the pointer.
/// </summary>
public sealed class Mask : UiElement, IHitFilter
{
    /// <summary>Of the corners; half the size makes a disc.</summary>
    [Authored] public float Radius { get; set; }

    public bool AcceptsHit(Vector2 screenPoint) => Box.Contains(screenPoint);
}
