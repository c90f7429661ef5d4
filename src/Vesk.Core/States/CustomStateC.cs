namespace Vesk.Core.States;

/// <summary>A spare state with a hook of its own, for a game mode to give a meaning.</summary>
public sealed class CustomStateC : GameState;
