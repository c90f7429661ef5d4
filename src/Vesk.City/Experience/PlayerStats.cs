using Vesk.Core.Events;

namespace Vesk.City.Experience;

/// <summary>The player's lasting experience, and the level that it amounts to.</summary>
public sealed class PlayerStats : SmartScript
{
    // One rocket may kill a dozen people, and each of them is saved.
    public readonly SmartPrefsInt XP = new("XP") { ignoreErrors = true, Limits = (0, 100_000_000) };

    public int Level { get; private set; }

    /// <summary>The experience gathered inside the current level.</summary>
    public int OstXP { get; private set; }

    /// <summary>The experience that the current level takes.</summary>
    public int LevelPerXP { get; private set; }

    /// <summary>Several levels passed at once are one <see cref="PlayerLevelUp"/>.</summary>
    public void AddXP(int xp)
    {
        XP.Value += xp;
        XP.Save();

        var before = Level;
        Redraw();
        if (Level != before) CommonGameplayFacade._stateMachine.Push(new PlayerLevelUp { level = Level });
    }

    // Locks and bars read the level at their start, which may come before this one's.
    protected override void OnWake() => Redraw();

    protected override void OnStart() => RedrawWhileLoading().Forget();

    private async Task RedrawWhileLoading()
    {
        Redraw();
        await Wait.Frames(5).For(this);
        Redraw();
        await Wait.Frames(20).For(this);
        Redraw();
    }

    private void Redraw()
    {
        var table = CommonGameplayFacade._gameData.xpPerLevel;
        if (table.Length == 0 || table.Min() <= 0)
        {
            throw new InvalidOperationException(
                "GameplaySettings.xpPerLevel needs at least one entry, and all above 0.");
        }

        (Level, OstXP, LevelPerXP) = (1, XP.Value, table[0]);
        while (OstXP >= LevelPerXP)
        {
            OstXP -= LevelPerXP;
            LevelPerXP = table.GetByIndexClampLast(Level);
            Level++;
        }
    }
}

/// <summary>The locator's entry for <see cref="PlayerStats"/>.</summary>
public static class PlayerStatsEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref PlayerStats _playerStats => ref CommonGameplayFacade.Entry<PlayerStats>();
    }
}
