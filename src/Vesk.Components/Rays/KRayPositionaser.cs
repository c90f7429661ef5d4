using Vesk.Components.Transforms;

namespace Vesk.Components.Rays;

/// <summary>Keeps its object at the point that a ray hits.</summary>
public sealed class KRayPositionaser : SmartScript
{
    /// <summary>Added to the hit point.</summary>
    [Authored] internal Vector3 _swift;

    /// <summary>1 for each axis that follows.</summary>
    [Authored] internal Vector3 _axis = Vector3.One;

    [Authored] internal KRay _ray = null!;

    protected override void OnFrame()
    {
        if (_ray.IsHit) Transform.Position = _axis.Choose(1, _ray.HitPoint + _swift, Transform.Position);
    }
}
