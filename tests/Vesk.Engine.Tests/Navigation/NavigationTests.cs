/*
 * Checks path finding and walking agents in small games started by Launch, which builds a flat
 * floor and lets the test add its own obstacles through a callback. Box makes floor and obstacles
 * alike and hands back the collider for further changes. The path tests have Paths.Find fill the
 * shared path and then read its corners. The agent tests step the game and compare the agent with
 * distances worked out from the boxes.
 */
using Vesk.Engine.Navigation;
using Vesk.Engine.Physics;

namespace Vesk.Engine.Tests.Navigation;

public sealed class NavigationTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this path is reused only by the calls
    /// within one test.
    /// </summary>
    private readonly NavPath path = new();

    [Fact]
    public void A_path_bends_round_the_nearer_end_of_a_wall_at_the_agents_radius()
    {
        // The wall spans x from -3 to 7 and z from -0.5 to 0.5. Its left end is nearer to the
        // straight line at x = 0, and a margin of 0.5 m puts the corners at x = -3 - 0.5 = -3.5
        // and z = -1 and 1.
        using var game = Launch(ground => Box(ground, new(2, 1, 0), new(10, 2, 1)));

        Assert.True(Paths.Find(new Vector3(0, 0, -5), new Vector3(0, 0, 5), path));

        Vector3[] corners = [new(0, 0, -5), new(-3.5f, 0, -1), new(-3.5f, 0, 1), new(0, 0, 5)];
        Assert.Equal(corners, path.Corners, (a, b) => Vector3.Distance(a, b) < 0.01f);
    }

    [Fact]
    public void Kerbs_beams_triggers_and_bodies_are_not_in_the_way()
    {
        using var game = Launch(ground =>
        {
            // The top is at 0.12 and the goal at z = 5 lies on it, which gives the height of the
            // last corner.
            Box(ground, new(0, 0.06f, 5), new(8, 0.12f, 2));
            Box(ground, new(0, 3, 0), new(8, 1, 1));
            Box(ground, new(0, 1, -2), new(8, 2, 1)).IsTrigger = true;
            Box(ground, new(0, 1, 2), new(8, 2, 1)).Object.Add(new Body());
        });

        Paths.Find(new Vector3(0, 0, -5), new Vector3(0, 0, 5), path);

        // Just two corners mean a straight line; a detour round one of the boxes would add more.
        Assert.Equal([0, 0.12f], path.Corners.Select(corner => MathF.Round(corner.Y, 3)));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(500)]
    [InlineData(float.NaN)]
    public void A_destination_that_cannot_be_reached_gives_no_path(float z)
    {
        // The wall is wider than the floor and cuts it in two: z = 10 lies behind it, and z = 500
        // lies beyond the floor.
        using var game = Launch(ground => Box(ground, new(0, 1, 0), new(100, 2, 1)));
        // Fills the path first, so that the empty corners below prove that a failed search clears
        // it.
        Assert.True(Paths.Find(new Vector3(0, 0, -5), new Vector3(9, 0, -5), path));

        Assert.False(Paths.Find(new Vector3(0, 0, -5), new Vector3(0, 0, z), path));
        Assert.Empty(path.Corners);
    }

    [Fact]
    public void Among_many_obstacles_every_path_stays_on_the_mesh_and_is_nearly_straight()
    {
        using var game = Launch(ground =>
        {
            for (var i = 0; i < 64; i++)
            {
                // An 8 by 8 grid with 7 m between places, each shifted at random: i = 9 starts
                // from (-18, -18). The yaw runs through 0, 35 and 70.
                var at = new Vector3(i % 8 * 7 - 25 + Rng.Value, 1, i / 8 * 7 - 25 + Rng.Value);
                Box(ground, at, new(Rng.Between(0.5f, 3), 2, 2)).Transform.Euler = new Vector3(0, i % 3 * 35, 0);
            }
        });

        for (var trip = 0; trip < 300; trip++)
        {
            Assert.True(Paths.Find(Rng.InCircle().X0Y * 29, Rng.InCircle().X0Y * 29, path));
            var legs = path.Corners.Zip(path.Corners.Skip(1)).ToArray();
            var samples = legs.SelectMany(leg =>
                Enumerable.Range(0, 30).Select(i => Vector3.Lerp(leg.First, leg.Second, i / 30f)));
            Assert.All(samples, point => Assert.True(Paths.Nearest(point, 0.01f, out _)));
            var straight = Vector3.Distance(path.Corners[0], path.Corners[^1]);
            // The fixed 5 m leave room for a detour on a short trip, where a share of the length
            // would be too little. A trip of 20 m may take 29 m.
            Assert.InRange(legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)), 0, straight * 1.2f + 5);
        }
    }

    [Fact]
    public void An_agent_walks_round_a_wall_to_the_edge_of_a_solid_goal_without_garbage()
    {
        using var game = Launch(ground =>
        {
            Box(ground, new(0, 1, 5), new(10, 2, 1));
            Box(ground, new(0, 1, 10), new(8, 2, 1));
        });
        var agent = game.Add(new NavAgent { Speed = 4 });

        // The goal lies inside the second box, whose face is at z = 9.5, so the agent must stop
        // 0.5 m before it at z = 9. The way by (5.5, 4) and (5.5, 6) is 6.8 + 2 + 6.3 = 15.1 m.
        Assert.True(agent.GoTo(new Vector3(0, 0, 9.9f)));
        Assert.Equal(15.1f, agent.RemainingDistance, 0.1f);
        game.Run(1);
        Assert.Equal(4, agent.Velocity.Length(), 0.01f);
        Assert.InRange(Vector3.Angle(agent.Transform.Forward, agent.Velocity), 0, 1);
        // This call also has to play the rest of the walk, since the arrival is checked straight
        // after it.
        Assert.Equal(0, game.AllocatedOver(240));

        Assert.InRange(Vector3.Distance(new Vector3(0, 0, 9), agent.Transform.Position), 0, 0.01f);
        Assert.Equal(0, agent.RemainingDistance, 0.01f);
    }

    [Fact]
    public void A_guide_leaves_its_object_alone_and_can_be_pulled_back_or_put_somewhere_else()
    {
        using var game = Launch(_ => { });
        var agent = game.Add(new NavAgent { DrivesPosition = false, DrivesRotation = false });
        agent.GoTo(new Vector3(20, 0, 0));
        game.Run(2);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (agent.Transform.Position, agent.Transform.Rotation));
        Assert.InRange(agent.Position.X, 6, 7);

        // The goal is kept, so 20 - 3 = 17 m remain; the 1 m of height does not count.
        agent.Position = new Vector3(3, 1, 0);
        Assert.Equal(17, agent.RemainingDistance, 0.01f);

        // Enabling again takes the place from the transform and drops the goal, hence a remaining
        // distance of 0.
        agent.Enabled = false;
        agent.Transform.Position = new Vector3(-8, 0, 0);
        agent.Enabled = true;
        Assert.Equal((-8, 0), (agent.Position.X, agent.RemainingDistance));
    }

    [Fact]
    public void Without_a_floor_an_agent_is_off_the_mesh()
    {
        using var game = TestGame.LaunchEngine(scene => scene.Root("Surface").Add(new NavSurface()));
        var agent = game.Add(new NavAgent());
        game.Step();

        Assert.False(agent.IsOnMesh || agent.GoTo(Vector3.One));
    }

    /// <summary>A floor of 60 by 60 m in two slabs.</summary>
    private static TestGame Launch(Action<SceneObject> furnish) => TestGame.LaunchEngine(scene =>
    {
        var ground = scene.Root("Ground");
        ground.Add(new NavSurface());
        Box(ground, new(-15, -0.5f, 0), new(30, 1, 60));
        // Starts at x = 0.005, which leaves a gap of 5 mm between the slabs that paths along x
        // must cross.
        Box(ground, new(15.005f, -0.5f, 0), new(30, 1, 60));
        furnish(ground);
    });

    private static BoxCollider Box(SceneObject parent, Vector3 at, Vector3 size) =>
        parent.Child("Box", at).Add(new BoxCollider { Size = size });
}
