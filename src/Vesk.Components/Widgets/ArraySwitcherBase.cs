namespace Vesk.Components.Widgets;

/// <summary>Shows one of several pictures.</summary>
public abstract class ArraySwitcherBase : SmartScript
{
    /// <param name="index">From 0; past the last picture it starts over.</param>
    public abstract void SetIndex(int index);
}
