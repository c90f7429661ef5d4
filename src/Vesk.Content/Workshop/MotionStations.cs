/*
 * Furnishes exhibits of one-off actions and of reusable animations for two stations. Every method
 * is given a stand, builds its objects on it and passes Try the actions that move them. The
 * objects stay from one try to the next, so each sequence has to finish where it began, often by a
 * delayed step or SendHome. Where a return is delayed, the number given to Try is larger than that
 * delay, and the two must be changed together.
 */
using Vesk.Components.Animations;
using Vesk.Components.Feedback.Motion;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Feedback.Systems;
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Core.Markers;
using Vesk.Engine.Graphics;
using Vesk.Engine.Tweening;
using static Vesk.Content.Workshop.Stand;

namespace Vesk.Content.Workshop;

/// <summary>Exhibits of the actions and animations that move things.</summary>
internal static class MotionStations
{
    public static Station Motion { get; } = new("Motion", Hop, Dash, Squash, Rattle, Huddle);

    public static Station Animations { get; } = new("Animations", Leap, StopAndGo, Grow, Fade, Morph);

    private static void Hop(Stand stand)
    {
        var (home, away) = (stand.Toy(Toys.Pad, -0.75f), stand.Toy(Toys.Pad, 0.75f));
        // The duck is a child of the pad, and each hop names the next pad as its owner, so the
        // second hop at 0.8 both brings it back and restores its parent.
        var duck = home.Child("Duck").Draws(Toys.Duck);
        stand.Try(duck, 1.5f, HopTo(away), Later(duck, 0.8f, HopTo(home)));

        FeedbackJumpToTarget HopTo(SceneObject pad) => new()
        {
            _body = duck.Transform,
            type = ParentSetType.Custom,
            _owner = pad.Transform,
            _offOnComplete = false,
        };
    }

    private static void Dash(Stand stand)
    {
        var duck = stand.Toy(Toys.Duck, -0.8f);
        stand.Try(
            duck,
            1.3f,
            new FeedbackDash
            {
                _axisType = FeedbackDash.AxisType.Right,
                _distance = 1.6f,
                _duration = 0.3f,
                _ease = Ease.OutBack,
            },
            Later(duck, 1.2f, SendHome(duck)));
    }

    private static void Squash(Stand stand)
    {
        var (duck, ball) = (stand.Toy(Toys.Duck, -0.65f), stand.Toy(Toys.Ball(Palette.Red), 0.75f));
        // No later step resets either scale, so both actions have to return to the normal size by
        // themselves. For the ball that is the part of _loops2.
        stand.Try(
            duck,
            1.1f,
            new FeedScaleSquash { _target = duck.Transform, squashScale = new(1.5f, 0.3f, 1.5f) },
            new FeedbackScaleAnimation { _target = ball.Transform, _to = new Vector3(2), _loops2 = true });
    }

    private static void Rattle(Stand stand)
    {
        var box = stand.Toy(PropKind.Crate.Mesh);
        // The box is lifted at once and lowered at 0.9, just when the shaking ends. The last move
        // gives no target and relies on local zero being the box's home.
        stand.Try(
            box,
            1.2f,
            new FeedDoShakeRotation { _target = box.Transform, _amplitude = new Vector3(18), _duration = 0.9f },
            new FeedbackMoveAnimation { _target = box.Transform, _to = Vector3.Up * 0.6f, _isLocal = true },
            new FeedbackMoveAnimation { _target = box.Transform, _isLocal = true, _delay = new Vector2(0.9f) });
    }

    private static void Huddle(Stand stand)
    {
        var flock = new Marker { Name = "Flock" };
        SceneObject[] balls =
        [
            .. Outline.Circle(1, 5).Select((spot, i) =>
                stand.Toy(Toys.Ball(Furniture.Canvas[i]), spot.X, spot.Y + 1).Marked(flock)),
        ];
        var middle = stand.Top.Child("Middle", Vector3.Up);
        stand.Try(
            middle,
            1.3f,
            new FeedbackMoveToPoint { _target = flock, _toPoint = middle.Transform, _duration = 0.7f },
            Later(middle, 1.2f, SendHome(balls)));
    }

    private static void Leap(Stand stand)
    {
        var duck = stand.Toy(Toys.Duck, -0.8f);
        var beat = new DurationData { value = new Vector2(0.9f) };
        // The way back is made first because the way there names it in _onComplete. Played in turn
        // they take 0.9 + 0.9 = 1.8 seconds, within Try's 2.
        var back = duck.Add(new JumpAnimation { _isLocal = true, power = 1.5f, _durationData = beat });
        var there = duck.Add(new JumpAnimation
        {
            _endPoint = Vector3.Right * 1.6f,
            _isLocal = true,
            steps = 3,
            power = 0.4f,
            _durationData = beat,
            _onComplete = [back],
            _playMode = AnimationPlayMode.PlayByScript,
        });
        // Both jumps must be switched to the shared duration, or changing the beat would not reach
        // them.
        there.isDurationDataMode = back.isDurationDataMode = true;
        stand.Try(duck, 2, new FeedbackKAnimation { anim = there });
    }

    private static void StopAndGo(Stand stand)
    {
        var wheel = stand.Toy(Toys.Pinwheel, y: 1.1f);
        // Linear easing keeps the speed even at 180 degrees a second, so no turn shows where it
        // begins.
        var turn = wheel.Add(new RotateAnimation
        {
            _endPoint = new(0, 0, 360),
            _isLocal = true,
            isIncremental = true,
            duration = 2,
            _ease = Ease.Linear,
        });
        wheel.Add(new KillKAnimationOnDisable { _animation = turn, _toZero = true });
        // The wheel stops at once, goes back to zero after 1 second and starts again after 2, so
        // stopping and resetting can be told apart.
        stand.Try(
            wheel,
            2.2f,
            new FeedbackStopKAnim { _anim = turn },
            new FeedKAnimKillTo0 { _anim = turn, _delay = Vector2.One },
            new FeedbackKAnimation { anim = turn, delay = new Vector2(2) });
    }

    private static void Grow(Stand stand)
    {
        var row = stand.Top.Child("Row")
            .With(new AutoStackLayout { distanceBetween = Vector3.Right * 0.9f, stackFromMiddle = true });
        for (var i = 0; i < 3; i++)
        {
            // The balls take 0.4, 0.8 and 1.2 seconds to grow, so they finish one after another.
            row.Child("Ball").Draws(Toys.Ball(Furniture.Canvas[i]))
                .Add(new ScaleFromZeroNoTween { duration = 0.4f * (i + 1) });
        }

        // Growing begins on activation, so the row is turned off and on again. Only the row is,
        // because the stand's top has to stay active to run the action.
        stand.Try(
            stand.Top,
            0,
            new FeedbackOnOff { targets = [row], targetState = FeedbackOnOff.TargetStateGameObject.Reactivate });
    }

    private static void Fade(Stand stand)
    {
        var icons = stand.Board().Group("Icons", At.Fill());
        icons.Icon(Stickers.Heart, At.Center(-80, 0, 76, 76));
        // The star is kept out of the fade that runs over the whole group, for comparison with its
        // neighbours.
        icons.Icon(Stickers.Star, At.Center(0, 0, 76, 76)).Object.Add(new AvoidChildrenFade());
        icons.Icon(Stickers.Cup, At.Center(80, 0, 76, 76));
        // With _isFrom the 0 is where the fade starts, so the icons end up visible and need no
        // step to restore them.
        var fade = icons.Add(new FadeAnimation
        {
            _isFrom = true,
            to = 0,
            duration = 1.2f,
            _playMode = AnimationPlayMode.PlayByScript,
        });
        stand.Try(stand.Top, 1.3f, new FeedbackKAnimation { anim = fade });
    }

    private static void Morph(Stand stand)
    {
        var mesh = new MeshBuilder().Sphere(Vector3.Up * 0.6f, 0.6f, Palette.Plum.Shiny(0.5f), 12).ToMesh("Clay");
        // These are offsets from each vertex, one per vertex in the mesh's order. The sine swells
        // and narrows the width by up to half, and the height grows by 0.7 of itself: the top goes
        // from 1.2 to 2.04.
        var towardsVase = Array.ConvertAll(mesh.Vertices.ToArray(), vertex =>
            vertex.Position.Flat * MathF.Sin(vertex.Position.Y * 7) * 0.5f + Vector3.Up * vertex.Position.Y * 0.7f);
        mesh.BlendShapes = [new BlendShape("Vase", towardsVase)];
        var clay = stand.Top.Child("Clay").Add(new SkinnedMeshRenderer { Mesh = mesh, Material = Drawing.Painted() });
        stand.Try(
            stand.Top,
            2,
            new FeedPlayBlendshape { _renderer = clay, _duration = 0.5f },
            new FeedPlayBlendshape { _renderer = clay, _from = 1, _to = 0, _duration = 0.5f, _delay = new(1.4f) });
    }

    /// <summary>
    /// This works for what Stand.Toy makes, whose place on the stand is not in its own local
    /// position. An object made by Child with an offset would be moved off its place instead.
    /// </summary>
    private static FeedbackZero SendHome(params SceneObject[] toys) => new()
    {
        targets = Array.ConvertAll(toys, toy => toy.Transform),
        _zeroType = FeedbackZero.ZeroType.LocalPosition,
    };
}
