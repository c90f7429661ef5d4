using Vesk.Engine.Graphics;
using Vesk.Engine.Graphics.Effects;
using Vesk.Engine.Physics;

namespace Vesk.World.CarV4;

/// <summary>Something of each wheel: front right, front left, rear right, rear left.</summary>
public abstract class PerWheel<T> where T : class
{
    public const int Count = 4;

    [Authored] public T FRWheel = null!;
    [Authored] public T FLWheel = null!;
    [Authored] public T RRWheel = null!;
    [Authored] public T RLWheel = null!;

    public T this[int index] => index switch { 0 => FRWheel, 1 => FLWheel, 2 => RRWheel, _ => RLWheel };
}

public sealed class WheelColliders : PerWheel<WheelCollider>;

public sealed class WheelMeshes : PerWheel<MeshRenderer>;

/// <summary>The smoke and the trail of each wheel, where the car has templates for them.</summary>
public sealed record WheelParticles(
    ParticleEffect? FRWheel, ParticleEffect? FLWheel, ParticleEffect? RRWheel, ParticleEffect? RLWheel,
    Trail? FRWheelTrail, Trail? FLWheelTrail, Trail? RRWheelTrail, Trail? RLWheelTrail)
{
    /// <summary>The slip, forward and sideways together, above which a tyre smokes.</summary>
    private const float SlipAllowance = 0.2f;

    /// <summary>Copies the templates to the foot of each wheel.</summary>
    internal static WheelParticles Under(WheelColliders wheels, SceneObject? smoke, SceneObject? trail)
    {
        return new WheelParticles(Smoke(0), Smoke(1), Smoke(2), Smoke(3), Mark(0), Mark(1), Mark(2), Mark(3));

        ParticleEffect? Smoke(int index) => Copy(smoke, wheels[index])?.FirstInChildren<ParticleEffect>();

        Trail? Mark(int index) => Copy(trail, wheels[index])?.FirstInChildren<Trail>();

        static SceneObject? Copy(SceneObject? template, WheelCollider wheel) =>
            template?.Copy(wheel.Transform.Position - Vector3.Up * wheel.Radius, Quaternion.Identity, wheel.Transform);
    }

    internal void ShowSlip(WheelColliders wheels)
    {
        Show(wheels.FRWheel, FRWheel, FRWheelTrail);
        Show(wheels.FLWheel, FLWheel, FLWheelTrail);
        Show(wheels.RRWheel, RRWheel, RRWheelTrail);
        Show(wheels.RLWheel, RLWheel, RLWheelTrail);
    }

    private static void Show(WheelCollider wheel, ParticleEffect? smoke, Trail? trail)
    {
        var slips = wheel.Ground is { } hit && MathF.Abs(hit.SideSlip) + MathF.Abs(hit.ForwardSlip) > SlipAllowance;
        trail?.IsEmitting = slips;
        if (smoke is null || smoke.IsEmitting == slips) return;

        if (slips) smoke.Play();
        else smoke.Stop();
    }
}
