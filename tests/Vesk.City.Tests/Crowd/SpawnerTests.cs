/*
 * Checks where, how many and for how long the spawner keeps copies around the camera. Each test
 * gets its own game with the camera at the origin, so a waypoint's X is also its distance from the
 * camera. Spawner builds a path with one child per given X and puts the component on it; the tests
 * then wait in multiples of SlowStep and read the copies' X through Places. Quality is set through
 * AdaptivePerformance to raise or lower the wanted number.
 */
using Vesk.City.Crowd;
using Vesk.City.Traffic;
using Vesk.Content.Kit;
using Vesk.Core.Pooling;
using Vesk.Core.Quality;

namespace Vesk.City.Tests.Crowd;

public sealed class SpawnerTests : IDisposable
{
    /// <summary>
    /// One wait of this length is enough for a single waypoint to receive its copy.
    /// </summary>
    private const float SlowStep = 0.61f;

    private readonly TestGame game = TestGame.Launch();
    /// <summary>
    /// The gizmo is a mark by which Places finds the copies on the stage.
    /// </summary>
    private readonly SceneObject template = SceneObject.Template("Someone").With(new WaypointGizmo());

    public SpawnerTests() => CommonGameplayFacade._mainCameraTrs.Position = Vector3.Zero;

    private static float[] Places => [.. Stage.All<WaypointGizmo>().Select(one => one.Transform.Position.X).Order()];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The ring runs from 100 to 200 without its edges, so the first row leaves 150. Copies 20
    /// apart are still too near, which leaves one of 110, 120 and 130, while gaps of 29 and 30 are
    /// enough for four.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 50, 100, 150, 200, 250 }, 1)] // the ring's own edges are left out
    [InlineData(new float[] { 110, 120, 130 }, 1)] // too near each other
    [InlineData(new float[] { 110, 140, 170, 199 }, 4)]
    public void It_spawns_strictly_inside_the_ring_and_apart(float[] points, int expected)
    {
        Spawner(points);

        game.Run(3 * SlowStep);

        Assert.Equal(expected, Places.Length);
        Assert.All(Places, x => Assert.InRange(x, 101, 199));
    }

    [Fact]
    public void The_count_follows_the_quality_level_within_its_clamp()
    {
        // Thirty places one metre apart with a distance of 0.5 leave the count as the one limit.
        Spawner([.. Enumerable.Range(101, 30).Select(x => (float)x)])._minDistFromOthersToSpawn = 0.5f;
        // The full count is 15: at 0.1 the 1.5 is lifted to 3, and at 0.5 the 7.5 becomes 7. Going
        // from 15 to 7 also shows that surplus copies are taken away.
        foreach (var (quality, expected) in (ReadOnlySpan<(float, int)>)[(0.1f, 3), (1, 15), (0.5f, 7)])
        {
            AdaptivePerformance.TargetQuality01 = quality;
            game.Run(2 * SlowStep);
            Assert.Equal(expected, Places.Length);
        }
    }

    [Fact]
    public void The_surplus_can_be_spared_for_as_long_as_it_is_seen()
    {
        var spawner = Spawner([150]);
        (spawner._sparesWhatIsSeen, spawner._adaptivePerfMinTargetQuality) = (true, 0);
        game.Run(SlowStep);
        var camera = CommonGameplayFacade._mainCameraTrs;
        // The camera looks along +X at the copy 30 metres ahead, and later turns its back on it.
        camera.SetPose(new Vector3(120, 0, 0), Quaternion.FromYaw(90));

        AdaptivePerformance.TargetQuality01 = 0;
        game.Run(2 * SlowStep);
        Assert.Single(Places);

        camera.Rotation = Quaternion.FromYaw(-90);
        game.Run(2 * SlowStep);
        Assert.Empty(Places);
    }

    [Fact]
    public void A_copy_that_was_lent_to_someone_else_in_between_is_replaced()
    {
        Spawner([150]);
        game.Run(SlowStep);

        SmartPool.ReturnImmediate(Stage.First<WaypointGizmo>()!);
        // The test takes a copy from the same pool for itself. The spawner must leave that one at
        // 0 and put another at 150.
        SmartPool.Create(template, Vector3.Zero, Quaternion.Identity);
        game.Run(SlowStep);

        Assert.Equal([0, 150], Places);
    }

    [Fact]
    public void Neither_the_spawner_nor_the_distance_takes_the_car_that_the_player_drives()
    {
        Yard.Ground();
        var model = Yard.TrafficCar(Yard.Circuit([new(0, 0, 900), new(50, 0, 900)]), 0).Object;
        model.Active = false;
        model.Add(new DespawnByDistancePool { minDistBeforeDespawn = 300 });
        var spawner = Spawner([120, 180]);
        (spawner._prefabs, spawner._adaptivePerfMinTargetQuality) = ([model], 0);
        game.Run(SlowStep);
        var taken = Stage.All<TrafficCarController>()[1];
        (taken.userControl.Enabled, taken.carAIControl.Enabled) = (true, false);

        AdaptivePerformance.TargetQuality01 = 0;
        // The car is now both surplus and more than 300 metres away, so either rule would remove
        // it if the player were not driving.
        CommonGameplayFacade._mainCameraTrs.Position = new Vector3(-900, 0, 0);
        game.Run(2 * SlowStep);
        Assert.Equal([taken], Stage.All<TrafficCarController>());

        taken.userControl.Enabled = false;
        game.Run(2 * SlowStep);
        Assert.Empty(Stage.All<TrafficCarController>());
    }

    private SpawnPrefabsInRandomChildrenPoints Spawner(float[] points)
    {
        var path = SceneObject.Create("Path");
        foreach (var x in points) path.Child("Waypoint", new Vector3(x, 0, 0));
        return path.Add(
            new SpawnPrefabsInRandomChildrenPoints { _isPoolable = true, _prefabs = [template], _count = new(15) });
    }
}
