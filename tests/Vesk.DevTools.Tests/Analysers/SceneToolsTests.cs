/*
 * Tries the scene analysers, the bone rebinder and the on-screen log on small objects built by
 * hand in a bare engine. Each test adds the tool as a component, triggers it by a direct call or
 * by writing to GameLog, and reads the result from its public fields or from the objects it
 * changed. Triangles supplies meshes whose counts are known beforehand.
 */
using Vesk.DevTools.Analysers;
using Vesk.DevTools.Authoring;
using Vesk.DevTools.Logging;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Vesk.DevTools.Tests.Analysers;

public class SceneToolsTests
{
    [Fact]
    public void A_shared_mesh_is_listed_once_and_counted_for_each_user()
    {
        using var game = TestGame.LaunchEngine();
        var (light, heavy) = (Triangles("light", 1), Triangles("heavy", 2));
        var root = SceneObject.Create("root");
        foreach (var mesh in (Mesh[])[light, heavy, light, light])
        {
            root.Child("part").Add(new MeshRenderer { Mesh = mesh });
        }
        var (meshes, counter) = (root.Add(new SceneMeshesAnalyzer()), root.Add(new CountChildVertices()));

        meshes.Analyze();
        counter.CountVertices();

        // The light mesh comes first among the children but second here, so the list does not
        // follow the order of the scene.
        Assert.Equal([("heavy", 1), ("light", 3)], meshes.meshesInfo.Select(info => (info.name, info.instances.Count)));
        // Shared meshes count per user: four parts of 3 vertices make 12, and 3 × 1 + 2 triangles
        // make 5.
        Assert.Equal((12, 5), (counter.vertCount, counter.trisCount));
    }

    [Fact]
    public void Bones_move_to_their_namesakes_and_a_missing_one_is_named()
    {
        using var game = TestGame.LaunchEngine();
        var (old, skeleton) = (SceneObject.Create("old"), SceneObject.Create("new"));
        var arm = skeleton.Child("Hips").Child("Arm").Transform;
        // Arm hangs under Hips in the new skeleton but directly under the old root, so bones must
        // be matched by name and not by path. A bone without a match leaves null in its slot,
        // which keeps the other indices right.
        var skin =
            old.Add(new SkinnedMeshRenderer { Bones = [old.Child("Tail").Transform, old.Child("Arm").Transform] });

        old.Add(new RebindSkinnedMeshBones { rootBone = skeleton.Transform }).RebindBones();

        Assert.Equal([null, arm], skin.Bones);
        Assert.Contains(game.Log, entry => entry.Message == "Tail not found on new skeleton!");
    }

    /// <summary>
    /// With room for two lines, "a" and "b" under Hints show that the error is left out: had "c"
    /// passed, it would have pushed "a" away.
    /// </summary>
    [Theory]
    [InlineData(ZirLog.LogFilter.Errors, "c")]
    [InlineData(ZirLog.LogFilter.Hints, "a\nb")]
    [InlineData(ZirLog.LogFilter.Normal, "b\nc")]
    public void The_screen_log_keeps_the_latest_lines_that_pass_its_filter(ZirLog.LogFilter filter, string expected)
    {
        using var game = TestGame.LaunchEngine();
        var label = game.Add(new Label());
        game.Add(new ZirLog { logText = label, logFilter = filter, maxLogs = 2 });

        GameLog.Info("a");
        GameLog.Warning("b");
        GameLog.Error("c");

        Assert.Equal(expected, label.Text);
        game.TakeErrors();
    }

    /// <summary>
    /// The vertex count stays 3 whatever the number of triangles; a count of 2 repeats the indices
    /// as 0, 1, 2, 0, 1, 2.
    /// </summary>
    private static Mesh Triangles(string name, int count) =>
        new(name, new Vertex[3], [.. Enumerable.Range(0, count * 3).Select(index => index % 3)]);
}
