/*
 * Runs the city without a display, once with the usual crowd for ten minutes and once with four
 * times the crowd for one, and sets the mean frame against the physics step and the two crowds
 * against each other. Drive does each run: it enlarges the spawners, warms up, then meters frames
 * while hooks on the physics world time its steps and a census is taken now and then.
 */
using System.Diagnostics;
using Vesk.City.Crowd;
using Vesk.City.Online;
using Vesk.City.Traffic;
using Vesk.Engine.Physics.Solving;
using Vesk.Testing;

namespace Vesk.Bench;

/// <summary>
/// What the game itself costs during a job, with nothing drawn. Times are means: not every frame steps.
/// </summary>
internal static class HeadlessCase
{
    /// <summary>
    /// Counted in frames, at sixty to the second, as FrameMeter takes a number of frames.
    /// </summary>
    private const int Minute = 60 * 60;

    public static IEnumerable<Figure> Run()
    {
        var (usual, fourfold) = (Drive(minutes: 10, crowds: 1), Drive(minutes: 1, crowds: 4));
        var frame = usual.Meter.Times.Average();
        // Only the first minute of the long run is averaged, so that both crowds are compared over
        // the same stretch of the job.
        var sameRoute = usual.Meter.Times.Take(fourfold.Meter.Times.Count).Average();
        return
        [
            new("headless frame, whole crowd", frame, 1, "ms", usual.Census),
            new("the same, to the physics library's share", frame / usual.Library, 2.5, "times",
                $"its step takes {usual.Library:F2} ms a frame"),
            new("four times the crowd, to the headless frame", fourfold.Meter.Times.Average() / sameRoute, 4.5, "times",
                fourfold.Census),
            usual.Meter.Allocation("headless"),
            new("generation-2 collections in 10 minutes", usual.Collections, 0, "", "headless"),
        ];
    }

    private static Outcome Drive(int minutes, int crowds)
    {
        using var game = TestGame.LaunchScene("City_1");
        foreach (var spawner in Stage.All<SpawnPrefabsInRandomChildrenPoints>())
        {
            // Must precede the start of the shift. For a fourfold crowd, a count of 10 becomes 40
            // and a distance of 8 becomes 8 / 16 = 0.5.
            spawner._count *= crowds;
            spawner._minDistFromOthersToSpawn /= crowds * crowds;
        }

        game.StartShift();

        // The first half minute is for the runtime to compile what is hot.
        var warmUp = new FrameMeter(Minute / 2);
        game.WorkUntil(() => warmUp.IsFull);
        // The new meter takes the warm-up's place in the frame loop. The stopwatch adds up over
        // all steps and is later divided by frames, including those without a step.
        var (meter, library) = (new FrameMeter(minutes * Minute), new Stopwatch());
        Simulation.Current.World.PreStep += _ => library.Start();
        Simulation.Current.World.PostStep += _ => library.Stop();

        // What the cases before this one left behind is not the game's to collect.
        GC.Collect();
        var collections = GC.CollectionCount(2);
        List<Vector3> heads = [];
        while (!meter.IsFull)
        {
            // Stops for a census after the first frame, then past 900, 1800 and so on, and once
            // more when full. Counting happens between frames, so the meter does not see it.
            game.WorkUntil(() => meter.IsFull || meter.Times.Count > heads.Count * Minute / 4);
            heads.Add(new Vector3(Count<NPC>(), Count<TrafficCarController>(), Count<FakePlayerAI>()));
        }

        // The vectors are tallies of three kinds, not places. The meter starts empty, so there is
        // at least one to divide by.
        var mean = heads.Aggregate(Vector3.Add) / heads.Count;
        return new Outcome(
            meter,
            library.Elapsed.TotalMilliseconds / meter.Times.Count,
            GC.CollectionCount(2) - collections,
            $"{mean.X:F0} pedestrians, {mean.Y:F0} cars, {mean.Z:F0} simulated players");
    }

    private static int Count<T>() where T : class => Stage.All<T>().Length;

    /// <param name="Library">Milliseconds a frame.</param>
    private sealed record Outcome(FrameMeter Meter, double Library, int Collections, string Census);
}
