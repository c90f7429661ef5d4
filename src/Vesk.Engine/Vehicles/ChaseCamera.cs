using Vesk.Engine.Physics;

namespace Vesk.Engine.Vehicles;

/// <summary>
/// Keeps its object behind a car, level and out of walls; the camera itself rides on it. It takes up whichever
/// <see cref="PlayerCar"/> gains control.
/// </summary>
public sealed class ChaseCamera : Component
{
    /// <summary>Metres kept between the camera and a wall.</summary>
    private const float Clearance = 0.35f;

    /// <summary>Metres that the camera rises when a wall pushes it right over the car.</summary>
    private const float Lift = 1.5f;

    /// <summary>The share of its height below which the camera does not duck, or the car would hide the road.</summary>
    private const float LowestDuck = 0.65f;

    /// <summary>A car that has moved this many metres in a frame was put somewhere else.</summary>
    private const float JumpDistance = 12;

    private readonly Collider?[] touching = new Collider?[1];
    private PlayerCar? lastDriven;
    private Car? followed;
    private Vector3 pivot;
    private float yaw;
    private float yawSpeed;
    private Vector2 arm;
    private float reach;
    private float duck;

    /// <summary>Metres behind the car at a standstill; it falls back a little with speed.</summary>
    [Authored] public float Distance { get; set; } = 6.5f;

    /// <summary>Metres above the car's origin.</summary>
    [Authored] public float Height { get; set; } = 2.9f;

    /// <summary>What the camera stays in front of.</summary>
    [Authored] public LayerMask Blockers { get; set; } = LayerMask.All;

    /// <summary>What it ducks under instead: darting in front of every tree would shake the picture.</summary>
    [Authored] public LayerMask Canopies { get; set; }

    /// <summary>
    /// What it may look past but never goes into: a trunk or a post between it and the car does not bring it in, as a
    /// wall does, but one where the camera would be does.
    /// </summary>
    [Authored] public LayerMask Solids { get; set; }

    [Authored] public Car? Target { get; set; }

    protected internal override void OnEnable() => followed = null;

    protected internal override void OnLateFrame()
    {
        var driven = PlayerCar.Driven;
        var taken = driven is not null && driven != lastDriven;
        lastDriven = driven;
        if (taken) Target = driven;
        if (!Target.Exists()) return;

        var at = Target.Transform.Position;
        var cut = taken || Target != followed || Vector3.Distance(at, pivot) > JumpDistance;
        followed = Target;
        Follow(Target, at, cut);
    }

    /// <summary>
    /// Between the nose and the path, so that a slide is seen from the side; a tumble is not followed.
    /// </summary>
    private float HeadingOf(Car car)
    {
        var ahead = car.Transform.Forward.Flat + (car.Speed > 0 ? car.Body.Velocity.Flat * 0.08f : Vector3.Zero);
        return ahead.LengthSquared() < 0.1f ? yaw : MathF.Atan2(ahead.X, ahead.Z) * Scalar.ToDegrees;
    }

    private void Follow(Car car, Vector3 at, bool cut)
    {
        var seconds = Time.Delta;
        var rush = Scalar.Clamp01(car.Speed / 45);
        if (cut) (yaw, yawSpeed) = (HeadingOf(car), 0);
        else yaw = Scalar.SpringAngle(yaw, HeadingOf(car), ref yawSpeed, 0.22f, seconds);

        // Only the height trails, which takes the kerbs out of the picture.
        pivot = at with { Y = Scalar.Blend(pivot.Y, at.Y, Ease(7)) };
        var resting = car.ChasedFrom ?? new Vector2(Distance, Height);
        arm = Vector2.Blend(arm, resting * new Vector2(1 + 0.1f * rush, 1), Ease(3));

        var ahead = Quaternion.FromYaw(yaw) * Vector3.Forward;
        var focus = at with { Y = MathF.Max(pivot.Y, at.Y - 0.5f) + arm.Y * 0.5f };
        var back = Vector3.Up * (arm.Y * 0.5f) - ahead * arm.X;
        var free = Scalar.Clamp01(Room(car, focus, back, back.Length(), Blockers) / back.Length());
        if (Overlaps.Sphere(focus + back * free, Clearance, touching, Solids, TriggerQuery.Ignore) > 0)
        {
            free = MathF.Min(free, Room(car, focus, back, back.Length() * free, Solids) / back.Length());
        }

        reach = MathF.Min(free, Scalar.Blend(reach, free, Ease(4)));

        // What a wall takes from the arm goes into height, so that the view is over the roof and not through it;
        // but not up into an awning on that wall, which the camera stays under.
        var position = focus + back * reach;
        position.Y += Room(car, position, Vector3.Up, (1 - reach) * (arm.Y * 0.5f + Lift), Blockers | Canopies);

        var dip = DipUnderCanopies(position, at);
        duck = Scalar.Blend(duck, dip, Ease(dip > duck ? 9 : 1.5f));
        position.Y -= duck;
        Transform.SetPose(position, Quaternion.Facing(focus + ahead * 2 - Vector3.Up * 0.2f - position));

        float Ease(float sharpness) => cut ? 1 : Scalar.Decay(sharpness, seconds);
    }

    /// <summary>
    /// Metres that the camera must come down to clear what hangs over its way to the car. One too low to get under,
    /// such as an awning beside a tall van, it looks over instead, or it would duck into it.
    /// </summary>
    private float DipUnderCanopies(Vector3 position, Vector3 car)
    {
        const int Probes = 4;
        var height = position.Y - car.Y;
        var deepest = height * (1 - LowestDuck);
        var dip = 0f;
        for (var i = 0; i < Probes && deepest > 0; i++)
        {
            var foot = Vector3.Blend(position, car, i / (Probes - 1f)) with { Y = car.Y };
            if (!Casts.Sphere(foot, Clearance, Vector3.Up, out var hit, height, Canopies)) continue;

            var under = height - hit.Distance;
            var isBelow = under > deepest
                && Casts.Sphere(foot with { Y = position.Y }, Clearance, Vector3.Down, out _, height, Canopies);
            if (!isBelow) dip = MathF.Max(dip, MathF.Min(under, deepest));
        }

        return dip;
    }

    /// <summary>How many of so many metres the camera can go from a point.</summary>
    private float Room(Car car, Vector3 from, Vector3 direction, float metres, LayerMask stops) =>
        metres > 0
        && Casts.Sphere(from, Clearance, direction, out var hit, metres, stops, TriggerQuery.Ignore, car.Body)
            ? hit.Distance
            : metres;
}
