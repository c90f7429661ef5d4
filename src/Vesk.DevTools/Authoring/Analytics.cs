namespace Vesk.DevTools.Authoring;

/// <summary>Hears the game's states and reports none of them: a place to hang a measurement on.</summary>
public sealed class Analytics : GameStateMachineUser;
