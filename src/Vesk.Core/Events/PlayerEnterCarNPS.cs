namespace Vesk.Core.Events;

/// <summary>The player took over a traffic car.</summary>
public sealed class PlayerEnterCarNPS : GameState;
