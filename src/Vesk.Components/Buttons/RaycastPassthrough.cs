using Vesk.Engine.UI;

namespace Vesk.Components.Buttons;

/// <summary>Lets the pointer through its element to whatever lies below.</summary>
public sealed class RaycastPassthrough : Component, IHitFilter
{
    public bool AcceptsHit(Vector2 screenPoint) => false;
}
