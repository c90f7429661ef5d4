/*
 * Plays tween and entrance components in a launched TestGame and compares position, scale or
 * colour with values worked out by hand. The usual path is to add a component with its settings,
 * let game time pass with Run or Step, and read the transform or image back. The game field is the
 * shared state of a test, and because xUnit builds a new instance for each case, every case gets
 * its own launch and its own Dispose. Run times are picked to fall inside or after a delay or
 * pass, so changing a default duration in the components shifts what these checks see.
 */
using Vesk.Components.Animations;
using Vesk.Content.Kit;
using Vesk.Engine.Tweening;
using Vesk.Engine.UI;

namespace Vesk.Components.Tests.Animations;

public sealed class KAnimationTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With the default pass of 0.5 seconds even four loops last 2 seconds, so Run(4) outlasts
    /// every case. Passes alternate between 0 and 2: one pass ends at 2, while two or four end back
    /// at 0. The uncompleted cases show that Completed is not raised for each pass.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1, 2, true)]
    [InlineData(1, true, 1, 2, false)]
    [InlineData(2, false, 0, 0, true)]
    [InlineData(3, true, 0, 0, true)] // the passes go 2, 4 and never equal 3
    [InlineData(4, true, 1, 0, false)]
    public void Loops_decide_whether_it_completes_and_is_destroyed(
        int loops, bool destroy, int completions, float endX, bool survives)
    {
        var move = game.Add(
            new MovementAnimation { _endPoint = new(2, 0, 0), _loops = loops, _destroyOnFinish = destroy });
        var completed = 0;
        move.Completed += () => completed++;
        game.Run(4);

        // Position is read even where the animation has destroyed its object, so the transform has
        // to keep its last value after destruction.
        Assert.Equal((completions, endX, survives), (completed, move.Transform.Position.X, move.Exists()));
    }

    /// <summary>
    /// Half of a one-second pass to 2 puts the object at 1. Without a delay between cycles Stop
    /// holds it there; with one, the pass runs on to 2 and the way back never starts. The second
    /// check, three seconds later, is the one that would catch a loop still alive.
    /// </summary>
    [Theory]
    [InlineData(0, 1)] // frozen where it was
    [InlineData(0.2f, 2)] // the pass under way ends first
    public void A_stopped_endless_loop_stays_still(float delayBetweenCycles, float x)
    {
        var move = game.Add(new MovementAnimation
        {
            _endPoint = new(2, 0, 0),
            _loops = -1,
            duration = 1,
            delayBetweenCycles = delayBetweenCycles,
        });
        game.Run(0.5f);

        move.Stop();
        game.Run(1);
        Assert.Equal(x, move.Transform.Position.X, 0.001f);
        game.Run(3);
        Assert.Equal(x, move.Transform.Position.X, 0.001f);
    }

    /// <summary>
    /// Play on a finished animation does not raise Completed again, yet in relative mode it still
    /// adds another unit, 1 + 1 = 2. Restart runs the whole animation anew from its start, so it
    /// completes twice and ends at 1 rather than 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 1)]
    [InlineData(false, true, 2, 1)]
    [InlineData(true, false, 1, 2)]
    public void A_second_play_depends_on_restart_and_relative(bool relative, bool restart, int completions, float x)
    {
        var move = game.Add(new MovementAnimation { _endPoint = Vector3.UnitX, _isRelative = relative });
        var completed = 0;
        move.Completed += () => completed++;
        game.Run(1);

        _ = restart ? move.Restart() : move.Play();
        game.Run(1);

        Assert.Equal((completions, x), (completed, move.Transform.Position.X));
    }

    [Fact]
    public void Every_enabling_waits_the_start_delay_and_then_starts_the_chain()
    {
        var holder = SceneObject.Create("Holder");
        // The holder is inactive while it is put together, so nothing plays before the first
        // Reactivate in the loop.
        holder.Active = false;
        var next = holder.Add(new ScaleAnimation { to = 3, duration = 0.2f });
        var move = holder.Add(
            new MovementAnimation { _endPoint = Vector3.UnitY, startDelay = 1, _onComplete = [next] });
        // The chain length is 0.5 for the move plus 0.2 for the scale; the start delay of 1 is not
        // part of it.
        Assert.Equal(0.7f, move.ChainDuration, 0.001f);

        for (var enabling = 0; enabling < 2; enabling++)
        {
            // The chained animation leaves the scale at 3, so it is reset by hand for the second
            // round. The position is not reset here: the enabling itself has to bring Y back to 0.
            // At 0.9 seconds the delay still holds, and by 1.9 the move (done at 1.5) and the
            // scale (done at 1.7) are over.
            holder.Transform.LocalScale = Vector3.One;
            holder.Reactivate();
            game.Run(0.9f);
            Assert.Equal((0, 1), (holder.Transform.Position.Y, holder.Transform.LocalScale.X));
            game.Run(1);
            Assert.Equal((1, 3), (holder.Transform.Position.Y, holder.Transform.LocalScale.X));
        }
    }

    [Fact]
    public void From_animations_come_back_to_full_size_and_alpha_at_every_enabling()
    {
        var image = game.Add(new Image());
        image.Transform.LocalScale = new Vector3(2);
        image.Object.Add(new ScaleAnimation { _isFrom = true, to = 0 });
        image.Object.Add(new FadeAnimation { _isFrom = true, to = 0 });

        for (var enabling = 0; enabling < 3; enabling++)
        {
            // No frame passes between enabling and this check, so the zero start value must be
            // applied at once, or the image would flash at full size.
            Assert.Equal((0, 0), (image.Transform.LocalScale.X, image.Color.A));
            game.Run(0.6f);
            Assert.Equal((2, 1), (image.Transform.LocalScale.X, image.Color.A));
            image.Object.Reactivate();
        }
    }

    /// <summary>
    /// Reactivating at 0.1 seconds catches the alpha part of the way up. If the restarted fade took
    /// that value as its goal, the window would stay half transparent. The child has a goal of its
    /// own, 0.5, and must not be pulled up to 1.
    /// </summary>
    [Fact]
    public void A_window_reopened_while_it_fades_in_ends_whole()
    {
        var window = game.Add(new Image());
        var shade = window.Object.Child("Shade").Add(new Image { Color = Color.Black with { A = 0.5f } });
        window.Object.Add(new FadeAnimation { _isFrom = true, to = 0 });
        game.Run(0.1f);

        window.Object.Reactivate();
        game.Run(0.6f);

        Assert.Equal((1, 0.5f), (window.Color.A, shade.Color.A));
    }

    /// <summary>
    /// The marker exempts only the object it sits on. The fade still walks through it, so the
    /// grandchild below goes to 0.
    /// </summary>
    [Fact]
    public void A_fade_spares_a_marked_child_but_not_its_children()
    {
        var root = SceneObject.Create("Root");
        var child = root.Child("Child").With(new AvoidChildrenFade()).Add(new Image());
        var grandchild = child.Object.Child("Grandchild").Add(new Image());
        root.Add(new FadeAnimation { to = 0 });
        game.Run(1);

        Assert.Equal((1, 0), (child.Color.A, grandchild.Color.A));
    }

    [Fact]
    public void Animations_that_cannot_be_built_say_why()
    {
        game.Add(new FadeAnimation());
        var scale = game.Add(new ScaleAnimation { isDurationDataMode = true });

        // Errors are matched in the order in which the components were added. A component that
        // failed to build holds no tween, which is why changing its update type throws.
        Assert.Collection(
            game.TakeErrors(),
            error => Assert.EndsWith("Can`t fade because there is no maskable or SpriteRenderer!", error),
            error => Assert.EndsWith("No duration data provided!", error));
        Assert.Throws<InvalidOperationException>(() => scale.SetUpdateType(TweenTiming.Manual));
    }

    [Fact]
    public void An_endless_spin_turns_evenly_and_an_endless_loop_allocates_nothing()
    {
        var spin = game.Add(new RotateAnimation
        {
            _endPoint = new Vector3(0, 360, 0),
            duration = 1,
            _ease = Ease.Linear,
            isIncremental = true,
        });
        game.Add(new JumpAnimation { _endPoint = Vector3.One, _loops = -1 });
        game.Run(2.25f);

        // One linear turn per second gives 2.25 × 360 = 810 degrees, which is two full turns and
        // 90. Any other ease would make the angle uneven within a turn.
        Assert.Equal(90, spin.Transform.Euler.Y, 0.1f);
        Assert.Equal(0, game.AllocatedOver(120));
    }

    /// <summary>
    /// The gap is 2² = 4, not 2. Four children have three gaps, 12 in all, and centring them puts
    /// the first at -6. The children are created after the first step, so only a layout that
    /// updates itself can place them.
    /// </summary>
    [Fact]
    public void A_stack_is_spaced_by_the_square_of_its_distance_and_follows_its_children()
    {
        var stack = game.Add(
            new AutoStackLayout { distanceBetween = new(0, 0, 2), stackFromMiddle = true, autoUpdate = true });
        game.Step();
        var children = Enumerable.Range(0, 4).Select(_ => stack.Object.Child("Child").Transform).ToArray();
        game.Step(2);

        Assert.Equal([-6, -2, 2, 6], children.Select(child => child.Position.Z));
    }

    /// <summary>
    /// The effects are interrupted after 0.1 seconds and must begin again near zero, then reach
    /// their own full values: 0.8 for the image's alpha and 1 for the scales, not whatever they had
    /// reached when interrupted.
    /// </summary>
    [Fact]
    public void The_entrance_effects_start_from_nothing_and_end_whole_even_when_interrupted()
    {
        var image = game.Add(new Image { Color = Color.White with { A = 0.8f } });
        image.Object.Add(new FadeFrom0());
        Component[] growers =
        [
            game.Add(new ScaleFromZeroSimple()),
            game.Add(new ScaleFromZeroNoTween()),
            game.Add(new ZirScaleAnims2 { _hasStart = true }),
        ];
        game.Run(0.1f);
        foreach (var effect in growers.Append(image)) effect.Object.Reactivate();
        game.Step();
        Assert.True(image.Color.A < 0.2f);
        Assert.All(growers, grower => Assert.True(grower.Transform.LocalScale.X < 0.3f, $"{grower}"));

        game.Run(1.1f);
        Assert.Equal(0.8f, image.Color.A);
        Assert.All(growers, grower => Assert.Equal(Vector3.One, grower.Transform.LocalScale));
    }

    [Fact]
    public void A_move_effect_swings_between_its_offset_and_its_place()
    {
        var mover = game.Add(new ZirMoveAnimation { _to = Vector3.Up, _isFrom = true }).Transform;
        // The place is set after the component was added, so it must be taken later than that.
        // With the offset Up the swing starts at (1, 1, 0), reaches (1, 0, 0) after half a second
        // and is back after a full one.
        mover.Position = Vector3.UnitX;
        game.Run(0.5f);
        Assert.True(mover.Position.Almost(Vector3.UnitX));

        game.Run(0.5f);
        Assert.True(mover.Position.Almost(new Vector3(1, 1, 0)));
    }

    [Fact]
    public void A_pulse_follows_the_growing_in_and_can_be_frozen()
    {
        var pulse = game.Add(new ZirScaleAnims { _startDuration = 0.5f, _hasLoop = true, _loopDuration = 1 });
        game.Run(0.25f);
        // Halfway through the half-second growth the scale is 0.5. At one second the pulse is half
        // a loop in, at its peak of 1.1, and the freeze must still hold it there 0.4 seconds
        // later.
        Assert.Equal(0.5f, pulse.Transform.LocalScale.X, 0.01f);
        game.Run(0.75f);
        pulse.DisableForHalfSec();
        game.Run(0.4f);

        Assert.Equal(1.1f, pulse.Transform.LocalScale.X, 0.01f);
    }
}
