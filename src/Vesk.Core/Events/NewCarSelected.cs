namespace Vesk.Core.Events;

/// <summary>Another car of the fleet became the player's.</summary>
public sealed class NewCarSelected : GameState;
