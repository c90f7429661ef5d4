/*
 * Plays the Gatherers scene from outside: one test waits for the simulation to reach a state, the
 * other clicks on the ground and looks for what is new.
 */
using Vesk.Components.Gatherers;

namespace Vesk.Content.Tests.Gathering;

public sealed class GatherersTests
{
    [Fact]
    public void The_stockpile_grows_while_boars_chase_gatherers_off()
    {
        using var game = TestGame.LaunchScene("Gatherers");
        game.Step();
        Assert.Equal("1/600", game.TextOf("Stock"));
        var gatherers = Stage.All<Gatherer>();

        game.RunUntil(() => gatherers.Any(gatherer => gatherer.State is Flee));
        // The count stands before the slash, so "1/600" gives 1, and the wait ends at 101.
        game.RunUntil(() => int.Parse(game.TextOf("Stock").Split('/')[0]) > 100, limit: 90);
    }

    [Fact]
    public void A_click_on_the_grass_plants_a_tree_there()
    {
        using var game = TestGame.LaunchScene("Gatherers");
        game.Step(2);
        var before = Stage.All<GatherableResource>();
        var spot = new Vector3(1, 0, -8);

        game.Click(CommonGameplayFacade._mainCamera.ToScreen(spot).XY);
        game.Run(0.3f);

        // Single fails on two new trees as well as on none.
        var tree = Assert.Single(Stage.All<GatherableResource>().Except(before));
        Assert.InRange(tree.Transform.Position.DistanceTo(spot), 0, 0.1f);
    }
}
