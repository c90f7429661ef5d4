/*
 * Checks which contact events reach listeners, in what order and with what values, and that
 * contacts follow changes to bodies and colliders. ContactLog components record the events, and
 * some run an action in the middle of a callback. The tests build a scene in a Yard, play it and
 * compare the logs or the final positions. PlayPile plays a whole scene and returns where it
 * ended, so that two runs can be compared.
 */
using Vesk.Engine.Physics;

namespace Vesk.Engine.Tests.Physics;

public class ContactTests
{
    [Fact]
    public void Both_sides_hear_of_a_hit_with_its_solved_impulse()
    {
        using var game = Yard.Open();
        // This log is disabled and is still expected to hear its events.
        var wall = Yard.Block(new Vector3(0, 5, 3), new Vector3(9, 9, 1)).Object
            .Add(new ContactLog { Enabled = false });
        var crate = Yard.At("Crate", Vector3.Up * 5).Add(new Body { Mass = 10, HasGravity = false });
        // The collider sits on a child while the body is on the parent. Both objects hear the same
        // events, and the wall is told the name of the body's object.
        var part = crate.Object.Child("Part").Add(new BoxCollider()).Object.Add(new ContactLog());
        var whole = crate.Object.Add(new ContactLog());
        crate.Velocity = Vector3.Forward * 4;

        game.Run(2);
        // Pulls the crate off the wall so that the end of the contact is told as well.
        crate.Velocity = Vector3.Back;
        game.Run(0.5f);

        Assert.Equal(["hit Crate", "left Crate"], wall.Events);
        Assert.Equal(["hit Block", "left Block"], whole.Events);
        Assert.Equal(whole.Events, part.Events);
        Assert.True(whole.Stays > 50);
        var hit = whole.Hits[0];
        // The wall takes the whole momentum, 10 kg * 4 m/s = 40, and the sign is that of the push
        // on the crate. The wall's own log has the opposite.
        Assert.Equal(-40, hit.Impulse.Z, 1f);
        Assert.Equal(-4, hit.RelativeVelocity.Z, 0.01f);
        Assert.Equal(-1, hit.Normal.Z, 0.01f);
        Assert.Equal(2.5f, hit.Point.Z, 0.02f);
        Assert.Equal(-hit.Impulse, wall.Hits[0].Impulse);
    }

    [Fact]
    public void Hits_of_one_step_are_told_in_the_order_that_their_colliders_were_made()
    {
        // The library offers touching pairs in an order that changes from process to process, and the game's
        // reactions to simultaneous hits must not: two blocks that meet a third at once must merge the same way.
        using var game = Yard.Open();
        // The positions are shuffled against the order of making, so an order from left to right
        // would fail: Post 0 stands at x = 7.5.
        int[] places = [5, 2, 7, 0, 3, 6, 1, 4];
        foreach (var (made, x) in places.Index())
        {
            Yard.Block(new Vector3(x * 1.5f, 0.5f, 0), Vector3.One).Object.Name = $"Post {made}";
        }

        // Centred over the row and level, the plank touches all eight posts in the same step.
        var plank = Yard.At("Plank", new Vector3(5.25f, 1.6f, 0)).Add(new Body { Mass = 20 });
        plank.Object.Add(new BoxCollider { Size = new Vector3(12, 0.2f, 1) });
        var log = plank.Object.Add(new ContactLog());

        game.Run(1);

        Assert.Equal(places.Index().Select(post => $"hit Post {post.Index}"), log.Events);
    }

    [Fact]
    public void A_pile_plays_the_same_way_twice_although_the_library_orders_its_pairs_anew()
    {
        Assert.Equal(PlayPile(strangers: 0), PlayPile(strangers: 3));
    }

    [Fact]
    public void A_trigger_finds_a_sleeper_keeps_it_and_loses_it_when_it_is_switched_off()
    {
        using var game = Yard.Open();
        var ball = Yard.Ball(Vector3.Up * 0.5f, 0.5f);
        game.Run(3);
        var zone = Yard.At("Zone", Vector3.Zero).Add(new BoxCollider { IsTrigger = true }).Object.Add(new ContactLog());

        // The ball sleeps through most of this time. Neither its sleep nor its waking may be taken
        // for leaving and entering, so just one event is expected.
        game.Run(10);
        Assert.True(ball.IsAsleep);
        ball.Wake();
        game.Step(3);
        Assert.Equal(["in Ball"], zone.Events);

        // Off and on between two steps still has to be told as one end and one new begin.
        ball.Object.Active = false;
        ball.Object.Active = true;
        game.Step(2);
        ball.Transform.Position += Vector3.Right * 5;
        game.Step(2);
        Assert.Equal(["in Ball", "out Ball", "in Ball", "out Ball"], zone.Events);
    }

    [Theory]
    [InlineData("layers")]
    [InlineData("ignored")]
    [InlineData("trigger")]
    [InlineData("disabled")]
    public void A_resting_body_drops_through_what_no_longer_stops_it(string how)
    {
        using var game = Yard.Open();
        // Only prepares the pair of layers; the shelf still holds the crate until it is moved to
        // layer 7.
        PhysicsWorld.SetLayersCollide(0, 7, false);
        var shelf = Yard.Block(Vector3.Up * 3, new Vector3(9, 1, 9));
        var crate = Yard.Crate(Vector3.Up * 4);
        game.Run(3);

        if (how == "layers") shelf.Object.Layer = 7;
        if (how == "ignored") shelf.Ignore(crate.Object.First<Collider>()!);
        // This line and the next run in every case and leave the shelf solid and enabled unless
        // the case names them.
        shelf.IsTrigger = how == "trigger";
        shelf.Enabled = how != "disabled";
        game.Run(2);

        Assert.Equal(0.5f, crate.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(1 / 30f)]
    public void A_post_that_breaks_loose_in_its_callback_does_not_stop_the_car(float step)
    {
        using var game = Yard.Open(step);
        var post = Yard.Block(new Vector3(0.3f, 2, 10), new Vector3(0.2f, 4, 0.2f)).Object
            .Add(new Body { Mass = 40, IsKinematic = true });
        // The post turns from immovable to a loose 40 kg in the middle of the hit's own callback.
        var struck = post.Object.Add(new ContactLog { WhenHit = () => post.IsKinematic = false });
        var car = Yard.Block(Vector3.Up * 0.8f, new Vector3(1.8f, 1, 4)).Object
            .Add(new Body { Mass = 1200, HasGravity = false });
        var dents = car.Object.Add(new ContactLog());
        car.Velocity = Vector3.Forward * 15;

        game.Run(1);

        // The post's log, told first, sees the hit against something immovable, of the order of
        // 1200 * 15 = 18000.
        Assert.True(struck.Hits[0].Impulse.Z > 10_000);
        // The car's log must see the hit as solved against the loose post, about 40 * 15 = 600,
        // and the car so keeps most of its 15 m/s.
        Assert.InRange(-dents.Hits[0].Impulse.Z, 100, 1000);
        Assert.InRange(car.Velocity.Z, 13, 15);
        Assert.InRange(car.Position.Z, 14, 15);
    }

    [Fact]
    public void A_listener_may_destroy_or_throw_without_costing_the_others_their_call()
    {
        using var game = Yard.Open();
        var ball = Yard.Ball(Vector3.Up, 0.5f);
        var doomed = Yard.Ball(new Vector3(3, 1, 0), 0.5f).Object;
        // Destroys the object that is being told of the hit, from within that call.
        doomed.Add(new ContactLog { WhenHit = doomed.DestroyNow });
        ball.Object.Add(new ContactLog { WhenHit = () => throw new InvalidOperationException("Broken.") });
        // Added after the log that throws, so it hears the hit only if the exception is caught for
        // each listener by itself.
        var second = ball.Object.Add(new ContactLog());

        game.Run(1);

        Assert.Contains("Broken.", game.TakeErrors()[0]);
        Assert.False(doomed.Exists());
        Assert.Equal(["hit Block"], second.Events);
    }

    /// <summary>Crates that fall asleep in a heap, are shifted while asleep, and are then knocked about.</summary>
    /// <param name="strangers">
    /// Blocks far away, made first. They change the numbers of the library's entries and so the order of its hash
    /// set, as a new process does with its new seed.
    /// </param>
    private static Vector3[] PlayPile(int strangers)
    {
        using var game = Yard.Open();
        for (var i = 0; i < strangers; i++) Yard.Block(new Vector3(500 + i * 5, 1, 500), Vector3.One);

        List<Body> crates = [];
        for (var i = 0; i < 24; i++)
        {
            // Four wide, two deep and three high with small gaps: i = 13 goes to x = 1.05, y = 1.6
            // and z = 1.05.
            crates.Add(Yard.Crate(new Vector3(i % 4 * 1.05f, 0.5f + i / 8 * 1.1f, i / 4 % 2 * 1.05f)));
        }

        // Asleep for about a second: the library has dropped some of their pairs and not others.
        game.Run(2.8f);
        // All crates shift alike, so the heap keeps its form but the contacts have to be found
        // again.
        foreach (var crate in crates) crate.Transform.Position += Vector3.Right * 0.02f;
        game.Run(1);
        Yard.Ball(new Vector3(-6, 0.5f, 0.5f), 0.5f).Velocity = Vector3.Right * 12;
        game.Run(3);

        return [.. crates.Select(crate => crate.Position)];
    }
}
