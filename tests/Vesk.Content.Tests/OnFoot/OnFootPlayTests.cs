/*
 * Plays the on-foot part of City_1 as a player would: walking, jumping, shopping, shooting and
 * looking about. The tests steer through keys, clicks and touches, or set the character's pose
 * directly, then let frames run and read positions, money, sounds and what is on screen. The shop
 * tests begin with WalkToShop, and Fire leaves the player back at an open shop so that the next
 * click finds its card. The camera tests sample the line from lens to head against simple shapes
 * that stand in for the obstacles.
 */
using Vesk.City.Crowd;
using Vesk.City.Weapons;
using Vesk.City.Widgets;
using Vesk.Components.Damage;
using Vesk.Content.Kit;
using Vesk.Content.People;
using Vesk.Content.Sounds;
using Vesk.Content.Town;
using Vesk.Engine.Animation;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.World.Props;

namespace Vesk.Content.Tests.OnFoot;

public sealed class OnFootPlayTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance of the class for each case, so each one launches its
    /// own game here and Dispose ends it.
    /// </summary>
    private readonly TestGame game = TestGame.LaunchScene("City_1");

    /// <summary>
    /// Read afresh on each use, so it also gives the right sum after a relaunch.
    /// </summary>
    private static float Money => CommonGameplayFacade._db.Money.Value;

    private static string Held => CommonGameplayFacade._characterAttack.CurrentWeapon.data.Name;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.06f, Key.A)]
    [InlineData(0.06f, Key.A, Key.W)]
    [InlineData(0.08f, Key.A, Key.LeftShift)]
    public void Feet_go_down_a_kerb_and_up_again_without_a_halt(float hop, params Key[] back)
    {
        game.Run(0.5f);
        var start = game.Character.Position;
        // Walks off the kerb; the height of 0 below proves that the feet are on the road before
        // the way back begins.
        game.Hold(Key.D, 1.3f);
        Assert.Equal(0, game.Character.Position.Y, 0.02f);

        foreach (var key in back) InputFeed.SetKey(key, true);
        var highest = 0f;
        // The condition does double duty: each check records the height and returns the X to
        // compare. The short limit is what rules out a halt at the kerb.
        game.RunUntil(() => Note() < start.X + 0.5f, limit: 2);

        // The lower bound shows that the feet got back up to the starting height, the upper one
        // that they did not hop higher than the case allows.
        Assert.InRange(highest, start.Y - 0.02f, start.Y + hop);

        float Note()
        {
            highest = MathF.Max(highest, game.Character.Position.Y);
            return game.Character.Position.X;
        }
    }

    [Fact]
    public void Walking_straight_at_the_corner_of_a_wall_slides_round_it()
    {
        game.Run(0.5f);
        game.Hold([Key.W, Key.A], 3);

        // Stuck at the corner the character would stay near the start, so the distance covered
        // tells sliding from stopping.
        Assert.True(game.Character.Position.DistanceTo(TownPlaces.PlayerStart.Position) > 4.5f);
    }

    [Fact]
    public void A_long_drop_is_a_fall_and_a_jump_is_not()
    {
        game.Run(1.5f);
        var animator = game.Character.Object.FirstInChildren<Animator>()!;
        game.Tap(Key.Space);
        game.RunUntil(() => animator.StateName(0) == "Jump", limit: 0.2f);
        game.RunUntil(() => animator.StateName(0) != "Jump", limit: 1.2f);
        // A few frames to leave the jump; a landing taken for a drop would show Fall here instead
        // of Move.
        game.Step(3);
        Assert.Equal("Move", animator.StateName(0));

        // Lifted 8 m without a jump, so the fall has to be recognised from the drop alone.
        game.Character.Position += Vector3.Up * 8;
        game.RunUntil(() => animator.StateName(0) == "Fall", limit: 1);
        game.RunUntil(() => animator.StateName(0) == "Move", limit: 1);
    }

    [Fact]
    public void The_starting_money_buys_two_guns_and_they_are_there_at_the_next_launch()
    {
        // The player starts with 10000: the pistol takes 2500 and the rifle 6500, which leaves
        // 1000, too little for the launcher at 14000.
        WalkToShop();
        game.Click("Pistol/Buy");
        Fire(Clips.Pistol);
        game.Click("Rifle/Buy");
        Fire(Clips.Rifle);
        var hand = game.Character.Object.Named(Bones.Right.Hand)!.Transform;
        // The weapon has to sit in the right hand, within 3 cm, and not merely exist in the scene.
        Assert.Equal(0, hand.Position.DistanceTo(Stage.First<Weapon>()!.Transform.Position), 0.03f);
        Assert.False(game.Shows("Too dear"));
        game.Click("Launcher/Buy");
        Assert.True(game.Shows("Launcher/Buy/Too dear"));
        Assert.Equal((1000, "Rifle"), (Money, Stage.First<Weapon>()!.data.Name));

        game.Relaunch();
        WalkToShop();
        // The card offers Equip and not Buy only if the purchase outlived the relaunch; the
        // unchanged 1000 below confirms that nothing was paid twice.
        game.Click("Pistol/Equip");
        Fire(Clips.Pistol);

        Assert.Equal(1000, Money);
        Assert.True(game.Shows("Pistol/In hand") && game.Shows("Rifle/Equip") && game.Shows("Launcher/Buy/Price"));
    }

    [Fact]
    public void Savings_buy_the_launcher_and_all_the_health_there_is()
    {
        CommonGameplayFacade._db.AddMoney(30000);
        WalkToShop();
        game.Click("Launcher/Buy");
        Fire(Clips.Launcher);
        Assert.Contains(game.Sounds, sound => sound.Clip == Clips.Explosion);

        // Four clicks but only three prices, 1500, 3000 and 6000, in the sum below: the last click
        // must cost nothing, although 40000 - 14000 - 10500 = 15500 is still there.
        for (var click = 0; click < 4; click++) game.Click("Health/Buy");
        game.Relaunch();
        game.Step(2);

        Assert.Equal(40000 - 14000 - 1500 - 3000 - 6000, Money);
        Assert.Equal(250, game.Character.Object.First<Health>()!.CurrentPoints);
    }

    [Fact]
    public void A_price_too_dear_fades_alike_on_every_card_and_comes_back_once_it_can_be_paid()
    {
        WalkToShop();
        // 1000 is below both prices, health at 1500 and the launcher at 14000, and 20000 is above
        // both. Going from poor to rich in one visit also checks that the fading is undone.
        foreach (var (money, opacity) in (ReadOnlySpan<(float, float)>)[(1000, TooDearSign.FadedOpacity), (20000, 1)])
        {
            CommonGameplayFacade._db.Money.Value = money;
            game.Step();
            foreach (var price in (string[])["Health/Buy/Price", "Launcher/Buy/Price"])
            {
                Assert.Equal(opacity, game.OpacityOf(price), 0.01f);
                Assert.Equal(opacity, game.OpacityOf($"{price}/Amount"), 0.01f);
            }
        }
    }

    [Fact]
    public void The_shop_s_digits_buy_equip_and_refuse_as_its_buttons_do()
    {
        WalkToShop();
        game.Tap(Key.Digit2);
        // A second tap on an owned gun must not charge again: 10000 - 2500 = 7500.
        game.Tap(Key.Digit2);
        Assert.Equal((7500f, "Pistol"), (Money, Held));

        game.Tap(Key.Digit1);
        Assert.True(game.Shows("Kick/In hand") && !game.Shows("Pistol/In hand"));
        game.Tap(Key.Digit4);
        Assert.True(game.Shows("Launcher/Buy/Too dear"));
        // Digit 5 buys health for 1500, hence 6000 below, and must leave the chosen weapon alone.
        game.Tap(Key.Digit5);

        Assert.Equal((6000f, "Kick"), (Money, Held));
    }

    [Fact]
    public void A_fall_into_the_sea_ends_on_a_pavement()
    {
        game.Step();
        game.Character.Position = new Vector3(0, 0, -400);

        game.Run(2);

        // Only the height is compared, so it does not matter which pavement the player is put on.
        Assert.Equal(TownPlaces.PlayerStart.Position.Y, game.Character.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(0.7f, 9.7f)] // the bank's columns
    [InlineData(0.55f, 1.95f)] // the café tables, whose parasols stand above the post
    public void The_camera_keeps_the_player_in_sight_past_columns_and_parasols(float radius, float height)
    {
        game.Run(0.5f);
        // Finds the posts by the size of their colliders; a change of radius or height in the town
        // has to be repeated in the case data, or the row comes up empty.
        var row = Stage.All<CapsuleCollider>()
            .Where(post => MathF.Abs(post.Radius - radius) < 1e-3f && MathF.Abs(post.Height - height) < 1e-3f)
            .Select(post => post.Transform.Position)
            .ToArray();
        var checkedViews = 0;
        foreach (var post in row)
        {
            // Midway to a neighbour, looking away from this post: the camera stands behind it.
            var neighbour = row.Where(other => other != post).MinBy(other => other.DistanceTo(post));
            var along = (neighbour - post).Flat;
            // Posts farther apart than this put the player over 3 m from the post, so the view is
            // not counted.
            if (along.Length() > 6) continue;

            game.Character.SetPose(post.Flat + along / 2 + Vector3.Up * (post.Y + 0.3f), Quaternion.Facing(along));
            game.Run(0.5f);
            var eye = Camera.Main!.Transform;
            var head = game.Character.Position + Vector3.Up * 1.6f;
            // The line starts 0.2 m in front of the eye, and the radius decides which shape it is
            // tested against.
            Assert.False(
                radius > 0.6f ? CrossesColumn(post, eye.Position + eye.Forward * 0.2f, head)
                    : CrossesParasol(post, eye.Position + eye.Forward * 0.2f, head),
                $"From {eye.Position} the post at {post} hides the head at {head}.");
            checkedViews++;
        }

        // Guards against passing without a single view tested, as would happen if no collider
        // matched.
        Assert.InRange(checkedViews, 3, 100);

        // Slightly slimmer and lower than the collider of 0.7 by 9.7, so a line that only grazes
        // the column passes.
        static bool CrossesColumn(Vector3 foot, Vector3 from, Vector3 to) => Samples(from, to)
            .Any(point => (point - foot).Flat.Length() < 0.68f && point.Y < foot.Y + 9);

        // The canvas slopes from a rim 1.6 m out and 2.3 m up to a peak at 2.9 m.
        static bool CrossesParasol(Vector3 foot, Vector3 from, Vector3 to)
        {
            // For each sample under the canvas, tells whether it lies above or below the slope at
            // that distance. At 0.8 m out the canvas is 2.3 + 0.6 * 0.5 = 2.6 m up, so 2.7 gives 1
            // and 2.5 gives -1; both signs on one line mean that it passes through.
            var sides = Samples(from, to)
                .Select(point => ((point - foot).Flat.Length(), point.Y - foot.Y))
                .Where(point => point.Item1 < 1.6f)
                .Select(point => MathF.Sign(point.Item2 - (2.3f + 0.6f * (1 - point.Item1 / 1.6f))))
                .Distinct();
            return sides.Count() > 1;
        }

        static IEnumerable<Vector3> Samples(Vector3 from, Vector3 to) =>
            Enumerable.Range(0, 101).Select(i => Vector3.Lerp(from, to, i / 100f));
    }

    /// <summary>
    /// Goes along Z first and only then straight to the door. The closing half second lets the shop
    /// open, which the clicks that follow rely on.
    /// </summary>
    private void WalkToShop()
    {
        game.Step();
        var (start, door) = (TownPlaces.PlayerStart.Position, TownPlaces.WeaponShop.Position);
        game.WalkTo(start with { Z = door.Z });
        game.WalkTo(door);
        game.Run(0.5f);
    }

    [Fact]
    public void The_camera_keeps_the_player_in_sight_past_the_worker_s_stack_of_boxes_as_they_back_towards_it()
    {
        game.Run(0.5f);
        var stack = TownPlaces.WorkerStack.Position;
        // Stands 6 m to the left of the stack with the back to it, so that holding S walks
        // backwards towards the boxes.
        game.Character.SetPose(stack + new Vector3(-6, 0.3f, 0), Quaternion.FromYaw(-90));
        game.TurnTo(stack + Vector3.Left * 20);

        var eye = Camera.Main!.Transform;
        InputFeed.SetKey(Key.S, true);
        for (var step = 0; step < 150; step++)
        {
            game.Step();
            var head = game.Character.Position + Vector3.Up * 1.6f;
            var from = eye.Position + eye.Forward * 0.2f;
            for (var t = 0f; t <= 1; t += 0.05f)
            {
                // Measured from the middle of the stack, with the signs dropped, so one comparison
                // per axis covers both sides: half sizes of 1, 0.92 and 1 m.
                var point = Vector3.Abs(Vector3.Blend(from, head, t) - (stack + Vector3.Up * 0.92f));
                Assert.False(point.X < 1 && point.Y < 0.92f && point.Z < 1, $"From {from} the boxes hide the head.");
            }
        }

        InputFeed.SetKey(Key.S, false);
        // Proves that the player really backed up from 6 m to the boxes; otherwise the loop would
        // have tested only an open view.
        Assert.InRange(stack.X - game.Character.Position.X, 0, 2.5f);
    }

    [Fact]
    public void Backing_up_to_a_wall_hides_the_player_before_their_head_fills_the_picture()
    {
        game.Run(0.5f);
        var wall = TownPlaces.PlayerStart.Position + Vector3.Right * 17.2f;
        game.Character.SetPose(wall + new Vector3(-4, 0.3f, 0), Quaternion.FromYaw(-90));
        game.TurnTo(wall + Vector3.Left * 20);
        var (camera, figure) = (Camera.Main!, game.Character.Object.FirstInChildren<Renderer>()!);

        InputFeed.SetKey(Key.S, true);
        var (largest, hides) = (0f, false);
        for (var step = 0; step < 120; step++)
        {
            game.Step();
            // Remembers a single hidden frame, since the figure may be shown again before the loop
            // ends.
            hides |= !figure.Enabled;
            // Frames in which the figure is hidden do not count: the head may come as close as it
            // likes once it is not drawn.
            if (figure.Enabled) largest = MathF.Max(largest, HeightInPicture(camera, game.Character.Position));
        }

        InputFeed.SetKey(Key.S, false);
        Assert.True(hides);
        // The lower bound shows that the head was measured while visible; the upper one is the
        // largest share of the picture it may take.
        Assert.InRange(largest, 0.1f, 0.4f);
    }

    [Fact]
    public void Looking_down_under_a_tree_by_the_park_gate_keeps_the_camera_out_of_its_crown()
    {
        game.Run(0.5f);
        var blossom = Stage.All<BoxCollider>()
            .Where(box => box.Object.Layer == Layers.Crowns)
            .MinBy(box => box.Bounds.Center.Flat.DistanceTo(new Vector3(-69, 0, 5)))!.Bounds;
        var away = Vector3.Right;
        // Facing away from a crown 1.5 m behind puts the camera, which follows from behind, right
        // where the crown is.
        game.Character.SetPose(blossom.Center with { Y = 0.3f } + away * 1.5f, Quaternion.Facing(away));
        game.TurnTo(blossom.Center + away * 20);

        // It may touch the crown from below, as it does a wall, but it never goes in.
        var eye = Camera.Main!.Transform;
        var depth = new Vector3(0.05f);
        // Shrunk by 5 cm on each side, so a camera that rests against the surface is not counted
        // as inside.
        var within = new Bounds(blossom.Min + depth, blossom.Max - depth);
        using (var finger = game.Touch("Look"))
        {
            var middle = finger.Position;
            for (var step = 0; step < 60; step++)
            {
                // Offsets are taken from the first touch, not the last position, so the drag grows
                // evenly from 0 to 4 * 59 = 236.
                finger.MoveTo(middle + new Vector2(0, -4 * step));
                // The nearest point of a box to a point within it is that point itself.
                var isInside = within.Nearest(eye.Position) == eye.Position;
                Assert.False(isInside, $"The camera at {eye.Position} is in the crown {blossom}.");
            }
        }

        // Without this the test could pass with a camera that hardly tilted: -0.6 is about 37
        // degrees below level.
        Assert.True(eye.Forward.Y < -0.6f, $"The camera looks along {eye.Forward}.");
    }

    [Theory]
    [InlineData("walker", 0)]
    [InlineData("lamp post", 0)]
    [InlineData("lamp post", 90)] // knocked down
    public void A_walker_or_a_post_a_hand_s_breadth_from_the_lens_is_left_out_of_the_picture(string what, float roll)
    {
        game.Run(0.5f);
        var thing = what == "walker" ? Stage.All<NPC>().First().Object : Stage.All<LampPost>().First().Object;
        thing.Transform.Rotation *= Quaternion.FromEuler(0, 30, roll);
        var eye = Camera.Main!.Transform;

        // At moves the thing before its renderers are checked, so the order matters: first too
        // close to be drawn, then at 3 m as proof that distance alone made the difference.
        Assert.All(At(0.4f), renderer => Assert.False(renderer.IsVisible, $"{renderer} fills the picture."));
        Assert.All(At(3), renderer => Assert.True(renderer.IsVisible, $"{renderer} is left out."));

        Renderer[] At(float metres)
        {
            var bounds = Bounds.Empty;
            var renderers = thing.AllInChildren<Renderer>().Where(renderer => renderer.Enabled).ToArray();
            foreach (var renderer in renderers) bounds = bounds.Including(renderer.Bounds);

            // Its middle straight ahead, and the side that faces the lens so far in front of it.
            var depth = Vector3.Dot(Vector3.Abs(eye.Forward), bounds.Size / 2);
            // Shifts by the offset between the wanted and the present middle of the bounds,
            // because the object's own position may lie elsewhere, such as at its foot. With 0.4 m
            // asked for and a half depth of 0.3, the middle lands 0.7 m ahead.
            thing.Transform.Position += eye.Position + eye.Forward * (metres + depth) - bounds.Center;
            Assert.NotEmpty(renderers);
            return renderers;
        }
    }

    /// <summary>The share of the picture's height that a head 0.4 m across takes up.</summary>
    private static float HeightInPicture(Camera camera, Vector3 feet)
    {
        // Starts the wrong way round, so that corners within the picture replace both values.
        var (lowest, highest) = (1f, 0f);
        for (var corner = 0; corner < 8; corner++)
        {
            // The three bits of the number pick the corner: 5 is 101 in binary, which gives (1, 0,
            // 1) * 0.4 - 0.2 = (0.2, -0.2, 0.2) from the middle of the head.
            var offset = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) * 0.4f - new Vector3(0.2f);
            var y = camera.ToViewport(feet + Vector3.Up * 1.6f + offset).Y;
            (lowest, highest) = (MathF.Min(lowest, y), MathF.Max(highest, y));
        }

        return highest - lowest;
    }

    /// <summary>Closes the shop, fires at its wall, and steps off the mat and on again.</summary>
    private void Fire(Engine.Audio.AudioClip shot)
    {
        var door = TownPlaces.WeaponShop;
        game.Click("Shop/Close");
        game.TurnTo(door.Moved(0, 10).Position);
        // Sounds pile up over the whole game, so only those after this count can prove that this
        // shot was heard.
        var heard = game.Sounds.Count;
        game.Tap(Key.E);
        game.Run(0.5f);
        Assert.Contains(game.Sounds.Skip(heard), sound => sound.Clip == shot);
        // Half a second after the shot no bullet may be left in the scene.
        Assert.Empty(Stage.All<Bullet>());

        // The shop was closed by hand while the player stood at it, so they have to leave and
        // return for it to open again.
        game.WalkTo(door.Moved(0, -3).Position);
        game.WalkTo(door.Position);
        game.Run(0.5f);
    }
}
