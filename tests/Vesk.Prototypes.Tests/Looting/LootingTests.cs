/*
 * Walks a whole round of oil carrying with Chase, whose goals return null once a leg of the trip
 * is done.
 */
using Vesk.Prototypes.Looting;
using static Vesk.Prototypes.Tests.Playing;

namespace Vesk.Prototypes.Tests.Looting;

public sealed class LootingTests
{
    [Fact]
    public void Oil_is_carried_until_both_machines_are_full()
    {
        using var game = Start("Looting");
        var bag = Every<OilBag>().Single();
        var (first, second) = (Every<OilConsumer>()[0], Every<OilConsumer>()[1]);

        // With an empty bag the mat does nothing, and is none the worse for it.
        var until = Time.Now + 2;
        game.Chase(() => Time.Now < until ? first.Transform.Position : null);
        Assert.Equal(4, first._capacity);

        game.Chase(() => bag.OilCount < 5 ? NearestBarrel() : null);
        game.Chase(() => first.IsFull ? null : first.Transform.Position);
        game.Run(1);
        // Five were picked up and the first machine took its four, so one stays in the bag.
        Assert.Equal(1, bag.OilCount);
        Assert.False(States.WasWin);

        game.Chase(NearestBarrel);
        game.Chase(() => second.IsFull ? null : second.Transform.Position);
        game.PlayAgain();

        // Oil under any parent not named "Spot" is no goal. With none left MinBy gives null, which
        // ends the chase.
        Vector3? NearestBarrel() => Every<Oil>()
            .Where(oil => oil.Transform.Parent!.Object.Name == "Spot")
            .MinBy(oil => oil.Transform.DistanceTo(bag.Transform))?.Transform.Position;
    }
}
