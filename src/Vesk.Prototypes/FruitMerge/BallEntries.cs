namespace Vesk.Prototypes.FruitMerge;

/// <summary>The locator's entries for the fruit-merge mode.</summary>
public static class BallEntries
{
    private static SkinsDataHub skins = null!;
    private static BallsSpawnHub spawns = null!;
    private static BallsHub balls = null!;

    extension(CommonGameplayFacade)
    {
        public static SkinsDataHub _skinsDataHub { get => skins; set => skins = value; }
        public static BallsSpawnHub _ballsSpawnHub { get => spawns; set => spawns = value; }
        public static BallsHub _ballsHub { get => balls; set => balls = value; }
    }

    [StartUp(StartUpMoment.Registration)]
    private static void Reset() => (skins, spawns, balls) = (null!, null!, null!);
}
