using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;

namespace Vesk.World.Decals;

/// <summary>Lays a blob shadow on the ground under a target; the higher the target, the fainter.</summary>
public sealed class ShadowProjector : Component
{
    [Authored] internal Transform _shadowTarget = null!;
    [Authored] internal SpriteRenderer _spriteRenderer = null!;
    [Authored] internal float _maxDistance = 20;
    [Authored] internal Vector3 _offset;
    [Authored] internal LayerMask _layerMask;

    private readonly RayHit[] result = new RayHit[1];

    // Late, so that it lies under where the target is drawn.
    protected override void OnLateFrame()
    {
        var from = _shadowTarget.Position;
        if (!Casts.Ray(from, Vector3.Down, out result[0], _maxDistance, _layerMask, TriggerQuery.Ignore)) return;

        var hit = result[0];
        Transform.SetPose(hit.Point + _offset, Quaternion.Between(Transform.Up, hit.Normal) * Transform.Rotation);
        _spriteRenderer.Color = _spriteRenderer.Color with { A = 1 - hit.Distance / _maxDistance };
    }
}
