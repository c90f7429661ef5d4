/*
 * Casts rays at blocks in known places and checks the hit, its clamped point, the frame of the
 * first cast and the choice among several hits. Casts come by themselves as the game steps, except
 * where a test calls `CheckRaycast` to get one at once.
 */
using Vesk.Components.Rays;

namespace Vesk.Components.Tests.Rays;

public class KRayTests
{
    [Fact]
    public void The_clamped_point_keeps_within_its_bounds_and_outlasts_a_miss()
    {
        using var game = TestGame.Launch();
        var wall = Yard.Block(new Vector3(12, 0, 5.5f), Vector3.One);
        var ray = Yard.At("Ray", Vector3.Right * 12).Add(new KRay
        {
            _hasBoundsX = true,
            _boundsX = new Vector2(-5, 5),
        });
        game.Step(2);
        // The wall's near face is at 5.5 - 0.5 = 5. The hit keeps its true X of 12, while the
        // clamped point below is pulled to the bound of 5 and stays after the wall is gone.
        Assert.True(ray.HitPoint.Almost(new Vector3(12, 0, 5)));

        wall.Object.Off();
        game.Step(2);

        Assert.False(ray.IsHit);
        Assert.True(ray.ClampedHitPoint.Almost(new Vector3(5, 0, 5)));
    }

    /// <summary>
    /// The expected value is the frame of the first hit. A delay of 0 means no automatic cast, so
    /// the loop gives up at frame 20 and the result is null.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(2.5f, 5)]
    [InlineData(0, null)]
    public void Automatic_casts_come_at_the_cadence(float delay, int? firstFrame)
    {
        using var game = TestGame.Launch();
        Yard.Block(Vector3.Forward * 5, Vector3.One);
        var ray = game.Add(new KRay { _checkFramesDelay = delay });

        while (!ray.IsHit && Time.Frame < 20) game.Step();

        Assert.Equal(firstFrame, ray.IsHit ? Time.Frame : null);
    }

    [Fact]
    public void In_all_hits_mode_the_nearest_stands_for_the_hit_and_the_highest_can_be_picked()
    {
        using var game = TestGame.Launch();
        // Blocks 9 high all cross the ray at height 0, however their centres differ, so height and
        // distance can be ranked apart.
        Transform Block(float y, float z) => Yard.Block(new Vector3(0, y, z), new Vector3(1, 9, 0.2f)).Transform;
        var (highest, second, _) = (Block(3, 6), Block(2, 8), Block(1, 2));
        var ray = game.Add(new KRay { _isAll = true });
        var follower = game.Add(new KRayPositionaser { _ray = ray, _axis = Vector3.UnitZ, _swift = Vector3.One });
        game.Step(3);

        Assert.Equal((highest, second), (ray.UppestFromHit(), ray.UppestFromHit(except: highest)));
        // The nearest face is at 2 - 0.1 = 1.9 and the shift adds 1. The follower moves along Z
        // alone, so the shift on X and Y has no effect.
        Assert.True(follower.Transform.Position.Almost(Vector3.Forward * 2.9f));

        for (var i = 0; i < 11; i++) Block(0, 9 + i / 2f);
        ray.CheckRaycast();
        // Fourteen blocks now stand in line, but the count of hits stops at 10.
        Assert.Equal(10, ray.hits);
    }
}
