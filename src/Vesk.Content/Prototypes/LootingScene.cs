/*
 * Lays out eight barrels, a worker with a bag on his back, and two machines that each take
 * Capacity barrels. Touching a spot pushes its oil into the bag and hides the spot; standing on a
 * machine's mat then feeds oil to the hopper at intervals while the gauge climbs. Once the
 * consumer is full, its feedback starts the wheel and hides the mat. The mats carry the Thirsty
 * marker, so the round is won when both are hidden.
 */
using Vesk.Components.Animations;
using Vesk.Components.Feedback.Motion;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Feedback.Triggers;
using Vesk.Components.Transforms;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.People;
using Vesk.Content.Scenery;
using Vesk.Content.Sounds;
using Vesk.Core.Markers;
using Vesk.Prototypes.Looting;
using static Vesk.Content.Kit.Switching;
using static Vesk.Content.Prototypes.Rounds;

namespace Vesk.Content.Prototypes;

/// <summary>A worker gathers barrels of oil on his back and carries them to two machines until both run.</summary>
internal static class LootingScene
{
    /// <summary>
    /// Two machines at 4 use up all eight entries of Barrels. Nothing here refills a spot, so a
    /// higher number needs more barrels too; the label and the gauge step follow by themselves.
    /// </summary>
    private const int Capacity = 4;
    private const float BarrelScale = 0.6f;

    private static readonly Marker Thirsty = new() { Name = nameof(Thirsty) };

    private static readonly Vector2[] Barrels =
    [
        new(-2.5f, -1.5f), new(-5, -3), new(-7.5f, -1), new(-7, -5),
        new(2.5f, -2), new(5, -4.5f), new(7.5f, -1.5f), new(0, -5.2f),
    ];

    public static void Build(Scene scene)
    {
        var framework = new Framework(scene).SmallScene("Carry oil to both machines until they are full");
        new Clearing(20, 14) { Field = Palette.Sand, Seed = 15 }.AddTo(scene.Root("Scenery"), Dress);

        var worker = scene.Root("Worker").Walks(Outfits.Worker);
        framework.FollowCamera(worker.Transform, distance: 18, angles: new(42, 0, 0), offset: Vector3.Forward * 0.5f)
            .FieldOfView = 40;

        // The layout squares its spacing.
        var bag = worker.Child("Bag", new Vector3(0, 0.85f, -0.42f))
            .With(new OilBag())
            .With(new AutoStackLayout { distanceBetween = Vector3.Up * MathF.Sqrt(0.57f), autoUpdate = true });

        var field = scene.Root("Oil");
        foreach (var at in Barrels) Barrel(field.Child("Spot", at.X0Y), bag);
        Machine(scene.Root("Red Machine", new Vector3(-4, 0, 2.4f)), Palette.Coral);
        Machine(scene.Root("Blue Machine", new Vector3(4, 0, 2.4f)), Palette.Blue);

        var hud = scene.Canvas("HUD");
        hud.WalkingStick();
        hud.Tally(Thirsty, Icons.Gear);
        framework.WinsWhenNoneLeft(Thirsty);
        scene.OnWin("Both machines are running");
    }

    private static void Barrel(SceneObject spot, SceneObject bag)
    {
        var oil = spot.Child("Barrel").With(new Oil());
        var look = oil.Child("Look").Draws(Cargo.Barrel(new MeshBuilder(), default, Palette.Teal));
        // The scale goes on the drawn child, so the oil object that moves to the bag keeps a scale
        // of 1.
        look.Transform.LocalScale = new Vector3(BarrelScale);
        Effects.Sparkle(spot.Child("Sparkle", Vector3.Up * 0.4f));
        // The oil is moved under the bag before the spot is hidden, or it would vanish along with
        // its former parent. _customOwner makes the move act on the oil and not on the spot that
        // plays the feedback.
        spot.Draws(new MeshBuilder().Prism(default, 0.6f, 0.02f, 9, Palette.Charcoal.Shiny())).Trigger(0.9f).OnTouch(
            Markers.Player,
            new FeedbackOilPushToBag(),
            new FeedbackSetParent
            {
                _customOwner = true,
                _owner = oil.Transform,
                type = ParentSetType.Custom,
                _target = bag.Transform,
            },
            Burst(Effects.Pickup, 0.7f),
            Sfx.Play(Clips.Pop, pitchSpread: 0.1f),
            Hide(spot));
    }

    /// <summary>The object is the mat; the machine stands behind it.</summary>
    private static void Machine(SceneObject machine, Color colour)
    {
        // The sleeve starts 1.6 below y 0.29, its top just under the base's surface at 0.3, and
        // rises 1.6 / 4 = 0.4 per barrel. After four its top is at 1.89, right below the cap at
        // 1.9.
        const float GaugeHeight = 1.6f;
        var shape = new MeshBuilder()
            .Box(new(0, 0.15f, 0), new(4.2f, 0.3f, 2.2f), Palette.Concrete, 0.06f)
            .Box(new(0, 1, 0), new(2.2f, 1.5f, 1.7f), colour.Shiny(0.4f), 0.14f)
            .Lathe(
                new(-0.2f, 1.7f, 0),
                [new(0.35f, 0), new(0.8f, 0.6f), new(0.68f, 0.6f), new(0, 0.3f)],
                10,
                Palette.Slate)
            .Prism(new(0.8f, 1.7f, 0.5f), 0.17f, 1.3f, 8, Palette.Charcoal)
            .Box(new(0, 1.05f, -0.86f), new(1.6f, 0.6f, 0.06f), Palette.Cream, 0.02f)
            .Prism(new(-1.6f, 0.3f, -0.3f), 0.3f, GaugeHeight, 10, Palette.White)
            .Prism(new(-1.6f, 0.3f + GaugeHeight, -0.3f), 0.38f, 0.14f, 10, Palette.Slate);
        // The half turn holds for this text alone. It makes the letters face the mat and brings z
        // 0.9 round to -0.9, just in front of the cream plate, whose face is at -0.89.
        using (shape.At(default, 180)) shape.Text($"OIL {Capacity}", new(0, 1.05f, 0.9f), 0.32f, Palette.Charcoal);
        var body = machine.Child("Body", Vector3.Forward * 2.6f).Draws(shape).Solid(new Vector3(4.2f, 3, 2.2f));

        // The oil in the gauge is a sleeve that rises out of the ground.
        var gauge = body.Child("Gauge", new Vector3(-1.6f, 0.29f - GaugeHeight, -0.3f))
            .Draws(new MeshBuilder().Prism(default, 0.33f, GaugeHeight, 10, Palette.Teal.Shiny()));
        // Stands still until _onFull enables it.
        var wheel = body.Child("Wheel", new Vector3(1.62f, 1.15f, -0.95f)).Draws(Cog())
            .Add(new Rotator { _speed = new Vector2(200), Enabled = false });
        var smoke = Effects.Smoke(body.Child("Smoke", new Vector3(0.8f, 3, 0.5f))).Idle();

        var mat = machine.Child("Mat").Mat(1.3f, colour).Marked(Thirsty);
        // Inside the body, straight below the funnel, so that barrels seem to drop in through it.
        var hopper = body.Child("Hopper", new Vector3(-0.2f, 1, 0));
        var consumer = machine.Add(new OilConsumer { _capacity = Capacity });
        consumer._onOilConsumed.Bind(smoke, static smoke => smoke.Play());
        // Stay keeps this playing while the player is on the mat, and the cooldown set at the end
        // keeps the barrels at least 0.3 seconds apart.
        mat.On(
            new PlayFeedbackOnInteraction
            {
                _marker = Markers.Player,
                _interactionStage = PlayFeedbackOnInteraction.InteractionStage.Stay,
            },
            new FeedbackMoveAnimation
            {
                _target = gauge.Transform,
                _to = Vector3.Up * GaugeHeight / Capacity,
                _isRelative = true,
            },
            Sfx.Play(Clips.Thud, pitchSpread: 0.1f),
            new FeedbackOilConsume
            {
                _oilConsumer = consumer,
                _stackPoint = hopper.Transform,
                _jump = hopper.Add(new JumpAnimation
                {
                    _isLocal = true,
                    power = 2.6f,
                    _playMode = AnimationPlayMode.PlayByScript,
                }),
                _oilRotation = hopper.Add(new RotateAnimation
                {
                    _endPoint = Vector3.Right * 360,
                    _playMode = AnimationPlayMode.PlayByScript,
                }),
                _onFull = machine.Feedback(
                    new FeedbackSetEnabled { targets = [wheel], active = true },
                    Burst(Effects.Confetti),
                    Sfx.Play(Clips.EngineStart),
                    Hide(mat)),
            })._cooldown = 0.3f;
        // The gauge step and the thud have no test for oil of their own, so the check sits on the
        // mat that starts them.
        mat.Add(new InteractionCheckEnoughOil());
    }

    private static MeshBuilder Cog()
    {
        var cog = new MeshBuilder().Rod(Vector3.Back * 0.08f, Vector3.Forward * 0.08f, 0.55f, Palette.Gold, 12)
            .Rod(Vector3.Back * 0.15f, Vector3.Forward * 0.3f, 0.16f, Palette.Slate, 8);
        // Each bar runs right through the hub and makes two teeth, so four bars 45 degrees apart
        // give eight. Half a bar is 0.72, which leaves 0.17 showing beyond the rim at 0.55.
        for (var tooth = 0; tooth < 4; tooth++)
        {
            using var _ = cog.At(default, Quaternion.FromEuler(0, 0, tooth * 45));
            cog.Box(default, new(0.22f, 1.44f, 0.14f), Palette.Gold);
        }

        return cog;
    }

    private static void Dress(Plot plot)
    {
        // The props fill the space between and beside the machines, whose bases reach from 1.9 to
        // 6.1 on either side of the middle.
        plot.Pallet(0, 5.5f, 8);
        plot.Pallet(-8.6f, 5.4f, -10);
        plot.Forklift(8.4f, 4.6f, 200);
    }
}
