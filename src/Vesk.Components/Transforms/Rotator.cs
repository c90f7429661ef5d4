/*
 * Waking draws a speed and caches the axis as a vector, and enabling registers the object for one
 * of three update moments. Each callback works out the seconds to count, scaled or not, and hands
 * them to Turn, which applies the step to the body, the world angles or the local rotation.
 */
using Vesk.Components.Animations;
using Vesk.Engine.Physics;

namespace Vesk.Components.Transforms;

/// <summary>Spins its object.</summary>
public sealed class Rotator : Component, IUpdate, ILateUpdate, IFixedUpdate
{
    /// <summary>The range of degrees a second, drawn from once.</summary>
    [Authored] internal Vector2 _speed = new(40, 40);

    [Authored] internal bool _randomizeSign;

    /// <summary>
    /// In spite of its name, adds to the world's Euler angles; otherwise it turns about its own axis.
    /// </summary>
    [Authored] internal bool _isLocal;

    [Authored] internal Axis _axis = Axis.Z;
    [Authored] internal UpdateType _updateType;
    [Authored] internal bool _useRigidbody;
    [Authored] internal bool _timeScaleIndependent = true;
    [Authored] public float speedFactor = 1;

    private Vector3 _torqueVector;
    private Body? _rigidbody;

    /// <summary>
    /// Signed degrees a second, before speedFactor is applied.
    /// </summary>
    public float CalculatedSpeed { get; private set; }

    public void RecalculateSpeed() =>
        CalculatedSpeed = _speed.RandomFloat() * (_randomizeSign ? KMath.RandomSign() : 1);

    /// <summary>
    /// Turn reads only the cached vector, so a later change of _axis needs another call to this.
    /// </summary>
    public void InitTorqueVector() => _torqueVector = _axis.Direction();

    public void OnUpdate(float DT) => Turn(_timeScaleIndependent ? Time.UnscaledDelta : DT);

    public void OnLateUpdate(float DT) => OnUpdate(DT);

    // Steps come only while the time scale is above 0.
    public void OnFixedUpdate(float DT) => Turn(_timeScaleIndependent && Time.Scale > 0 ? DT / Time.Scale : DT);

    protected override void OnWake()
    {
        // A body must be present only when _useRigidbody is set.
        _rigidbody = this.Get<Body>(canBeNull: !_useRigidbody);
        RecalculateSpeed();
        InitTorqueVector();
    }

    protected override void OnEnable()
    {
        if (_updateType == UpdateType.Update) UpdateManager.RegisterUpdate(this);
        else if (_updateType == UpdateType.FixedUpdate) UpdateManager.RegisterFixedUpdate(this);
        else UpdateManager.RegisterLateUpdate(this);
    }

    /// <summary>
    /// Picks the list by the present _updateType, so that must not change while the component is
    /// enabled.
    /// </summary>
    protected override void OnDisable()
    {
        if (_updateType == UpdateType.Update) UpdateManager.UnregisterUpdate(this);
        else if (_updateType == UpdateType.FixedUpdate) UpdateManager.UnregisterFixedUpdate(this);
        else UpdateManager.UnregisterLateUpdate(this);
    }

    private void Turn(float seconds)
    {
        // At 40 degrees a second, a factor of 1 and 0.02 seconds, the step is 0.8 degrees about
        // the axis.
        var step = _torqueVector * (CalculatedSpeed * speedFactor * seconds);
        // The body takes precedence, so _isLocal has no say when _useRigidbody is set.
        if (_useRigidbody) _rigidbody?.TurnTo(_rigidbody.Rotation * Quaternion.FromEuler(step));
        else if (_isLocal) Transform.Euler += step;
        else Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.FromEuler(step));
    }
}
