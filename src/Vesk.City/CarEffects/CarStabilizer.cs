using Vesk.Engine.Physics;

namespace Vesk.City.CarEffects;

/// <summary>Pushes back against a roll beyond some angle.</summary>
public sealed class CarStabilizer : SmartScript
{
    /// <summary>Newton metres for each degree of roll.</summary>
    [Authored] public float stabilizationForce = 10;

    /// <summary>Degrees either way that are left alone.</summary>
    [Authored] public float maxAllowedRotation = 35;

    /// <summary>The most degrees that count towards the push; 0 or less sets no limit.</summary>
    [Authored] public float maxAllowedRotationToMulti = -1;

    public Body carRigidbody = null!;

    protected override void OnStart() => carRigidbody = Get<Body>();

    protected override void OnPhysicsStep()
    {
        var roll = MathF.IEEERemainder(Transform.LocalEuler.Z, 360);
        if (MathF.Abs(roll) <= maxAllowedRotation) return;

        var limit = maxAllowedRotationToMulti > 0 ? maxAllowedRotationToMulti : 180;
        carRigidbody.Twist(Transform.Forward * (Math.Clamp(-roll, -limit, limit) * stabilizationForce));
    }
}
