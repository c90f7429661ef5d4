/*
 * Drives buttons, switches and dialogs through simulated touches and keys, then checks clicks,
 * sounds, scale, colours and saved settings. Each test builds a HUD inside the launch callback,
 * mostly through the Launch helper at the end, and reaches the controls by name or through the
 * Button property. Using blocks around game.Touch mark how long a finger stays down: checks inside
 * see the held state, and leaving the block releases it. Relaunch tests depend on what the game
 * has stored, not on objects kept from before.
 */
using Vesk.Components.Buttons;
using Vesk.Components.Feedback.Motion;
using Vesk.Components.Feedback.Systems;
using Vesk.Content.Kit;
using Vesk.Content.Sounds;
using Vesk.Engine.Audio;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Components.Tests.Buttons;

public class ButtonTests
{
    private static readonly At Middle = At.Sized(200, 60);

    /// <summary>
    /// Looked up again on each use; it yields the first KButton on the stage, so a test that uses
    /// it should have just one.
    /// </summary>
    private static KButton Button => Stage.First<KButton>()!;

    [Fact]
    public void A_press_moves_an_object_sounds_and_pays_money_that_outlasts_a_relaunch()
    {
        using var game = TestGame.Launch(build: (scene, framework) =>
        {
            var dash = new FeedbackDash { Owner = scene.Root("Crate").Transform, _distance = 3, _duration = 0.2f };
            var hud = scene.Canvas("HUD");
            hud.Money(framework);
            hud.Button("Go", Middle, "GO")
                .Plays(dash, Sfx.Play(Clips.Chime), new FeedbackMoneyModify { _moneyChange = new Vector2(250) });
        });

        game.Click("Go");
        game.Run(1);

        Assert.Equal(new Vector3(0, 0, 3), Stage.Named("Crate")!.Transform.Position);
        Assert.Equal([Clips.Click, Clips.Chime], game.Sounds.Select(sound => sound.Clip));
        Assert.Equal(1, game.Vibrations.Count);

        game.Relaunch();
        game.Run(1);
        // The balance starts at 10000, so a single payment of 250 gives 10250, read here from the
        // relaunched game's HUD.
        Assert.Equal("10250$", game.TextOf("Money"));
    }

    /// <summary>
    /// The rest scale is 2, so a held button shrinks to 2 × 0.87 = 1.74. The second press follows
    /// the first directly; taking the momentary scale as the rest scale would leave the button too
    /// small. With Time.Scale at 0 the animation must run on unscaled time.
    /// </summary>
    [Fact]
    public void Quick_presses_shrink_it_and_leave_it_at_its_rest_scale_even_in_a_paused_game()
    {
        using var game = Launch(hud => hud.Button("Go", Middle, "GO").Transform.LocalScale = new Vector3(2));
        Time.Scale = 0;

        game.Press("Go", 0.5f);
        using (game.Touch("Go"))
        {
            game.Run(0.5f);
            Assert.Equal(2 * 0.87f, Button.Transform.LocalScale.X, 0.001f);
        }

        game.Run(0.5f);
        Assert.Equal(2, Button.Transform.LocalScale.X, 0.001f);
        Assert.Equal(2, Button._clicks);
    }

    [Fact]
    public void A_button_that_locks_under_the_finger_springs_back_and_then_ignores_pointer_and_key()
    {
        using var game = Launch(hud => hud.Control("Go", Middle, Icons.Jump).WithKey(Key.Space));
        game.Tap(Key.Space);
        using (game.Touch("Go"))
        {
            // One click came from the key and one from the touch, which counts on the way down,
            // before the release.
            Assert.Equal((2, true), (Button._clicks, Button.IsHolding));
            // Locking happens while the finger is down, so the release reaches a locked button and
            // must still end the hold and restore the scale. The later press and key must leave
            // the count at 2.
            Button.IsInteractive = false;
        }

        game.Press("Go", 0.5f);
        game.Tap(Key.Space);

        Assert.Equal((2, false), (Button._clicks, Button.IsHolding));
        Assert.Equal(1, Button.Transform.LocalScale.X, 0.001f);
        Assert.All(Button.Object.AllInChildren<Graphic>(), graphic => Assert.Equal(0.7f, graphic.Alpha));
    }

    [Fact]
    public void A_dialog_blocks_what_lies_under_it_and_one_key_opens_and_closes_it()
    {
        using var game = Launch(hud =>
        {
            var open = hud.RoundButton("Open", At.TopLeft(10, 10, 60, 60), Icons.Menu).WithKey(Key.Escape);
            var menu = hud.Dialog("Menu", "MENU", 500, 400);
            menu.CloseButton();
            open.With(new ToggleOnClick { _targets = [menu] });
        });

        game.Click("Open");
        // Click refuses a target that something else covers, so the exception proves that the
        // dialog blocks the button beneath.
        Assert.Throws<InvalidOperationException>(() => game.Click("Open"));
        game.Click("Menu/Close");
        Assert.False(game.Shows("Menu"));
        Assert.Equal(2, game.Sounds.Count);

        // The key has to work on the covered button as well, otherwise Escape could open the
        // dialog but not close it.
        game.Tap(Key.Escape);
        Assert.True(game.Shows("Menu"));
        game.Tap(Key.Escape);
        Assert.False(game.Shows("Menu"));
    }

    /// <summary>
    /// The vibration switch is clicked first and must take effect before its own click would
    /// vibrate, hence 0 vibrations. After the relaunch the menu is still closed, so the stored
    /// sound setting has to reach the listener without the switch being enabled.
    /// </summary>
    [Fact]
    public void Sound_and_vibration_stay_off_after_a_relaunch_with_the_menu_closed()
    {
        using var game = Launch(hud =>
        {
            var menu = hud.Dialog("Menu", "MENU", 500, 400);
            menu.SoundSwitch(At.Left(40, 0, 80, 80));
            menu.VibrationSwitch(At.Right(40, 0, 80, 80));
        });
        Stage.Named("Menu", inactiveToo: true)!.Active = true;
        game.Click("Vibration");
        game.Run(0.5f);
        game.Click("Sound");
        Assert.Equal((false, true, 0), (game.Shows("Sound/On"), game.Shows("Vibration/Off"), game.Vibrations.Count));

        game.Relaunch();
        var listener = Stage.First<AudioListener>()!;
        Assert.False(listener.Enabled);

        Stage.Named("Menu", inactiveToo: true)!.Active = true;
        game.Click("Sound");
        Assert.Equal((true, true), (listener.Enabled, game.Shows("Vibration/Off")));
    }

    /// <summary>
    /// The label rounds halves to the even number: 2.5 shows as 2 and 3.5 as 4. The check against
    /// the balance uses the exact cost, so 3.5 is enough for a price shown as 4$, and a balance
    /// equal to the cost suffices.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2$")]
    [InlineData(3.5f, "4$")]
    public void A_purchase_button_works_from_the_moment_the_money_suffices(float cost, string shown)
    {
        using var game = Launch(hud => hud.Group("Buy", Middle).Add(new PurchaseButton
        {
            priceLabel = hud.Text("Price", "", Middle),
            otherActivityAssociatedLabels = [hud.Text("Other", "", Middle)],
        }).Cost = cost);
        var money = CommonGameplayFacade._db.Money;

        money.Value = cost - 1;
        Assert.Equal((false, 0.7f), (Button.IsInteractive, Stage.Named("Other")!.First<Label>()!.Alpha));
        money.Value = cost;
        Assert.Equal((true, shown), (Button.IsInteractive, game.TextOf("Price")));
    }

    /// <summary>
    /// Pressing lowers the face by 8 to where the back lies and hides the back. Locking the button
    /// during the hold must not leave it sunk after the release.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sprite_button_sinks_only_while_held(bool locksMeanwhile)
    {
        using var game = Launch(hud =>
        {
            var button = hud.Panel("Go", Middle);
            button.Add(new SpriteButton
            {
                background = button.Shape("Back", At.Center(0, -8, 200, 60), Color.Gray).Box,
                foreground = button.Shape("Face", Middle, Color.White).Box,
            });
        });
        var face = Stage.Named("Face")!.First<UiRect>()!;

        using (game.Touch("Go"))
        {
            Assert.Equal((-8, false), (face.Offset.Y, game.Shows("Back")));
            Stage.First<SpriteButton>()!.IsInteractive = !locksMeanwhile;
        }

        Assert.Equal((0, true), (face.Offset.Y, game.Shows("Back")));
    }

    [Fact]
    public void Press_animations_play_once_however_often_they_were_enabled_and_then_return()
    {
        using var game = Launch(hud => hud.Panel("Go", Middle, Color.Red)
            .With(new KButton { _scaleClickAnimationOn = false })
            .With(new SizeUIAnim { to = 0.5f, _isRelative = true })
            .With(new ColorUIAnim { to = Color.Blue })
            .With(new RoundnessUIAnim { to = 4 }));
        var shape = Stage.First<RoundedImage>()!;
        // This second enabling would expose an animation hooked up twice: the relative size would
        // then reach 1 + 0.5 + 0.5 = 2 instead of 1.5.
        shape.Object.Active = false;
        shape.Object.Active = true;

        using (game.Touch("Go"))
        {
            game.Run(0.3f);
            Assert.Equal((1.5f, Color.Blue, new Vector4(4)), (shape.Transform.LocalScale.X, shape.Color, shape.Radii));
        }

        game.Run(0.3f);
        Assert.Equal((1, Color.Red, new Vector4(26)), (shape.Transform.LocalScale.X, shape.Color, shape.Radii));
    }

    /// <summary>
    /// The cover is 600 wide and the button 200, so the first click hits the cover beside the
    /// button and must count for nothing. The second lands over the button and is passed on
    /// together with its release, so IsHolding is false. The veil on top fills the canvas and must
    /// let both through.
    /// </summary>
    [Fact]
    public void A_cover_passes_on_only_the_presses_over_the_button_beneath()
    {
        using var game = Launch(hud =>
        {
            var below = hud.Control("Below", Middle, Icons.Jump).Object.First<UiRect>()!;
            var cover = hud.Panel("Cover", At.Sized(600, 60));
            cover.Add(new UIClickHandler { imageA = cover.First<UiRect>()!, imageB = below });
            hud.Panel("Veil", At.Fill()).Add(new RaycastPassthrough());
        });

        game.Click(new Vector2(900, 360));
        game.Click("Cover");

        Assert.Equal((1, false), (Button._clicks, Button.IsHolding));
    }

    /// <summary>
    /// Points are fractions of the screen size. The cases place the limits between 0.4 and 0.6
    /// across and between 0.05 and 0.15 in height, and both must be met.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.05f, true)]
    [InlineData(0.6f, 0.05f, false)]
    [InlineData(0.4f, 0.15f, false)]
    public void The_corner_touch_quits(float x, float y, bool quits)
    {
        using var game = Launch(hud => hud.Add(new SuperExitButton()));

        game.Click(new Vector2(x, y) * Screen.Size);

        Assert.Equal(quits, Game.WantsToQuit);
    }

    private static TestGame Launch(Action<SceneObject> build) =>
        TestGame.Launch(build: (scene, _) => build(scene.Canvas("HUD")));
}
