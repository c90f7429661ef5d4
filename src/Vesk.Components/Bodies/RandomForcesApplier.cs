using Vesk.Engine.Physics;

namespace Vesk.Components.Bodies;

/// <summary>Gives its body a random shove and spin on its first frame.</summary>
public sealed class RandomForcesApplier : Component
{
    /// <summary>The greatest impulse along an axis, either way.</summary>
    [Authored] internal float _forceRange;

    [Authored] internal Vector3 _forceAxes = Vector3.One;
    [Authored] internal float _torqueRange;
    [Authored] internal Vector3 __torqueAxes = Vector3.One;

    protected override void OnStart()
    {
        var body = this.Get<Body>(canBeNull: false)!;
        body.Push(KMath.RandomPointInsideBox(_forceRange) * _forceAxes, ForceKind.Impulse);
        body.Twist(KMath.RandomPointInsideBox(_torqueRange) * __torqueAxes, ForceKind.Impulse);
    }
}
