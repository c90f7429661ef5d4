/*
 * Assembles a shooting round: a cannon slides with the pointer and fires while the press zone is
 * held, and boulders enter in waves through three gates. Build creates the parts in order of need,
 * since the cannon's trigger, the waves and the timer are later wired to the HUD and to the win
 * and loss. Shots take health from boulders, and each boulder carries the Target marker until it
 * is gone. The round is won when no Target is left and lost when the timer runs out. Dress paints
 * the ground to match positions that are fixed elsewhere in the class, so the two must change
 * together.
 */
using Vesk.Components.Activators;
using Vesk.Components.Animations;
using Vesk.Components.Damage;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Motion;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Feedback.Triggers;
using Vesk.Components.Labels;
using Vesk.Components.Movers;
using Vesk.Components.Transforms;
using Vesk.Components.Upgrades;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Scenery;
using Vesk.Content.Sounds;
using Vesk.Core.Markers;
using Vesk.Engine.Physics;
using Vesk.Prototypes.Cannon;
using Vesk.Prototypes.Racing;
using static Vesk.Content.Kit.Switching;
using static Vesk.Content.Prototypes.Rounds;

namespace Vesk.Content.Prototypes;

/// <summary>A cannon on a rail against a wave of bouncing targets, which must all be gone before the time is.</summary>
internal static class CannonScene
{
    /// <summary>
    /// Sizes the clearing, the yard's end wall, the cannon's travel and the markings alike.
    /// </summary>
    private const float Width = 14;
    private const float Length = 16;
    /// <summary>
    /// The barrel and muzzle are at this height and the gates 0.1 above it, so level shots meet the
    /// boulders.
    /// </summary>
    private const float FlightHeight = 0.9f;

    /// <summary>
    /// Carried by the boulders and by the stand-by object in Waves; the win condition counts it.
    /// </summary>
    private static readonly Marker Target = new() { Name = nameof(Target) };

    public static void Build(Scene scene)
    {
        var framework = new Framework(scene).SmallScene("Hold to fire, move to aim. Clear the yard in time");
        framework.FixCamera(at: new(0, 14.5f, -17.5f), lookingAt: new(0, 0, -0.6f), fieldOfView: 38);
        new Clearing(Width, Length) { Field = Palette.Sand, Fence = FenceKind.Wall, Seed = 13 }
            .AddTo(scene.Root("Scenery"), Dress);

        // The targets' yard ends at a chalk line that only they cannot pass.
        scene.Root("Yard End", new Vector3(0, 0, -4.2f)).Solid(new Vector3(Width, 4, 0.4f));

        // Half of 14 less 1.2 lets the cannon slide 5.8 to either side, which keeps its wheels off
        // the walls.
        var trigger = Cannon(framework.PointerRail(new Vector3(0, 0, -6.4f), Width / 2 - 1.2f));
        var waves = Waves(scene.Root("Waves"));

        // Made anew with the scene: a shared one would remember its level after the save is erased.
        var upgrade = new UpgradeData("RoundTime")
        {
            caption = "MORE TIME",
            values = [5, 10, 15],
            costs = [300, 600, 900, 900],
        };
        // The timer and the HUD's upgrade button must get the same upgrade object, or buying a
        // level would not reach the timer.
        var timer = framework.Service(new RoundTimer { _timeUpgrade = upgrade });

        var hud = scene.Canvas("HUD");
        var zone = hud.PressZone();
        // Holding the zone fires by switching the trigger on, and release switches it off. The
        // trigger is passed as an argument, so the static lambdas capture nothing.
        zone.Down.Bind(trigger, static trigger => trigger.Enabled = true);
        zone.Up.Bind(trigger, static trigger => trigger.Enabled = false);
        hud.Money(framework);
        var clock = new ZirTimeLeftLabel { _useRoundTimer = true, _isFormatOfClock = true };
        hud.Counter("Time", Icons.Clock, At.TopRight(24, 84, 150, 48), clock);
        hud.UpgradeButton(upgrade, Icons.Clock, At.BottomRight(24, 96, 170, 210));
        hud.Button("Add Money", At.BottomRight(24, 24, 170, 56), "+100", Theme.Buy, Stickers.Coin)
            .With(new AddMoneyOnClick());
        // The button that wipes progress exists in development runs only.
        if (Game.IsDevelopment) EraseButton(hud);

        framework.WinsWhenNoneLeft(Target);
        // A win also stops the timer, so that it cannot run out afterwards. The zone is hidden
        // along with disabling the trigger, because a new press on it would enable the trigger
        // again.
        scene.OnWin("The yard is clear", Disable(timer, clock, trigger), Hide(waves, zone.Object));
        scene.OnLoss("Time is up", Disable(trigger), Hide(waves, zone.Object));
    }

    /// <returns>Its trigger, which fires while it is enabled and the pointer is down.</returns>
    private static PlayFeedbackOnClick Cannon(SceneObject cannon)
    {
        // Kept in a local so that the mirrored callback can add the wheel to the same builder.
        var carriage = new MeshBuilder();
        carriage.Box(new(0, 0.45f, -0.15f), new(0.9f, 0.4f, 1.5f), Palette.Wood, 0.06f).Mirrored(() => carriage
            .Rod(new(0.5f, 0.55f, 0), new(0.72f, 0.55f, 0), 0.55f, Palette.Red, 12)
            .Rod(new(0.7f, 0.55f, 0), new(0.82f, 0.55f, 0), 0.17f, Palette.Gold.Shiny(), 8));
        // A child of its own, so the recoil can scale the barrel and leave the carriage alone.
        var barrel = cannon.Draws(carriage).Child("Barrel", Vector3.Up * FlightHeight).Draws(new MeshBuilder()
            .Sphere(Vector3.Back * 0.45f, 0.46f, Palette.Navy.Shiny(0.6f), 12)
            .Rod(Vector3.Back * 0.45f, Vector3.Forward * 1.2f, 0.46f, Palette.Navy.Shiny(0.6f), 12, end: 0.3f)
            .Rod(Vector3.Forward * 0.1f, Vector3.Forward * 0.24f, 0.46f, Palette.Gold.Shiny(), 12)
            .Rod(Vector3.Forward * 1.1f, Vector3.Forward * 1.32f, 0.38f, Palette.Gold.Shiny(), 12));
        // Hangs on the cannon and not on the barrel, so the recoil does not shift where shots
        // start. At 1.4 it is just ahead of the barrel's end at 1.32.
        var muzzle = cannon.Child("Muzzle", new Vector3(0, FlightHeight, 1.4f));

        // At speed 20 for 0.65 seconds a shot covers 13 m, from z -5 at the muzzle to 8, the far
        // end of the yard. Raise one of the two numbers and lower the other to keep that reach. A
        // hit takes one health point and destroys the shot.
        var shot = SceneObject.Template("Shot")
            .Draws(new MeshBuilder().Sphere(default, 0.22f, Palette.Charcoal.Shiny()))
            .Trigger(0.3f)
            .With(new Body { IsKinematic = true })
            .With(new AxisMover { _axis = Vector3.Forward, _speed = 20 })
            .With(new Lifetimer { lifetime = new Vector2(0.65f) })
            .With(new DamageOnInteraction
            {
                _componentType = nameof(Health),
                _damageToOther = 1,
                _destroyOnInteraction = true,
            });

        // Starts disabled, so nothing is fired until the zone is pressed.
        var trigger = new PlayFeedbackOnClick { Enabled = false };
        // The cooldown of 0.11 caps the rate at about nine shots a second. It is just longer than
        // the 0.1 second recoil, so one punch ends before the next begins.
        cannon.On(
            trigger,
            new FeedbackSpawn { particle = shot, positionOrigin = muzzle.Transform },
            new FeedbackParticles { targets = [Effects.MuzzleFlash(muzzle).Idle()], active = true },
            new FeedbackPunch
            {
                _punchOwner = false,
                _owner = barrel.Transform,
                _scalePercentage = 0.15f,
                _duration = 0.1f,
            },
            Sfx.Play(Clips.Pop, 0.6f, 0.15f))._cooldown = 0.11f;
        return trigger;
    }

    /// <summary>Three waves, of which each win brings the next.</summary>
    private static SceneObject Waves(SceneObject waves)
    {
        // These objects link a boulder to its place: the same instance goes to a gate's SpawnPoint
        // and to the wave entries that use that gate, so they have to exist before both.
        SpawnPointData[] gates = [new(), new(), new()];
        // Indices 0, 1 and 2 give x -4.5, 0 and 4.5, the centres of the gold rings that Dress
        // draws.
        foreach (var (index, gate) in gates.Index())
            waves.Child("Gate", new Vector3((index - 1) * 4.5f, FlightHeight + 0.1f, 6))
                .Add(new SpawnPoint { data = gate });

        // Counts as a target until the last one is out, or an empty yard would win too early.
        var more = waves.Child("More To Come").Marked(Target);
        // When the spawner finishes, its feedback hides the stand-by object, and from then on the
        // boulders alone hold back the win.
        return waves.With(new SimpleWaveSpawner
        {
            _useLevels = true,
            _levels = [Wave(Palette.Red, 8, 8), Wave(Palette.Teal, 9, 9), Wave(Palette.Plum, 10, 10)],
            _finishFb = waves.Feedback(Hide(more)),
        });

        // Builds one wave. The first three boulders come at short delays of 0.2, the rest at 1.3,
        // and each has two points more than the one before: the red wave runs from 8 to 22. Every
        // wave needs its own template because the colour is drawn into it.
        SimpleWaveSpawnerData Wave(Color colour, int health, int count) => new()
        {
            prefab = Boulder(colour),
            chunks =
            [
                .. Enumerable.Range(0, count).Select(index => new SpawnChunk
                {
                    delay = index < 3 ? 0.2f : 1.3f,
                    healthPoints = health + index * 2,
                    spawnPoint = gates.GetByIndexDivision(index),
                }),
            ],
        };
    }

    /// <summary>
    /// Makes the template for one wave's boulders. The root holds the collider, body and health,
    /// while the child Look holds what spins and pulses. With full bounce, no friction, no gravity
    /// and a frozen height, a boulder keeps gliding across the yard in the plane of the shots.
    /// </summary>
    private static SceneObject Boulder(Color colour)
    {
        var boulder = SceneObject.Template("Boulder").Marked(Target)
            .With(new SphereCollider { Radius = 0.95f, Bounce = 1, Friction = 0 })
            .With(new IncomeFromHealthChange());
        // Spin and growth act on this child, so neither the number nor the collider turns or
        // swells with it.
        var look = boulder.Child("Look").Draws(new MeshBuilder().Sphere(default, 1, colour.Shiny(0.4f), 7))
            .With(new Rotator { _axis = Axis.X, _speed = new Vector2(-140, -90) })
            .With(new ScaleFromZeroSimple { duration = 0.3f });
        // Rotation is frozen as well, which keeps the number on the root facing the camera.
        var body = boulder.Add(new Body { HasGravity = false, Frozen = FrozenAxes.PositionY | FrozenAxes.Rotation });
        // Pushes along world axes, sideways and towards the cannon at once, so the boulder zigzags
        // between the walls as it comes.
        boulder.Add(new ApplyForceWithAxis
        {
            _rb = body,
            _axisType = AxisType.None,
            _forceVector = new Vector3(2.6f, 0, -2.8f),
        });

        // Each hit pulses the look and pays money. On death the player plays its effects and then
        // destroys the boulder, which also takes its Target marker out of the count.
        var health = boulder.Add(new Health
        {
            _maxPoints = 1,
            _feedbackOnRecieveDamage = boulder.Feedback(
                new FeedbackPunch
                {
                    _punchOwner = false,
                    _owner = look.Transform,
                    _scalePercentage = 0.12f,
                    _duration = 0.1f,
                },
                new FeedbackMoneyModify { _moneyChange = Vector2.One }),
            _feedbackOnDie = boulder.Feedback(
                new FeedbackPlayer { _destroyAfterPlay = true },
                Burst(Effects.Poof, 1.3f),
                Burst(Effects.Pickup, 1.5f),
                Sfx.Play(Clips.Crash, 0.6f, 0.1f, once: true)),
        });
        // Hangs on the root and leans back by 40 degrees, since the camera looks down at about
        // that angle: 14.5 down over 16.9 along.
        var sign = boulder.Sign("Points", new Vector3(0, 0.75f, -0.85f), 160, 110);
        sign.Transform.LocalRotation = Quaternion.FromEuler(40, 0, 0);
        // Reads the health component made above, so it has to come after it.
        sign.Readout(new LabelHealthPoints { _health = health }, At.Fill(), 84);
        return boulder;
    }

    /// <summary>For developers only, and it asks first, since the city's progress goes too.</summary>
    private static void EraseButton(SceneObject hud)
    {
        // Has its own canvas, with an order of 30 to lie over the HUD. The HUD must already belong
        // to a scene.
        var dialog = hud.Scene!.Canvas("Erase", order: 30).Dialog("Question", "ERASE SAVE", 520, 280, Theme.Cancel);
        dialog.CloseButton();
        dialog.Text("Line", "All progress will be lost, in the city too.", At.Top(0, 62, 450, 80), 26);
        dialog.Button("Erase All", At.Bottom(0, 32, 240, 64), "ERASE", Theme.Cancel, Icons.Bin)
            .With(new OnClickClearPrefs());
        // This button merely opens the dialog; the one inside it does the erasing.
        hud.Button("Ask", At.BottomLeft(24, 24, 56, 56), null, Theme.Card, Icons.Bin).Plays(Show(dialog));
    }

    /// <summary>
    /// Draws the markings that go with the play objects; none of them collides through code here.
    /// </summary>
    private static void Dress(Plot plot)
    {
        // The chalk dashes lie at z -4.2, the same as the Yard End wall that Build sets up.
        foreach (var x in Spacing.Across(Width, 1)) plot.Mesh.Tile(new(x, 0.02f, -4.2f), 0.6f, 0.16f, Palette.White);
        // The two rails run 0.45 to either side of z -6.4, the line on which the cannon slides.
        foreach (var z in (float[])[-6.85f, -5.95f])
            plot.Mesh.Box(new(0, 0.04f, z), new(Width - 1, 0.1f, 0.14f), Palette.Slate);
        // Marks the gates. The dark disc is smaller but 0.02 higher than the gold one, so a gold
        // ring 0.25 wide remains.
        foreach (var x in (float[])[-4.5f, 0, 4.5f])
        {
            plot.Mesh.Prism(new(x, 0, 6), 1.3f, 0.05f, 14, Palette.Gold)
                .Prism(new(x, 0, 6), 1.05f, 0.07f, 14, Palette.Charcoal);
        }

        // The flags stand 0.8 outside the yard's sides, out of the boulders' way.
        plot.Flag(-Width / 2 - 0.8f, 7, Palette.Red, 4);
        plot.Flag(Width / 2 + 0.8f, 7, Palette.Blue, 4);
    }
}
