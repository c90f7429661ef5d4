namespace Vesk.Engine.UI;

/// <summary>Fades its object and all below it as one. Fading does not stop them from catching the pointer.</summary>
public sealed class CanvasGroup : Component, IHitFilter
{
    [Authored] public float Alpha { get; set; } = 1;

    [Authored] public bool CatchesPointer { get; set; } = true;

    public bool AcceptsHit(Vector2 screenPoint) => CatchesPointer;
}
