/*
 * Reloads the city scene many times and checks that memory, scene objects and GL objects stay
 * close to where they stood after a few warm-up loads. Reload plays a moment, swaps the scene and
 * returns a weak reference to the old one, while Measure collects garbage and counts what is still
 * held. The test then compares the first count with the last and sees how many old scenes are
 * alive.
 */
using Vesk.Engine.Input;

namespace Vesk.Desktop.Tests.Endurance;

public class ReloadTests(ITestOutputHelper output)
{
    /// <summary>The first loads fill caches and compile shaders.</summary>
    private const int WarmUp = 3;

    [Fact]
    public void Reloading_the_city_leaves_nothing_behind()
    {
        using var drawn = DrawnGame.OfScene("City_1", 160, 90);
        List<WeakReference> left = [];
        for (var i = 0; i < WarmUp; i++) left.Add(Reload(drawn));
        var first = Measure(drawn);

        var reloads = Effort.IsFull ? 100 : 4;
        for (var i = 1; i <= reloads; i++)
        {
            left.Add(Reload(drawn));
            // Of 100 reloads this measures after 25, 50 and 75; the last one is left to the
            // measurement below the loop.
            if (i % 25 == 0 && i < reloads) Measure(drawn);
        }

        // The crowd differs from load to load, and a look-up cache may hold the scene before this one.
        var last = Measure(drawn);
        // Relies on the collection that Measure has just forced, or dead scenes could still count
        // as alive.
        Assert.InRange(left.Count(scene => scene.IsAlive), 0, 1);
        Assert.Equal(first.KeptObjects, last.KeptObjects);
        Assert.InRange(last.Objects, 0, first.Objects * 1.1);
        Assert.InRange(last.GlObjects, 0, first.GlObjects * 1.1);
        Assert.InRange(last.GlPrograms, 0, first.GlPrograms + 2);
        Assert.InRange(last.HeapMegabytes, 0, first.HeapMegabytes + 6);
        if (Effort.IsFull) Assert.InRange(last.ResidentMegabytes, 0, first.ResidentMegabytes * 1.25);
    }

    /// <summary>Plays a little, so that tweens, waits and sounds are under way. Returns the scene that went.</summary>
    private static WeakReference Reload(DrawnGame drawn)
    {
        var (game, leaving) = (drawn.Game, new WeakReference(Stage.Current));
        game.FrameTime = 0.1f;
        game.Step();
        game.Hold([Key.W, Key.E], 0.3f);
        CommonGameplayFacade._sceneLoader.ReloadCurrentScene();
        // The scene that comes back is the same one by name, so the change is told by reference.
        game.RunUntil(() => Stage.Current != leaving.Target);
        game.Step(2);
        game.Log.Clear();
        return leaving;
    }

    private Holdings Measure(DrawnGame drawn)
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        // Runs after the collection, so that copies whose owners were just collected are gone
        // before the count.
        drawn.Device.DeleteOrphans();
        // Shifting by 20 turns bytes into whole mebibytes: 157,286,400 becomes 150.
        var holdings = new Holdings(
            Stage.All<Transform>(inactiveToo: true).Length,
            Stage.Kept.Roots.Sum(root => root.AllInChildren<Component>(inactiveToo: true).Length),
            drawn.Device.ObjectCount,
            drawn.Device.ProgramCount,
            heap >> 20,
            Environment.WorkingSet >> 20);
        output.WriteLine($"{holdings}");
        return holdings;
    }

    private sealed record Holdings(
        int Objects, int KeptObjects, int GlObjects, int GlPrograms, long HeapMegabytes, long ResidentMegabytes);
}
