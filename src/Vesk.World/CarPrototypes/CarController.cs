/*
 * Drives a car by the throttle and steering that a component such as CarKeyDriver or
 * CarControllerAI leaves in input. Each physics step first works out what the wheels share, above
 * all drifting, then has Roll cast for the ground under each jointed wheel, turn its model and
 * change the velocity of the wheel's own body. The main body's velocity is only read here, so the
 * car moves through its joints. OnStart has to size wheelGizmo before the first step, because the
 * results of Roll are stored there by wheel index for DrawGizmos.
 */
using Vesk.Engine.Audio;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;
using Vesk.World.Props;

namespace Vesk.World.CarPrototypes;

/// <summary>An arcade car on jointed sphere wheels, each of which is pushed along by itself.</summary>
public sealed class CarController : Component, ICollisionListener, IGizmoSource
{
    /// <summary>A wheel rests a little way into the ground, and a cast misses what it starts in.</summary>
    private const float Skin = 0.08f;

    [Authored] internal Body body = null!;
    [Authored] internal Transform centerOfMass = null!;
    [Authored] internal Collider[] colliders = [];
    [Authored] internal GlobalParticleSystem? contactParticle;

    /// <summary>The mass scale of the wheels' joints, given to them with <see cref="applyEvenMass"/>.</summary>
    [Authored] internal float mass;

    [Authored] internal bool applyEvenMass;
    [Authored] internal float maxSteerAngle;

    /// <summary>Degrees a second.</summary>
    [Authored] internal float steerAngleLerp;

    [Authored] internal float tireGripFactor;
    [Authored] internal float turnSpeed;
    [Authored] internal float turnDrag;

    /// <summary>The car tops out at this speed divided by what <see cref="moveCounterforce"/> has over 1.</summary>
    [Authored] internal float moveSpeed;

    [Authored] internal float moveTorque;
    [Authored] internal float turnCounterforce;
    [Authored] internal float moveCounterforce;
    [Authored] internal float gravityOnGround;
    [Authored] internal LayerMask groundMask;
    [Authored] internal AudioSource? driftSound;
    [Authored] internal float driftParticleEmission;
    [Authored] internal CarWheel[] wheels = [];

    /// <summary>Written by whoever drives.</summary>
    public Inputs input;

    internal WheelGizmo[] wheelGizmo = [];

    /// <summary>Metres a second sideways.</summary>
    internal float drifting;

    internal Vector2 moveInputRaw;
    internal Vector2 moveInput;
    internal float inverseTorqueInput;
    internal Quaternion cameraYEuler;
    internal Quaternion groundRot;

    public void OnCollisionBegin(in Collision collision)
    {
        for (var i = 0; i < collision.PointCount; i++)
        {
            contactParticle?.Instance.EmitAt(collision[i].Point, Quaternion.Between(Vector3.Up, collision[i].Normal));
        }
    }

    public void DrawGizmos()
    {
        foreach (var (pos, dir) in wheelGizmo) Gizmos.Line(pos, pos + dir, Color.Green);
    }

    protected override void OnValidate()
    {
        if (Object.Scene is { IsRunning: true }) ApplyMass();
    }

    protected override void OnStart()
    {
        wheelGizmo = new WheelGizmo[wheels.Length];
        CarWheel.IgnoreAll(wheels, colliders);
        ApplyMass();
    }

    protected override void OnPhysicsStep()
    {
        input.camera = Camera.Main;
        cameraYEuler = Quaternion.FromYaw(input.camera?.Transform.Euler.Y ?? 0);
        moveInputRaw = input.move;
        moveInput = (cameraYEuler * input.move.XY0).XY;
        drifting = MathF.Abs(Vector3.Dot(body.Velocity, Transform.Right));
        // Keeps the sign of the last throttle that was not zero, so letting go does not reset it.
        if (moveInputRaw.Y != 0) inverseTorqueInput = Scalar.Sign(moveInputRaw.Y);

        for (var i = 0; i < wheels.Length; i++)
        {
            // A wheel without a joint has no body: it is neither turned nor pushed, and its gizmo
            // keeps the default value.
            if (wheels[i].body is { } wheelBody) wheelGizmo[i] = Roll(wheels[i], wheelBody, Time.Delta);
        }
    }

    private WheelGizmo Roll(CarWheel wheel, Body wheelBody, float dt)
    {
        var (reach, up) = (Transform.LocalScale.X * wheel.radius, body.Rotation * Vector3.Up);
        // The sphere starts Skin above the hub and its centre travels to one radius below it. With
        // a radius of 0.3 that is 0.38 of travel, so a wheel still counts as grounded over a gap
        // of nearly 0.3.
        var isGrounded = Casts.Sphere(
            wheelBody.Position + up * Skin, reach, -up, out var hit, reach + Skin, groundMask, TriggerQuery.Ignore);
        // Drift shows once the sideways speed passes half of the whole speed: at 10 m/s, above 5
        // sideways, a slip of about 30 degrees.
        wheel.ShowDrift(isGrounded && body.Velocity.Length() / 2 < drifting, drifting * driftParticleEmission);

        var wanted = wheel.isSteeringWheel ? input.move.X * maxSteerAngle : 0;
        var speed = Vector3.Dot(Transform.Forward, wheelBody.Velocity);
        wheel.yRot = Scalar.TowardsAngle(wheel.yRot, wanted, dt * steerAngleLerp);
        wheel.xRot = (wheel.xRot + dt * wheel.modelRotateSpeed * speed) % 360;
        wheel.model.LocalRotation = Quaternion.FromEuler(wheel.xRot, wheel.yRot, 0);
        // In the air the model still spins and steers, but nothing pushes the wheel.
        if (!isGrounded) return new WheelGizmo(wheelBody.Position, Vector3.Zero);

        // Without steering input the push points straight ahead at once, even while the model is
        // still easing back to the middle.
        var heading = Transform.Rotation * Quaternion.FromYaw(input.move.X != 0 ? wheel.yRot : 0);
        var side = heading * Vector3.Right;
        groundRot = Quaternion.Between(Transform.Up, hit.Normal);
        var target = groundRot * (heading * Vector3.Forward * (speed + moveInputRaw.Y * moveSpeed));
        // With moveSpeed 10 and moveCounterforce 1.5, full throttle at 20 m/s on the level gives
        // 20 + 10 - 30 = 0, which is the top speed.
        var drive = target - body.Velocity * moveCounterforce;
        // Grip works against the wheel's sideways speed alone: a factor of 5 and a slide of 2 m/s
        // give 10 m/s² the other way.
        var force = drive - side * (tireGripFactor * Vector3.Dot(side, wheelBody.Velocity));
        if (gravityOnGround > 0) force += hit.Normal * (gravityOnGround * moveInputRaw.Length());

        // No mass divides the force, so it acts as an acceleration.
        wheelBody.Velocity += force * dt;
        return new WheelGizmo(wheelBody.Position, drive * 5);
    }

    /// <summary>
    /// OnValidate repeats this so that edited values take hold in a running scene. Clearing
    /// applyEvenMass leaves the joints with the scale they were last given.
    /// </summary>
    private void ApplyMass()
    {
        body.CentreOfMass = centerOfMass.LocalPosition;
        if (!applyEvenMass) return;

        foreach (var wheel in wheels) wheel.joint?.MassScale = mass;
    }

    public struct Inputs
    {
        public Camera? camera;

        /// <summary>Steering to the right, and throttle; each from -1 to 1.</summary>
        public Vector2 move;
    }

    /// <summary>Where a wheel is and how it is driven.</summary>
    internal readonly record struct WheelGizmo(Vector3 pos, Vector3 dir);
}
