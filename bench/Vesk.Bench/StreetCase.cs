/*
 * Plays the city for a while, measures its frames, then switches off the crowd's root objects and
 * measures the same game again, so that the difference is what the crowd costs.
 */
using System.Diagnostics;
using Vesk.City.Crowd;
using Vesk.City.Online;
using Vesk.City.Traffic;
using Vesk.Testing;

namespace Vesk.Bench;

/// <summary>A headless frame of the city with everybody in the street, and with nobody.</summary>
internal static class StreetCase
{
    private const int Rounds = 30;
    private const int FramesPerRound = 300;

    private static readonly string[] Groups = ["NPCs", "Fake-online", "NPC Cars", "AI"];

    public static void Run()
    {
        using var game = TestGame.LaunchScene("City_1");
        game.Run(120);
        var (people, cars, players) =
            (Stage.All<NPC>().Length, Stage.All<TrafficCarController>().Length, Stage.All<FakePlayerAI>().Length);
        Report(game, $"{people} pedestrians, {cars} cars, {players} simulated players");

        // Matches root names exactly; a group whose root is renamed stays active and counts in the
        // empty figure.
        foreach (var group in Stage.Loaded[0].Roots.Where(root => Groups.Contains(root.Name))) group.Active = false;
        Report(game, "empty");
    }

    // The best round counts, so that warming up and other programs count for little.
    private static void Report(TestGame game, string load)
    {
        var (best, allocated) = (double.MaxValue, 0L);
        for (var round = 0; round < Rounds; round++)
        {
            var start = Stopwatch.GetTimestamp();
            // This call also runs the frames, so one pass gives both the time and the bytes.
            allocated += game.AllocatedOver(FramesPerRound);
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMilliseconds / FramesPerRound);
        }

        // The bytes are averaged over all 9,000 frames, in whole numbers, while the time is the
        // best round's.
        Console.WriteLine($"streets: {best:F3} ms and {allocated / (Rounds * FramesPerRound)} bytes a frame, {load}");
    }
}
