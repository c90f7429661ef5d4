using Vesk.Engine.Physics;
using Vesk.Engine.Vehicles;

namespace Vesk.City.Driving;

/// <summary>Finds the place where a character who leaves a car can stand.</summary>
internal static class ExitSpot
{
    /// <summary>How far above or below the car the ground may be.</summary>
    private const float Step = 1.2f;

    private static readonly Vector3 Usual = new(4, 0, 0);

    /// <summary>A standing character, less the ankles, which a kerb may touch.</summary>
    private static readonly Vector3 HalfBody = new(0.4f, 0.75f, 0.4f);

    /// <summary>Metres a second from which a car that is left rolls on into whoever stands in its way.</summary>
    private const float Rolling = 1;

    /// <summary>
    /// Four metres east of the car or, if that is taken, the free side that is nearest to there. Whatever side a car
    /// still rolls towards is taken.
    /// </summary>
    public static Vector3 Beside(Car car, LayerMask solids)
    {
        var at = car.Transform.Position;
        var heading = Quaternion.FromYaw(car.Transform.Euler.Y);
        var travel = car.Body.Velocity.Flat;
        var rolls = travel.Length() > Rolling ? travel.Normalized : Vector3.Zero;
        Vector3[] sides = [Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back];
        var offsets = from metres in (float[])[4, 2, 6]
                      from side in sides.Select(side => heading * side).OrderByDescending(side => side.X)
                      select side * metres;

        foreach (var offset in offsets.Prepend(Usual))
        {
            if (Vector3.Dot(offset.Normalized, rolls) > 0.4f) continue;
            if (Footing(car, offset, solids) is { } spot) return spot;
        }

        // Walled in, in the air or in the water: from above the roof the character comes down by itself.
        return at + Vector3.Up * 3.5f;
    }

    private static Vector3? Footing(Car car, Vector3 offset, LayerMask solids)
    {
        const TriggerQuery Solid = TriggerQuery.Ignore;
        var seat = car.Transform.Position + Vector3.Up * Step;
        if (Casts.Ray(seat, offset, out _, offset.Length(), solids, Solid, car.Body)) return null;
        if (!Casts.Ray(seat + offset, Vector3.Down, out var ground, 2 * Step, solids, Solid, car.Body)) return null;

        var hips = ground.Point + Vector3.Up;
        var found = Overlaps.Box(hips, HalfBody, Quaternion.Identity, new Collider?[1], solids, Solid);
        return found == 0 ? ground.Point : null;
    }
}
