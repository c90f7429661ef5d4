/*
 * Times the drawn city by day, by night and at the lowest preset, each in a display and game of
 * its own. Every case launches the scene, brings it to the state wanted, and then has Drive fill a
 * FrameMeter, whose times become figures with their limits. Building that meter replaces the frame
 * loop, so changes to the loop made beforehand last only until the measuring starts.
 */
using Vesk.Components.Widgets;
using Vesk.Content.Lighting;
using Vesk.Testing;
using Vesk.World.Sky;

namespace Vesk.Bench;

/// <summary>Finished frames of the whole city during a job. The stepped clock keeps the quality level at 1.</summary>
internal static class CityCases
{
    private const int Frames = 1200;
    private const int Reloads = 5;

    /// <summary>The pace that the target asks for, so that a frame has its due of physics steps.</summary>
    private const float FrameTime = 0.022f;

    /// <summary>Lamps come on one a frame.</summary>
    private const int FramesForNightfall = 400;

    /// <summary>
    /// Runs lazily: the game and window stay open until the caller has read the last figure, and
    /// the reloads start only after the allocation figure is taken.
    /// </summary>
    public static IEnumerable<Figure> Day()
    {
        using var display = new Display();
        using var game = Launch(display);
        var meter = Drive(game, display);
        foreach (var figure in OnDefaultPreset("by day", meter)) yield return figure;
        yield return meter.Allocation("drawn");

        // The meter is full by now and ignores these frames.
        double[] reloads = [.. Enumerable.Range(0, Reloads).Select(_ => Samples.Milliseconds(Reload) / 1000)];
        yield return new Figure("reloading the city", reloads.Median, 0.5, "s", "to its first finished frame");

        void Reload()
        {
            Stage.Load("City_1");
            game.Step();
            display.Finish();
        }
    }

    public static IEnumerable<Figure> Night()
    {
        using var display = new Display();
        using var game = Launch(display);
        TimeOfDay.Main!.SetTime(22, 0);
        // Nothing is drawn while the lamps come on, which spares the time. Drive's meter is built
        // from the default loop and so brings drawing back.
        FrameLoop.Current = Undrawn(FrameLoop.Default);
        game.Step(FramesForNightfall);
        return OnDefaultPreset("by night", Drive(game, display));
    }

    public static IEnumerable<Figure> Low()
    {
        using var display = new Display();
        using var game = Launch(display);
        CommonGameplayFacade._renderScaleInstaller.SetRenderScale(CityLight.Presets[0].RenderScale);
        // Two frames pass at the new scale before measuring, so that the change itself is not
        // timed.
        game.Step(2);
        return [new Figure("frame, lowest preset: median", Drive(game, display).Times.Median, 16.7, "ms")];
    }

    private static TestGame Launch(Display display)
    {
        var game = TestGame.LaunchScene("City_1", display.Attach);
        game.FrameTime = FrameTime;
        game.StartShift();
        return game;
    }

    private static FrameMeter Drive(TestGame game, Display display)
    {
        // Work still queued from earlier frames would otherwise be charged to the first measured
        // one.
        display.Finish();
        var meter = new FrameMeter(Frames, display.Finish, asPlayed: true);
        game.WorkUntil(() => meter.IsFull);
        return meter;
    }

    /// <summary>
    /// Of 1200 frames about 12 lie above the 99th percentile, so a lone hitch shows only in the
    /// remark.
    /// </summary>
    private static Figure[] OnDefaultPreset(string when, FrameMeter meter) =>
    [
        new($"frame, default preset, {when}: median", meter.Times.Median, 22, "ms", "1280x720, quality level 1"),
        new($"frame, default preset, {when}: 99th percentile", meter.Times.Percentile(99), 33, "ms",
            $"the worst of {Frames} took {meter.Times.Max():F0} ms"),
    ];

    /// <summary>
    /// Drops children of that name at any depth. It builds copies, so the default loop stays whole
    /// for the meter.
    /// </summary>
    private static LoopSystem Undrawn(LoopSystem system) =>
        system with { Children = [.. system.Children.Where(child => child.Name != "Drawing").Select(Undrawn)] };
}
