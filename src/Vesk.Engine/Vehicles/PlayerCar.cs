using Vesk.Engine.Physics;

namespace Vesk.Engine.Vehicles;

/// <summary>
/// A car of the player's own: it takes the keys and pedals while it has control, boosts, and counts its dents.
/// </summary>
public sealed class PlayerCar : Car, ICollisionListener
{
    /// <summary>Nitro and turbo used in a second.</summary>
    private const float BurnRate = 2;

    /// <summary>Metres a second squared that burning nitro adds, throttle or not.</summary>
    private const float NitroPush = 4;

    /// <summary>A knock that changes the car's speed by less than this, in metres a second, leaves no dent.</summary>
    private const float HarmlessKnock = 2;

    /// <summary>The torque and speed that the car woke with, which a boost multiplies and returns to.</summary>
    public float maxEngineTorqueFromStart;
    public float maxspeedFromStart;

    /// <summary>Where the flames of a boost come out.</summary>
    [Authored] public Transform[] Exhausts { get; set; } = [];

    /// <summary>The car that last took control and still has it.</summary>
    public static PlayerCar? Driven { get; private set; }

    /// <summary>Whether the car takes the player's input. Without control it brakes to a halt.</summary>
    [Authored] public bool HasControl { get; set; }

    public float Nitro { get; set; }

    /// <summary>Burns the nitro while there is any, and then switches itself off.</summary>
    public bool UsesNitro { get; set; }

    /// <summary>Each unit adds a fiftieth to the torque; it runs down like the nitro.</summary>
    public float Turbo { get; set; }

    public bool IsBoosting => UsesNitro && Nitro > 0;

    /// <summary>
    /// All crashes since the last repair, in kilonewton seconds: a saloon into a wall at 50 km/h is 18.
    /// </summary>
    public float CollisionImpulse { get; set; }

    public void Repair() => CollisionImpulse = 0;

    void ICollisionListener.OnCollisionBegin(in Collision collision)
    {
        GlanceOff(collision);
        var impulse = collision.Impulse.Length();
        var isLanding = Vector3.Dot(collision.Normal, Body.Rotation * Vector3.Up) > 0.7f;
        if (!isLanding && impulse > HarmlessKnock * Body.Mass) CollisionImpulse += impulse / 1000;
    }

    protected internal override void OnWake() => (maxEngineTorqueFromStart, maxspeedFromStart) = (MaxTorque, MaxSpeed);

    protected internal override void OnPhysicsStep()
    {
        if (HasControl) Driven = this;
        else if (Driven == this) Release();

        if (HasControl) Pedals.Drive(this, Time.Delta);
        else Park();

        if (IsBoosting && HasControl && IsGrounded && Brake == 0 && !IsReversing && Speed < MaxSpeed)
        {
            Body.Push(Forward * NitroPush, ForceKind.Acceleration);
        }

        Step(Time.Delta, parked: !HasControl, boost: 1 + Turbo / 50);
        if (UsesNitro) Nitro = Scalar.Towards(Nitro, 0, BurnRate * Time.Delta);
        UsesNitro &= Nitro > 0;
        Turbo = Scalar.Towards(Turbo, 0, BurnRate * Time.Delta);
    }

    protected internal override void OnDisable()
    {
        if (Driven == this) Release();
        (Nitro, Turbo, UsesNitro) = (0, 0, false);
    }

    private void Release() => (Driven, Brake, IsReversing) = (null, 0, false);
}
