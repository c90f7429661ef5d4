/*
 * Builds a timed run of twelve rows along z. The racer moves forward by itself and carries the
 * camera, while its child Car shifts sideways by drag or key and bears the player marker. Row
 * places a hidden row and a cue ahead of it; touching the cue shows the row, and touching a thing
 * in it moves the end time of the shared RoundTimer. The finish line wins the round, and both
 * outcomes replay the same coast.
 */
using Vesk.Components.Feedback.Motion;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Feedback.Triggers;
using Vesk.Components.Movers;
using Vesk.Content.Bootstrap;
using Vesk.Content.Cars;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Scenery;
using Vesk.Content.Sounds;
using Vesk.Engine.Audio;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.Engine.Tweening;
using Vesk.Engine.UI;
using Vesk.Prototypes.Cannon;
using Vesk.Prototypes.Racing;
using static Vesk.Content.Kit.Switching;
using static Vesk.Content.Kit.Wiring;
using static Vesk.Content.Prototypes.Rounds;

namespace Vesk.Content.Prototypes;

/// <summary>A car that drives itself down a straight road against the clock; the player only picks the lane.</summary>
internal static class RacingScene
{
    /// <summary>
    /// Things are 2 wide and the car 1.7, so they meet within 1.85 of each other. A car centred in
    /// its lane touches one; halfway between lanes, 1.6 from both, it can touch two.
    /// </summary>
    private const float Lane = 3.2f;
    private const float RowGap = 30;
    private const float FirstRow = 60;

    /// <summary>How far ahead of the car a row grows out of the road.</summary>
    private const float Notice = 58;

    /// <summary>
    /// At a speed of 21 the 30 metres between rows take about 1.43 seconds, so one clock just pays
    /// for one row.
    /// </summary>
    private const float Bonus = 1.5f;

    /// <summary>The lane of each row's bonus; the other two may be barred.</summary>
    private static readonly int[] Bonuses = [0, 1, 0, -1, 1, 0, -1, -1, 1, 0, -1, 1];

    private static readonly Key[][] LaneKeys = [[Key.A, Key.Left], [Key.S, Key.Down], [Key.D, Key.Right]];

    /// <summary>
    /// 60 + 12 * 30 = 420, one gap beyond the last row at 390. That is 20 seconds of driving
    /// against 9 on the clock, so at least eight clocks are needed.
    /// </summary>
    private static float Finish => FirstRow + Bonuses.Length * RowGap;

    public static void Build(Scene scene)
    {
        var framework = new Framework(scene).SmallScene("Drag, or A S D for a lane. Clocks add time, barriers cost it");
        // Reaches from z -30 to 510, which leaves 90 past the finish for the coast.
        new Clearing(13, Finish + 120) { Centre = new(0, Finish / 2 + 30), Field = Palette.Asphalt, Square = 13 }
            .AddTo(scene.Root("Scenery"), Dress);

        var racer = scene.Root("Racer").With(new MoveForwardCar());
        var engine = racer.Add(new AxisMover { _axis = Vector3.Forward, _speed = 21 });
        var hum = racer.Add(new AudioSource
        {
            Clip = Clips.SportsEngine,
            Loops = true,
            PlaysOnWake = true,
            Pitch = 1.5f,
            Volume = 0.5f,
        });
        Car(racer.Child("Car"));
        framework.FixCamera(at: new(0, 4.6f, -9.5f), lookingAt: new(0, 0.8f, 7), fieldOfView: 52);
        // The camera hangs on the racer and not on the car, so it keeps to the middle of the road
        // when the lane changes.
        framework.Camera.Transform.Parent = racer.Transform;

        var dial = scene.Canvas("HUD").Glass("Time", At.Top(0, 84, 200, 64));
        dial.Icon(Icons.Clock, At.Left(14, 0, 40, 40));
        var clock = dial.Readout(
            new ZirTimeLeftLabel { _useRoundTimer = true }, At.Fill(66, 0, 10, 0), 40, TextAlign.Left);
        var timer = framework.Service(new RoundTimer
        {
            _duration = 9,
            _positiveTimeChangeFb = dial.Feedback(Flash(clock._label, Theme.Accept), Sfx.Play(Clips.Chime)),
            _negativeTimeChangeFb = dial.Feedback(Flash(clock._label, Theme.Cancel), Sfx.Play(Clips.Crash)),
        });

        var road = scene.Root("Road");
        foreach (var (index, lane) in Bonuses.Index()) Row(road, FirstRow + index * RowGap, lane, timer);
        var line = road.Child("Finish", Vector3.Forward * Finish).Trigger(new Vector3(13, 6, 1));
        line.OnTouch(
            Markers.Player,
            new FeedbackStateMachine { _state = FeedbackStateMachine.State.Win },
            Burst(Effects.Confetti, 2, Vector3.Forward * 8));

        // OutQuad starts at twice its average speed, here 2 * 12 / 1.2 = 20, close to the engine's
        // 21, so the car slows without a jolt.
        var coast = racer.Feedback(
            Disable(engine, hum), new FeedbackDash { _distance = 12, _duration = 1.2f, _ease = Ease.OutQuad });
        // The timer is stopped so that it cannot run out during the coast.
        scene.OnWin("You beat the clock", Replay(coast), Disable(timer, clock));
        // The car still rolls on, so the whole road goes, finish line and clocks included, and
        // cannot be touched after the loss.
        scene.OnLoss("Time is up", Replay(coast), Hide(road));
    }

    private static void Car(SceneObject car)
    {
        car.DrawsParked(CivilVehicles.Sports);
        // The drag limit of 4.2 lets the car go a metre past the outer lanes; its side is then at
        // 5.05, short of the kerb at 5.3.
        car.Marked(Markers.Player)
            .With(new Body { IsKinematic = true })
            .Solid(new Vector3(1.7f, 1, 4), Vector3.Up * 0.7f)
            .With(new MoveWithMouseDrag
            {
                _sensitivity = 0.016f,
                _maxDistance = new(-Lane - 1, Lane + 1),
                _hasLerp = true,
                _lerp = 0.1f,
            });

        // The place in LaneKeys gives the lane: 0, 1 and 2 become x -3.2, 0 and 3.2. Both keys of
        // a lane share one swerve.
        foreach (var (index, keys) in LaneKeys.Index())
        {
            var swerve = car.Feedback(new FeedbackMoveAnimation
            {
                _target = car.Transform,
                _to = Vector3.Right * ((index - 1) * Lane),
                _isLocal = true,
                _duration = 0.3f,
            });
            foreach (var key in keys) car.On(new PlayFeedbackOnKey { _key = key }, Replay(swerve));
        }
    }

    private static FeedbackDoColor Flash(Label label, Color colour) =>
        new() { _colorTarget = FeedbackDoColor.ColorTarget.UI, _ui = label, _color = colour, duration = 0.25f };

    private static void Row(SceneObject road, float z, int bonusLane, RoundTimer timer)
    {
        var row = road.Child("Row", Vector3.Forward * z);
        row.Active = false;
        // The cue is a child of the road, because a trigger inside the inactive row would not
        // fire. The first stands at 60 - 58 = 2; a Notice above FirstRow would put it behind the
        // start.
        road.Child("Cue", Vector3.Forward * (z - Notice)).Trigger(new Vector3(13, 6, 1))
            .OnTouch(Markers.Player, Show(row));

        for (var lane = -1; lane <= 1; lane++)
        {
            var isBonus = lane == bonusLane;

            // The clock stands beyond the barriers, so that the car may swerve as soon as it has it.
            var thing = row.Child(isBonus ? "Clock" : "Barrier", new Vector3(lane * Lane, 0, isBonus ? 5 : 0))
                .Trigger(new Vector3(2, 3, 0.6f));
            // Only the look grows, so the trigger has its full size as soon as the row is shown.
            var look = thing.Child("Look").Draws(isBonus ? Stopwatch : Barrier)
                .With(new ScaleFrom0 { _delay = new Vector2(0, 0.25f), _skipOneFrameRecommenedd = false });
            if (isBonus) look.Moves(Vector3.Up * 0.3f, 0.5f, passes: -1);
            else thing.With(new CarObstacle()).With(new RandomLifetimeChance());

            // Declared inside the loop, so each lambda keeps the value for its own lane.
            var change = isBonus ? Bonus : -Bonus;
            thing.OnTouch(
                Markers.Player,
                Call(timer, timer => timer.UpdateTimeOfRoundEnd(timer.TimeOfRoundEnd + change)),
                Burst(isBonus ? Effects.Pickup : Effects.Splinters, 2, new Vector3(0, 1, 3)),
                Hide(thing));
        }
    }

    /// <summary>
    /// Made on first read and shared by the rows. The hands lie at z -0.2, on the camera's side of
    /// the white face at -0.17.
    /// </summary>
    private static Mesh Stopwatch => field ??= new MeshBuilder()
        .Rod(new(0, 1.3f, -0.14f), new(0, 1.3f, 0.14f), 0.9f, Palette.Gold.Glowing(), 16)
        .Rod(new(0, 1.3f, -0.17f), new(0, 1.3f, 0.17f), 0.7f, Palette.White.Glowing(), 16)
        .Box(new(0, 2.3f, 0), new(0.42f, 0.26f, 0.26f), Palette.Red, 0.04f)
        .Rod(new(0, 1.3f, -0.2f), new(0, 1.85f, -0.2f), 0.07f, Palette.Charcoal)
        .Rod(new(0, 1.3f, -0.2f), new(0.36f, 1.1f, -0.2f), 0.07f, Palette.Charcoal)
        .ToMesh(nameof(Stopwatch));

    private static Mesh Barrier => field ??= DrawBarrier().ToMesh(nameof(Barrier));

    private static MeshBuilder DrawBarrier()
    {
        var shape = new MeshBuilder();
        shape.Mirrored(() => shape
            .Block(new(1, 0, 0.1f), new(0.16f, 1.4f, 0.7f), Palette.Concrete, new Vector2(0.16f, 0.1f))
            .Sphere(new(1, 1.52f, 0.1f), 0.15f, Palette.Orange.Glowing()));
        // Two rows of five. As five is odd, the upper row starts with white above red, so the
        // colours alternate upwards too.
        for (var stripe = 0; stripe < 10; stripe++)
            shape.Box(
                new(stripe % 5 * 0.52f - 1.04f, 0.5f + stripe / 5 * 0.58f, -0.15f),
                new(0.52f, 0.4f, 0.1f),
                stripe % 2 == 0 ? Palette.Red : Palette.White);
        return shape;
    }

    private static void Dress(Plot plot)
    {
        for (var z = -20; z < Finish + 80; z += 5)
        {
            using var _ = plot.Put(Groups.Ground, 0, z);
            // A kerb tile is as long as the step of 5, so red and white follow each other without
            // a gap.
            var kerb = z % 10 == 0 ? Palette.Red : Palette.White;
            plot.Mesh.Mirrored(() => plot.Mesh
                .Tile(new(Lane / 2, 0.02f, 0), 0.15f, 2.2f, Palette.White)
                .Tile(new(5.7f, 0.02f, 0), 0.8f, 5, kerb));
        }

        // Runs at 30, 90 and so on to 390: once before the first row, then over every second one.
        for (var z = 30f; z <= Finish; z += RowGap * 2)
        {
            foreach (var x in (float[])[-7.2f, 7.2f]) plot.Flag(x, z, plot.Deal(Furniture.Canvas), 8);
            plot.Bunting(new(-7.2f, 6.6f, z), new(7.2f, 6.6f, z));
        }

        // Stays in force to the end of the method, so pillars, sign and chequers all use the
        // gate's frame, turned half round.
        using var gate = plot.Put(Groups.City, 0, Finish, 180);
        foreach (var x in (float[])[-6.9f, 6.9f]) plot.Pillar(x, 0, 7.5f, Palette.White);
        plot.Sign("FINISH", Vector3.Up * 7, 13, 2, Palette.Red, Palette.White);
        // Three rows of eleven; the odd width makes the colours alternate from row to row as well.
        for (var square = 0; square < 33; square++)
            plot.Mesh.Tile(
                new(square % 11 - 5, 0.04f, square / 11), 1, 1, square % 2 == 0 ? Palette.White : Palette.Charcoal);
    }
}
