/*
 * Checks rays, sphere casts and overlap queries against each kind of collider, and that bodies
 * rest on the same surfaces that the queries find. Named builds a shape by its name, so that one
 * theory can expect the same numbers of them all. The other tests set out blocks or terrain in a
 * Yard and compare the results with distances worked out by hand. Queries are often made straight
 * after a collider was changed, without a step between, so they must see its present state.
 */
using Vesk.Engine.Physics;

namespace Vesk.Engine.Tests.Physics;

public class CastTests
{
    /// <summary>Each reaches 1 m above its object, and is flat or round on top.</summary>
    private static Collider Named(string shape) => shape switch
    {
        "box" => new BoxCollider { Size = new Vector3(2) },
        "sphere" => new SphereCollider { Radius = 1 },
        "capsule" => new CapsuleCollider { Radius = 0.4f },
        "hull" => new MeshCollider
        {
            IsConvex = true,
            Vertices = [new(-2, 1, -2), new(0, 1, 3), new(2, 1, -2), default],
        },
        _ => new MeshCollider
        {
            Vertices = [new(-2, 1, -2), new(-2, 1, 2), new(2, 1, 2), new(2, 1, -2)],
            Indices = [0, 1, 2, 0, 2, 3],
        },
    };

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("hull")]
    [InlineData("mesh")]
    public void Every_shape_is_found_where_it_was_just_put_and_bears_a_body(string shape)
    {
        using var game = Yard.Open();
        var collider = Yard.At(shape, Vector3.Zero).Add(Named(shape));
        // Moves and scales the collider after it was made. Scale 2 doubles its reach, which puts
        // the top at 4 + 2 = 6, 4 m below the point above.
        collider.Transform.Position = new Vector3(250, 4, 250);
        collider.Transform.LocalScale = new Vector3(2);
        var above = new Vector3(250, 10, 250);
        var found = new Collider?[4];

        // The direction is 3 long on purpose: the distance must still come out as 4 m, not as a
        // multiple of the direction.
        Assert.True(Casts.Ray(above, Vector3.Down * 3, out var ray));
        Assert.True(Casts.Sphere(above, 0.5f, Vector3.Down, out var sphere));

        Assert.Equal((collider, collider), (ray.Collider, sphere.Collider));
        Assert.Equal(4, ray.Distance, 0.01f);
        Assert.Equal(3.5f, sphere.Distance, 0.01f);
        // Two unit normals add up to 2 in Y only if both point straight up.
        Assert.Equal(2, ray.Normal.Y + sphere.Normal.Y, 0.01f);
        Assert.Equal(6, sphere.Point.Y, 0.01f);
        Assert.Equal(6, collider.NearestPoint(above).Y, 0.01f);
        Assert.False(Casts.Ray(above, Vector3.Down, out _, 3.9f));
        Assert.Equal((0, 1), (Overlaps.Sphere(above, 3.9f, found), Overlaps.Sphere(above, 4.1f, found)));
        // The turn of 90 degrees about Z brings the half size of 4.1 upright, so the box reaches
        // down to 5.9. Unturned it would end at 9 and find nothing.
        Assert.Equal(1, Overlaps.Box(above, new Vector3(4.1f, 1, 1), Quaternion.FromEuler(0, 0, 90), found));

        var crate = Yard.Crate(above);
        // Free to move only up and down, the crate cannot tip off a round top.
        crate.Frozen = FrozenAxes.All & ~FrozenAxes.PositionY;
        game.Run(2);
        Assert.Equal(6.5f, crate.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(3)] // the buffer fills in the second box
    public void A_row_of_boxes_finds_in_turn_what_each_box_finds_alone(int room)
    {
        using var game = Yard.Open();
        var ground = Yard.At("Ground", Vector3.Zero).Add(Named("mesh"));
        // Stretches the flat mesh to 80 by 80 m at height 1, so each valid box of the row,
        // reaching from 0.9 to 2.1, finds it too.
        ground.Transform.LocalScale = new Vector3(20, 1, 20);
        Yard.Block(new Vector3(0, 2, 0), Vector3.One);
        Yard.Block(new Vector3(4, 2, 4), Vector3.One).IsTrigger = true;
        Yard.Block(new Vector3(8, 2, 8), Vector3.One).Object.Layer = 9;
        Yard.Block(new Vector3(5, 2, 5), Vector3.One);
        // Lies within the space that the row spans as a whole but in none of its boxes, so a
        // search by common bounds alone would wrongly return it.
        var offRow = Yard.Block(new Vector3(8, 2, 0), Vector3.One);
        (Vector3, Vector3)[] row =
        [
            (new Vector3(0, 1.5f, 0), new Vector3(2, 0.6f, 2)),
            (new Vector3(4.5f, 1.5f, 4.5f), new Vector3(2, 0.6f, 2)),
            (new Vector3(float.NaN, 1, 1), Vector3.One),
            (new Vector3(8, 1.5f, 8), new Vector3(2, 0.6f, 2)),
        ];
        var mask = new LayerMask(~(1 << 9));
        var (alone, count) = (new Collider?[room], 0);
        foreach (var (centre, half) in row)
        {
            // Writes behind the earlier results. Once the buffer is full the rest is an empty
            // span, which takes nothing more.
            count += Overlaps.Box(centre, half, Quaternion.Identity, alone.AsSpan(count), mask, TriggerQuery.Ignore);
        }

        var together = new Collider?[room];

        Assert.Equal(count, Overlaps.Boxes(row, together, mask, TriggerQuery.Ignore));
        // Compares order and repeats as well as the unused places at the end.
        Assert.Equal(alone, together);
        Assert.DoesNotContain(offRow, together);
        // Ground and block, ground and block, nothing for NaN, then ground alone make 2 + 2 + 0 +
        // 1 = 5. With room for 3, the second box can store only one.
        Assert.Equal(room < 16 ? 3 : 5, count);
    }

    [Fact]
    public void Casts_heed_masks_and_triggers_and_skip_what_they_start_in()
    {
        using var game = Yard.Open();
        var boxes = Enumerable.Range(0, 5).Select(i => Yard.Block(new Vector3(0, 5, i * 3), Vector3.One)).ToArray();
        boxes[1].IsTrigger = true;
        boxes[3].Object.Layer = 9;
        // Lies inside boxes[0], which must therefore be missing from each result.
        var from = Vector3.Up * 5;
        var hits = new RayHit[3];

        Casts.Ray(from, Vector3.Forward, out var any);
        Casts.Sphere(from, 0.2f, Vector3.Forward, out var solid, triggers: TriggerQuery.Ignore);
        Casts.Ray(from, Vector3.Forward, out var masked, mask: LayerMask.Of(9));

        // The plain ray stops at the trigger, the sphere passes it and finds the next box, and the
        // masked ray sees only layer 9.
        Assert.Equal(boxes[1..4], new[] { any.Collider, solid.Collider, masked.Collider });
        // Four boxes lie ahead but there is room for three, so the nearest three must come, in
        // order of distance.
        Assert.Equal(3, Casts.RayAll(from, Vector3.Forward, hits));
        Assert.Equal(boxes[1..4], hits.Select(hit => hit.Collider));
        Assert.False(Casts.Sphere(from, 1, Vector3.Zero, out _));
    }

    [Fact]
    public void A_sleeping_ball_and_a_ray_follow_terrain_that_is_dug_away()
    {
        using var game = Yard.Open();
        // Height 0.5 of 4 m on a base at 1 puts the surface at 3, and the ball's centre at 3.4.
        var sand = new TerrainData(65, new Vector3(16, 4, 16), (_, _) => 0.5f);
        Yard.At("Sand", new Vector3(-8, 1, -8)).Add(new TerrainCollider { Data = sand });
        var ball = Yard.Ball(new Vector3(0.1f, 4, 0), 0.4f);
        game.Run(3);
        Assert.True(ball.IsAsleep);
        Assert.Equal(3.4f, ball.Position.Y, 0.02f);

        // 65 samples over 16 m are 0.25 m apart, so samples 24 to 39 cover x and z from -2 to
        // 1.75, under both ball and ray. The new surface is at 1 + 0.25 * 4 = 2.
        sand.WriteHeights(24, 24, 16, 16, Enumerable.Repeat(0.25f, 256).ToArray());
        game.Run(2);

        Assert.Equal(2.4f, ball.Position.Y, 0.02f);
        // Falls 1 m for each metre forward: from 12 down to 2 takes it from z = -9 to 1. The old
        // surface would have stopped it at z = 0.
        Assert.True(Casts.Ray(new Vector3(1, 12, -9), new Vector3(0, -1, 1), out var hit));
        Assert.True(Vector3.Distance(new Vector3(1, 2, 1), hit.Point) < 0.01f);
        Assert.Equal(1, hit.Normal.Y, 0.001f);
    }
}
