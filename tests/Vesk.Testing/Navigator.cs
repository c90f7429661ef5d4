using Vesk.City.Driving;
using Vesk.City.Jobs;
using Vesk.City.Minimap;

namespace Vesk.Testing;

/// <summary>Goes where the minimap points, on foot or by car.</summary>
public static class Navigator
{
    /// <summary>Metres a second: an unhurried driver, for whom every timer has to be long enough.</summary>
    private const float Pace = 17;

    private static Transform? Target => CommonGameplayFacade._stateMachine.minimapTarget;

    extension(TestGame game)
    {
        /// <summary>
        /// To the end of the route that shows, or until that place has moved or is no longer the target.
        /// </summary>
        public void FollowRoute(Func<bool>? until = null)
        {
            var route = Stage.First<MinimapRoute>()!;
            game.RunUntil(() => route.Points.Count > 0 && route.Destination == Target, limit: 2);
            var goal = route.Destination!;
            var isToMarker = goal.Is<JobCharacterTeleportPoint>() && !game.Shows("Job dialogue");
            var seenAt = goal.Position;
            bool IsOver() => Target != goal || goal.Position.DistanceTo(seenAt) > 8
                || !goal.Object.IsActive || isToMarker && game.Shows("Job dialogue") || until?.Invoke() == true;

            Vector3[] points = [.. route.Points];
            if (CommonGameplayFacade._characterAndCarSwitcherHub.IsInCar) game.DriveAlong(points, Pace, IsOver);
            else Array.ForEach(points, point => game.WalkTo(point, within: 1, IsOver));
            game.Run(0.2f);
        }
    }
}
