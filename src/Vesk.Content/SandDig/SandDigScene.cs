/*
 * Builds a scene in which a small vehicle cuts a trench through soft terrain. Build lays out the
 * pit and its toys, then makes the digger and keeps its AnimatorController, which the Slam button
 * needs. Inside Digger one Body is shared: the joystick mover is handed it, and two speed triggers
 * watch it to ask for the idle or the run. SandDepth ties the parts together, since the terrain,
 * the toys and the digger's starting height are all measured from it.
 */
using Vesk.Components.Feedback.Triggers;
using Vesk.Components.Units;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Prototypes;
using Vesk.Content.Scenery;
using Vesk.Engine.Animation;
using Vesk.Engine.Graphics;
using Vesk.Engine.Graphics.Effects;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.World.Sand;

namespace Vesk.Content.SandDig;

/// <summary>A sand pit and a little digger that leaves a trench wherever it is driven.</summary>
internal static class SandDigScene
{
    private const float Side = 22;
    private const float Garden = Side / 2 + 2.5f;
    private const float SandDepth = 0.65f;

    /// <summary>Digging takes a fixed share of the terrain's height a frame, so the height sets its pace.</summary>
    private const float TerrainHeight = 140;

    /// <summary>
    /// Makes a new graph at each read; Digger reads it once. "Drum" and "Hull" must match the child
    /// names given there. The looping clips end where they began, the drum after a full 360 degrees
    /// and the hull after two whole sine waves, so they repeat without a jerk. No link leads into
    /// Attack, and its one way out is to end, which goes to Idle.
    /// </summary>
    private static AnimatorGraph Graph => new(new GraphLayer()
        .State("Idle", new MotionClip("Idle", 3, ClipEnd.Loop).Turns("Drum", phase => Vector3.Right * (360 * phase)))
        .State("Run", new MotionClip("Run", 0.5f, ClipEnd.Loop)
            .Turns("Drum", phase => Vector3.Right * (360 * phase))
            .Turns("Hull", phase => Vector3.Forward * (1.5f * MathF.Sin(phase * MathF.Tau * 2))))
        .State("Attack", new MotionClip("Attack", 0.6f)
            .Turns("Drum", phase => Vector3.Right * (720 * phase))
            .Turns("Hull", (0, default), (0.5f, Vector3.Left * 32), (0.7f, Vector3.Right * 10), (1, default)))
        .Link("Idle", "Run", When.Is("Move", true))
        .Link("Run", "Idle", When.Is("Move", false))
        .Link("Attack", "Idle", When.Ended));

    public static void Build(Scene scene)
    {
        var framework = new Framework(scene);
        scene.Sun(pitch: 33, yaw: 125);
        Pit(scene.Root("Pit"));
        SandToys.AddTo(scene.Root("Toys"), SandDepth);

        // The root starts at the height of undug sand, because the model and its collider both
        // stand on their origin.
        var digger = Digger(scene.Root("Digger", new Vector3(-3, SandDepth, -4), Quaternion.FromYaw(120)));
        framework.FollowCamera(digger.Transform, distance: 12, angles: new Vector3(34, 0, 0));

        var hud = scene.Canvas("HUD");
        hud.WalkingStick();
        hud.Control("Slam", At.BottomRight(50, 60, 110, 110), Icons.Hammer).WithKey(Key.E)
            .Clicked.Bind(digger, static digger => digger.PlayAttack());
        scene.Hint("Drive about to dig a trench");
        framework.LeaveButton();
    }

    private static void Pit(SceneObject pit)
    {
        // The function returns a share of TerrainHeight, hence the division: a noise value of 0.5
        // gives 0.65 / 140, which the terrain scales back to 0.65.
        var sand = new TerrainData(129, new Vector3(Side, TerrainHeight, Side), (x, z) =>
            (SandDepth + 0.16f * (Noise.At(x / 14f, z / 9f) - 0.5f)) / TerrainHeight);
        // These keys are plain heights, not shares of TerrainHeight: wood at the bottom and sand
        // from 0.55 up, so deep digging shows as a change of colour.
        var colours = new Gradient((0, Palette.Wood), (SandDepth - 0.1f, Palette.Sand));
        // Moved back by half its side, as terrain spreads from its corner; this centres the pit on
        // the origin. Drawing and collision take the same data object, so one set of heights
        // serves both.
        pit.Child("Sand", new Vector3(-Side / 2, 0, -Side / 2)).OnLayer(Layers.Ground)
            .With(new Terrain { Data = sand, Colors = colours })
            .With(new TerrainCollider { Data = sand, Friction = 0 });

        var plot = new Plot(seed: 5);
        plot.Mesh.Tile(Vector3.Down * 0.02f, 400, 400, Palette.Grass);
        for (var side = 0; side < 4; side++)
        {
            using var _ = plot.Put(Groups.City, 0, 0, side * 90);
            // Shifted by 0.35 along the side, the plank runs from -11 to 11.7. Each of the four
            // turns thus fills one corner, and no two planks overlap there.
            plot.Mesh.Box(new(0.35f, 0.5f, Side / 2 + 0.35f), new(Side + 0.7f, 1, 0.7f),
                side % 2 == 0 ? Palette.Teal : Palette.Coral, 0.1f);

            // Short of the rim, where the digger's cone would reach past the terrain and dig nothing.
            plot.Solid(new(0, 0, Side / 2), new(Side, 4, 1.4f));
            foreach (var x in Spacing.Across(Side, 4)) plot.Bush(x, Side / 2 + 4);
            plot.Fence(FenceKind.Picket, new(-Garden, Garden), new(Garden, Garden));
            plot.Parasol(Side / 2 + 1.4f, Side / 2 + 1.4f, Furniture.Canvas[side]);

            // Trees on the near side would stand in the camera's way.
            if (side == 2) continue;

            foreach (var x in Spacing.Across(Side + 6, 6))
            {
                plot.Tree(plot.Pick(TreeKind.Oak, TreeKind.Blossom), x, Side / 2 + 7, 0.7f);
            }
        }

        plot.Finish().AddTo(pit);
    }

    private static AnimatorController Digger(SceneObject digger)
    {
        var shape = new MeshBuilder();
        // The tracks and arms are drawn at x = 0.52 and repeated on the other side by Mirrored,
        // whose callback draws into this same builder. The arms end at y 0.42, z 1.1, where the
        // drum hangs; move both together.
        shape.Box(new(0, 0.6f, -0.1f), new(0.9f, 0.5f, 1.4f), Palette.Gold.Shiny(0.5f), 0.08f)
            .Box(new(0, 1.1f, -0.2f), new(0.72f, 0.55f, 0.7f), Palette.Glass.Shiny(), 0.05f)
            .Box(new(0, 1.42f, -0.2f), new(0.84f, 0.1f, 0.84f), Palette.Gold, 0.03f)
            .Prism(new(0, 1.47f, -0.2f), 0.09f, 0.14f, 6, Palette.Orange.Glowing())
            .Mirrored(() => shape
                .Box(new(0.52f, 0.24f, -0.1f), new(0.3f, 0.48f, 1.55f), Palette.Charcoal, 0.13f)
                .Rod(new(0.52f, 0.7f, 0.2f), new(0.62f, 0.42f, 1.1f), 0.07f, Palette.Orange));
        var drum = new MeshBuilder().Rod(Vector3.Left * 0.58f, Vector3.Right * 0.58f, 0.25f, Palette.Slate, 8);
        for (var tooth = 0; tooth < 15; tooth++)
        {
            // Five places along the drum, from -0.44 to 0.44, each used by three teeth. Teeth 0, 5
            // and 10 share a place and point to 0, 240 and 120 degrees; the next place is turned
            // 25 degrees further.
            var root = Vector3.Right * (tooth % 5 * 0.22f - 0.44f);
            drum.Rod(root, root + Quaternion.FromEuler(tooth * 120 + tooth % 5 * 25, 0, 0) * Vector3.Up * 0.46f, 0.14f,
                Palette.White, end: 0.02f);
        }

        // The drum hangs under the hull, so it follows the hull's tilt in the attack while it
        // spins about its own axle.
        digger.Child("Hull").Draws(shape).Child("Drum", new Vector3(0, 0.42f, 1.1f)).Draws(drum);
        var spray = digger.Child("Spray", new Vector3(0, 0.4f, 1.2f)).With(new ParticleEffect
        {
            Recipe = Recipes.Chips with { Loops = true, PerSecond = 45, Colors = [Palette.Sand, Palette.Wood] },
            Material = ParticleLooks.Solid,
        });
        // Centred 0.6 ahead with a radius of 1.25, the cut reaches from 0.65 behind the root to
        // 1.85 in front. It is wider than the collider's 0.6 radius, which lets the digger sink
        // into its own trench.
        digger.Child("Cutter", Vector3.Forward * 0.6f).Add(new MovementSandDig { fx = spray, _digRadius = 1.25f });
        digger.Add(new SphereCollider { Radius = 0.6f, Centre = Vector3.Up * 0.6f, Friction = 0 });
        // With rotation free, the sphere below could roll and tip the model over.
        var body = digger.Add(new Body { Frozen = FrozenAxes.Rotation });
        digger.Add(new UnitMovementJoystick { _speed = 3.2f, _rb = body });
        var moves = digger.With(new Animator { Graph = Graph }).Add(new AnimatorController());

        // Every frame asks for the idle, and the run overrules that while it moves.
        Above(speed: -1, static moves => moves.PlayIdle());
        // A speed is above -1 even at rest, so the idle's trigger holds at all times. At 0.5 the
        // idle alone is asked for; at 3.2 both are.
        Above(speed: 1, static moves => moves.PlayRun());
        return moves;

        // Uses digger, body and moves from the method around it, so it can be called only once
        // they are assigned.
        void Above(float speed, Action<AnimatorController> call) =>
            digger.On(new PlayFeedbackOnVelocityMore { _rb = body, _threshold = speed }, Wiring.Call(moves, call));
    }
}
