namespace Vesk.Engine.UI;

/// <summary>A finger or the mouse, in pixels from the bottom left.</summary>
/// <param name="Id">Tells fingers apart; the same from a press to its release.</param>
/// <param name="PressPosition">Where it went down.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 PressPosition, Vector2 Delta = default);

/// <summary>
/// Takes presses on a graphic of its object, or of one below that takes none itself. Every down is followed by an
/// up, also when the pointer has left or the object has been switched off.
/// </summary>
public interface IPressTarget
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears, after the up, of a press that began and ended on it.</summary>
public interface IClickTarget : IPressTarget
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears of every move of a pointer that went down on it.</summary>
public interface IDragTarget : IPressTarget
{
    void OnPointerDrag(PointerEvent pointer);
}

/// <summary>Hears when the pointer comes over its object or any below it, and when it leaves.</summary>
public interface IHoverTarget
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Can let the pointer pass through its object and all below it.</summary>
public interface IHitFilter
{
    bool AcceptsHit(Vector2 screenPoint);
}
