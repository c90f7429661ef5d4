/*
 * Gives each hub a static property on CommonGameplayFacade that returns its entry by reference, so
 * it can be assigned as well as read.
 */
namespace Vesk.Prototypes.FruitMerge;

/// <summary>The locator's entries for the fruit-merge mode.</summary>
public static class BallEntries
{
    extension(CommonGameplayFacade)
    {
        public static ref SkinsDataHub _skinsDataHub => ref CommonGameplayFacade.Entry<SkinsDataHub>();
        public static ref BallsSpawnHub _ballsSpawnHub => ref CommonGameplayFacade.Entry<BallsSpawnHub>();
        public static ref BallsHub _ballsHub => ref CommonGameplayFacade.Entry<BallsHub>();
    }
}
