/*
 * Builds the exhibits for three booths about switching objects and timing actions. Each method
 * sets objects on its Stand and then either calls Stand.Try, which gives the plaque a button, or
 * sets Instruction, which the plaque shows when there is no button. Many components here act on
 * being enabled, so they sit on an object that Replay switches off and on, often one that starts
 * hidden to keep it quiet until the first press. Others hold a trigger that plays its actions
 * without the button. Where a button starts a delayed step, its rest is matched to that delay.
 */
using Vesk.Components.Activators;
using Vesk.Components.Animations;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Motion;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Feedback.Triggers;
using Vesk.Components.Labels;
using Vesk.Components.Movers;
using Vesk.Components.Transforms;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Props;
using Vesk.Content.Scenery;
using Vesk.Content.Sounds;
using Vesk.Core.Markers;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.UI;
using static Vesk.Content.Kit.Wiring;
using static Vesk.Content.Workshop.Stand;

namespace Vesk.Content.Workshop;

/// <summary>Exhibits of what switches things, and of what decides when.</summary>
internal static class SwitchStations
{
    public static Station Switches { get; } = new("Switches", Blink, UnseenLayer, Brake, OnHold, Passenger);

    public static Station Activators { get; } = new("Activators", Lottery, TrafficLight, Lamp, Stages, Combo);

    public static Station Triggers { get; } = new("Triggers", Countdown, EggTimer, Metronome, Headcount, AnyPress);

    private static void Blink(Stand stand)
    {
        var duck = stand.Toy(Toys.Duck);
        // The renderer is the one that Toy added when it drew the mesh, so the duck has to exist
        // first.
        stand.Try(duck, 0, new FeedbackDoColor { _renderer = duck.First<Renderer>(), _color = Palette.Red, loops = 4 });
    }

    private static void UnseenLayer(Stand stand)
    {
        var duck = stand.Toy(Toys.Duck);
        // Both steps start at the press; the second waits 1 second and puts the duck back on the
        // Default layer. The rest of 1 keeps a new press from starting before that.
        stand.Try(
            duck,
            1,
            new FeedSetLayer { _target = duck, _to = LayerMask.Of(Layers.Minimap) },
            new FeedSetLayer { _target = duck, _to = LayerMask.Of(Layers.Default), _delay = Vector2.One });
    }

    private static void Brake(Stand stand)
    {
        var wheel = stand.Toy(Toys.Pinwheel, y: 1.1f).Spinning(Axis.Z);
        // Needs the Rotator that Spinning has just added. The switch reverts after 1.5 seconds,
        // exactly the button's rest.
        stand.Try(wheel, 1.5f, new FeedbackSetEnabled
        {
            targets = [wheel.First<Rotator>()!],
            isRevertBack = true,
            rollBackDelay = new Vector2(1.5f),
        });
    }

    /// <summary>The duck is asked to swell at once, and does so when the hold ends.</summary>
    private static void OnHold(Stand stand)
    {
        var duck = stand.Toy(Toys.Duck);
        // A separate player that the button does not own. Its punch therefore names the duck as
        // the thing to scale.
        var swell = duck.Feedback(
            new FeedbackPunch { _punchOwner = false, _owner = duck.Transform, _scalePercentage = 1, _duration = 0.4f },
            Sfx.Play(Clips.Pop));
        // The hold must be set before the player is asked to play, or the swell would start at
        // once. The last step leaves _isOnHold unset and so ends the hold after 1 second; with the
        // punch of 0.4 that makes the rest of 1.4.
        stand.Try(
            stand.Top,
            1.4f,
            new FeedbackSetOtherIsOnHold { _player = swell, _isOnHold = true },
            new FeedbackPlayOtherInFolder { _fbFolder = swell.Transform },
            new FeedbackSetOtherIsOnHold { _player = swell, _delay = Vector2.One });
    }

    private static void Passenger(Stand stand)
    {
        var table = stand.Toy(Toys.Turntable).Spinning();
        // Stands 0.45 off the table's centre, so that the turning carries it round once it is a
        // child of the table. It is let go at 1.5 seconds, just before the button is ready again
        // at 1.6.
        var duck = stand.Toy(Toys.Duck, 0.45f, 0.12f);
        stand.Try(
            duck,
            1.6f,
            new FeedbackSetParent { type = ParentSetType.Custom, _target = table.Transform },
            new FeedSetNullParent { _target = duck.Transform, _delay = new Vector2(1.5f) });
    }

    private static void Lottery(Stand stand)
    {
        var draw = stand.Top.Child("Draw")
            .With(new RandomChildrenSwitcher { _activateFunction = RandomChildrenSwitcher.ActivateFunction.OnEnable });
        foreach (var prize in (Mesh[])[Toys.Duck, PropKind.Cone.Mesh, PropKind.Hydrant.Mesh, PropKind.Bin.Mesh])
        {
            draw.Child(prize.Name).Draws(prize);
        }

        // Kept outside Draw, so that the random switcher does not count the coin among its prizes.
        var bonus = stand.Toy(Models.Coin, y: 1.6f).Spinning().Hidden();
        draw.Add(new SetActiveByChance { _target = bonus, _to = true });
        // The coin is put away first and the draw is replayed second. The other way round, a coin
        // just won would be hidden by the same press.
        stand.Try(stand.Top, 0, new FeedZirOnOff { _targets = [bonus] }, Replay(draw));
    }

    private static void TrafficLight(Stand stand)
    {
        stand.Top.Draws(new MeshBuilder().Box(new(0, 1.15f, 0.3f), new(0.95f, 2.3f, 0.4f), Palette.Charcoal, 0.1f));
        var (red, amber, green) = (Bulb(Palette.Red, 1.5f), Bulb(Palette.Gold, 0.8f), Bulb(Palette.Leaf, 0.1f));
        stand.Top.Add(new SetActivityOnStart { _go = red, _isActive = true });
        // A press lights amber at once; 0.8 seconds later red and green swap and amber goes out.
        // From red the result is green, and the next press leads back to red. The swap relies on
        // exactly one of the two being lit, which SetActivityOnStart arranges, and the rest of 0.9
        // lets a cycle finish before another begins.
        var cycle = stand.Top.Child("Cycle").Hidden()
            .With(new SwitchOn { _on = [amber] })
            .With(new ToggleOnEnabled { _isMultiMode = true, _gos = [red, green], _delay = new Vector2(0.8f) })
            .With(new SetActivityOnEnabled { _go = amber, _delay = new Vector2(0.8f) });
        stand.Try(stand.Top, 0.9f, Replay(cycle));

        SceneObject Bulb(Color colour, float y) => stand.Toy(Toys.Ball(colour), y: y).Hidden();
    }

    private static void Lamp(Stand stand)
    {
        stand.Top.Draws(new MeshBuilder()
            .Prism(default, 0.35f, 0.9f, 8, Palette.Slate, top: 0.12f)
            .Sphere(Vector3.Up * 1.2f, 0.4f, Palette.Concrete));
        // Slightly larger than the concrete globe, 0.5 against 0.4, so it covers the globe while
        // on and uncovers it when off.
        var light = stand.Top.Child("Light", Vector3.Up * 1.2f)
            .Draws(new MeshBuilder().Sphere(default, 0.5f, Palette.Yellow.Glowing()));
        // The key and the tap go through this same component, so they share one state and either
        // can undo the other.
        var toggle = stand.Top.Add(new ToggleActiveOnKey { _key = Key.L, _go = light });
        stand.Top.Add(new DoActionOnTap { action = new BoundEvent().Bind(toggle, static lamp => lamp.Toggle()) });
        stand.Instruction = "Press L, or touch";
    }

    private static void Stages(Stand stand)
    {
        var tower = stand.Top.Child("Stages");
        for (var stage = 0; stage < 3; stage++)
        {
            // The stages are 0.7, 1.4 and 2.1 high, so each taller one hides nothing but the
            // change in growth is easy to see.
            tower.Child("Stage").Draws(
                new MeshBuilder().Prism(default, 0.7f, 0.7f * (stage + 1), 6, Furniture.Canvas[stage], top: 0));
        }

        var switcher = tower.Add(new FactorGameObjectSwitcher());
        // Sets the factor to 0.5 at once, to 1 after 0.6 seconds and back to 0 after 1.5, so the
        // rest of 1.6 ends with the tower at its start.
        stand.Try(
            stand.Top,
            1.6f,
            Call(switcher, static stages => stages.factor = 0.5f),
            Later(stand.Top, 0.6f, Call(switcher, static stages => stages.factor = 1)),
            Later(stand.Top, 1.5f, Call(switcher, static stages => stages.factor = 0)));
    }

    private static void Combo(Stand stand)
    {
        var popup = stand.Template("Combo", seconds: 1.2f).With(At.Sized(200, 120).ToRect()).With(new WorldCanvas())
            .With(new AxisMover { _axis = Vector3.Up, _speed = 0.9f })
            .With(new FadeoutLifetimer { lifetime = new Vector2(1.2f) });
        // The template is not a child of the counter, so it needs a world position. The scale of
        // 0.01 turns its 200 by 120 units into 2 by 1.2 in the world.
        popup.Transform.Position = stand.Top.Transform.Position + Vector3.Up * 1.2f;
        popup.Transform.LocalScale = new Vector3(0.01f);
        var label = popup.Add(new Label { FontSize = 100, Color = Palette.Orange, Outline = 0.07f });
        stand.Try(stand.Toy(Toys.Duck), 0, new FeedSpawnComboPopup { _prefab = label, comboCount = 3 });
    }

    private static void Countdown(Stand stand)
    {
        var clock = stand.Board().Title("Clock", "", At.Fill(20), 64);
        // Sits on the clock's own object, which Replay switches off and on when time is up, so the
        // countdown starts over and the exhibit repeats without a button.
        clock.Object.Add(new CountdownToFeedback
        {
            _timeToFeedback = 3,
            _label = clock,
            _afterText = " s",
            _fbOnTimeIsUp = stand.Top.Feedback(Glitter(stand), Replay(clock.Object)),
        });
        stand.Instruction = "Runs by itself";
    }

    private static void EggTimer(Stand stand)
    {
        // Created before anything else because the label reads the same timer that the hidden
        // spring runs. Replay enables the spring and so starts the 3 seconds, which the rest
        // matches.
        var (timer, board) = (new PlayFeedbackByTimer { delay = 3 }, stand.Board());
        board.Readout(new TimerLabel { _timer = timer }, At.Fill(20), 110);
        var spring = stand.Top.Child("Spring").Hidden();
        spring.On(timer, Sfx.Play(Clips.Chime), Glitter(stand));
        stand.Try(stand.Top, 3, Replay(spring));
    }

    private static void Metronome(Stand stand)
    {
        var duck = stand.Toy(Toys.Duck, -0.6f);
        duck.On(new FeedbackInvokeTimer { _delayBetween = 0.6f }, new FeedbackPunch());
        var latecomer = stand.Toy(Toys.Duck, 0.7f).Hidden();
        // The trigger sits on Top because the latecomer is itself switched off until the 2 seconds
        // have passed.
        stand.Top.On(
            new PlayFeedbackAfter { _delay = new Vector2(2) }, new FeedZirOnOff { _targets = [latecomer], _to = true });
        stand.Instruction = "Runs by itself";
    }

    private static void Headcount(Stand stand)
    {
        // The label, the trigger and the spawned guest share this instance, which is how an
        // arrival is matched and counted.
        var guest = new Marker { Name = "Guest" };
        var sign = stand.Top.Sign("Count", new Vector3(0, 1.9f, 0.8f), 200, 100);
        var count = sign.Readout(new MarkersCountLabel { _anyMarker = guest }, At.Fill(), 80);
        stand.Top.Add(new PlayFeedbackOnMarkerAdded
        {
            _matchMarker = guest,
            _fb = stand.Top.Feedback(new FeedbackPunch { _punchOwner = false, _owner = count.Transform }),
        });
        // Guests last 3 seconds and the button has no rest, so several can be present and the
        // count rises and falls with them.
        var arrival = stand.Spawn(stand.Template("Guest", seconds: 3).Brick(1).Marked(guest), height: 1.4f);
        arrival.swiftNoise = 0.5f;
        stand.Try(stand.Top, 0, arrival);
    }

    private static void AnyPress(Stand stand)
    {
        var duck = stand.Toy(Toys.Duck);
        duck.On(
            new PlayFeedbackOnClick { _clickType = PlayFeedbackOnClick.ClickType.MousePressDown }, new FeedbackPunch());
        var greeting = stand.Top.WorldText("Greeting", "Welcome back", Vector3.Up * 1.6f, 0.36f).Object.Hidden();
        // Held by Top and not by the greeting, which is hidden until this trigger plays.
        stand.Top.On(new PlayFeedbackOnAppClose(), new FeedZirOnOff { _targets = [greeting], _to = true });
        stand.Instruction = "Click, or minimise";
    }

    /// <summary>
    /// The effect does not come from Stand.Template, so Describe does not look through it for the
    /// plaque and its lifetime is not set here.
    /// </summary>
    private static FeedbackSpawn Glitter(Stand stand) => stand.Spawn(Effects.Spawned(Effects.Pickup), height: 2.4f);
}
