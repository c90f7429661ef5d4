namespace Vesk.Core.Events;

/// <summary>The minimap leads somewhere else now, or nowhere.</summary>
public sealed class NewMinimapTarget : GameState
{
    public Transform? target;
}
