using Vesk.Core.Logging;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;

namespace Vesk.Core.Sensing;

/// <summary>A sensor that polls what overlaps a sphere or a box. Only the object's X scale sizes the shape.</summary>
public sealed class SexyOverlap : SmartScript, IGizmoSource
{
    [Authored] internal Type _type;

    /// <summary>The radius and local centre for an object without a sphere collider.</summary>
    [Authored] internal float _sphereRadius;

    [Authored] internal Vector3 _sphereOffset;

    /// <summary>The box's size for an object without a box collider.</summary>
    [Authored] internal Vector3 _size;

    [Authored] internal LayerMask _layer;

    /// <summary>Automatic casts come on frames whose number is a multiple of this.</summary>
    [Authored] internal int _framesSkipBetween = 2;

    /// <summary>Colliders beyond this many are not seen.</summary>
    [Authored] internal int _collidersCapacity = 100;

    [Authored] internal bool _autoCastInUpdate = true;
    [Authored] internal bool _debugDraw = true;

    /// <summary>The collider only lends its shape, and takes no part in physics.</summary>
    [Authored] internal bool _autoSwitchOffCollider = true;

    /// <summary>How many casts have found something.</summary>
    public int overlaps;

    public SceneObject? lastObjectOfOverlap;

    private Collider?[] _colliders = new Collider[5];
    private float _radius;
    private Vector3 _offset;
    private Vector3 _boxPos;
    private Vector3 _boxSize;
    private SphereCollider? _sphere;
    private BoxCollider? _boxCollider;

    public enum Type { Sphere, Box, NoPhysBox }

    /// <summary>What the last cast found, but for the colliders of this object.</summary>
    public List<Collider> AllTouched { get; private set; } = [];

    public Collider? Touched => HasTouch ? AllTouched[^1] : null;
    public bool HasTouch => AllTouched.Count > 0;

    private Vector3 Centre => Transform.ToWorldPoint(_offset);

    public void Cast()
    {
        var (centre, scale) = (Centre, Transform.WorldScale.X);
        (_boxPos, _boxSize) = (centre, (_boxCollider?.Size ?? _size) / 2 * scale);
        var count = _type == Type.Sphere
            ? Overlaps.Sphere(centre, _radius * scale, _colliders, _layer)
            : Overlaps.Box(_boxPos, _boxSize, Transform.Rotation, _colliders, _layer);

        AllTouched.Clear();
        foreach (var collider in _colliders.AsSpan(0, count))
        {
            if (collider!.Object != Object) AllTouched.Add(collider);
        }

        if (HasTouch) overlaps++;
        lastObjectOfOverlap = Touched?.Object;
    }

    public Transform? NearestTouched(Transform to) => HasTouch ? to.Closest(AllTouched).Transform : null;

    public T? NearestTouchedOfType<T>(Transform to) where T : class => to.ClosestOfType<T>(AllTouched);

    public void DrawGizmos()
    {
        if (!_debugDraw) return;

        var idle = _type == Type.Sphere ? Color.Red with { A = 0.5f } : Color.Blue with { A = 0.25f };
        var color = HasTouch ? Color.Green with { A = 0.5f } : idle;
        if (_type == Type.Sphere) KGizmos.Sphere(Centre, _radius * Transform.WorldScale.X, color);
        else KGizmos.Box(_boxPos, _boxSize * 2, color);
    }

    protected override void OnValidate()
    {
        if (Object.Has<BoxCollider>()) _type = Type.Box;
        else if (Object.Has<SphereCollider>()) _type = Type.Sphere;
    }

    protected override void OnEnable()
    {
        (_colliders, AllTouched) = (new Collider[_collidersCapacity], []);
        if (_type == Type.Box)
        {
            _boxCollider = Get<BoxCollider>();
        }
        else
        {
            _sphere = Get<SphereCollider>(canBeNull: true);
            (_radius, _offset) = (_sphere?.Radius ?? _sphereRadius, _sphere?.Centre ?? _sphereOffset);
        }

        SwitchOffCollider();
    }

    protected override void OnStart()
    {
        SwitchOffCollider();
        if (Transform.LocalScale.LengthSquared() < 1e-8f)
        {
            throw new InvalidOperationException(
                "SexyOverlap: transform.localScale is almost zero. Please, set it to something.");
        }
    }

    protected override void OnFrame()
    {
        if (_autoCastInUpdate && GameplaySugar.TimeFramesDiv0(_framesSkipBetween.LimitMin(1))) Cast();
    }

    private void SwitchOffCollider()
    {
        if (!_autoSwitchOffCollider) return;

        _boxCollider?.Enabled = false;
        _sphere?.Enabled = false;
    }
}
