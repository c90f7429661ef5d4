using Vesk.Engine.Physics;

namespace Vesk.City.CarEffects;

/// <summary>Rolls a car over on request, for a button to call.</summary>
public sealed class CarSelfRighting : SmartScript
{
    [Authored] public Body carRigidbody = null!;

    /// <summary>Newton metre seconds about the forward axis.</summary>
    [Authored] public float force = 500;

    // Not read: nothing here watches for a flip.
    [Authored] public float waitTime = 3;
    [Authored] public float normalised;
    [Authored] public float timer;
    [Authored] public bool isFlipped;

    public void AddTorque() => carRigidbody.Twist(Transform.Forward * force, ForceKind.Impulse);
}
