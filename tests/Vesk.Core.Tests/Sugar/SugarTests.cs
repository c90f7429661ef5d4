/*
 * Covers the small helpers for random draws, angles, curves, searches, delayed calls and time.
 * Many cases fix behaviour at the edges, such as ties, inclusive limits, empty input and zero, on
 * which callers may rely. The arithmetic tests run without a game, while those that need
 * randomness, scene objects or time launch one first.
 */
using Vesk.Core.Units;

namespace Vesk.Core.Tests.Sugar;

public class SugarTests
{
    [Fact]
    public void The_ends_of_an_integer_draw_come_half_as_often()
    {
        using var game = TestGame.Launch();

        // Both ends are included. Of 8000 draws about 2000 give 0, 4000 give 1 and 2000 give 2,
        // which divided by 2000 rounds to 1, 2, 1.
        var shares = Enumerable.Range(0, 8000).CountBy(_ => KMath.Random(0, 2)).OrderBy(pair => pair.Key);

        Assert.Equal([1, 2, 1], shares.Select(pair => (pair.Value / 2000f).Round()));
    }

    [Fact]
    public void Picks_leave_out_the_exception_and_refuse_a_list_that_starts_empty()
    {
        using var game = TestGame.Launch();
        List<string?> unfilled = [null, "b"];

        // The upper limit 4 can be drawn. A hundred draws make it practically certain that each of
        // the three allowed numbers turns up.
        var drawn = Enumerable.Range(0, 100).Select(_ => KMath.RandomExcept(1, 4, 2)).Distinct().Order();

        Assert.Equal([1, 3, 4], drawn);
        Assert.Equal("b", new[] { "a", "b" }.GetRandomElementExcept("a"));
        // A null in first place is enough for a refusal, although "b" follows it.
        Assert.EndsWith("list!", Assert.Throws<InvalidOperationException>(() => unfilled.GetRandomElement()).Message);
        Assert.EndsWith(
            "array!", Assert.Throws<InvalidOperationException>(() => new int[0].GetRandomElement()).Message);
    }

    /// <summary>
    /// Both angles start from straight up and add up to 360. For (1, 0) that is 270 one way and 90
    /// the other, and for straight up itself 0 and 360.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 360)]
    [InlineData(1, 0, 270, 90)]
    [InlineData(-1, 1, 45, 315)]
    [InlineData(0, -1, 180, 180)]
    public void Angles_run_all_the_way_round(float x, float y, float anticlockwise, float clockwise)
    {
        Assert.Equal(anticlockwise, MathSugar.Angle360(Vector2.UnitY, new Vector2(x, y)), 0.01f);
        Assert.Equal(clockwise, VantrySugar.AngleBetween360(Vector3.Zero, new Vector3(x, y, 0)), 0.01f);
        // The angle is negated because AngleToVector turns anticlockwise, and its result has
        // length one, hence the Normalized.
        Assert.True(VantrySugar.AngleToVector(-clockwise).Almost(new Vector3(x, y, 0).Normalized));
    }

    [Fact]
    public void The_small_helpers_keep_their_odd_edges()
    {
        // Zero has the sign -1, and a value equal to the lower limit counts as between.
        Assert.Equal((15f, -1, true), (0.5f.FactorRange(10, 0), 0f.Sign(), 1f.Between(1, 2)));
        // Halves go to the even neighbour, so 1.5 and 2.5 both give 2.
        Assert.Equal((0, 2, 2), (0.5f.Round(), 1.5f.Round(), 2.5f.Round()));
        // With bits 3 and 5 set the higher one wins, and an empty mask gives -1.
        Assert.Equal((5, -1), (new LayerMask(0b101000).ToLayer(), new LayerMask(0).ToLayer()));
        // For three items 3 is out, but -1 is not reported as out.
        Assert.Equal((false, true), ((-1).IsIndexOut([1, 2, 3]), 3.IsIndexOut([1, 2, 3])));
        Assert.Equal((0f, 0), (Vector2.Zero.RandomFloat(), Vector2.Zero.RandomInt()));
        // Past its end the way stops, but the arc goes on down.
        Assert.Equal(new Vector3(4, -1, 0), MathSugar.Parabola(Vector3.Zero, new Vector3(4, 2, 0), 1, 1.5f));
    }

    /// <summary>
    /// Inside the span the input is scaled: 2 x 2 / 10 gives 0.4. Beyond it the end value is scaled
    /// instead, so 11 gives 1 x 2 = 2 and -1 gives 0 x 2 = 0. The range is given with its larger
    /// end first.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 0.4f)]
    [InlineData(11, 2)]
    public void A_range_curve_scales_its_input_inside_and_its_output_outside(float value, float expected) =>
        Assert.Equal(expected, new RangeCurve { factor = 2, range = new Vector2(10, 0) }.Compute(value), 0.001f);

    [Fact]
    public void The_first_of_the_equally_near_wins_and_only_one_search_gives_up_on_the_far()
    {
        using var game = TestGame.Launch();
        var origin = SceneObject.Create("Origin").Transform;
        Unit At(float x) => Stage.Current.Root("Unit", Vector3.Right * x).Add(new Unit());
        Unit[] near = [At(5), At(3), At(-3)];
        Unit[] far = [At(5000), At(4000)];

        // The units at 3 and -3 are equally near, and the earlier in the array wins in both
        // searches.
        Assert.Equal((near[1], near[1]), (near.Nearest(origin), origin.Closest(near)));
        // At 4000 and beyond Nearest no longer compares and falls back to the first element, while
        // Closest still finds the nearer one.
        Assert.Equal((far[0], far[1]), (far.Nearest(origin), origin.Closest(far)));
    }

    [Fact]
    public void Delayed_work_goes_on_while_time_stands_still()
    {
        using var game = TestGame.Launch();
        var (lamp, calls) = (SceneObject.Create("Lamp"), 0);
        CommonGameplayFacade._zirTime.SetTimeScale(0);

        // A delay of zero runs the work within the call and returns null, as there is nothing left
        // to wait for.
        Assert.Null(GameplaySugar.AfterCall(0, () => calls++));
        GameplaySugar.AfterCall(0.5f, () => calls++);
        // Unlike the call above, a zero delay here does not act at once: the lamp is still active
        // until frames have run.
        lamp.Off(after: 0);
        Assert.Equal((1, true), (calls, lamp.Active));
        game.Run(0.6f);

        Assert.Equal((2, false), (calls, lamp.Active));
    }

    [Fact]
    public void Slow_motion_takes_the_physics_step_along_and_a_new_scale_ends_it()
    {
        using var game = TestGame.Launch();
        var time = CommonGameplayFacade._zirTime;

        time.SlowMoCustom(0.2f, 0.3f);
        game.Run(2);
        Assert.Equal(0.004f, Time.Step, 1e-5f);

        time.SlowMoCustom(0.2f, 0.3f);
        // Three frames leave the slow motion under way when the new scale arrives. A second later
        // the scale must still be exactly 2, so the old effect may not write to it again.
        game.Step(3);
        time.SetTimeScale(2);
        game.Run(1);
        Assert.Equal(2, Time.Scale);
    }

    [Fact]
    public void A_folder_is_made_only_once()
    {
        using var game = TestGame.Launch();

        Assert.Same(TransformFolders.Projectiles, TransformFolders.Projectiles);
    }
}
