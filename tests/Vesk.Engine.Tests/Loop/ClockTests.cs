/*
 * Checks how time drives the engine: fixed steps, an edited frame loop, waits, routines and
 * repeated calls. Each test launches a game, hangs its work on a Probe where it needs an owner,
 * and runs a known number of frames. The Probe writes the calls it gets into a list, and other
 * results are counters or frame numbers, so exact values can be compared.
 */
using Vesk.Engine.Tests.Scenes;

namespace Vesk.Engine.Tests.Loop;

public class ClockTests
{
    /// <summary>
    /// Steps are scaled time divided by step length: 1 / 0.02 is 50, and half speed gives 25. A
    /// scale or a step of zero gives none, and must not loop forever. In the last row a frame of
    /// one second yields 5 steps, so it counts as 0.1.
    /// </summary>
    [Theory]
    [InlineData(1, 0.02f, 1 / 60f, 50)]
    [InlineData(0.5f, 0.02f, 1 / 60f, 25)]
    [InlineData(0, 0.02f, 1 / 60f, 0)]
    [InlineData(1, 0, 1 / 60f, 0)]
    [InlineData(1, 0.02f, 1, 5)] // a stall counts for no more than the longest frame
    public void Steps_in_a_second_follow_scale_and_step(float scale, float step, float frameTime, int expected)
    {
        using var game = TestGame.LaunchEngine();
        List<string> calls = [];
        game.Add(new Probe(calls));
        (Time.Scale, Time.Step, game.FrameTime) = (scale, step, frameTime);

        game.Run(1);

        Assert.Equal(expected, calls.Count(call => call == "Probe:step"));
    }

    [Fact]
    public void An_edited_loop_runs_in_place_of_the_default()
    {
        using var game = TestGame.LaunchEngine();
        List<string> calls = [];
        game.Add(new Probe(calls));
        var added = new LoopSystem("Added", () => calls.Add("added"));

        FrameLoop.Current = FrameLoop.Default with
        {
            Children = [.. FrameLoop.Default.Children.Select(phase => phase.Name == "Frame" ? added : phase)],
        };
        game.Step();

        // Only the phase named Frame was replaced, so the probe still gets its start and late
        // calls around the added one.
        Assert.Equal(["Probe:start", "added", "Probe:late"], calls[^3..]);
    }

    [Fact]
    public void Waits_follow_their_own_clock_and_die_with_their_owner()
    {
        using var game = TestGame.LaunchEngine();
        var owner = game.Add(new Probe([]));
        Dictionary<string, int> resumed = [];
        Time.Scale = 0.5f;

        Await("scaled", Wait.Seconds(1));
        Await("unscaled", Wait.UnscaledSeconds(1));
        Await("frames", Wait.Frames(3));
        Await("until", Wait.Until(() => Time.Frame == 7));
        Await("orphan", Wait.Frames(3).For(owner));
        owner.Destroy();
        game.Run(3);

        // At half speed one scaled second takes two real ones, 120 frames, against 60 unscaled.
        // The orphan must be missing altogether, since its owner was destroyed before the wait was
        // over.
        Assert.Equal(new() { ["frames"] = 3, ["until"] = 7, ["unscaled"] = 60, ["scaled"] = 120 }, resumed);

        // Runs up to the await at once, so all five waits start in the same frame. If a wait never
        // resumes, nothing is written for it.
        async void Await(string name, Wait wait)
        {
            await wait;
            resumed[name] = Time.Frame;
        }
    }

    [Fact]
    public void A_failure_that_nobody_awaits_goes_to_the_log()
    {
        using var game = TestGame.LaunchEngine();

        Fail().Forget();
        game.Step(3);

        Assert.Contains("boom", Assert.Single(game.TakeErrors()));

        static async Task Fail()
        {
            // Waiting first makes the exception arise inside a later frame, when the caller has
            // long moved on.
            await Wait.NextFrame;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void A_routine_refused_by_an_inactive_object_does_not_count_as_running_later()
    {
        using var game = TestGame.LaunchEngine();
        var owner = game.Add(new Probe([]));
        owner.Object.Active = false;

        var routine = owner.StartRoutine([Wait.Seconds(1)]);
        owner.Object.Active = true;

        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Deactivation_ends_routines_but_only_cancelling_or_destruction_ends_calls()
    {
        using var game = TestGame.LaunchEngine();
        var owner = game.Add(new Probe([]));
        var (laps, beats, cancelled) = (0, 0, 0);
        Action never = () => cancelled++;

        owner.StartRoutine(Laps());
        owner.CallEvery(0.25f, 0.25f, () => beats++);
        owner.CallAfter(0.5f, never);
        // Cancelling finds the call by its delegate, so the same one must be passed to both. A
        // second lambda with the same body would not be equal to it.
        owner.CancelCalls(never);
        game.Run(1);
        owner.Object.Active = false;
        owner.Object.Active = true;
        game.Run(1);
        owner.Destroy();
        game.Run(1);

        // Laps count at 0, 0.4 and 0.8 seconds, then end with the deactivation and do not resume.
        // Beats come four to a second, go on after the object is switched off and on, and stop at
        // 8 with the owner's destruction.
        Assert.Equal((3, 8, 0), (laps, beats, cancelled));

        IEnumerable<Wait> Laps()
        {
            for (; ; )
            {
                laps++;
                yield return Wait.Seconds(0.4f);
            }
        }
    }
}
