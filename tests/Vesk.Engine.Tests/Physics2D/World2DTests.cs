/*
 * Runs 2D bodies and colliders in a launched engine whose scene holds one slab, its top at y = 0.
 * Each test places balls through a shared helper, lets game time pass, then checks rest heights,
 * contact callbacks, ray hits or logged errors. xUnit builds a new instance per test, so each
 * starts its own game and Dispose ends it.
 */
using Vesk.Engine.Physics2D;

namespace Vesk.Engine.Tests.Physics2D;

public sealed class World2DTests : IDisposable
{
    private readonly TestGame game = TestGame.LaunchEngine(scene =>
        scene.Root("Floor").Child("Slab", new Vector3(0, -0.5f, 0)).Add(new BoxCollider2D { Size = new(20, 1) }));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_released_ball_falls_from_where_it_was_put_and_rests_on_its_scaled_radius(float scale)
    {
        // Being kinematic holds the ball at y = 4 for the first second. The z of 2 lies outside
        // the 2D simulation and must still be there at the end.
        var ball = Ball(new Vector3(0, 4, 2), isKinematic: true);
        var contacts = ball.Object.Add(new Listener());
        game.Run(1);
        Assert.Equal(4, ball.Transform.Position.Y);

        ball.Transform.Position += Vector3.Right;
        ball.Transform.LocalScale = new Vector3(scale);
        ball.IsKinematic = false;
        game.Run(3);

        // The unscaled radius is 0.5, so the centre rests at scale / 2: 0.5 for scale 1 and 1.5
        // for scale 3.
        Assert.InRange(Vector3.Distance(new Vector3(1, scale / 2, 2), ball.Transform.Position), 0, 0.03f);
        Assert.Equal(["Slab"], contacts.Begun);
        // Three seconds hold about 150 physics steps and part of them pass in falling, so one stay
        // per step lands inside this range.
        Assert.InRange(contacts.Stays, 50, 150);
        Assert.Equal(0, game.AllocatedOver(30));
    }

    [Fact]
    public void A_sleeping_ball_falls_when_its_support_goes_and_rises_when_gravity_turns()
    {
        var (lower, upper) = (Ball(new Vector3(0, 0.5f, 0)), Ball(new Vector3(0, 1.5f, 0)));
        game.Run(3);

        lower.Object.Active = false;
        game.Run(3);
        Assert.Equal(0.5f, upper.Transform.Position.Y, 0.03f);

        // From rest, an upward pull of 4 lifts the ball by 4 / 2 = 2 in one second, from 0.5 to
        // 2.5. It must wake for this, as nothing touches it to rouse it.
        World2D.Gravity = Vector2.UnitY * 4;
        game.Run(1);
        Assert.Equal(2.5f, upper.Transform.Position.Y, 0.1f);
    }

    [Fact]
    public void A_listener_may_destroy_what_it_touches()
    {
        var (first, second) = (Ball(new Vector3(0, 2, 0), isKinematic: true), Ball(new Vector3(0, 4, 0)));
        first.Object.Add(new Listener { Then = other => other.Object.DestroyNow() });

        game.Run(2);

        Assert.False(second.Exists());
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_of_its_layers()
    {
        // This ball is nearer but on another layer, and the one at x = 8 shares the layer but is
        // farther and made earlier. Neither creation order nor distance alone gives the right
        // answer.
        Ball(new Vector3(2, 3, 0));
        Ball(new Vector3(8, 3, 0)).Object.Layer = 5;
        var wanted = Ball(new Vector3(5, 3, 0));
        wanted.Object.Layer = 5;

        // The wanted ball's edge is at 5 - 0.5 = 4.5, just past the reach of 4.
        Assert.False(World2D.Ray(new Vector2(0, 3), Vector2.UnitX, out _, 4, LayerMask.Of(5)));
        Assert.False(World2D.Ray(new Vector2(0, 3), Vector2.Zero, out _, 20));
        Assert.True(World2D.Ray(new Vector2(0, 3), Vector2.UnitX, out var hit, 20, LayerMask.Of(5)));
        Assert.Same(wanted, hit.Collider.Body);
        Assert.Equal(4.5f, hit.Distance, 0.001f);
    }

    [Fact]
    public void Numbers_that_are_not_finite_are_refused_by_name()
    {
        var (ball, other) = (Ball(new Vector3(0, 0.5f, 0)), Ball(new Vector3(3, 0.5f, 0)));

        other.Object.First<CircleCollider2D>()!.Radius = float.PositiveInfinity;
        game.Run(0.5f);

        // A single true means exactly one error in half a second of steps, so the bad radius is
        // not reported again each step.
        Assert.Equal([true], game.TakeErrors().Select(error => error.Contains("Ball")));
        Assert.Equal(0.5f, ball.Transform.Position.Y, 0.03f);
    }

    private static Body2D Ball(Vector3 at, bool isKinematic = false)
    {
        var ball = SceneObject.Create("Ball");
        ball.Transform.Position = at;
        ball.Add(new CircleCollider2D());
        return ball.Add(new Body2D { IsKinematic = isKinematic });
    }

    private sealed class Listener : Component, ICollisionListener2D
    {
        public List<string> Begun { get; } = [];

        public int Stays { get; private set; }

        public Action<Collider2D>? Then { get; init; }

        public void OnCollisionBegin(Collider2D other)
        {
            // The name is read before Then runs, because Then may destroy the other object.
            Begun.Add(other.Object.Name);
            Then?.Invoke(other);
        }

        public void OnCollisionStay(Collider2D other) => Stays++;
    }
}
