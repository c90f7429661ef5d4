/*
 * Plays a whole round as the spider, which must grow past one size, shrink below another and then
 * catch the rest.
 */
using Vesk.Components.Units;
using Vesk.Prototypes.Spider;
using static Vesk.Prototypes.Tests.Playing;

namespace Vesk.Prototypes.Tests.Spider;

public sealed class SpiderTests
{
    [Fact]
    public void The_spider_grows_on_its_prey_shrinks_in_a_puddle_and_wins_with_the_last_catch()
    {
        using var game = Start("Spider");
        var spider = Every<ScaleOnEnemyKill>().Single().Transform;
        var prey = CommonGameplayFacade._enemiesHasher!.enemies;

        game.Chase(() => spider.LocalScale.X < 1.4f ? Nearest() : null);
        game.Chase(() => spider.LocalScale.X > 1.2f ? new Vector3(-5, 0, 2.5f) : null, limit: 10);
        game.Chase(Nearest);
        game.PlayAgain();

        // Asks the hasher's enemies anew at each call; once they run out it gives null, and the
        // last chase ends.
        Vector3? Nearest() => prey.MinBy(bug => bug.Transform.DistanceTo(spider))?.Transform.Position;
    }
}
