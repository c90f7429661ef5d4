/*
 * Exercises tweens in a running engine: eases, loops, delays, sequences, control calls, timings
 * and clean-up. Tests start tweens on a box or a bare value, advance game time with Run or Step,
 * then compare the value with one worked out by hand. Unless a tween is Kept, it is gone once it
 * completes. The last test also guards against allocation while many tweens run.
 */
using Vesk.Engine.Tweening;

namespace Vesk.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the engine is up before the box is created in
    /// its scene.
    /// </summary>
    private readonly TestGame game = TestGame.LaunchEngine();
    private readonly Transform box = SceneObject.Create("Box").Transform;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0; i < 1000; i++)
            {
                // Neighbouring samples lie 0.001 apart and may differ by less than 0.02, which
                // leaves room for steep eases but not for a jump.
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} at {i}");
            }
        }
    }

    /// <summary>
    /// At 1.25 s the second pass is a quarter done, which is 1 of 4. Restart shows 1, Yoyo 4 - 1 =
    /// 3 and Incremental 4 + 1 = 5.
    /// </summary>
    [Theory]
    [InlineData(LoopStyle.Restart, 1, 4)]
    [InlineData(LoopStyle.Yoyo, 3, 0)]
    [InlineData(LoopStyle.Incremental, 5, 8)]
    public void The_loop_style_decides_the_second_pass(LoopStyle style, float early, float last)
    {
        var (value, completions) = (-1f, 0);
        var tween = Tweens.Between(0, 4, 1, v => value = v).Eased(Ease.Linear).Looped(2, style);
        tween.Then(() => completions++);

        game.Run(1.25f);
        Assert.Equal(early, value, 0.001f);

        game.Run(1);
        // Completion is reported once for both passes together, not once per pass.
        Assert.Equal((last, 1, false), (value, completions, tween.IsAlive));
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_late_but_a_from_tween_writes_at_once()
    {
        box.TweenPosition(Vector3.UnitX, 0.5f).Relative().Delayed(0.5f);
        box.TweenScale(0, 0.5f).FromEnd().Delayed(0.5f);
        Assert.Equal(Vector3.Zero, box.LocalScale);

        game.Run(0.25f);
        // The move falls within the delay. The relative tween reads its start only when the delay
        // ends, so it finishes at 10 + 1 = 11.
        box.Position = new Vector3(10, 0, 0);
        game.Run(0.75f);

        Assert.Equal((new Vector3(11, 0, 0), Vector3.One), (box.Position, box.LocalScale));
    }

    [Fact]
    public void A_kept_tween_can_be_reversed_restarted_and_rewound()
    {
        var completions = 0;
        // Kept leaves the finished tween in place, so the calls below can still steer it.
        var tween = box.TweenLocalY(2, 1).Eased(Curve.Linear((0, 0), (1, 1))).Kept().Then(() => completions++);
        game.Run(1);
        // The tween already stands at its end, so Play has nothing left to run.
        tween.Play();
        Assert.False(tween.IsPlaying);

        tween.PlayBackwards();
        game.Run(0.25f);
        Assert.Equal(1.5f, box.Position.Y, 0.001f);
        game.Run(1);
        Assert.Equal((0, false), (box.Position.Y, tween.IsPlaying));

        tween.Restart();
        game.Run(1);
        // Two completions come from the first run and the restart. Arriving at the start backwards
        // does not count.
        Assert.Equal((2, 2), (box.Position.Y, completions));

        tween.Rewind();
        // The step shows that a rewound tween stays at its start and does not play on.
        game.Step();
        Assert.Equal(0, box.Position.Y);
    }

    [Fact]
    public void Each_step_of_a_sequence_starts_where_the_last_ended_even_within_one_frame()
    {
        // The first step is shorter than a frame, so the second begins within the same one. Being
        // relative, it must read 4 as its start, not 0, and halfway it stands at 4 + 1 = 5.
        Tweens.Sequence(box.TweenLocalY(4, 0.001f), box.TweenLocalY(2, 1).Relative().Eased(Ease.Linear))
            .Looped(2, LoopStyle.Yoyo);

        game.Run(0.5f);
        Assert.Equal(5, box.Position.Y, 0.01f);
        Assert.True(Tweens.IsMoving(box));

        game.Run(2);
        Assert.Equal(0, box.Position.Y);
    }

    [Fact]
    public void Overlapping_shifts_add_up()
    {
        box.TweenShift(new Vector3(2, 0, 0), 1);
        game.Run(0.5f);
        box.TweenShift(new Vector3(2, 0, 0), 1);
        game.Run(1);

        // The shifts overlap for half a second. Each adds its own 2 instead of writing an absolute
        // position, which gives 4.
        Assert.Equal(4, box.Position.X, 0.001f);
    }

    [Fact]
    public void Angles_turn_the_whole_way_and_a_rotation_the_shortest()
    {
        var other = SceneObject.Create("Other").Transform;
        box.TweenAngles(new Vector3(0, 270, 0), 1).Eased(Ease.Linear);
        other.TweenRotation(new Vector3(0, 270, 0), 1).Eased(Ease.Linear);
        game.Run(0.5f);

        // Angles are blended as numbers, so halfway to 270 is 135. The rotation takes the short
        // way of -90, and half of that is -45, or 315.
        Assert.Equal(135, box.Euler.Y, 0.1f);
        Assert.Equal(315, other.Euler.Y, 0.1f);
    }

    [Fact]
    public void Punches_shakes_and_jumps_reach_their_size_and_end_in_place()
    {
        var (jumper, widest, farthest, highest) = (SceneObject.Create("Jumper").Transform, 0f, 0f, 0f);
        box.PunchScale(new Vector3(0.4f), 1, vibrato: 3).EachUpdate(() => widest = MathF.Max(widest, box.LocalScale.X));
        box.ShakePosition(2, 1, vibrato: 5).EachUpdate(() => farthest = MathF.Max(farthest, box.Position.Length()));
        jumper.TweenJump(Vector3.UnitX, 3, 2, 1).EachUpdate(() => highest = MathF.Max(highest, jumper.Position.Y));
        game.Run(1);

        // The peaks are the base scale of 1 plus 0.4, the shake's strength and the jump's height.
        // They are sampled once per update, hence the tolerance.
        Assert.Equal([1.4f, 2, 3], [widest, farthest, highest], (a, b) => MathF.Abs(a - b) < 0.01f);
        Assert.Equal((Vector3.One, Vector3.Zero, Vector3.UnitX), (box.LocalScale, box.Position, jumper.Position));
    }

    [Fact]
    public void Only_unscaled_tweens_and_delayed_calls_run_while_time_stands_still()
    {
        var called = false;
        Time.Scale = 0;
        box.TweenLocalY(1, 0.5f);
        box.TweenScale(2, 0.5f).Unscaled();
        Tweens.After(0.5f, () => called = true);
        game.Run(0.5f);

        Assert.Equal((0, 2, true), (box.Position.Y, box.LocalScale.X, called));
    }

    [Fact]
    public void A_tween_moves_only_at_its_timing()
    {
        var (steps, manual) = (0, 0f);
        // A call outside a physics step would add 1000, so a total of 50 proves both the count and
        // the place. The extra 0.01 s keeps rounding from costing the fiftieth step.
        Tweens.Between(0, 1, 5, _ => steps += Time.InPhysicsStep ? 1 : 1000).Timed(TweenTiming.PhysicsStep);
        Tweens.Between(0, 1, 5, value => manual = value).Timed(TweenTiming.Manual);
        game.Run(1.01f);
        Assert.Equal((50, 0), (steps, manual));

        // Manual tweens ignore the game's clock, so this one advance of 5 s takes the tween from 0
        // to its end.
        Tweens.Advance(TweenTiming.Manual, 5, 5);
        Assert.Equal(1, manual);
    }

    [Fact]
    public void Tweens_end_without_completing_when_killed_or_when_their_target_is_destroyed()
    {
        var (other, completions) = (SceneObject.Create("Other").Transform, 0);
        box.TweenScale(2, 1).Then(() => completions++);
        Tweens.Sequence(box.TweenLocalY(2, 1)).Then(() => completions++);
        other.TweenScale(2, 1).Then(() => completions++);
        // This call is made before the next one and falls due at the same time, so it runs first
        // and kills it. A completion count of 0 depends on that order.
        Tweens.After(0.5f, Tweens.KillAll);
        Tweens.After(0.5f, () => completions++);

        box.Object.Destroy();
        Tweens.KillOf(other);
        game.Step(2);
        // Only the two delayed calls remain. The box's tween and sequence ended with their target,
        // and KillOf ended the other's.
        Assert.Equal(2, Tweens.PlayingCount);

        game.Run(2);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void Only_the_authored_tweens_of_an_id_restart()
    {
        box.Object.Add(new AuthoredTween { Id = "lift", To = Vector3.Up });
        box.Object.Add(new AuthoredTween { Id = "grow", Property = TweenedProperty.Scale, To = new Vector3(2) });
        game.Run(1);
        // Restarting puts the scale back to its start at once, without a step, while the tween
        // with the other id stays finished.
        AuthoredTween.Restart(box.Object, "grow");

        Assert.Equal((Vector3.Up, Vector3.One), (box.Position, box.LocalScale));
    }

    [Fact]
    public void A_failing_tween_is_logged_once_and_the_others_go_on()
    {
        // This tween is created first, so its exception comes up before the box's tween is
        // updated. It throws on its first update and must not be run again, or the log would fill.
        Tweens.Between(0, 1, 1, _ => throw new InvalidOperationException("broken"));
        box.TweenLocalY(1, 1);
        game.Run(1);

        Assert.Contains("broken", Assert.Single(game.TakeErrors()));
        Assert.Equal(1, box.Position.Y);
    }

    [Fact]
    public void A_thousand_running_tweens_allocate_nothing()
    {
        for (var i = 0; i < 1000; i++)
        {
            var moved = SceneObject.Create("Moved").Transform;
            Tween tween = (i % 5) switch
            {
                0 => moved.TweenPosition(Vector3.One, 0.3f),
                1 => moved.TweenRotation(new Vector3(0, 90, 0), 0.3f),
                2 => moved.ShakePosition(1, 0.3f),
                3 => moved.TweenJump(Vector3.One, 1, 1, 0.3f),
                _ => Tweens.Sequence(moved.TweenScale(2, 0.1f), moved.TweenScale(1, 0.1f)),
            };
            tween.Looped(Tween.Forever, LoopStyle.Yoyo);
        }

        // A second of running lets each kind of tween loop at least once before allocation is
        // counted.
        game.Run(1);

        // A sequence counts as one playing tween and its steps are not counted, so the total stays
        // at 1000.
        Assert.Equal((0, 1000), (game.AllocatedOver(60), Tweens.PlayingCount));
    }
}
