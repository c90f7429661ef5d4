/*
 * Runs a drop-and-merge pile that is held in one plane. Build registers the hub and a factory with
 * one block template per colour, puts up the stand and hangs a pointer rail over it. Releasing a
 * press plays drop, which lets the held block go and asks for the next. Block fills in the
 * feedbacks that a Mergable plays when it is spawned, dropped or merged. WatchLine sends a ray
 * along the line, which raises the alarm and, if the pile stays there, loses the round.
 */
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Motion;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Feedback.Triggers;
using Vesk.Components.Rays;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Scenery;
using Vesk.Content.Sounds;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;
using Vesk.Prototypes.MergeBlocks;
using static Vesk.Content.Kit.Switching;
using static Vesk.Content.Prototypes.Rounds;

namespace Vesk.Content.Prototypes;

/// <summary>
/// Numbered blocks are dropped into a stand, where equal ones merge, until the pile reaches the line.
/// </summary>
internal static class MergeBlocksScene
{
    private const float Depth = 0.7f;
    private const float DropPause = 0.55f;

    /// <summary>
    /// Drawing, solids, rail and line all take their measures from here.
    /// </summary>
    private static readonly Container Stand = new(4.6f, 4.8f, Palette.Blue, Palette.Navy.Lighter(0.12f));

    /// <summary>
    /// One template is made per colour, so the length is also the number of block sizes: from 0.78
    /// for the first to 0.78 + 10 * 0.085 = 1.63 for the last.
    /// </summary>
    private static readonly Color[] Colours =
    [
        Palette.Sky, Palette.Grass, Palette.Gold, Palette.Coral, Palette.Plum, Palette.Teal, Palette.Orange,
        Palette.Pink, Palette.Red, Palette.Blue, Palette.Slate,
    ];

    public static void Build(Scene scene)
    {
        var framework = new Framework(scene)
            .SmallScene("Click to drop a block: equal numbers merge. Stay under the line");
        framework.FixCamera(at: new(0, 4.6f, -14), lookingAt: new(0, 3.85f, 0), fieldOfView: 34);
        new Clearing(26, 16) { Field = Palette.Sand, Fence = FenceKind.Picket, Seed = 11 }
            .AddTo(scene.Root("Scenery"), Dress);

        var materials = Colours.Select(colour => Drawing.Painted(colour)).ToArray();
        framework.Facade.mergableHub = framework.Service(new MergableHub());
        framework.Facade.mergablesFactory = framework.Service(new MergablesFactory
        {
            _prefabs = [.. Colours.Select((_, index) => Block(0.78f + index * 0.085f, materials))],
        });

        var stand = scene.Root("Stand");
        Stand.Draw(stand, Depth);
        // The solids are 2 deep, more than the largest block's 1.63, though the stand is drawn
        // with a depth of 0.7.
        foreach (var (centre, size) in Stand.Sides) stand.Solid(new Vector3(size, 2), centre);
        WatchLine(stand);

        // Half the stand is 2.3, so the rail reaches 1.76 to each side. The 0.54 kept free is just
        // over half the width of the fourth block, 1.035.
        var spot = framework.PointerRail(Vector3.Up * (Stand.Line + 1.3f), Stand.Width / 2 - 0.54f);
        Container.Guide(spot, Depth, Palette.Sky);
        spot.OnStart(NextBlock(0));
        // The next block is due after 0.5 seconds, just before the cooldown of 0.55 lets another
        // press through.
        var drop = spot.Feedback(
            new FeedbackPlayer { _cooldown = DropPause },
            new FeedDropMergableFromInput(),
            NextBlock(DropPause - 0.05f));

        var zone = scene.Canvas("HUD").PressZone();
        zone.Up.Bind(drop, static drop => drop.Play());
        scene.OnLoss("The pile has reached the line", Hide(spot, zone.Object));
    }

    /// <summary>
    /// Both ends of the delay range are equal, so the wait does not vary.
    /// </summary>
    private static FeedSpawnMergableInInput NextBlock(float delay) =>
        new() { _possibleLevels = new Vector2(1, 4), _delay = new Vector2(delay) };

    private static Mergable Block(float size, Material[] materials)
    {
        var template = SceneObject.Template("Block").OnLayer(Layers.Obstacles);
        // Kinematic while it hangs from the rail, until fbDrop or fbSpawnFromMerge switches it.
        // The frozen axes leave it free to move in x and y and to roll about z.
        var body = template.Add(new Body
        {
            IsKinematic = true,
            AngularDrag = 2,
            Frozen = FrozenAxes.PositionZ | FrozenAxes.RotationX | FrozenAxes.RotationY,
        });
        template.Add(new BoxCollider { Size = new Vector3(size), Friction = 0.25f });
        var block = template.Add(new Mergable());

        var look = template.Child("Look")
            .Draws(new MeshBuilder().Box(default, new Vector3(size), Color.White.Shiny(0.3f), 0.09f));
        look.Add(new SetMaterialFromMergableLevel
        {
            _materials = materials,
            _renderer = look.First<Renderer>()!,
            _mergable = block,
        });
        look.Sign("Number", Vector3.Back * (size / 2 + 0.01f), 100, 100, size / 100)
            .Readout(new LabelMergable { _mergable = block }, At.Fill(10), 54)._label.Wraps = false;

        block.fbSpawnFromInput = template.Feedback(Pop(look));
        // The block leaves its parent first, so that it no longer follows the rail as it falls.
        block.fbDrop = template.Feedback(
            new FeedSetNullParent { _target = template.Transform },
            new FeedRigidbodySwitchKinematic { _rb = body },
            Sfx.Play(Clips.Whoosh, 0.5f, 0.1f, once: true));
        block.fbMerge = template.Feedback(Burst(Effects.Pickup, 0.8f, Vector3.Back));
        // The body is switched before the push, as a kinematic body does not answer to forces.
        block.fbSpawnFromMerge = template.Feedback(
            new FeedRigidbodySwitchKinematic { _rb = body },
            new FeedbackForce
            {
                _axisType = AxisType.None,
                _forceVector = Vector3.Up * 2.5f,
                _forceMode = ForceKind.VelocityChange,
            },
            Pop(look),
            Sfx.Play(Clips.Merge, pitchSpread: 0.12f, once: true));
        return block;
    }

    /// <summary>
    /// Punches the drawn child alone, so the collider is left as it is.
    /// </summary>
    private static FeedbackPunch Pop(SceneObject look) => new() { _punchOwner = false, _owner = look.Transform };

    private static void WatchLine(SceneObject stand)
    {
        var alarm = Stand.Alarm(stand, Depth);
        // Half a metre outside the left edge of the stand, turned to look along the line to the
        // right.
        var sensor = stand.Child("Sensor", new Vector3(-Stand.Width / 2 - 0.5f, Stand.Line, 0), Quaternion.FromYaw(90));
        var ray = sensor.Add(new KRay { _layer = LayerMask.Of(Layers.Obstacles) });
        // A dropped block starts 1.3 above the line and has to cross it. The delays keep that from
        // counting: a hit must last 0.7 seconds for the alarm and 3 for the loss.
        sensor.On(new PlayFeedbackOnRay { _ray = ray, _delayIfStill = 0.7f }, Show(alarm));
        sensor.On(
            new PlayFeedbackOnRay { _ray = ray, _interactionType = InteractionTypeKRay.KRayHitFinish },
            Hide(alarm));
        sensor.On(
            new PlayFeedbackOnRay { _ray = ray, _delayIfStill = 3 },
            new FeedbackStateMachine { _state = FeedbackStateMachine.State.Lose })._oncee = true;
    }

    private static void Dress(Plot plot)
    {
        plot.Parasol(-6.5f, 3.5f, Palette.Coral);
        plot.Pallet(5.4f, 2, 20);
        plot.Planter(-4.6f, 0.5f, 1.3f);
        plot.Flag(8, 5, Palette.Gold, 6);
        plot.Prop(PropKind.Barrel, 4, -0.4f);
    }
}
