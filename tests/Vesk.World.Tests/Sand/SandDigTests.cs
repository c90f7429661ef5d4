/*
 * Checks digging in sand, first on a small flat terrain with numbers for single samples, then in
 * the shipped scene with a player's input. The first test compares the collider's data in the
 * running game with the data it was built from, which must stay untouched. The second judges the
 * trench by casting rays at the ground.
 */
using Vesk.Engine.Animation;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;
using Vesk.World.Sand;

namespace Vesk.World.Tests.Sand;

public class SandDigTests
{
    /// <summary>
    /// One frame takes 0.0003 off the middle sample and half of that off its neighbour, one sample
    /// out of a radius of 2. At that rate the 0.003 is gone in ten frames, so after 60 more the
    /// spray must be off.
    /// </summary>
    [Theory]
    [InlineData(8, 2, true)]
    [InlineData(8, 0.5f, false)] // narrower than a sample
    [InlineData(1, 2, false)] // over the edge
    public void A_digger_lowers_a_copy_of_the_ground_until_none_is_left(float x, float radius, bool digs)
    {
        var stored = new TerrainData(16, new Vector3(16, 1, 16), (_, _) => 0.003f);
        using var game = TestGame.LaunchEngine(scene =>
        {
            var ground = scene.Root("Ground");
            ground.Add(new Terrain { Data = stored });
            ground.Add(new TerrainCollider { Data = stored });
            scene.Root("Digger", new Vector3(x, 0, 8))
                .Add(new MovementSandDig { fx = scene.Root("Spray"), _digRadius = radius });
        });
        var (dug, spray) = (Stage.First<TerrainCollider>()!.Data, Stage.First<MovementSandDig>()!.fx);

        game.Step();
        Assert.Equal(digs, spray.Active);
        Assert.Equal(digs ? 0.0027f : 0.003f, dug[(int)x, 8], 6);
        Assert.Equal(digs ? 0.00285f : 0.003f, dug[(int)x + 1, 8], 6);

        game.Step(60);
        Assert.False(spray.Active);
        Assert.Equal(0.003f, stored[(int)x, 8]);
    }

    [Fact]
    public void Dragging_drives_the_digger_through_a_trench_of_its_own_making()
    {
        using var game = TestGame.LaunchScene("SandDig");
        game.Step(2);
        var (sand, digger) = (Stage.First<Terrain>()!, Stage.Named("Digger")!.Transform);
        var (start, animator) = (digger.Position, digger.Object.First<Animator>()!);

        // Leaving the block lets go of the stick, and the half second after it gives the digger
        // time to stop.
        using (game.Tilt("Move", Vector2.UnitX))
        {
            game.Run(2);
            Assert.Equal("Run", animator.StateName());
        }

        game.Run(0.5f);

        Assert.Equal("Idle", animator.StateName());
        Assert.InRange(digger.Position.X - start.X, 4, 7);
        Assert.InRange(HeightAt(start + Vector3.Right * 3), 0, 0.25f);
        Assert.InRange(HeightAt(start + new Vector3(3, 0, 3)), 0.5f, 0.8f);

        // Only the sand's layer counts, so the digger cannot be hit. A miss gives -1, which is
        // outside both ranges and fails the test.
        float HeightAt(Vector3 point) =>
            Casts.Ray(point + Vector3.Up * 3, Vector3.Down, out var hit, 9,
                LayerMask.Of(sand.Object.Layer)) ? hit.Point.Y : -1;
    }
}
