/*
 * Builds a scene in which four parcels hang on swinging ropes and must be dropped into a moving
 * pickup. Build makes the pickup, then one rope per entry in Lengths; a pointer ray and a shared
 * selector decide which rope's Cut button applies. Cutting frees the parcel's body, and from there
 * only touches matter: the bed's Catcher trigger secures the parcel and hides its waybill, while
 * the Floor trigger loses the round. The round is won when no Undelivered marker is left.
 */
using Vesk.Components.Animations;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Motion;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Feedback.Systems;
using Vesk.Content.Bootstrap;
using Vesk.Content.Cars;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Scenery;
using Vesk.Content.Sounds;
using Vesk.Core.Markers;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.Prototypes.Rope;
using static Vesk.Content.Kit.Switching;
using static Vesk.Content.Kit.Wiring;
using static Vesk.Content.Prototypes.Rounds;

namespace Vesk.Content.Prototypes;

/// <summary>
/// Parcels hang from a gantry over a shuttling pickup. Each rope is selected, then cut at the right time.
/// </summary>
internal static class RopeScene
{
    /// <summary>
    /// Height of the rope pivots. Dress draws the gantry from the same value, so ropes and beam
    /// move together.
    /// </summary>
    private const float Beam = 6.6f;

    private static readonly Marker Undelivered = new() { Name = nameof(Undelivered) };
    private static readonly Marker Catcher = new() { Name = nameof(Catcher) };
    private static readonly Marker Floor = new() { Name = nameof(Floor) };

    /// <summary>
    /// One rope is built per entry. The position in the array also picks the parcel's colour and
    /// its slot in the bed, and Build's spacing centres exactly four, so a fifth entry needs
    /// changes in those places too.
    /// </summary>
    private static readonly float[] Lengths = [2.2f, 3, 1.7f, 2.6f];

    public static void Build(Scene scene)
    {
        var framework = new Framework(scene).SmallScene("Click a rope, then cut it as the pickup passes below");
        framework.FixCamera(at: new(0, 6.5f, -15.5f), lookingAt: new(0, 3.5f, 0), fieldOfView: 36);
        new Clearing(26, 12) { Trees = [TreeKind.Oak, TreeKind.Pine], Seed = 17 }.AddTo(scene.Root("Scenery"), Dress);
        scene.Root("Floor").Marked(Floor).Trigger(new Vector3(30, 0.3f, 10));

        // The ray meets only the Obstacles layer, which is why each cord's trigger is put on that
        // layer in Rope.
        var ray = framework.Service(PointerRay(Layers.Obstacles));
        var selector = framework.Facade.raySelector = framework.Service(new RaySelector { _ray = ray });

        // The bed sits 1.3 behind the pickup's middle, so a start at X = -3.2 and a run of 9 carry
        // it from -4.5 to 4.5, past both outer ropes.
        var bed = Pickup(scene.Root("Pickup", Vector3.Left * 3.2f, Quaternion.FromYaw(90)));
        var hud = scene.Canvas("HUD");
        hud.Tally(Undelivered, Stickers.Worker);
        var gantry = scene.Root("Gantry");
        foreach (var (index, length) in Lengths.Index())
        {
            // Gives X = -3.45, -1.15, 1.15 and 3.45, which is symmetric about the camera.
            var pivot = gantry.Child($"Rope {index + 1}", new Vector3(index * 2.3f - 3.45f, Beam, 0));
            Rope(pivot, index, length, bed, hud, selector);
        }

        framework.WinsWhenNoneLeft(Undelivered);
        scene.OnWin("Every parcel is on board");
        scene.OnLoss("A parcel hit the road");
    }

    /// <returns>Its bed.</returns>
    private static SceneObject Pickup(SceneObject pickup)
    {
        const float Way = 9;
        const float Seconds = 3.6f;
        var model = CivilVehicles.Pickup;
        pickup.Moves(Vector3.Right * Way, Seconds, passes: -1).DrawsBody(model);
        foreach (var hub in model.Wheels)
        {
            // Distance over radius is the turn in radians, and dividing by ToRadians makes it
            // degrees. With a radius of 0.45 the run of 9 is 20 radians, about 1146 degrees. The
            // duration must equal the pickup's, or the wheels would slide.
            pickup.Child("Wheel", hub).DrawsWheel(model).Add(new RotateAnimation
            {
                _endPoint = Vector3.Right * (Way / model.WheelRadius / Scalar.ToRadians),
                _isLocal = true,
                duration = Seconds,
                _loops = -1,
            });
        }

        return pickup.Child("Bed", new Vector3(0, 1.1f, -1.3f)).Marked(Catcher).Trigger(new Vector3(2, 1.4f, 2.6f));
    }

    private static void Rope(
        SceneObject pivot, int index, float length, SceneObject bed, SceneObject hud, RaySelector selector)
    {
        // The tilt is set before the animation is added because the turn is relative: from -4
        // degrees, a turn of 8 ends at +4, so the swing is centred on the vertical. Longer ropes
        // swing more slowly, 1.5 seconds each way for a length of 3.
        pivot.Transform.LocalEuler = Vector3.Back * 4;
        pivot.Add(new RotateAnimation
        {
            _endPoint = Vector3.Forward * 8,
            _isRelative = true,
            duration = length * 0.5f,
            _loops = -1,
        });

        var cord = new MeshBuilder();
        // Slanted pieces in two alternating shades look like twisted strands. They start 0.2 apart
        // but drop 0.24, so each overlaps the next. A length of 3 takes 15 pieces.
        for (var twist = 0; twist * 0.2f < length; twist++)
        {
            var top = new Vector3(-0.02f, twist * -0.2f, 0);
            cord.Rod(top, top + new Vector3(0.04f, -0.24f, 0), 0.06f, Palette.Sand.Darker(twist % 2 * 0.15f), 6);
        }

        // The click box is wider than the cord and reaches 1 below its end. The parcel's underside
        // is 0.88 below that end, so a click on the parcel selects the rope as well.
        var rope = pivot.Child("Cord").OnLayer(Layers.Obstacles).Draws(cord)
            .Trigger(new Vector3(1.3f, length + 1, 0.5f), Vector3.Down * (length + 1) / 2);
        var glow = rope.Child("Glow")
            .Draws(new MeshBuilder().Rod(default, Vector3.Down * length, 0.1f, Palette.Orange.Glowing(), 8));

        var parcel = Parcel(pivot.Child("Parcel", Vector3.Down * (length + 0.5f)), index, bed);
        // The parcel leaves the swinging pivot before physics takes it over, otherwise the pivot
        // would go on carrying it. The selection is dropped before the rope is hidden. Every rope
        // has its own Cut button in the same place and on the same key, so the switch below has to
        // tie each button to its rope's selection.
        var cut = hud.Button("Cut", At.BottomRight(40, 44, 190, 76), "CUT", Theme.Cancel).WithKey(Key.Space).Plays(
            new FeedSetNullParent { _target = parcel.Transform },
            new FeedRigidbodySwitchKinematic { _rb = parcel },
            Sfx.Play(Clips.Whoosh),
            Call(selector, static selector => selector.DeselectAll()),
            Hide(rope));
        rope.Add(new Selectable
        {
            _feedbackSwitch = rope.Add(new FeedbackSwitchPlayer
            {
                _useGo = true,
                _ifPositive = [glow, cut.Object],
                _positive = rope.Feedback(Sfx.Play(Clips.Tick)),
            }),
        });
    }

    /// <summary>
    /// Returns the body so that the Cut button can release it. It starts kinematic, which lets the
    /// pivot carry it without gravity pulling it away.
    /// </summary>
    private static Body Parcel(SceneObject parcel, int index, SceneObject bed)
    {
        var ribbon = Palette.Cream;
        parcel.Draws(new MeshBuilder()
            .Box(default, new Vector3(0.76f), PrototypeModels.Brights[index], 0.05f)
            .Box(default, new(0.16f, 0.79f, 0.79f), ribbon)
            .Box(default, new(0.79f, 0.78f, 0.16f), ribbon)
            .Sphere(new(-0.12f, 0.45f, 0), new Vector3(0.16f, 0.1f, 0.08f), ribbon)
            .Sphere(new(0.12f, 0.45f, 0), new Vector3(0.16f, 0.1f, 0.08f), ribbon));
        var shape = parcel.Add(new BoxCollider { Size = new Vector3(0.76f) });
        var body = parcel.Add(new Body { IsKinematic = true });
        // The marker sits on an empty child, so hiding that child lowers the count while the
        // parcel stays visible in the bed.
        var waybill = parcel.Child("Waybill").Marked(Undelivered);

        // Physics and the collider go off before the jump, so nothing disturbs it and the caught
        // parcel can't touch the floor afterwards. The offset fills a grid of two by two: index 3
        // gives X = 0.39 and Z = 0.25, and the step of 0.78 just clears a parcel 0.76 wide.
        parcel.OnTouch(
            Catcher,
            new FeedRigidbodySwitchKinematic { _rb = body, _kinematic = true },
            new FeedbackCollider { targets = [shape], colliderSwitchType = FeedbackCollider.ColliderSwitchType.Off },
            new FeedbackJumpToTarget
            {
                _body = parcel.Transform,
                type = ParentSetType.ToTarget,
                _offset = new Vector3(index % 2 * 0.78f - 0.39f, 0.25f, index / 2 * 0.8f - 0.55f),
                _power = 0.4f,
                _duration = 0.25f,
                _offOnComplete = false,
            },
            Burst(Effects.Pickup),
            Sfx.Play(Clips.Chime),
            Hide(waybill));
        parcel.OnTouch(
            Floor,
            Burst(Effects.Dust),
            Sfx.Play(Clips.Thud),
            new FeedbackStateMachine { _state = FeedbackStateMachine.State.Lose });
        return body;
    }

    private static void Dress(Plot plot)
    {
        var steel = Palette.Gold;
        // The beam's underside lies 0.075 below the pivots, which hides the cord tops. The legs
        // are written for one side and mirrored, and the brace joins their midpoints at half of
        // Beam.
        plot.Mesh.Tile(Vector3.Up * 0.02f, 26, 3.6f, Palette.Asphalt)
            .Box(new(0, Beam + 0.15f, 0), new(13.6f, 0.45f, 0.5f), steel, 0.06f)
            .Mirrored(() => plot.Mesh
                .Rod(new(6.4f, Beam, 0), new(6.9f, 0, 2.3f), 0.17f, steel)
                .Rod(new(6.4f, Beam, 0), new(6.9f, 0, -2.3f), 0.17f, steel)
                .Rod(new(6.65f, Beam / 2, -1.15f), new(6.65f, Beam / 2, 1.15f), 0.1f, steel.Darker(0.15f)));
        foreach (var z in (float[])[-1.6f, 1.6f]) plot.Mesh.Tile(new(0, 0.04f, z), 26, 0.12f, Palette.White);
        plot.Pallet(-9, 4, 10);
        plot.Pallet(9.5f, 3.8f, -15);
    }
}
