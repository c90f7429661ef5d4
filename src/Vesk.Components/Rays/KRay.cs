using Vesk.Core.Sensing;
using Vesk.Engine.Physics;

namespace Vesk.Components.Rays;

/// <summary>
/// A ray sensor, along its object's forward axis or through the pointer, whose last result others read.
/// </summary>
public sealed class KRay : SmartScriptAlloc
{
    [Authored] internal LayerMask _layer = LayerMask.All;
    [Authored] public float distance = 15;
    [Authored] internal bool _isMouseRaycasts;

    /// <summary>
    /// Casts on frames whose number is a multiple of this; below 0 at every physics step, with 0 never.
    /// </summary>
    [Authored] internal float _checkFramesDelay = -1;

    [Authored] internal bool _autoDetect = true;

    /// <summary>Records up to ten hits in <see cref="HitsAll"/> in place of the first one.</summary>
    [Authored] internal bool _isAll;

    [Authored] internal bool _hasBoundsX;
    [Authored] internal Vector2 _boundsX;
    [Authored] internal bool _hasBoundsZ;
    [Authored] internal Vector2 _boundsZ;

    public readonly RayHit[] HitsAll = new RayHit[10];

    /// <summary>How many entries of <see cref="HitsAll"/> count.</summary>
    public int hits;

    /// <summary>The last single hit's point, held within the bounds. A miss leaves it as it was.</summary>
    public Vector3 ClampedHitPoint;

    internal string _touchingObjectName = "";

    private bool _isTouchingNow;
    private RayHit? _hit;

    public bool IsHit => _isTouchingNow || hits > 0;
    public bool HasAnyHits => IsHit;

    /// <summary>In all-hits mode, the nearest.</summary>
    public RayHit? Hit => _isAll ? NearestOfAll() : _hit;

    public RayHit HitValue => Hit ?? throw new InvalidOperationException($"{this} touches nothing.");
    public Vector3 HitPoint => HitValue.Point;

    /// <summary>Casts now, unless the component is disabled.</summary>
    public void CheckRaycast()
    {
        if (!Enabled) return;

        if (_isAll) CastAll();
        else CastOne();
    }

    public void IfHitDo(Action<RayHit>? action)
    {
        if (Hit is { } hit) action?.Invoke(hit);
    }

    /// <summary>The highest of all the hits, or the one that the chooser prefers.</summary>
    /// <param name="except">Is never picked.</param>
    /// <param name="chooser">
    /// Given a hit's transform and the pick so far, returns the new pick, or null to keep it.
    /// </param>
    public Transform? UppestFromHit(Transform? except = null, Func<Transform, Transform, Transform?>? chooser = null)
    {
        Transform? pick = null;
        foreach (var hit in HitsAll.AsSpan(0, hits))
        {
            var candidate = hit.Body?.Transform ?? hit.Collider.Transform;
            if (!candidate.Exists() || candidate == except) continue;

            if (pick is null) pick = candidate;
            else if (chooser is not null) pick = chooser(candidate, pick) ?? pick;
            else if (candidate.Position.Y > pick.Position.Y) pick = candidate;
        }

        return pick;
    }

    protected override void OnPhysicsStep()
    {
        if (_autoDetect && (_checkFramesDelay < 0 || Time.Frame % _checkFramesDelay == 0)) CheckRaycast();
    }

    private void CastAll()
    {
        Array.Clear(HitsAll);
        hits = _isMouseRaycasts
            ? Transform.GetHitsFromMouseAll(distance, _layer, HitsAll)
            : Transform.GetForwardHitAll(distance, _layer, HitsAll);
    }

    private void CastOne()
    {
        _hit = _isMouseRaycasts
            ? Transform.GetHitFromMouse(distance, _layer)
            : Transform.GetForwardHit(distance, _layer);
        (_isTouchingNow, _touchingObjectName) = (_hit.HasValue, _hit?.Object.Name ?? "");
        if (_hit is not { Point: var point }) return;

        if (_hasBoundsX) point.X = point.X.Clamp(_boundsX);
        if (_hasBoundsZ) point.Z = point.Z.Clamp(_boundsZ);
        ClampedHitPoint = point;
    }

    private RayHit? NearestOfAll()
    {
        RayHit? nearest = null;
        foreach (var hit in HitsAll.AsSpan(0, hits))
        {
            if (nearest is null || hit.Distance < nearest.Value.Distance) nearest = hit;
        }

        return nearest;
    }
}
