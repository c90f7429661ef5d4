namespace Vesk.Components.Units;

/// <summary>The scene's living enemies. It can win the level when the last of them goes.</summary>
public sealed class EnemiesHasher : SmartScript
{
    [Authored] public bool winOnEmpty;

    /// <summary>Unscaled seconds.</summary>
    [Authored] public float winDelay;

    public readonly List<Enemy> enemies = [];

    private bool _canCheckForWin;

    public void Add(Enemy enemy)
    {
        _canCheckForWin = true;
        enemies.Add(enemy);
    }

    public void Remove(Enemy enemy)
    {
        enemies.Remove(enemy);
        if (winOnEmpty && _canCheckForWin && enemies.Count == 0) GameplaySugar.AfterCall(winDelay, Win);
    }

    private void Win()
    {
        // Enemies also go when their scene does, on a retry or on quitting, and that is no victory.
        if (Object.Scene is { IsUnloading: false }) CommonGameplayFacade._stateMachine.Push(new WinState());
    }
}

/// <summary>The locator's entry for the <see cref="EnemiesHasher"/>, which is found on first use.</summary>
public static class EnemiesHasherEntry
{
    private static EnemiesHasher? __EnemiesHasher;

    extension(CommonGameplayFacade)
    {
        public static EnemiesHasher? _enemiesHasher => CommonGameplayFacade.FindOnce(ref __EnemiesHasher);
    }
}
