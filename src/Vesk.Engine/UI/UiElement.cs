namespace Vesk.Engine.UI;

/// <summary>A component that needs its object to have a rectangle, and gives it one if it has none.</summary>
public abstract class UiElement : Component
{
    public UiRect Box => field ??= Object.First<UiRect>() ?? Object.Add(new UiRect());

    protected internal override void OnValidate() => Box.Arrange();
}
