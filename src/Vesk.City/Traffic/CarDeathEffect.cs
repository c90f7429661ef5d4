/*
 * Records how the car looks and is put together the first time it is enabled, takes it apart when
 * its health reports death, and restores the record when it is enabled again. Initialize therefore
 * has to meet an intact car, and ResetState undoes what OnDie did. Between the two, SmartPool
 * takes the wreck back after a delay. Bodies and wheels are matched to their saved state by array
 * index, so neither pair of arrays may be reordered alone.
 */
using Vesk.City.Driving;
using Vesk.Components.Damage;
using Vesk.Core.Pooling;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;
using Vesk.Engine.Tweening;

namespace Vesk.City.Traffic;

/// <summary>A car that dies turns dark, throws its parts and wheels, and later comes out of the pool whole.</summary>
public sealed class CarDeathEffect : SmartScript
{
    private const string Smoothness = "_Smoothness";

    /// <summary>Its renderers are the ones that turn dark.</summary>
    [Authored] internal RandomMaterial _carMaterial = null!;

    [Authored] internal Color _deathColor;
    [Authored] internal SceneObject[] _deathDisableObjects = [];

    /// <summary>The model of each has a collider that is switched off.</summary>
    [Authored] internal WheelCollider[] _wheels = [];

    [Authored] internal BoundEvent _onDeath = new();
    [Authored] internal float _colorDeathDuration = 0.1f;

    /// <summary>Newtons, during one step, for each of a body's first 100 kilograms.</summary>
    [Authored] internal float _explosiveForce = 1000;

    [Authored] internal float _explosiveRadius = 10;

    /// <summary>Metres that the blast comes from below, for each of a body's first 10 kilograms.</summary>
    [Authored] internal float _upwardsModifier;

    [Authored] internal SceneObject _deathFx = null!;
    [Authored] internal float _destroyAfterDeathDelay = 4;

    private Body[] _childBodies = [];
    private BodyState[] _bodiesInitState = [];
    private (Vector3 Position, Quaternion Rotation)[] _wheelPoses = [];
    /// <summary>
    /// Colour, emission and smoothness are read from the first renderer only, and ResetState gives
    /// them to all the renderers.
    /// </summary>
    private Color _startColor;
    private Color _startEmissionColor;
    private float _startSmoothness;
    private Health _health = null!;
    /// <summary>
    /// Keeps later enables from recording a wreck as the start state, and from subscribing to Died
    /// again, which would run OnDie twice for one death.
    /// </summary>
    private bool _isInitialized;

    protected override void OnEnable()
    {
        if (_isInitialized) ResetState();
        else Initialize();
    }

    private void Initialize()
    {
        _isInitialized = true;
        _health = Get<Health>();
        _health.Died += OnDie;
        // Gathered before any wheel has a body of its own, so the bodies that OnDie adds to the
        // wheel models are not in this list.
        _childBodies = ChildrenGets<Body>();
        _bodiesInitState = [.. _childBodies.Select(BodyState.Of)];
        _wheelPoses = [.. _wheels.Select(wheel => (wheel.Model!.LocalPosition, wheel.Model.LocalRotation))];

        var paint = _carMaterial.renderers[0].OwnMaterial;
        (_startColor, _startEmissionColor, _startSmoothness) = (paint.Color, paint.Emission, paint.Number(Smoothness));
    }

    private void OnDie()
    {
        if (!IsLive) return;

        // The wreck is bound for the pool, and must not take the player along.
        if (Get<TrafficUserControl>(canBeNull: true) is { Enabled: true })
        {
            CommonGameplayFacade._characterAndCarSwitcherHub.SetCharacter();
        }

        _deathDisableObjects.SetAll(false);
        foreach (var renderer in _carMaterial.renderers)
        {
            renderer.OwnMaterial.TweenColor(_deathColor, _colorDeathDuration).For(this);
            // Only the colour fades; smoothness and emission change at once.
            Finish(renderer.OwnMaterial, 0.1f, Color.Clear);
        }

        foreach (var body in _childBodies) Throw(body);
        foreach (var wheel in _wheels)
        {
            wheel.Enabled = false;
            wheel.Model!.Object.First<Collider>()!.Enabled = true;
            // The wheel's model gets a temporary body with the wheel's mass, which ResetState
            // destroys.
            Throw(wheel.Model.Object.Add(new Body { Mass = wheel.Mass }));
        }

        // Its levelling would work against the tumbling. ResetState leaves it off; CarPooling
        // switches it on again when the car is enabled.
        Get<StabilazeRotation>(canBeNull: true)?.Enabled = false;
        SmartPool.Create(_deathFx, Transform.Position, Quaternion.Identity);
        SmartPool.Return(Object, _destroyAfterDeathDelay);
        _onDeath.Invoke();
    }

    /// <summary>
    /// The blast starts at the last attacker, or at the car itself if that no longer exists. With a
    /// force of 1000, a 20 kg wheel gets 20,000 and a 1500 kg body 100,000, so above 100 kg more
    /// mass means less acceleration.
    /// </summary>
    private void Throw(Body body)
    {
        body.IsKinematic = false;
        var centre = _health.LastAttacker.Exists() ? _health.LastAttacker.Transform.Position : Transform.Position;
        var lift = _upwardsModifier * MathF.Min(body.Mass, 10);
        body.Blast(_explosiveForce * MathF.Min(body.Mass, 100), centre, _explosiveRadius, lift);
    }

    private void ResetState()
    {
        _deathDisableObjects.SetAll(true);
        for (var i = 0; i < _wheels.Length; i++)
        {
            var model = _wheels[i].Model!;
            model.Object.First<Collider>()!.Enabled = false;
            // Removed at once, so that it cannot move the model after the pose is restored. There
            // is none if the car went back without dying.
            model.Object.First<Body>()?.DestroyNow();
            model.SetLocalPose(_wheelPoses[i].Position, _wheelPoses[i].Rotation);
            _wheels[i].Enabled = true;
        }

        for (var i = 0; i < _childBodies.Length; i++)
        {
            var (body, start) = (_childBodies[i], _bodiesInitState[i]);
            (body.Velocity, body.AngularVelocity, body.IsKinematic) = (default, default, start.isKinematic);
            body.Object.First<Collider>()?.IsTrigger = start.isTrigger;

            // The car itself has to stay where the pool has just put it.
            if (body.Object != Object) body.Transform.SetLocalPose(start.pos, start.rot);
        }

        // A colour tween still running would overwrite the start colour set below, so it has to
        // end first.
        Tweens.KillOf(this);
        foreach (var renderer in _carMaterial.renderers)
        {
            renderer.OwnMaterial.Color = _startColor;
            Finish(renderer.OwnMaterial, _startSmoothness, _startEmissionColor);
        }
    }

    private static void Finish(Material paint, float smoothness, Color emission)
    {
        paint.Set(Smoothness, smoothness);
        paint.Emission = emission;
    }

    /// <summary>
    /// The pose is local to the parent, so parts return to their place wherever the car now stands.
    /// A body without a collider counts as no trigger.
    /// </summary>
    private readonly record struct BodyState(Vector3 pos, Quaternion rot, bool isKinematic, bool isTrigger)
    {
        public static BodyState Of(Body body) => new(
            body.Transform.LocalPosition,
            body.Transform.LocalRotation,
            body.IsKinematic,
            body.Object.First<Collider>() is { IsTrigger: true });
    }
}
