using Vesk.Components.Rays;

namespace Vesk.City.Sandbox;

/// <summary>Keeps a target on the point that a ray hits.</summary>
public sealed class MoveToEndOfKRay : SmartScript
{
    [Authored] internal KRay _ray = null!;
    [Authored] internal Transform _target = null!;

    protected override void OnFrame()
    {
        if (_ray.IsHit) _target.Position = _ray.HitPoint;
    }
}
