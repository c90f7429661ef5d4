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

    /// <summary>A car that has moved this many metres in a frame was put somewhere else.</summary>
    private const float JumpDistance = 12;

    private PlayerCar? lastDriven;
    private Car? followed;
    private Vector3 pivot;
    private float yaw;
    private float yawSpeed;
    private Vector2 arm;
    private float reach;

    /// <summary>Metres behind the car at a standstill; it falls back a little with speed.</summary>
    [Authored] public float Distance { get; set; } = 6.5f;

    /// <summary>Metres above the car's origin.</summary>
    [Authored] public float Height { get; set; } = 2.9f;

    /// <summary>What the camera stays in front of.</summary>
    [Authored] public LayerMask Blockers { get; set; } = LayerMask.All;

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
        arm = Vector2.Blend(arm, new Vector2(Distance * (1 + 0.25f * rush), Height), Ease(3));

        var ahead = Quaternion.FromYaw(yaw) * Vector3.Forward;
        var focus = at with { Y = MathF.Max(pivot.Y, at.Y - 0.5f) + arm.Y * 0.5f };
        var back = Vector3.Up * (arm.Y * 0.5f) - ahead * arm.X;
        var length = back.Length();
        var barred = Casts.Sphere(focus, Clearance, back, out var hit, length, Blockers, TriggerQuery.Ignore, car.Body);
        var free = barred ? hit.Distance / length : 1;
        reach = MathF.Min(free, Scalar.Blend(reach, free, Ease(4)));

        var position = focus + back * reach;
        Transform.SetPose(position, Quaternion.Facing(focus + ahead * 2 - Vector3.Up * 0.2f - position));

        float Ease(float sharpness) => cut ? 1 : Scalar.Decay(sharpness, seconds);
    }
}
