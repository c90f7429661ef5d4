using Vesk.City.Fleet;
using Vesk.Components.Activators;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Transforms;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Sounds;
using Vesk.Engine.Tweening;
using Vesk.World.Roads;

namespace Vesk.Content.Jobs;

/// <summary>The stops of a driven job. A stop lies in a lane and faces along it, with the kerb on its right.</summary>
internal static class Calls
{
    /// <summary>Wide enough to be met from either lane.</summary>
    private const float Radius = 4.6f;

    private const float HaltSeconds = 0.8f;

    private static readonly Vector3 Kerbside = new(RoadProfile.Furniture - RoadProfile.Lane, RoadProfile.KerbHeight, 0);

    /// <summary>The actions that stop the player's car dead, and a moment later let it go.</summary>
    public static FeedbackBase[] Halt() =>
        [new FeedSetCarBreakInput { _to = 1 }, new FeedSetCarBreakInput { _to = 0, _delay = new Vector2(HaltSeconds) }];

    extension(SceneObject stop)
    {
        /// <summary>
        /// The fare waits here until the player's car halts in the ring; then the stop is switched off.
        /// </summary>
        public SceneObject PicksUp(Fare fare, Transform car, params FeedbackBase[] then)
        {
            var kerb = stop.Child("Waiting", Kerbside, Quaternion.FromYaw(-90));
            fare.Waiting(kerb);

            // It makes for the car, wherever in the ring that has come to rest.
            var figure = Glimpse(HaltSeconds)
                .With(new TransformHook { target = car, followSmoothness = 0.33f, useInitialSwift = false });
            fare.Boarding(figure);
            var boarding = kerb.Leaves(figure);
            return stop.Halts(boarding, [Sfx.Play(Clips.CarDoor), Sfx.Play(Clips.Checkpoint), .. then]);
        }

        /// <summary>The same for the place where the fare gets out.</summary>
        public SceneObject SetsDown(Fare fare, params FeedbackBase[] then)
        {
            const float Seconds = 2;
            var figure = Glimpse(Seconds);
            fare.Leaving(figure.Child("Figure", Vector3.Right, Quaternion.FromYaw(90))
                .Moves(Vector3.Right * 5.5f, Seconds, ease: Ease.Linear));
            var leaving = stop.Leaves(figure);
            leaving.isPositionOriginTarget = true;
            return stop.Halts(leaving, [Sfx.Play(Clips.CarDoor), Sfx.Play(Clips.Chime), .. then]);
        }

        /// <summary>An action that leaves a copy of the template where this object is, facing the same way.</summary>
        public FeedbackSpawn Leaves(SceneObject template) =>
            new() { particle = template, positionOrigin = stop.Transform, _rotationAxisType = AxisType.Forward };

        public FeedbackSpawn Sparkles() =>
            new()
            {
                particle = Effects.Spawned(Effects.Pickup),
                positionOrigin = stop.Transform,
                offset = Vector3.Up * 2,
            };

        private SceneObject Halts(FeedbackSpawn crossing, FeedbackBase[] then)
        {
            // The cool-down is for a car's second collider.
            stop.Zone(Beacons.Goal, Radius).OnTouch(
                Markers.Player,
                [
                    .. Halt(),
                    crossing,
                    stop.Sparkles(),
                    Switching.Hide(stop),
                    .. then,
                ])._cooldown = 0.5f;
            return stop;
        }
    }

    /// <summary>A template whose copies last so many seconds.</summary>
    public static SceneObject Glimpse(float seconds) =>
        SceneObject.Template("Glimpse").With(new Lifetimer { lifetime = new Vector2(seconds) });
}
