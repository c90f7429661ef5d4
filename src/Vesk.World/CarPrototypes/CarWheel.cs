/*
 * Holds the parts and the rolling state of one wheel, while the car that owns it does the casting
 * and pushing. OnWake has to run before a car uses trs, body or radius, and body stays null
 * without a joint. The cars keep the model's angles in xRot and yRot between steps.
 */
using Vesk.Engine.Graphics.Effects;
using Vesk.Engine.Physics;

namespace Vesk.World.CarPrototypes;

/// <summary>A sphere wheel of a <see cref="CarController"/> or a <see cref="CarControllerV2"/>.</summary>
public sealed class CarWheel : Component
{
    [Authored] internal bool isSteeringWheel;

    /// <summary>Degrees for each metre rolled.</summary>
    [Authored] internal float modelRotateSpeed;

    /// <summary>A wheel on a ray has none.</summary>
    [Authored] internal Joint? joint;

    [Authored] internal SphereCollider collider = null!;
    [Authored] internal Transform model = null!;
    [Authored] internal Trail? driftTrail;
    [Authored] internal ParticleEffect? driftParticle;

    internal Body? body;
    internal Transform trs = null!;
    /// <summary>
    /// Unscaled; the cars multiply it by their own LocalScale.X.
    /// </summary>
    internal float radius;
    internal float xRot;
    internal float yRot;

    public bool isDrifting { get; private set; }

    internal static void IgnoreAll(CarWheel[] wheels, Collider[] colliders)
    {
        foreach (var wheel in wheels)
        {
            foreach (var other in colliders) other.Ignore(wheel.collider, true);
        }
    }

    internal void ShowDrift(bool drifts, float emission)
    {
        driftTrail?.IsEmitting = drifts;
        driftParticle?.RateScale = emission;
        // Play and Stop are called only on a change, so a lasting drift does not restart the
        // effect in each step.
        if (drifts == isDrifting) return;

        isDrifting = drifts;
        if (drifts) driftParticle?.Play();
        else driftParticle?.Stop();
    }

    protected override void OnWake() => (trs, body, radius) = (Transform, joint?.Body, collider.Radius);
}
