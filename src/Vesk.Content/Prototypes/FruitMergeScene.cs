/*
 * Assembles a merging game: the pointer slides a spawn spot above a crate, a click drops the
 * waiting fruit, and a delayed refill brings the next. Build sets up the hubs and the fruit
 * template, then the crate with its colliders, then the spot, and passes the click component and
 * the refill player on to the helpers. A balloon offers a free fruit from time to time. A sensor
 * along the crate's line opens a dialog, from which the player either revives the game or gives it
 * up as lost. The balloon button and the dialog block clicks through Allow, so that a press on
 * them drops nothing.
 */
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Motion;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Widgets;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Scenery;
using Vesk.Content.Sounds;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.Physics2D;
using Vesk.Engine.UI;
using Vesk.Prototypes.FruitMerge;
using static Vesk.Content.Kit.Switching;
using static Vesk.Content.Kit.Wiring;
using static Vesk.Content.Prototypes.Rounds;

namespace Vesk.Content.Prototypes;

/// <summary>Fruit is dropped into a crate, where equal ones merge. A full crate can be revived or given up.</summary>
internal static class FruitMergeScene
{
    /// <summary>
    /// Half the crate's depth. The alarm and the guide dots take it too, so they stay before the
    /// pile and just before the back wall.
    /// </summary>
    private const float Depth = 0.3f;

    /// <summary>Real seconds; just under the pause that the pointer keeps between drops.</summary>
    private const float RefillDelay = 0.45f;

    /// <summary>
    /// With the floor at 0.6 the line comes to 0.6 + 4.9 - 0.35 = 5.15. The spot, the balloon's
    /// drop and the sensor are placed from it, so a new height moves them all.
    /// </summary>
    private static readonly Container Crate = new(4.4f, 4.9f, Palette.Wood, Palette.Cream);

    public static void Build(Scene scene)
    {
        var framework = new Framework(scene).SmallScene("Click to drop a fruit: two alike merge. Stay under the line");
        framework.FixCamera(at: new(0, 4.3f, -14), lookingAt: new(0, 3.85f, 0), fieldOfView: 34);
        new Clearing(26, 16) { Trees = [TreeKind.Blossom, TreeKind.Oak], Seed = 12 }
            .AddTo(scene.Root("Scenery"), Dress);

        // Each hub is registered as a service and the same instance is put on the facade.
        framework.Facade.ballsHub = framework.Service(new BallsHub());
        framework.Facade.skinsDataHub = framework.Service(new SkinsDataHub { skins = Fruits.Skins });
        framework.Facade.ballsSpawnHub = framework.Service(new BallsSpawnHub
        {
            _spawnRange = new Vector2(1, 5),
            _ballTemplate = Fruit(),
            _diameters = [0.4f, 0.54f, 0.7f, 0.88f, 1.08f, 1.3f, 1.55f, 1.82f, 2.1f, 2.45f],
        });

        // Draw makes the visible crate only. The loop adds the colliders, whose inner faces meet
        // the drawn floor and walls, and without them the fruit would fall through.
        var crate = scene.Root("Crate");
        Crate.Draw(crate, Depth);
        foreach (var (centre, size) in Crate.Sides) crate.Child("Side", centre).Add(new BoxCollider2D { Size = size });

        // The spot is 1.2 above the line, at 6.35, and moves 2.2 - 0.54 = 1.66 to either side. The
        // 0.54 is half the fifth diameter, 1.08, so a fruit of that size just touches the wall.
        var spot = framework.PointerRail(Vector3.Up * (Crate.Line + 1.2f), Crate.Width / 2 - 0.54f);
        // Needs the spot in place first, as the number of dots follows from its height above the
        // floor.
        Container.Guide(spot, Depth, Palette.Wood);
        // Plays once at the start to bring the first fruit. The player is kept because each drop
        // and a revival replay it.
        var refill = spot.OnStart(new FeedSpawnBall { _delay = new Vector2(RefillDelay) });
        // The negative branch alone has effects: it drops the fruit, plays the sound and restarts
        // the refill, whose delay gives the fruit time to leave the spot.
        var clicks = spot.Add(new SpawnOnClick
        {
            _feedbackSwitch = spot.Add(new FeedbackSwitchPlayer
            {
                _negative = spot.Feedback(new FeedDropBall(), Sfx.Play(Clips.Whoosh, 0.5f, 0.1f), Replay(refill)),
            }),
        });

        var (hud, reward) = (scene.Canvas("HUD"), scene.Root("Reward"));
        Guides(hud);
        Balloon(reward, hud, clicks);
        WatchLine(crate, clicks, refill);
        // Hiding the spot takes away the clicks and the refill with it; the crate and its pile
        // stay in view.
        scene.OnLoss("The crate is full", Hide(spot, reward, hud));
    }

    /// <summary>
    /// Makes the template that the spawn hub copies and returns its Ball, the type that the hub
    /// asks for. The Obstacles layer matters, because the line sensor looks for fruit on that
    /// layer.
    /// </summary>
    private static Ball Fruit()
    {
        var template = SceneObject.Template("Fruit").OnLayer(Layers.Obstacles)
            .With(new CircleCollider2D { Bounce = 0.1f });
        // The picture is a child, so the shake and the punch move it without disturbing the
        // collider on the root.
        var skin = template.Child("Skin").With(new SpriteRenderer());
        // The body starts kinematic, so a new fruit hangs at the spot and does not fall.
        var ball = template.Add(new Ball
        {
            _body = template.Add(new Body2D { IsKinematic = true }),
            _fbDrop = template.Feedback(
                new FeedbackPlayer { _oncee = true },
                new FeedDoShakeRotation
                {
                    _target = skin.Transform,
                    _amplitude = Vector3.Forward * 18,
                    _duration = 0.5f,
                }),
            _fbOnSpawnFromMerge = template.Feedback(
                new FeedbackPunch { _punchOwner = false, _owner = skin.Transform },
                Sfx.Play(Clips.Merge, pitchSpread: 0.12f, once: true)),
        });
        // Comes after the ball, which it refers to. Its burst is moved towards the camera, in
        // front of the pile.
        template.Add(new BallMergeAbility
        {
            _ball = ball,
            _mergeFb = template.Feedback(Burst(Effects.Pickup, 0.7f, Vector3.Back)),
        });
        return ball;
    }

    /// <summary>The next fruit, and the order in which they grow.</summary>
    private static void Guides(SceneObject hud)
    {
        var next = hud.Glass("Next", At.Center(320, 170, 150, 150), radius: 28);
        next.Title("Caption", "NEXT", At.Top(0, 8, 130, 34), 24);
        // The first skin is a placeholder until the preview sets the picture through the switcher.
        var picture = next.Icon(Fruits.Skins[0], At.Bottom(0, 14, 92, 92));
        next.Add(new NextBallPreview
        {
            _spriteSwitcher = next.Add(new ArrayUISwitcher { _image = picture, _sprites = Fruits.Skins }),
        });

        var ladder = hud.Glass("Order", At.Right(24, 0, 76, 560));
        foreach (var (index, skin) in Fruits.Skins.Index())
        {
            // Icons grow by 3 a step, and the offset grows to match, so the gap stays 8: the first
            // spans 18 to 50, the second starts at 58 and ends at 93, the third starts at 101.
            var size = 32 + index * 3;
            ladder.Icon(skin, At.Bottom(0, 18 + index * (38.5f + index * 1.5f), size, size));
        }
    }

    /// <summary>
    /// Sets up the free fruit. One timing component governs both the balloon and its button, so the
    /// two come and go together.
    /// </summary>
    private static void Balloon(SceneObject reward, SceneObject hud, SpawnOnClick clicks)
    {
        var balloon = reward.Child("Balloon", new Vector3(-4.4f, 5.2f, 0))
            .Draws(PrototypeModels.Balloon(Palette.Red))
            .Moves(Vector3.Up * 0.3f, 1.4f, passes: -1);
        var fruit = balloon.Child("Fruit", Vector3.Down * 1.75f).Add(new SpriteRenderer());
        fruit.Transform.LocalScale = new Vector3(0.6f);
        var gift = balloon.Add(new RewardBalloon { _fruitSprite = fruit });

        var button = hud.Button("Take", At.Center(-370, -120, 190, 58), "FREE FRUIT", Theme.Buy);
        var timing = reward.Add(new BalloonRewardActivation
        {
            _preTiming = 8,
            _timingBetween = 20,
            _target = [balloon, button.Object],
        });
        // A click drops the fruit just above the line, at 5.45, and then schedules the next
        // balloon.
        button.Plays(
            Call(gift, static gift => gift.DropFruit(Vector3.Up * (Crate.Line + 0.3f))),
            Sfx.Play(Clips.Pop),
            Call(timing, static timing => timing.ScheduleReborn()));

        // A press on the button is not meant for the fruit in the spawn spot.
        var presses = button.Object.Add(new PointerRelay());
        // The press blocks dropping at once, and the release allows it again after a short wait.
        presses.Down.Bind(reward.Feedback(Allow(clicks, false)), static player => player.Play());
        presses.Up.Bind(reward.Feedback(Allow(clicks, true)), static player => player.Play());
    }

    /// <summary>
    /// Wires the line's sensor to the alarm and the dialog. Crossing the line does not lose the
    /// game by itself: it blocks clicks and puts the choice to the player.
    /// </summary>
    private static void WatchLine(SceneObject crate, SpawnOnClick clicks, FeedbackPlayer refill)
    {
        var dialog = crate.Scene!.Canvas("Second Chance", order: 30).Dialog("Full", "CRATE FULL", 540, 280, Theme.Buy);
        dialog.Text("Line", "Clear the small fruit and go on?", At.Top(0, 62, 480, 70), 27);

        // Starts 0.2 beyond the left wall, at x -2.4, and looks 4.8 far, so it covers the whole
        // width between the walls.
        var sensor = crate.Child("Sensor", new Vector3(-Crate.Width / 2 - 0.2f, Crate.Line, 0));
        var line = sensor.Add(new BallLineDontCross
        {
            maxDistance = Crate.Width + 0.4f,
            ballLayer = LayerMask.Of(Layers.Obstacles),
            messageText = crate.WorldText(
                "Countdown", "", new Vector3(0, Crate.Line - 0.6f, -0.6f), 0.7f, Palette.Coral),
            _fbSwitchPlayer = sensor.Add(new FeedbackSwitchPlayer
            {
                _useGo = true,
                _ifPositive = [Crate.Alarm(crate, Depth)],
            }),
            _fbLose = sensor.Feedback(Allow(clicks, false), Show(dialog), Sfx.Play(Clips.Refusal)),
        });

        // Only giving up pushes the loss: nothing merges after one, so there would be no game left to revive.
        dialog.Button("Give Up", At.Bottom(-125, 40, 220, 68), "GIVE UP", Theme.Cancel)
            .Plays(new FeedbackStateMachine { _state = FeedbackStateMachine.State.Lose }, Hide(dialog));
        // Removes some fruit before the line is watched again, or the old pile would set it off at
        // once. Clicks are allowed by a player on the crate, which stays active while the dialog
        // is being hidden.
        dialog.Button("Revive", At.Bottom(125, 40, 220, 68), "REVIVE", Theme.Accept).WithKey(Key.Enter).Plays(
            new FeedReviveRemoveSomeBalls(),
            Replay(refill),
            new FeedbackSetEnabled { targets = [line], active = true },
            Replay(crate.Feedback(Allow(clicks, true))),
            Sfx.Play(Clips.Pop),
            Hide(dialog));
    }

    /// <summary>Allowing waits a moment, so that the release that asked for it drops nothing.</summary>
    private static FeedSetActiveSpawnWithClicks Allow(SpawnOnClick clicks, bool allowed) =>
        new() { _spawnOnClick = clicks, _to = allowed, _delay = new Vector2(allowed ? 0.1f : 0) };

    /// <summary>
    /// Stalls and flowers stand well outside the crate, whose walls end at about 2.5 on either
    /// side.
    /// </summary>
    private static void Dress(Plot plot)
    {
        plot.Stall(-7.5f, 5, 160);
        plot.Stall(8, 5.5f, 200);
        plot.Flowers(-4.4f, 0, 2, 1);
        plot.Flowers(4.4f, 0, 2, 1);
    }
}
