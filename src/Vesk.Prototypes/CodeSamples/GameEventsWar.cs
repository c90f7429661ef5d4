namespace Vesk.Prototypes.CodeSamples;

/// <summary>How a game keeps events of its own, and listens to one and raises it.</summary>
public sealed class GameEventsWar : SmartScript
{
    public readonly BossState BossKill = new();
    public readonly TrackableState AllEnemiesKilled = new();

    protected override void OnStart()
    {
        BossKill.On += () => GameLog.Info("Wow");
        BossKill.timeOfKill = Time.Now;
        BossKill.Emit();
    }
}

/// <summary>The locator's entry for <see cref="GameEventsWar"/>.</summary>
public static class GameEventsWarEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref GameEventsWar _gmWar => ref CommonGameplayFacade.Entry<GameEventsWar>();
    }
}
