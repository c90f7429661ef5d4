/*
 * Checks how bodies respond to pushes, sleep, pooling, parents, kinematic motion and bad values,
 * and how walkers, movers and fast bullets meet the world. Each test opens a Yard, puts blocks and
 * bodies into it, steps the game and compares positions or speeds with values worked out by hand.
 * Resting heights follow from ground at y = 0 and half the size of the shape. Changes made between
 * steps matter as much as the steps themselves, so the order of calls within a test is part of
 * what it checks.
 */
using Vesk.Engine.Physics;

namespace Vesk.Engine.Tests.Physics;

public class BodyTests
{
    /// <summary>
    /// With 4 kg and steps of 0.02 s, a push of 100 gives 100 / 4 * 0.02 = 0.5 as a force, 100 *
    /// 0.02 = 2 as an acceleration, 100 / 4 = 25 as an impulse and 100 as a change of velocity.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Force, 0.5f)]
    [InlineData(ForceKind.Acceleration, 2)]
    [InlineData(ForceKind.Impulse, 25)]
    [InlineData(ForceKind.VelocityChange, 100)]
    public void A_push_acts_in_the_next_step_and_only_once(ForceKind kind, float speed)
    {
        using var game = Yard.Open();
        var crate = Yard.Crate(Vector3.Up * 50, mass: 4);

        crate.Push(Vector3.Right * 100, kind);
        game.Step();
        Assert.Equal(speed, crate.Velocity.X, 0.001f);

        // Without a new push the speed must stay, which shows that the first step used the push
        // up.
        game.Step();
        Assert.Equal(speed, crate.Velocity.X, 0.001f);
    }

    [Fact]
    public void A_blast_fades_with_distance_and_lifts()
    {
        using var game = Yard.Open();
        var near = Yard.Crate(new Vector3(2.5f, 5, 0), mass: 1);
        // Its nearest face is 11.5 m from the blast, outside the radius of 10.
        var far = Yard.Crate(new Vector3(-12, 5, 0), mass: 1);

        foreach (var crate in new[] { near, far }) crate.Blast(10, Vector3.Up * 5, 10, lift: 2.5f, ForceKind.Impulse);

        // The strength fades with the distance to the near face of the crate, 2 m: 10 * (1 - 2 /
        // 10) = 8. No step has run, so gravity has no part in it.
        Assert.Equal(8, near.Velocity.Length(), 0.01f);
        // The lift lowers the point that the push comes from by 2.5 m, as far as the crate is to
        // the side, so the push goes up at 45 degrees.
        Assert.Equal(near.Velocity.X, near.Velocity.Y, 0.01f);
        Assert.Equal(Vector3.Zero, far.Velocity);
    }

    [Fact]
    public void A_sleeping_body_falls_when_its_support_goes_and_a_frozen_one_stays()
    {
        using var game = Yard.Open();
        var shelf = Yard.Block(Vector3.Up * 2.5f, new Vector3(9, 1, 9));
        var crate = Yard.Crate(Vector3.Up * 3.6f);
        // The shelf's top is at 3 and this crate's underside at 2.9, so it has to withstand being
        // pushed out of the shelf as well as gravity.
        var frozen = Yard.Crate(new Vector3(3, 3.4f, 0));
        frozen.Frozen = FrozenAxes.All;
        game.Run(3);
        Assert.True(crate.IsAsleep);
        Assert.Equal(3.5f, crate.Position.Y, 0.02f);

        // Nothing touches the sleeping crate here; losing its support alone has to wake it.
        shelf.Object.Active = false;
        game.Run(2);

        Assert.Equal(0.5f, crate.Position.Y, 0.02f);
        Assert.Equal(new Vector3(3, 3.4f, 0), frozen.Position);
    }

    [Fact]
    public void A_sleeper_that_is_moved_stands_on_its_support_from_the_first_step()
    {
        using var game = Yard.Open();
        var crate = Yard.Crate(Vector3.Up * 0.5f);

        // Long enough for the library to have dropped the pair of two sleepers in any process; in a shorter sleep
        // that comes sooner or later, by the order of its hash set.
        game.Run(10);
        Assert.True(crate.IsAsleep);
        var rest = crate.Position;

        // A small shift sideways keeps the crate on the ground, but its contact has to be there
        // again in the very next step.
        crate.Transform.Position = rest + Vector3.Right * 0.05f;
        game.Step();

        Assert.False(crate.IsAsleep);
        // One step of free fall would lower it by about 4 mm and give it 0.2 m/s, and both limits
        // are far tighter than that.
        Assert.Equal(rest.Y, crate.Position.Y, 0.0005f);
        Assert.Equal(0, crate.Velocity.Y, 0.01f);
    }

    [Fact]
    public void A_collider_follows_scale_and_belongs_to_the_nearest_body()
    {
        using var game = Yard.Open();
        var carrier = Yard.At("Carrier", Vector3.Up * 5).Add(new Body());
        var foot = carrier.Object.Child("Foot", Vector3.Down).Add(new BoxCollider());
        // Scale 2 puts the foot's centre 2 m below the carrier and makes its half height 1 m, so
        // the carrier comes to rest at 2 + 1 = 3.
        carrier.Transform.LocalScale = new Vector3(2);
        game.Run(3);
        Assert.Same(carrier, foot.Body);
        Assert.Equal(3, carrier.Position.Y, 0.02f);

        // The foot's collider now belongs to its own body. The carrier is left without a shape and
        // falls through the ground, while the foot rests on its half height of 1.
        var own = foot.Object.Add(new Body());
        Assert.Same(own, foot.Body);
        game.Run(1);
        Assert.True(carrier.Position.Y < 0);
        Assert.Equal(1, own.Position.Y, 0.02f);

        own.DestroyNow();
        // Leaving the parent keeps the place and the scale in the world: centre 1 plus half height
        // 1 gives a top of 2.
        foot.Transform.Parent = null;
        Assert.Null(foot.Body);
        Assert.Equal(2, foot.Bounds.Max.Y, 0.02f);
    }

    [Fact]
    public void A_push_is_never_lost_on_a_body_that_is_just_falling_asleep()
    {
        using var game = Yard.Open();
        var crates = Enumerable.Range(0, 80).Select(i => Yard.Crate(new Vector3(i * 2, 0.5f, 0))).ToList();

        // One push per step spreads the pushes over 80 successive steps while all crates settle
        // alike, so that some fall on the step in which a crate goes to sleep.
        foreach (var crate in crates)
        {
            crate.Push(Vector3.Forward * 3, ForceKind.VelocityChange);
            game.Step();
        }

        game.Run(1);
        Assert.All(crates, crate => Assert.True(crate.Position.Z > 0.5f));
    }

    /// <summary>
    /// With 0 steps away the body goes and comes back between two steps, so no step sees it
    /// missing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(9)]
    public void A_pooled_body_comes_back_still_where_it_is_put(int stepsAway)
    {
        using var game = Yard.Open();
        var ball = Yard.Ball(Vector3.Up * 9, 0.5f);
        // Gives the ball a speed that must be gone on its return; any rest of it would carry the
        // ball away from x = 40.
        ball.Velocity = Vector3.Right * 5;
        game.Step(5);

        ball.Object.Active = false;
        ball.Transform.Position = new Vector3(40, 3, 0);
        game.Step(stepsAway);
        ball.Object.Active = true;
        game.Run(2);

        Assert.True(Vector3.Distance(new Vector3(40, 0.5f, 0), ball.Position) < 0.02f);
    }

    [Fact]
    public void Turning_a_body_between_steps_does_not_drag_it_back_to_where_it_is_shown()
    {
        using var game = Yard.Open();
        // Frames of 1/60 s do not line up with steps of 0.02 s, so the pose shown may differ from
        // the one that physics holds.
        game.FrameTime = 1 / 60f;
        var walker = Yard.Walker(Vector3.Zero);
        walker.Velocity = Vector3.Forward * 5;

        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            // Only the rotation is written. If the shown position went back into the body with it,
            // the walker would lose ground in each frame.
            walker.Transform.Rotation = Quaternion.FromYaw(frame);
        }

        // 60 frames make 1 s, so 5 m at 5 m/s; the tolerance is about the 0.1 m travelled in one
        // step.
        Assert.Equal(5, walker.Position.Z, 0.11f);
        Assert.Equal(59, walker.Rotation.Euler.Y, 0.1f);
    }

    [Fact]
    public void A_kinematic_body_that_is_moved_carries_what_stands_on_it()
    {
        using var game = Yard.Open();
        var raft = Yard.Block(Vector3.Up * 2, new Vector3(6, 1, 6)).Object.Add(new Body { IsKinematic = true });
        var crate = Yard.Crate(Vector3.Up * 3);
        game.Run(2);

        for (var step = 1; step <= 100; step++)
        {
            // 2 cm in each step of 0.02 s is 1 m/s, and 100 steps end at x = 2. The crate is moved
            // by friction alone, hence its wider tolerance.
            raft.MoveTo(new Vector3(step * 0.02f, 2, 0));
            game.Step();
        }

        game.Run(1);
        Assert.Equal(2, raft.Position.X, 0.001f);
        Assert.Equal(2, crate.Position.X, 0.15f);
    }

    [Theory]
    [InlineData(true, FrozenAxes.None)]
    [InlineData(false, FrozenAxes.All)]
    public void A_part_that_physics_cannot_move_rides_on_its_carrier(bool kinematic, FrozenAxes frozen)
    {
        using var game = Yard.Open();
        var crate = Yard.Crate(Vector3.Up * 5);
        // The lid is sunk half into the crate, so the resting heights also show that the two do
        // not push each other apart.
        var lid = crate.Object.Child("Lid", Vector3.Up * 0.5f).Add(new BoxCollider());
        lid.Object.Add(new Body { IsKinematic = kinematic, Frozen = frozen });

        game.Run(3);

        Assert.Equal(0.5f, crate.Position.Y, 0.02f);
        Assert.Equal(1, lid.Bounds.Center.Y, 0.02f);
    }

    [Fact]
    public void What_is_not_finite_is_refused_by_name_and_does_not_spread()
    {
        using var game = Yard.Open();
        var crate = Yard.Crate(Vector3.Up);
        crate.Object.Name = "Victim";
        var bad = new Vector3(float.NaN, 0, float.PositiveInfinity);

        crate.Push(bad);
        crate.Twist(bad, ForceKind.Impulse);
        // The assignments run from right to left and each passes on bad itself, not what a setter
        // kept, so all three properties are given it.
        crate.Velocity = crate.Position = crate.CentreOfMass = bad;
        crate.Mass = float.NaN;
        crate.Object.First<BoxCollider>()!.Size = bad;
        game.Run(2);

        var errors = game.TakeErrors();
        // One error for each refused value: push, twist, velocity, position, centre of mass, mass
        // and size.
        Assert.Equal(7, errors.Length);
        Assert.All(errors, error => Assert.Contains("Victim", error));
        Assert.Equal(0.5f, crate.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(0.02f, 4)]
    [InlineData(0.02f, 9)]
    [InlineData(1 / 30f, 4)]
    public void A_capsule_walks_up_a_kerb_and_across_seams_without_a_hop(float step, float speed)
    {
        using var game = Yard.Open(step);
        // The slabs join into a kerb from z = 3 to 43 with its top at 0.12 and a seam every 2 m.
        for (var slab = 0; slab < 20; slab++) Yard.Block(new Vector3(0, 0.06f, 4 + slab * 2), new Vector3(4, 0.12f, 2));
        var walker = Yard.Walker(Vector3.Zero);
        var highest = 0f;

        for (var time = step; time < 3; time += step)
        {
            // Keeps the vertical speed that physics gave, so that a hop at a seam would show in
            // the height.
            walker.Velocity = walker.Velocity with { X = 0, Z = speed };
            game.Step();
            highest = MathF.Max(highest, walker.Position.Y);
        }

        // The loop may run a step short of 3 s, which the tolerance of one and a half steps of
        // travel covers.
        Assert.Equal(3 * speed, walker.Position.Z, speed * step * 1.5f);
        Assert.InRange(walker.Position.Y, 0.1f, 0.125f);
        Assert.InRange(highest, 0.1f, 0.125f);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(1 / 30f)]
    public void A_character_mover_climbs_a_kerb_and_slides_along_a_wall(float step)
    {
        using var game = Yard.Open(step);
        Yard.Block(new Vector3(0, 0.06f, 12), new Vector3(40, 0.12f, 20));
        Yard.Block(new Vector3(0, 2, 5.1f), new Vector3(40, 4, 0.2f));
        var mover = Yard.At("Ghost", Vector3.Up).Add(new CharacterMover { Radius = 0.4f, Centre = Vector3.Up });

        // Starting half a step in keeps rounding from adding or losing a pass: 150 passes at 0.02
        // and 90 at 1/30, both exactly 3 s.
        for (var time = step / 2; time < 3; time += step)
        {
            game.Step();
            mover.Walk(new Vector3(1, 0, 4));
        }

        Assert.True(mover.IsGrounded);
        // The wall's face is at z = 5, so a radius of 0.4 stops the mover at 4.6, while x goes on
        // at 1 m/s to 3.
        Assert.True(Vector3.Distance(new Vector3(3, 0.12f, 4.6f), mover.Transform.Position) < 0.02f);
        Assert.True(Vector3.Distance(Vector3.Right, mover.Velocity) < 0.02f);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(1 / 30f)]
    public void A_bullet_always_hits_a_thin_wall_at_its_full_speed(float step)
    {
        using var game = Yard.Open(step);
        var wall = Yard.Block(new Vector3(0, 5, 30), new Vector3(300, 10, 0.2f)).Object.Add(new ContactLog());
        var bullets = Enumerable.Range(0, 200)
            .Select(i => Yard.Ball(new Vector3(i - 100, 5, i * 0.037f), 0.05f))
            .ToList();
        bullets.ForEach(bullet => bullet.Velocity = Vector3.Forward * 100);

        game.Run(0.5f);

        Assert.Equal(200, wall.Hits.Count);
        // The speed told is the one before the impact, not what the solver left of it.
        Assert.All(wall.Hits, hit => Assert.Equal(100, hit.RelativeVelocity.Z, 0.5f));
        Assert.All(wall.Hits, hit => Assert.Equal(29.9f, hit.Point.Z, 0.03f));
        Assert.All(bullets, bullet => Assert.True(bullet.Position.Z < 29.9f));
    }

    [Fact]
    public void The_same_pile_falls_the_same_way_in_every_run()
    {
        // The comparison is exact. Since Pile draws from Rng, it also needs the same random
        // numbers after each Yard.Open.
        Assert.Equal(Pile(), Pile());

        static Vector3[] Pile()
        {
            using var game = Yard.Open();
            var bodies = Enumerable.Range(0, 40)
                .Select(i => Rng.InSphere() + Vector3.Up * (2 + i))
                .Select((at, i) => i % 2 == 0 ? Yard.Crate(at) : Yard.Ball(at, 0.4f))
                .ToList();
            game.Run(5);
            return [.. bodies.Select(body => body.Position)];
        }
    }
}
