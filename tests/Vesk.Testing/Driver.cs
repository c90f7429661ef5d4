using Vesk.City.Driving;
using Vesk.Content.Kit;
using Vesk.Content.Town;
using Vesk.Engine.Physics;
using Vesk.Engine.Vehicles;
using Vesk.World.Roads;

namespace Vesk.Testing;

/// <summary>
/// Drives the car that the player sits in as a player would: it looks at the road, and works W, A, S and D.
/// </summary>
public static class Driver
{
    /// <summary>Seconds without headway after which a drive fails.</summary>
    private const float Patience = 40;

    /// <summary>Metres a second squared that it reckons with, in bends and on the brake.</summary>
    private const float Effort = 6;

    private static Car Car => CommonGameplayFacade._characterAndCarSwitcherHub.DrivenCar
        ?? throw new InvalidOperationException("The player is not in a car.");

    extension(TestGame game)
    {
        /// <summary>
        /// Along the right-hand lanes, then straight from the nearest road to the goal, where it stops.
        /// </summary>
        /// <param name="speed">Metres a second on the straights.</param>
        /// <param name="until">Ends the drive early, with the car still rolling; say when a task is done.</param>
        public void DriveTo(Vector3 goal, float speed = 20, Func<bool>? until = null)
        {
            List<Vector3> route = [];
            new RoadRouter(TownRoads.Graph).Route(Car.Transform.Position, goal, route, RoadProfile.Lane);
            game.DriveAlong([.. route, goal], speed, until);
        }

        /// <summary>
        /// Through the points in order, stopping at the last. It passes traffic and backs out of trouble.
        /// </summary>
        public void DriveAlong(IEnumerable<Vector3> points, float speed = 20, Func<bool>? until = null)
        {
            var line = Metres([Car.Transform.Position, .. points]);
            var (reached, stalled, still, backing) = (0, 0f, 0f, 0f);
            for (; until?.Invoke() != true; game.Step())
            {
                var (car, before) = (Car, reached);
                var at = car.Transform.Position.Flat;
                for (var i = before; i < Math.Min(before + 14, line.Count); i++)
                {
                    if (at.DistanceTo(line[i]) <= at.DistanceTo(line[reached])) reached = i;
                }

                if (reached >= line.Count - 2 && at.DistanceTo(line[^1]) < 3)
                {
                    game.StopCar();
                    break;
                }

                stalled = reached > before ? 0 : stalled + game.FrameTime;
                if (stalled > Patience) throw new TimeoutException($"Stuck at {at} on the way to {line[reached]}.");

                var aim = line[Math.Min(reached + 5 + (int)(MathF.Abs(car.Speed) * 0.35f), line.Count - 1)];
                var bearing = Bearing(car.Transform, aim + Swerve(car));
                still = MathF.Abs(car.Speed) < 0.7f ? still + game.FrameTime : 0;
                (backing, still) = still > 1 ? (1.3f, 0) : (backing - game.FrameTime, still);
                if (backing > 0) Keys.Lean(-bearing, -1);
                else Pursue(car, bearing, at.DistanceTo(aim), MathF.Min(speed, SafeSpeed(line, reached)));
            }

            Keys.Lean(0, 0);
        }

        /// <summary>Brakes to a standstill.</summary>
        public void StopCar()
        {
            game.RunUntil(() =>
            {
                var speed = CommonGameplayFacade._characterAndCarSwitcherHub.DrivenCar?.Speed ?? 0;
                Keys.Lean(0, -speed, slack: 0.8f);
                return MathF.Abs(speed) < 0.2f;
            });
        }
    }

    private static void Pursue(Car car, float bearing, float distance, float speed)
    {
        var isAstray = MathF.Abs(bearing) > 50;
        var steer = isAstray
            ? MathF.Sign(bearing)
            : car.SteerFor(2 * MathF.Sin(bearing * Scalar.ToRadians) / MathF.Max(distance, 2));
        var wanted = isAstray ? MathF.Min(speed, 5) : speed;

        // A key only winds the wheel further; letting go brings it back.
        var wind = MathF.Abs(steer) > 0.03f && (steer - car.Steer) * steer >= 0 ? steer : 0;
        Keys.Lean(wind, car.Speed < wanted ? 1 : car.Speed > wanted + 1.5f ? -1 : 0);
    }

    /// <summary>Degrees to the right of straight ahead at which a point lies.</summary>
    private static float Bearing(Transform from, Vector3 point)
    {
        var local = Quaternion.FromYaw(-from.Euler.Y) * (point - from.Position);
        return MathF.Atan2(local.X, local.Z) * Scalar.ToDegrees;
    }

    /// <summary>A lane's width to the left while a traffic car is close ahead.</summary>
    private static Vector3 Swerve(Car car)
    {
        var (from, reach) = (car.Transform.Position + Vector3.Up * 0.8f, 7 + MathF.Abs(car.Speed) * 0.6f);
        var traffic = LayerMask.Of(Layers.TrafficCars);
        var isBlocked = Casts.Sphere(
            from, 1.2f, car.Transform.Forward, out var hit, reach, traffic, TriggerQuery.Ignore, car.Body);
        if (!isBlocked) return Vector3.Zero;

        var isOncoming = Vector3.Dot(hit.Object.Transform.Forward, car.Transform.Forward) < -0.5f;
        return car.Transform.Right * (isOncoming ? 3 : -3.5f);
    }

    /// <summary>The speed from which every bend ahead, and the end, can still be made.</summary>
    private static float SafeSpeed(List<Vector3> line, int from)
    {
        const int Span = 5;
        var least = MathF.Sqrt(2 * Effort * MathF.Max(line.Count - from - 4, 1));
        for (var i = Math.Max(from, Span); i < Math.Min(from + 120, line.Count - Span); i++)
        {
            var turn = ((line[i + Span] - line[i]).Normalized - (line[i] - line[i - Span]).Normalized).Length();
            var radius = Span / MathF.Max(turn, 1e-3f);
            least = MathF.Min(least, MathF.Sqrt(Effort * (radius + 2 * MathF.Max(i - from - 4, 0))));
        }

        return least;
    }

    /// <summary>The same way on the ground, with a point at each metre.</summary>
    private static List<Vector3> Metres(Vector3[] points)
    {
        List<Vector3> line = [points[0].Flat];
        foreach (var point in points)
        {
            while (line[^1].DistanceTo(point.Flat) >= 1) line.Add(line[^1] + (point.Flat - line[^1]).Normalized);
        }

        return line;
    }
}
