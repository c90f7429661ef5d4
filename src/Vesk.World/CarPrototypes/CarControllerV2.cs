using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.Engine.UI;

namespace Vesk.World.CarPrototypes;

/// <summary>A car that floats on a cast from each wheel, and is sprung, driven and gripped by forces there.</summary>
public sealed class CarControllerV2 : Component
{
    /// <summary>How fast a wheel's model follows its spring, per second.</summary>
    private const float ModelFollowRate = 5;

    [Authored] internal Body carBody = null!;
    [Authored] internal Collider[] carColliders = [];
    [Authored] internal Transform centerOfMass = null!;

    /// <summary>The speed at which the curves reach their ends.</summary>
    [Authored] internal float maxCarVelocity;

    /// <summary>What each wheel adds to the acceleration: at low speed, and at high.</summary>
    [Authored] internal Vector2 speed;

    [Authored] internal Curve speedCurve = null!;

    /// <summary>The share of the velocity that each grounded wheel takes in each step.</summary>
    [Authored] internal float groundDrag;

    [Authored] internal float driftGripFactor;

    /// <summary>Times its curve, 1 rolls freely and more slows the car.</summary>
    [Authored] internal float tireFwdGripFactor;

    [Authored] internal float tireSideGripFactor;
    [Authored] internal Curve tireFwdGripCurve = null!;
    [Authored] internal Curve tireSideGripCurve = null!;

    /// <summary>Metres above a wheel at which its cast starts.</summary>
    [Authored] internal float tireRayYOffset;

    /// <summary>Degrees for each metre rolled.</summary>
    [Authored] internal float wheelModelRotSpeed;

    [Authored] internal float maxSteerAngle;
    [Authored] internal float steerLerp;
    [Authored] internal float suspensionDist;
    [Authored] internal float suspensionSpring;
    [Authored] internal float suspensionDamper;
    [Authored] internal LayerMask groundMask;
    [Authored] internal CarWheel[] wheels = [];

    /// <summary>Where the forward and sideways speeds are shown.</summary>
    [Authored] internal Label? debugOverlay;

    internal Vector2 moveInput;
    internal bool brakeInput;
    internal float carFwdVel;
    internal float carSideVel;

    private CachedText<(float Forward, float Side)> overlayText;

    protected override void OnStart() => CarWheel.IgnoreAll(wheels, carColliders);

    protected override void OnFrame()
    {
        moveInput = Axes.Raw;
        brakeInput = Keyboard.Held(Key.Space);
        debugOverlay?.Text = overlayText.Of(
            (Tenths(carFwdVel), Tenths(carSideVel)),
            static shown => $"fwd speed: {shown.Forward:0.0}\nside speed: {shown.Side:0.0}");

        static float Tenths(float value) => (value * 10).Round() / 10f;
    }

    protected override void OnPhysicsStep()
    {
        var (dt, rotation) = (Time.Delta, carBody.Rotation);
        carFwdVel = Vector3.Dot(carBody.Velocity, rotation * Vector3.Forward);
        carSideVel = Vector3.Dot(carBody.Velocity, rotation * Vector3.Right);
        carBody.CentreOfMass = centerOfMass.LocalPosition;

        foreach (var wheel in wheels)
        {
            if (wheel.isSteeringWheel)
            {
                var wanted = Quaternion.FromYaw(moveInput.X * maxSteerAngle);
                wheel.trs.LocalRotation =
                    Quaternion.Lerp(wheel.trs.LocalRotation, wanted, Scalar.Clamp01(dt * steerLerp));
            }

            var hub = Vector3.Down * Carry(wheel, rotation * Vector3.Down, dt);
            var shown = wheel.model.LocalPosition;
            wheel.model.LocalPosition = shown.Y < hub.Y ? hub : Vector3.Blend(shown, hub, ModelFollowRate * dt);
        }
    }

    /// <summary>Pushes the car at one wheel, and gives the length of that wheel's spring.</summary>
    private float Carry(CarWheel wheel, Vector3 down, float dt)
    {
        var (at, turn) = (wheel.trs.Position, wheel.trs.Rotation);
        var velocity = turn.Inverted * carBody.VelocityAt(at);
        wheel.xRot = (wheel.xRot + velocity.Z * dt * wheelModelRotSpeed) % 360;
        wheel.model.LocalRotation = Quaternion.FromEuler(wheel.xRot, 0, 0);

        var isGrounded = Casts.Sphere(
            at - down * tireRayYOffset, Transform.LocalScale.X * wheel.radius, down, out var hit,
            tireRayYOffset + suspensionDist, groundMask, TriggerQuery.Ignore);
        if (!isGrounded) return suspensionDist;

        var pace = Scalar.Fraction(0, maxCarVelocity, MathF.Abs(velocity.Z));
        var slide = Scalar.Fraction(0, maxCarVelocity, MathF.Abs(velocity.X));
        var length = hit.Distance - tireRayYOffset;
        var drive = Scalar.Blend(speed.X, speed.Y, speedCurve.Evaluate(pace)) * moveInput.Y;
        var push = new Vector3(
            -velocity.X * tireSideGripFactor * tireSideGripCurve.Evaluate(slide),
            suspensionSpring * (suspensionDist - length) - suspensionDamper * velocity.Y,
            carFwdVel + drive - velocity.Z * tireFwdGripFactor * tireFwdGripCurve.Evaluate(pace));
        carBody.PushAt(turn * push, at, ForceKind.Acceleration);
        carBody.Velocity *= 1 - groundDrag;
        return MathF.Max(length, 0);
    }
}
