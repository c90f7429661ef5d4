namespace Vesk.Core.Events;

/// <summary>The car park's menu was opened.</summary>
public sealed class CarSelectionUIOpened : GameState;
