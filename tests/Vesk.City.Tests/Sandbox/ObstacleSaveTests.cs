/*
 * Drives the saving and loading of sandbox obstacles through the text kept in Prefs, and the
 * spawner tools that place them. The storage tests launch a game with a LevelObstaclesSaveLoad
 * over the catalogue, call Load or Save and then compare the stage, the log or the stored text.
 * Store is looked up through CommonGameplayFacade, so the launch has to come first. The tool tests
 * add a ray and a spawner, and put a block in front of the ray to give it something to hit.
 */
using Vesk.City.Obstacles;
using Vesk.City.Sandbox;
using Vesk.Components.Rays;
using Vesk.Content.Sandbox;
using Vesk.Engine.Storage;

namespace Vesk.City.Tests.Sandbox;

public class ObstacleSaveTests
{
    private const string Key = "Obstacles0";
    private const string Record =
        """{"Position":{"x":1.5,"y":0.0,"z":-3.0},"Rotation":{"x":0.0,"y":90.0,"z":0.0},"IndexSO":2}""";

    private const string Example = $$"""{"data":[{{Record}}]}""";

    private static LevelObstaclesSaveLoad Store => CommonGameplayFacade._levelObstaclesSaveLoad;

    [Fact]
    public void A_stored_layout_loads_and_saves_again_to_the_same_text()
    {
        using var game = Launch();
        Prefs.Set(Key, Example);

        Store.Load();
        game.Run(1);
        // Clearing the key makes sure that the text compared below was written by Save and is not
        // the one set above.
        Prefs.Delete(Key);
        Store.Save();

        var obstacle = Assert.Single(Stage.All<Obstacle>());
        Assert.Equal((Catalogue.All[2], new Vector3(1.5f, 0, -3)), (obstacle.data, obstacle.Transform.Position));
        Assert.Equal(Example, Prefs.GetString(Key));
    }

    /// <summary>
    /// A bad record costs one warning: -1 and 8 match no catalogue entry, and 1e999 overflows a
    /// float, so a position or rotation has to be finite.
    /// </summary>
    [Theory]
    [InlineData("\"IndexSO\":2", "\"IndexSO\":-1")]
    [InlineData("\"IndexSO\":2", "\"IndexSO\":8")]
    [InlineData("1.5", "NaN")]
    [InlineData("1.5", "1e999")]
    [InlineData("90.0", "-Infinity")]
    public void A_record_that_cannot_be_built_is_skipped_and_the_rest_load(string sound, string broken)
    {
        using var game = Launch();
        // The broken record comes first, so the one obstacle on the stage shows that loading went
        // on past it.
        Prefs.Set(Key, $$"""{"data":[{{Record.Replace(sound, broken)}},{{Record}}]}""");

        Store.Load();

        Assert.Single(Stage.All<Obstacle>());
        Assert.Single(game.Log, entry => entry.Level == LogLevel.Warning);
    }

    /// <summary>
    /// Text that fails to parse is refused as a whole: the second case has a good record before the
    /// stray 7, yet nothing is placed.
    /// </summary>
    [Theory]
    [InlineData("""{"data":[""" + Record)]
    [InlineData("""{"data":[""" + Record + ",7]}")]
    [InlineData("ramps")]
    public void Unreadable_text_logs_one_error_places_nothing_and_outlives_the_next_save(string text)
    {
        using var game = Launch();
        Prefs.Set(Key, text);

        Store.Load();
        Assert.Single(game.TakeErrors());
        Assert.Empty(Stage.All<Obstacle>());

        // Save leaves the key alone on a stage without obstacles, so one is needed here. It is not
        // marked isSetByUser, which is why the list written is empty.
        Catalogue.All[0].Create(default, Quaternion.Identity);
        Store.Save();
        Assert.Equal(("""{"data":[]}""", text), (Prefs.GetString(Key), Prefs.GetString(Key + "_unreadable")));
    }

    [Fact]
    public void A_scene_without_any_obstacle_leaves_the_save_alone()
    {
        using var game = Launch();
        Prefs.Set(Key, Example);

        Store.Save();

        Assert.Equal(Example, Prefs.GetString(Key));
    }

    /// <summary>
    /// A yaw of -90 is saved as 270, and -0.0001 ends as 0, not as 360. The index follows the
    /// caption and not the prefab: the twin borrows the prefab of entry 0 but is saved as 2 for
    /// Barrier, and as -1 when no caption matches.
    /// </summary>
    [Theory]
    [InlineData(-90, "Barrier", 270, 2)]
    [InlineData(-0.0001f, "Ramp", 0, 0)]
    [InlineData(45, "Unknown", 45, -1)]
    public void Angles_are_saved_below_360_and_kinds_by_their_caption(float yaw, string caption, float saved, int index)
    {
        using var game = Launch();
        var twin = new SandboxObstacleData { caption = caption, prefab = Catalogue.All[0].prefab };
        twin.Create(default, Quaternion.FromYaw(yaw)).isSetByUser = true;

        Store.Save();

        var record = Assert.Single(ObstacleDataWrapper.Parse(Prefs.GetString(Key)).data);
        Assert.Equal(new ObstacleData(default, new Vector3(0, saved, 0), index), record);
    }

    [Fact]
    public void The_tools_do_nothing_without_a_preview_or_with_nothing_under_the_ray()
    {
        using var game = Launch();
        var ray = game.Add(new KRay());
        var spawner = game.Add(new SandboxSpawner { _ray = ray });

        spawner.SetPreview(Catalogue.All[0]);
        UseEveryTool();
        // The first round had nothing under the ray. This block gives the second round a hit, and
        // it must still be there after the removal tool has run.
        Yard.Block(Vector3.Forward * 5, Vector3.One);
        game.Run(0.1f);
        Assert.True(ray.IsHit);
        UseEveryTool();

        Assert.Empty(Stage.All<Obstacle>(inactiveToo: true));
        Assert.True(ray.IsHit);

        void UseEveryTool()
        {
            spawner.Spawn();
            spawner.StartDragging();
            spawner.StopDragging();
            spawner.RemoveObstacleHovering();
            game.Run(0.1f);
        }
    }

    [Fact]
    public void Four_quarter_turns_bring_the_preview_round_and_the_next_kind_keeps_the_turn()
    {
        SandboxSpawner spawner = null!;
        using var game = TestGame.Launch(build: (scene, framework) =>
        {
            var ray = scene.Root("Ray").Add(new KRay());
            // The rotate feedback below is given no spawner, so the facade has to hold this one.
            spawner = framework.Facade.sandboxSpawner = scene.Root("Spawner").Add(new SandboxSpawner { _ray = ray });
        });
        Yard.Block(Vector3.Forward * 5, Vector3.One);
        game.Run(0.1f);
        var turn = game.Add(new FeedRotateObjectBellowSpawner());
        spawner.SetPreview(Catalogue.All[0]);
        var start = spawner.Preview!.Transform.Rotation;

        for (var i = 0; i < 4; i++) turn.Play();
        // A quaternion and its negative describe the same rotation, so a dot product near 1 or
        // near -1 counts as back at the start.
        Assert.True(Quaternion.Dot(start, spawner.Preview.Transform.Rotation) is > 0.9999f or < -0.9999f);

        turn.Play();
        spawner.SetPreview(Catalogue.All[1]);
        spawner.Spawn();

        // Five quarter turns make 450 degrees, which is 90; the turn must survive the change of
        // kind and pass to the placed obstacle.
        Assert.Equal(90, spawner.Preview.Transform.Euler.Y, 0.01f);
        Assert.Equal(90, Stage.All<Obstacle>().Single(one => one.isSetByUser).Transform.Euler.Y, 0.01f);
    }

    private static TestGame Launch() => TestGame.Launch(build: (_, framework) =>
        framework.Facade.levelObstaclesSaveLoad =
            framework.Service(new LevelObstaclesSaveLoad { _obstacles = Catalogue.All }));
}
