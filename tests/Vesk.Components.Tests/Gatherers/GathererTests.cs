/*
 * Plays out the work of a gatherer in a small running game and judges it by what shows outside:
 * the stockpile text, a carried count, positions and states. `Open` has to come first, since it
 * launches the game with its ground, a pile at the left and a service that drops wood. Nodes and
 * gatherers are then put into that running game by `Node` and `AddGatherer`. `RunUntil` waits for
 * a condition rather than a fixed time, so walking speed matters little.
 */
using Vesk.Components.Gatherers;
using Vesk.Engine.Navigation;
using Vesk.Engine.Physics;
using Vesk.Engine.UI;

namespace Vesk.Components.Tests.Gatherers;

public class GathererTests
{
    [Fact]
    public void Full_loads_reach_the_stockpile_and_a_used_up_node_goes()
    {
        using var game = Open();
        var (small, large) = (Node(Vector3.Right * 6, 2), Node(Vector3.Forward * 6, 4));
        var text = Stage.First<StockPile>()!._stockpileText;

        // A load of 3 is less than the 2 + 4 units in the nodes, so one trip can't bring them all
        // in.
        AddGatherer(3);
        game.RunUntil(() => text.Text == "7/2000", 60);

        Assert.False(small.Object.Active || large.Object.Active);
        game.Run(1);
        Assert.Equal(0, game.AllocatedOver(30));
    }

    [Fact]
    public void A_beast_makes_a_gatherer_drop_its_load_and_run_and_later_it_comes_back()
    {
        using var game = Open();
        var node = Node(Vector3.Right * 2, 20);
        var (gatherer, carried) = (AddGatherer(20), 0);
        gatherer.OnGatheredChanged += count => carried = count;
        game.RunUntil(() => carried == 1);
        // One of 20 units is gone, so the node has shrunk to 19 / 20 = 0.95 of its size.
        Assert.Equal(0.95f, node.Transform.LocalScale.X);

        // The lair lies 2 behind the gatherer, so a beast that starts at the back and heads there
        // comes within its trigger radius of 3.
        var lair = Yard.At("Lair", gatherer.Transform.Position + Vector3.Back * 2).Transform;
        var beast = Yard.At("Beast", Vector3.Back * 9);
        beast.Add(new SphereCollider { Radius = 0.5f });
        beast.Add(new NavAgent());
        beast.Add(new Beast { _destinations = [lair] });
        game.RunUntil(() => gatherer.State is Flee);
        game.Run(2);

        // The two resources are the node, still far from used up, and the wood that was dropped in
        // flight.
        Assert.Equal((0, 2), (carried, Stage.All<GatherableResource>().Length));
        Assert.True(gatherer.Transform.Position.Z > 5);
        beast.Destroy();
        game.RunUntil(() => carried > 0);
        Assert.Equal(3.5f, gatherer.Get<NavAgent>()!.Speed);
    }

    private static TestGame Open() => TestGame.Launch(build: (scene, framework) =>
    {
        // The block is 2 high and centred at -1, which puts its top at height 0, where everything
        // stands.
        Yard.Block(Vector3.Down, new Vector3(60, 2, 60));
        scene.Root("Surface").Add(new NavSurface());
        scene.Root("Pile", Vector3.Left * 5).Add(new StockPile
        {
            _stockpileText = scene.Root("Text").Add(new Label()),
        });
        framework.Service(new WoodDropper { _prefab = SceneObject.Template("Wood").Add(new GatherableResource()) });
    });

    private static GatherableResource Node(Vector3 at, int units) =>
        Yard.At("Node", at).Add(new GatherableResource { _totalAvailable = units });

    private static Gatherer AddGatherer(int load)
    {
        var gatherer = SceneObject.Create("Gatherer");
        gatherer.Add(new Body { IsKinematic = true });
        gatherer.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        gatherer.Add(new NavAgent());
        return gatherer.Add(new Gatherer { _maxCarried = load });
    }
}
