/*
 * Furnishes exhibits of physics, spawning and following for three stations of five methods each. A
 * method is given a stand, puts its objects there and wires components to them. It ends either by
 * handing Try the actions to run or by setting Instruction, for an exhibit that runs by itself or
 * answers the mouse. Templates are filled before they go to a spawner. No method leaves anything
 * for another, so an exhibit can be changed by itself.
 */
using Vesk.Components.Activators;
using Vesk.Components.Bodies;
using Vesk.Components.Feedback.Motion;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Feedback.Triggers;
using Vesk.Components.Movers;
using Vesk.Components.Playback;
using Vesk.Components.Rays;
using Vesk.Components.Spawning;
using Vesk.Components.Transforms;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Props;
using Vesk.Content.Scenery;
using Vesk.Content.Sounds;
using Vesk.Engine.Graphics;
using Vesk.Engine.Graphics.Effects;
using static Vesk.Content.Kit.Wiring;

namespace Vesk.Content.Workshop;

/// <summary>Exhibits of what pushes bodies, makes things, and keeps things following.</summary>
internal static class BodyStations
{
    public static Station Physics { get; } = new("Physics", Kick, Drop, Blast, Release, Popcorn);

    public static Station Spawners { get; } = new("Spawners", Clones, RingOfThree, Conveyor, SameMaterial, LeftBehind);

    public static Station Followers { get; } = new("Followers", Hooks, Stare, Paddle, Carry, Aim);

    private static void Kick(Stand stand)
    {
        var ball = stand.Toy(Toys.Ball(Palette.White)).With(new TransformFreezer { freezeX = true, freezeZ = true });
        var body = ball.Bouncing();
        // The red flash hangs on the body's velocity passing 4, not on the press, so it is wired
        // to the ball and kept out of Try. The cooldown is set on what On returns.
        ball.On(
            new PlayFeedbackOnVelocityMore { _rb = body, _threshold = 4 },
            new FeedbackDoColor { _renderer = ball.First<Renderer>(), _color = Palette.Red })._cooldown = 0.6f;
        stand.Try(ball, 0.8f, new FeedbackForce { _axisType = AxisType.Up, _force = 6 });
    }

    private static void Drop(Stand stand)
    {
        var ball = stand.Toy(Toys.Ball(Palette.Blue), y: 1.8f);
        var body = ball.Bouncing();
        // A kinematic body ignores gravity, so the ball hangs at 1.8 until the first action lets
        // it go. It must be kinematic again (at 2) before the move home starts (at 2.1), or
        // physics and the animation would both drive it. Try's 2.6 lies beyond both.
        body.IsKinematic = true;
        stand.Try(
            ball,
            2.6f,
            new FeedRigidbodySwitchKinematic { _rb = body },
            new FeedRigidbodySwitchKinematic { _rb = body, _kinematic = true, _delay = new Vector2(2) },
            new FeedbackMoveAnimation { _target = ball.Transform, _isLocal = true, _delay = new(2.1f) });
    }

    private static void Blast(Stand stand)
    {
        stand.Toy(Toys.Pad);
        var heap = stand.Template("Heap", seconds: 2.5f)
            .With(new ExplosionForceApplier { _force = new(200, 300), _radius = new(4, 4), _upwardsModifier = 1 });
        // The five bricks lie in a flat ring of radius 0.6 round the heap's own origin, where the
        // force applier sits, well within its radius of 4.
        foreach (var (i, spot) in Outline.Circle(0.6f, 5).Index()) heap.Child("Brick", spot.X0Y).Brick(i);
        stand.Try(stand.Top, 0.5f, stand.Spawn(heap, 0.1f), Sfx.Play(Clips.Explosion, 0.4f));
    }

    private static void Release(Stand stand)
    {
        stand.Toy(Toys.Pad);
        var shelf = stand.Template("Shelf", seconds: 3);
        // Subtracting 1.5 centres the four bricks: they stand at -0.93, -0.31, 0.31 and 0.93.
        for (var i = 0; i < 4; i++) shelf.Child("Brick", Vector3.Right * (i - 1.5f) * 0.62f).Brick(i);
        // The handler is added first, because the argument is worked out before the outer Add
        // runs. Half a second after the start it is asked for two non-kinematic bricks out of the
        // four.
        shelf.Add(new DoActionOnStart
        {
            delay = new Vector2(0.5f),
            action = new BoundEvent().Bind(
                shelf.Add(new ChildNumericRigidbodyHandler()), static bricks => bricks.SetNonKinematicCount(2)),
        });
        stand.Try(stand.Top, 3, stand.Spawn(shelf, 1.7f));
    }

    private static void Popcorn(Stand stand)
    {
        // With 1.6 seconds to live and a new one every 0.4 to 0.6, about three or four pieces are
        // about at once. The zero in the force axes leaves out the vertical.
        var corn = stand.Template("Corn", seconds: 1.6f).Brick(2)
            .With(new RandomForcesApplier { _forceRange = 1.3f, _forceAxes = new(1, 0, 0.5f), _torqueRange = 0.3f });
        stand.Top.Child("Pan", Vector3.Up * 2)
            .Add(new TimeSpawner { prefabb = corn, _delayBetweenSpawns = new(0.4f, 0.6f) });
        stand.Instruction = "Runs by itself";
    }

    private static void Clones(Stand stand)
    {
        stand.Toy(Toys.Pad);
        // Three steps of 0.7 take 2.1 seconds, which fits within the template's 2.5, so there is
        // time for a step for each of the three balls.
        var cloner = stand.Template("Cloner", seconds: 2.5f)
            .With(new CloneSpawner())
            .With(new TimeSpawnTrigger { _delayBetweenSpawns = 0.7f });
        for (var i = 0; i < 3; i++)
        {
            cloner.Child("Ball", new((i - 1) * 0.9f, 1.4f, 0)).Draws(Toys.Ball(Furniture.Canvas[i]));
        }

        stand.Try(stand.Top, 2.5f, stand.Spawn(cloner));
    }

    /// <summary>The fourth brick is the first one again.</summary>
    private static void RingOfThree(Stand stand)
    {
        var brick = SceneObject.Template("Brick").Brick(3);
        var pool = stand.Top.Child("Chute", Vector3.Up * 2.2f).Add(new ObjectPool { _prefab = brick, _size = 3 });
        // The position has to be reset because the pool hands out used bricks: the fourth would
        // otherwise appear where the first had come to rest. Local zero is the chute.
        stand.Try(stand.Top, 0.3f, Call(pool, static ring => ring.Spawn().Transform.LocalPosition = default));
    }

    private static void Conveyor(Stand stand)
    {
        stand.Top.Draws(new MeshBuilder().Box(Vector3.Up * 0.08f, new(2.8f, 0.16f, 0.8f), Palette.Charcoal, 0.05f));
        var paints = Furniture.Canvas.Select(tint => Drawing.Painted(tint));
        // At speed 1 for 2.2 seconds a parcel goes from the hatch at -1.1 to 1.1, so it is gone
        // before the belt ends at 1.4. A longer life or a higher speed needs a longer belt. The
        // belt's top is at 0.16, the height of the hatch.
        var parcel = stand.Template("Parcel", seconds: 2.2f).Draws(Toys.Cube)
            .With(new AxisMover { _axis = Vector3.Right, _speed = 1 })
            .With(new RandomMaterialApplier { _materials = [.. paints] });
        stand.Top.Child("Hatch", new(-1.1f, 0.16f, 0))
            .Add(new TimeSpawner { prefabb = parcel, _delayBetweenSpawns = new Vector2(0.75f) });
        stand.Instruction = "Runs by itself";
    }

    private static void SameMaterial(Stand stand)
    {
        var block = stand.Top.Child("Block").Draws(Toys.Cube, Palette.Teal);
        block.Transform.LocalScale = new Vector3(1.6f);
        var chips = Effects.Splinters(stand.Top.Child("Chips", Vector3.Up * 0.8f)).Idle();
        // The chips and the block are siblings under Top, so the block's renderer is handed over
        // explicitly. It exists by now, as the block has been drawn.
        chips.Object.Add(
            new GetMaterialOfParticleSystemFromParent { _ps = chips, _meshRenderer = block.First<Renderer>()! });
        stand.Try(stand.Top, 0, new FeedbackParticles { targets = [chips], active = true });
    }

    /// <summary>Of the three bricks that are carried up, two leave their parent and stay.</summary>
    private static void LeftBehind(Stand stand)
    {
        stand.Toy(Toys.Pad);
        // The lift rises 1.3 * 1.5 = 1.95 before its time is up.
        var lift = stand.Template("Lift", seconds: 1.5f).With(new AxisMover { _axis = Vector3.Up, _speed = 1.3f });
        Rider(0);
        // These two differ only in when they let go of the lift: one on being enabled, the other
        // on its start.
        Rider(-1).Add(new SetNullParentOnEnable());
        Rider(1).Add(new SetNullParentOnStart());
        stand.Try(stand.Top, 1.5f, stand.Spawn(lift));

        // Each brick has a lifetime of its own, as long as the lift's, since the two that leave
        // their parent would not be removed along with it. Places -1, 0 and 1 take colours 0, 1
        // and 2.
        SceneObject Rider(int place) => lift.Child("Brick", Vector3.Right * place * 0.9f)
            .Draws(Toys.Cube, Furniture.Canvas[place + 1])
            .With(new Lifetimer { lifetime = new Vector2(1.5f) });
    }

    private static void Hooks(Stand stand)
    {
        var duck = stand.Toy(Toys.Turntable).Spinning().Child("Duck", new(0.6f, 0.1f, 0)).Draws(Toys.Duck);
        duck.Child("Hat", Vector3.Up * 1.05f).Draws(Toys.Cube, Palette.Red).Add(new RotationIgnorer());
        // The ball is no child of the turntable, so only the hook makes it trail the circling
        // duck. The hat is carried by the duck but does not turn with it.
        stand.Toy(Toys.Ball(Palette.Teal), 0.6f, 1.8f)
            .Add(new TransformHook { target = duck.Transform, followSmoothness = 0.4f });
        stand.Instruction = "Runs by itself";
    }

    private static void Stare(Stand stand)
    {
        // The creature sits 0.5 off the middle, so the turntable carries it round while the
        // component keeps turning its face back to the camera.
        stand.Toy(Toys.Turntable).Spinning().Child("Grump", new(0.5f, 0.1f, 0)).Draws(Creatures.Grump)
            .Add(new FaceToCamera());
        stand.Instruction = "Runs by itself";
    }

    private static void Paddle(Stand stand)
    {
        stand.Toy(Toys.Duck).Add(new MoveWithMouseDrag
        {
            _sensitivity = 0.01f,
            _maxDistance = new(-0.85f, 0.85f),
            _hasLerp = true,
            _lerp = 0.05f,
        });
        stand.Instruction = "Drag sideways";
    }

    private static void Carry(Stand stand)
    {
        // The layer is there only to let the drag's mask pick out this wall; the ball is not put
        // on it.
        stand.Top.Child("Wall", new(0, 1.2f, 0.6f)).OnLayer(Layers.Water)
            .Draws(new MeshBuilder().Box(default, new(2.4f, 2.4f, 0.1f), Palette.Mint, 0.03f))
            .Solid();
        var ball = stand.Toy(Toys.Ball(Palette.Red));
        ball.Bouncing();
        // The wall's near face is at 0.6 - 0.05 = 0.55, and the offset of -0.45 holds the ball at
        // about 0.1, in front of it.
        var grip = ball.Add(
            new DragByMouseOnSurface { _surface = LayerMask.Of(Layers.Water), _offset = new(0, 0, -0.45f) });
        // The click is listened for on the stand's top and passed on to the grip, which does not
        // start a drag by itself here.
        stand.Top.On(
            new FeedbackMouseInvoke { clickType = FeedbackMouseInvoke.ClickType.MouseClick },
            Call(grip, static held => held.OnClickDown()));
        grip.Object.Add(new TransformFreezer { freezeZ = true, freezeRotation = true });
        stand.Instruction = "Drag on the green";
    }

    private static void Aim(Stand stand)
    {
        var eye = stand.Top.Child("Eye", Vector3.Up * 0.35f);
        stand.Toy(Toys.Ball(Palette.Slate));
        stand.Top.Child("Target", new(0.7f, 1.6f, 0)).OnLayer(Layers.Obstacles).Draws(Toys.Cube, Palette.Gold).Solid();
        // The target's middle is about 1.43 from the eye (0.7 across, 1.25 up), within the ray's
        // length of 2. Move it beyond that and the line would stay navy. The mask keeps the ray to
        // the target's layer.
        eye.With(new LineStrip { Width = 0.07f }).Add(new DynamicLineRenderer
        {
            _from = eye.Transform,
            _to = eye.Add(new KRay { _autoDetect = false, _layer = LayerMask.Of(Layers.Obstacles) }),
            _maxRayLength = 2,
            _touchColor = Palette.Red,
            _notTouchColor = Palette.Navy,
        });
        stand.Instruction = "Point at the cube";
    }
}
