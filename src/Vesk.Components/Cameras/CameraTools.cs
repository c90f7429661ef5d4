using Vesk.Components.Transforms;
using Vesk.Engine.Cameras;
using Vesk.Engine.Tweening;

namespace Vesk.Components.Cameras;

/// <summary>Zooms its virtual camera by amounts that add up. While enabled, it owns the distance.</summary>
public sealed class CameraTools : SmartScript
{
    [Authored] internal Ease _ease = Ease.Linear;
    [Authored] internal UpdateType _updateType;

    // The zoom that enabling plays, with its delay in real seconds.
    [Authored] internal float _to;
    [Authored] internal float _duration;
    [Authored] internal float _delay;
    [Authored] internal int _plusPriority;
    [Authored] internal bool _playOnEnable;

    private CameraFramer? _framer;
    private VirtualCamera? _vcam;

    /// <summary>Its local x is the distance, so that blendable moves of it can be the zooms.</summary>
    private Transform? _virtualBlendable;

    public float Zoom
    {
        get => Framer.Distance;
        set => Framer.Distance = value;
    }

    private VirtualCamera Vcam => _vcam ??= Get<VirtualCamera>();

    private CameraFramer Framer => _framer ??= Vcam.Framer ?? throw NoFramer();

    /// <summary>Moves the camera away by an amount. Before the start it does nothing.</summary>
    public void AddRelativeZoom(float amount, float duration) =>
        _virtualBlendable?.TweenShift(Vector3.UnitX * amount, duration).Eased(_ease);

    internal static InvalidOperationException NoFramer() => new("Camera framer not found");

    protected override void OnEnable()
    {
        if (_playOnEnable) GameplaySugar.AfterCall(_delay, Play);
    }

    protected override void OnStart() =>
        _virtualBlendable = Object.Child("VirtualBlendable_", Vector3.UnitX * Zoom).Transform;

    protected override void OnPhysicsStep() => ApplyAt(UpdateType.FixedUpdate);

    protected override void OnFrame() => ApplyAt(UpdateType.Update);

    protected override void OnLateFrame() => ApplyAt(UpdateType.LateUpdate);

    private void ApplyAt(UpdateType moment)
    {
        if (moment == _updateType && _virtualBlendable.Exists()) Zoom = _virtualBlendable.LocalPosition.X;
    }

    private void Play()
    {
        if (!this.Exists()) return;

        if (_plusPriority > 0) Vcam.Priority += _plusPriority;
        AddRelativeZoom(_to, _duration);
    }
}
