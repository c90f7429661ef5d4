/*
 * Simulates a drivetrain frame by frame, from pedals to wheel colliders. OnFrame runs in a fixed
 * order: input sets the gas, the gas and gearState set the clutch, and clutch and revs decide on a
 * shift and on the torque for the rear wheels. Steering, brakes, slip effects and wheel poses
 * follow. Shifts run as the ChangeGear routine across several frames and talk to the frame code
 * through gearState, which both sides write. The dashboard is drawn first, so it shows the revs of
 * the frame before, but it also refreshes speed, which Steer needs.
 */
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.Engine.UI;

namespace Vesk.World.CarV4;

public enum GearState
{
    Neutral,
    /// <summary>
    /// The only state in which ChooseGear starts a shift.
    /// </summary>
    Running,
    /// <summary>
    /// The clutch may stay closed here, so the car keeps pulling while the revs are watched.
    /// </summary>
    CheckingChange,
    Changing,
}

/// <summary>A rear-driven car with an engine, a clutch, an automatic gearbox and a dashboard.</summary>
public sealed class CarController : SmartScript
{
    /// <summary>Torque is horsepower times this, over the revs.</summary>
    private const float TorquePerHorsepower = 5252;

    /// <summary>
    /// Below this much clutch the engine revs freely and the wheels get no torque.
    /// </summary>
    private const float ClutchBite = 0.1f;
    private const float FrontBrakeShare = 0.7f;

    [Authored] internal WheelColliders colliders = null!;
    [Authored] internal WheelMeshes wheelMeshes = null!;
    [Authored] internal SceneObject? smokePrefab;

    /// <summary>Horsepower.</summary>
    [Authored] internal float motorPower;

    [Authored] internal float brakePower;
    [Authored] internal float maxSpeed;

    /// <summary>Degrees of lock by <see cref="speed"/>.</summary>
    [Authored] internal Curve steeringCurve = null!;

    [Authored] internal Mybutton gasPedal = null!;
    [Authored] internal Mybutton brakePedal = null!;
    [Authored] internal Mybutton leftButton = null!;
    [Authored] internal Mybutton rightButton = null!;
    [Authored] internal float redLine;
    [Authored] internal float idleRPM;
    [Authored] internal Label rpmText = null!;
    [Authored] internal Label gearText = null!;
    [Authored] internal Transform rpmNeedle = null!;
    [Authored] internal float minNeedleRotation;
    [Authored] internal float maxNeedleRotation;
    [Authored] internal float[] gearRatios = [];
    [Authored] internal float differentialRatio;

    /// <summary>The share of the power, by the share of the red line.</summary>
    [Authored] internal Curve hpToRPMCurve = null!;

    [Authored] internal float increaseGearRPM;
    [Authored] internal float decreaseGearRPM;
    [Authored] internal float changeGearTime = 0.5f;
    [Authored] internal SceneObject? tireTrail;
    [Authored] internal Material? brakeMaterial;
    [Authored] internal Color brakingColor;

    /// <summary>Exposure stops.</summary>
    [Authored] internal float brakeColorIntensity;

    internal Body playerRB = null!;
    internal WheelParticles wheelParticles = null!;
    internal float gasInput;
    internal float brakeInput;
    internal float steeringInput;
    internal float slipAngle;

    /// <summary>Of the rear right tread, in sixths of a metre a second.</summary>
    internal float speed;

    internal float speedClamped;

    /// <summary>0 off, 1 starting, 2 running.</summary>
    internal int isEngineRunning;

    internal float RPM;
    internal int currentGear;
    internal float currentTorque;
    internal float clutch;
    internal float wheelRPM;
    internal GearState gearState;

    private CachedText<int> revsShown;
    private CachedText<int> gearShown;

    /// <summary>
    /// Share of the red line, scaled by the gas between a half and one: 6000 revs of 8000 give
    /// 0.375 with no gas and 0.75 with full gas.
    /// </summary>
    public float GetSpeedRatio() => RPM * Scalar.Clamp(MathF.Abs(gasInput), 0.5f, 1) / redLine;

    protected override void OnStart()
    {
        playerRB = Get<Body>();
        wheelParticles = WheelParticles.Under(colliders, smokePrefab, tireTrail);
    }

    protected override void OnFrame()
    {
        ShowDashboard();
        ReadInput();
        WorkClutch();
        ChooseGear();
        // With the engine off, RPM is not updated either, since only TurnEngine changes it.
        currentTorque = isEngineRunning == 0 ? 0 : TurnEngine();
        colliders.RRWheel.MotorTorque = colliders.RLWheel.MotorTorque = currentTorque * gasInput;
        Steer();
        Brake();
        wheelParticles.ShowSlip(colliders);
        for (var i = 0; i < WheelColliders.Count; i++)
        {
            var (position, rotation) = colliders[i].Pose;
            wheelMeshes[i].Transform.SetPose(position, rotation);
        }
    }

    private void ShowDashboard()
    {
        // The needle reaches its end at 110% of the red line, so it has room to pass it.
        var needle = Scalar.Blend(minNeedleRotation, maxNeedleRotation, RPM / (redLine * 1.1f));
        rpmNeedle.Rotation = Quaternion.FromEuler(0, 0, needle);
        rpmText.Text = revsShown.Of(RPM.Round(), static revs => $"{revs:0,000}rpm");
        gearText.Text = gearState == GearState.Neutral ? "N" : gearShown.Of(currentGear + 1);
        // At 600 rpm and a radius of 0.3 this gives about 113, for 18.8 m/s. steeringCurve has to
        // be drawn in this unit.
        speed = colliders.RRWheel.Rpm * colliders.RRWheel.Radius * MathF.Tau / 10;
        speedClamped = Scalar.Blend(speedClamped, speed, Time.Delta);
    }

    private void ReadInput()
    {
        // The sum is not clamped, so keys and pedal pressed together add up.
        gasInput = Axes.Smoothed.Y + gasPedal.HeldPress - brakePedal.HeldPress;
        // Gas of either sign starts the engine. This class only reads isEngineRunning, and the
        // torque stays 0 for as long as that is 0.
        if (gasInput != 0 && isEngineRunning == 0)
        {
            this.StartRoutine(Get<EngineAudio>().StartEngine());
            gearState = GearState.Running;
        }

        steeringInput = Axes.Smoothed.X + rightButton.HeldPress - leftButton.HeldPress;
        // Taking one forward unit off the velocity makes this 180 degrees at rest, in reverse and
        // when creeping straight ahead below 1 m/s, which keeps the slide correction in Steer off
        // there.
        slipAngle = Vector3.Angle(Transform.Forward, playerRB.Velocity - Transform.Forward);

        var rolling = Vector3.Dot(Transform.Forward, playerRB.Velocity);
        // Gas against the motion brakes: rolling at 10 with gas -1 gives 1. Within 0.5 m/s it
        // gives 0, or the brakes would hold the car when it sets off the other way.
        brakeInput = MathF.Abs(rolling) > 0.5f && rolling * gasInput < 0 ? MathF.Abs(gasInput) : 0;
    }

    private void WorkClutch()
    {
        var isOpen = gearState is GearState.Neutral or GearState.Changing || Keyboard.Held(Key.LeftShift);
        // Opens at once but closes gradually, passing ClutchBite after about a tenth of a second.
        clutch = isOpen ? 0 : Scalar.Blend(clutch, 1, Time.Delta);
        if (gearState == GearState.Neutral && gasInput != 0) gearState = GearState.Running;
    }

    private void ChooseGear()
    {
        if (RPM < idleRPM + 200 && gasInput == 0 && currentGear == 0) gearState = GearState.Neutral;
        // ChangeGear leaves Running in its first step, which keeps further shifts from starting
        // while one is pending.
        if (gearState != GearState.Running || clutch <= 0) return;

        if (RPM > increaseGearRPM) this.StartRoutine(ChangeGear(1));
        else if (RPM < decreaseGearRPM && currentGear > 0) this.StartRoutine(ChangeGear(-1));
    }

    /// <summary>Brings the revs up to date, and gives the torque at each driven wheel.</summary>
    private float TurnEngine()
    {
        if (clutch < ClutchBite)
        {
            // Half gas with a red line of 8000 aims for 4000 revs, give or take 50 of jitter.
            RPM = Scalar.Blend(RPM, MathF.Max(idleRPM, redLine * gasInput) + Rng.Between(-50, 50), Time.Delta);
            return 0;
        }

        var ratio = gearRatios[currentGear] * differentialRatio;
        // A gear of 3 and a differential of 4 make a ratio of 12, so wheels at 300 rpm ask for
        // 3600 revs. The absolute value keeps the revs positive in reverse.
        wheelRPM = MathF.Abs((colliders.RRWheel.Rpm + colliders.RLWheel.Rpm) / 2) * ratio;
        RPM = Scalar.Blend(RPM, MathF.Max(idleRPM - 100, wheelRPM), 3 * Time.Delta);
        // The torque below divides by RPM, which can be 0 if idleRPM is 100 or less.
        if (RPM <= 0) return 0;

        // With the clutch closed, the curve at 1, 200 horsepower, 3600 revs and a ratio of 12,
        // this is about 3500. OnFrame then multiplies it by the gas, whose sign sets the
        // direction.
        return clutch * hpToRPMCurve.Evaluate(RPM / redLine) * motorPower / RPM * ratio * TorquePerHorsepower;
    }

    private void Steer()
    {
        var (angle, forward) = (steeringInput * steeringCurve.Evaluate(speed), Transform.Forward.Flat);

        // The front wheels turn into a slide by themselves. It is measured on the level, or a car that squats or
        // dives would pull to one side.
        if (slipAngle < 120) angle += Vector3.SignedAngle(forward, playerRB.Velocity.Flat + forward, Vector3.Up);
        // Moving 10 ahead and 10 to the right adds about 42 degrees, so 30 degrees of steering
        // become 72; larger sums stop at 90.
        colliders.FRWheel.SteerAngle = colliders.FLWheel.SteerAngle = Scalar.Clamp(angle, -90, 90);
    }

    private void Brake()
    {
        var torque = brakePower * brakeInput;
        // With brakePower 1000 and full braking, each front wheel gets 700 and each rear wheel
        // 300.
        colliders.FRWheel.BrakeTorque = colliders.FLWheel.BrakeTorque = torque * FrontBrakeShare;
        colliders.RRWheel.BrakeTorque = colliders.RLWheel.BrakeTorque = torque * (1 - FrontBrakeShare);
        brakeMaterial?.Switch("_EMISSION", brakeInput > 0);
        brakeMaterial?.Emission = brakeInput > 0 ? brakingColor * MathF.Pow(2, brakeColorIntensity) : Color.Black;
    }

    private IEnumerable<Wait> ChangeGear(int change)
    {
        gearState = GearState.CheckingChange;
        yield return Wait.Seconds(change > 0 ? 0.7f : 0.1f);

        // The revs are checked again after the wait, so a short spike does not shift. The gear
        // checks keep currentGear a valid index into gearRatios.
        var isCalledOff = change > 0
            ? RPM < increaseGearRPM || currentGear >= gearRatios.Length - 1
            : RPM > decreaseGearRPM || currentGear == 0;
        if (isCalledOff)
        {
            gearState = GearState.Running;
            yield break;
        }

        // This state opens the clutch, so no torque reaches the wheels until the shift is done.
        gearState = GearState.Changing;
        yield return Wait.Seconds(changeGearTime);

        currentGear += change;
        // ChooseGear may have gone to Neutral during the wait, and that has to last until there is
        // gas again.
        if (gearState != GearState.Neutral) gearState = GearState.Running;
    }
}
