namespace Vesk.Core.States;

/// <summary>The level is lost. Unlike a win, it may be pushed twice running.</summary>
public sealed class LoseState : GameState;
