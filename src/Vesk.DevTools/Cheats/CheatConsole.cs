/*
 * Writes authored money and passed-level values into the shared database, and pushes win and lose
 * states, all through CommonGameplayFacade. The cheats are instance methods marked as commands, so
 * the console can run them only while a component of this class is loaded. OnFrame gives two of
 * them a key as well.
 */
using Vesk.Engine.Input;

namespace Vesk.DevTools.Cheats;

/// <summary>Cheats for the level flow. Space wins and R reloads, so it belongs where those keys are free.</summary>
public sealed class CheatConsole : Component
{
    [Authored] internal float _money;
    [Authored] internal int _levelsPassed;

    /// <summary>
    /// The amount comes from the authored field, not from the typed line, and is rounded before it
    /// is stored.
    /// </summary>
    [Command("cheat-money", "Sets the money to the cheat console's amount")]
    public void SetMoney() => CommonGameplayFacade._db.Money.Value = _money.Round();

    [Command("cheat-levels", "Sets the passed levels to the cheat console's number")]
    public void LevelsPassed() => CommonGameplayFacade._db.PassedLevels.Value = _levelsPassed;

    [Command("win", "Wins the level")]
    public void PushWin() => CommonGameplayFacade._stateMachine.Push(new WinState());

    [Command("lose", "Loses the level")]
    public void PushLose() => CommonGameplayFacade._stateMachine.Push(new LoseState());

    [Command("reload", "Loads the level again")]
    public void ReloadLevel() => CommonGameplayFacade._sceneLoader.ReloadCurrentScene();

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(Key.Space)) PushWin();
        if (Keyboard.Pressed(Key.R)) ReloadLevel();
    }
}
