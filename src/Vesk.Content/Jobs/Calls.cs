using Vesk.City.Fleet;
using Vesk.Components.Activators;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Systems;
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

    extension(SceneObject stop)
    {
        /// <summary>The fare waits here until the player's car halts in the ring; then the stop is switched off.</summary>
        public SceneObject PicksUp(Fare fare, params FeedbackBase[] then)
        {
            fare.Waiting(stop.Child("Waiting", Kerbside, Quaternion.FromYaw(-90)));
            var boarding = Crossing(fare.Boarding, Kerbside, Vector3.Zero, HaltSeconds);
            return stop.Halts(boarding, [Sfx.Play(Clips.CarDoor), Sfx.Play(Clips.Checkpoint), .. then]);
        }

        /// <summary>The same for the place where the fare gets out.</summary>
        public SceneObject SetsDown(Fare fare, params FeedbackBase[] then)
        {
            var leaving = Crossing(fare.Leaving, Vector3.Right, Kerbside + Vector3.Right * 2.5f, seconds: 1.7f);
            return stop.Halts(leaving, [Sfx.Play(Clips.CarDoor), Sfx.Play(Clips.Chime), .. then]);
        }

        /// <summary>An action that leaves a copy of the template where this object is, facing the same way.</summary>
        public FeedbackSpawn Leaves(SceneObject template) =>
            new() { particle = template, positionOrigin = stop.Transform, _rotationAxisType = AxisType.Forward };

        public FeedbackSpawn Sparkles() =>
            new() { particle = Effects.Spawned(Effects.Pickup), positionOrigin = stop.Transform, offset = Vector3.Up * 2 };

        private SceneObject Halts(SceneObject crossing, FeedbackBase[] then)
        {
            // The cool-down is for a car's second collider.
            stop.Beacon(Beacons.Goal, Radius).OnTouch(
                Markers.Player,
                [
                    new FeedSetCarBreakInput { _to = 1 },
                    new FeedSetCarBreakInput { _to = 0, _delay = new Vector2(HaltSeconds) },
                    stop.Leaves(crossing),
                    stop.Sparkles(),
                    Switching.Hide(stop),
                    .. then,
                ])._cooldown = 0.5f;
            return stop;
        }
    }

    private static SceneObject Crossing(Action<SceneObject> look, Vector3 from, Vector3 to, float seconds)
    {
        var template = SceneObject.Template("Fare").With(new Lifetimer { lifetime = new Vector2(seconds) });
        look(template.Child("Figure", from, Quaternion.Facing((to - from).Flat)).Moves(to - from, seconds, ease: Ease.Linear));
        return template;
    }
}
