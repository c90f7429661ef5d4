using Vesk.Engine.Storage;

namespace Vesk.Core.Levels;

/// <summary>
/// The player's lasting progress. Saved on a win and when the application pauses; money also on a loss, and money and
/// the last level played when a scene is left.
/// </summary>
/// <param name="keyPrefix">Gives it money and passed levels of its own, apart from the game's.</param>
public sealed class GameProgressionDatabase(string keyPrefix = "") : GameStateMachineUser, ILazy
{
    public const string PassedLevelsKey = "PassedLevels";
    private const string SessionLevelsKey = "CompletedLevelsPerSession";

    public readonly SmartPrefsInt PassedLevels = new(keyPrefix + PassedLevelsKey) { Limits = (0, 1_000_000) };
    public readonly SmartPrefsFloat Money = new(keyPrefix + "MoneyMoney", 10000) { Limits = (0, 1e9f) };
    public readonly SmartPrefsInt LastSceneNumber = new("LastSceneNumber", 1);
    public readonly SmartPrefsInt CompletedLevelsPerSession = new(SessionLevelsKey);
    public readonly SmartPrefsInt Reloads = new("ReloadsCount");

    public float TimeOfSceneLoad { get; private set; }
    public float TimeElapsedFromSceneLoad => Time.Now - TimeOfSceneLoad;
    public int CurrentLevel => PassedLevels.Value + 1;

    /// <summary>Empties the whole preference store, not only the progress.</summary>
    [Command("clear-saves", "Deletes everything that the game has saved")]
    public static void Clear() => Prefs.DeleteAll();

    [StartUp(StartUpMoment.AfterFirstScene)]
    public static void ResetLevelsPerSession()
    {
        // The first scene is usually the loader, which has no progress store.
        var completed = Stage.First<GameProgressionDatabase>()?.CompletedLevelsPerSession ?? new(SessionLevelsKey);
        completed.Value = 0;
        completed.Save();
    }

    public void AddMoney(int amount)
    {
        Money.Value += amount;
        Money.Save();
    }

    public void SaveDatabase()
    {
        Reloads.Save();
        CompletedLevelsPerSession.Save();
        Money.Save();
        PassedLevels.Save();
        LastSceneNumber.Save();
    }

    protected override void OnWake()
    {
        TimeOfSceneLoad = Time.Now;
        if (Find<Level>(canBeNull: true) is { } level) LastSceneNumber.Value = level.SceneNumber;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) SaveDatabase();
    }

    protected override void OnGameWin()
    {
        CompletedLevelsPerSession.Value++;
        PassedLevels.Value++;
        SaveDatabase();
    }

    protected override void OnGameLose() => CommonGameplayFacade._db.Money.Save();

    /// <summary>The next scene has a store of its own, which learns from the save what level was last.</summary>
    protected override void OnPostgame()
    {
        Money.Save();
        LastSceneNumber.Save();
    }
}
