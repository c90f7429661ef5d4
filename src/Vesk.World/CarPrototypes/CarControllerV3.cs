using Vesk.Engine.Input;
using Vesk.Engine.Physics;

namespace Vesk.World.CarPrototypes;

/// <summary>A car that works wheel colliders with motor and brake torque.</summary>
public sealed class CarControllerV3 : SmartScript
{
    /// <summary>Metres a second under which it may set off either way, or its brakes would hold it.</summary>
    private const float Standstill = 0.1f;

    [Authored] internal CarWheelCollider[] wheels = [];

    /// <summary>The share of the forward speed that is lost in each frame, however long that is.</summary>
    [Authored] internal float drag = 0.1f;

    [Authored] internal float motorTorque = 2000;
    [Authored] internal float brakeTorque = 2000;

    /// <summary>Metres a second, at which no torque is left.</summary>
    [Authored] internal float maxSpeed = 20;

    [Authored] internal float steeringRange = 30;
    [Authored] internal float steeringRangeAtMaxSpeed = 10;
    [Authored] internal float centreOfGravityOffset = -1;

    private Body body = null!;

    protected override void OnStart()
    {
        body = Get<Body>();
        body.CentreOfMass += Vector3.Up * centreOfGravityOffset;
    }

    protected override void OnFrame()
    {
        var (keys, forward) = (Axes.Smoothed, Transform.Forward);
        var forwardSpeed = Vector3.Dot(forward, body.Velocity);
        var pace = Scalar.Fraction(0, maxSpeed, forwardSpeed);
        body.Velocity -= forward * (drag * forwardSpeed);

        var brakes = MathF.Abs(forwardSpeed) > Standstill && Scalar.Sign(keys.Y) != Scalar.Sign(forwardSpeed);
        foreach (var wheel in wheels)
        {
            var tyre = wheel.wheelCollider;
            if (wheel.steerable) tyre.SteerAngle = float.Lerp(steeringRange, steeringRangeAtMaxSpeed, pace) * keys.X;
            var (position, rotation) = tyre.Pose;
            wheel.model.SetPose(position, rotation);

            tyre.MotorTorque = wheel.motorized && !brakes ? float.Lerp(motorTorque, 0, pace) * keys.Y : 0;
            tyre.BrakeTorque = brakes ? MathF.Abs(keys.Y) * brakeTorque : 0;
            if (Keyboard.Held(Key.Space)) tyre.BrakeTorque = float.PositiveInfinity;
        }
    }
}
