using Vesk.Components.Damage;
using Vesk.Components.Feedback;
using Vesk.Engine.Physics;

namespace Vesk.City.Character;

/// <summary>
/// The mishaps of going on foot, none of which ends the game. Cars hurt, and time heals; whoever is knocked out or
/// falls into the sea is set down at the nearest safe place, and whoever is built over comes out on top.
/// </summary>
public sealed class CharacterHazards : SmartScript, ICollisionListener
{
    /// <summary>A car's parts touch one after the other, which is still one hit.</summary>
    private const float SecondsBetweenHits = 1;

    [Authored] internal LayerMask _cars;

    /// <summary>What the character must never stay inside.</summary>
    [Authored] internal LayerMask _solids;

    /// <summary>Metres a second toward the character below which a car only nudges.</summary>
    [Authored] internal float _harmlessSpeed = 3;

    [Authored] internal float _damagePerSpeed = 4;
    [Authored] internal float _healPerSecond = 1;

    /// <summary>Below this height the character is in the water.</summary>
    [Authored] internal float _lowestY = -10;

    [Authored] internal Vector3[] _safePlaces = [];
    [Authored] internal FeedbackPlayer? _splash;
    [Authored] internal FeedbackPlayer? _rescued;

    private readonly Collider?[] found = new Collider?[1];
    private Health health = null!;
    private Body body = null!;
    private float timeOfNextHit;

    public void OnCollisionBegin(in Collision collision)
    {
        if (collision.Body is not { } car || !_cars.Contains(car.Object.Layer) || Time.Now < timeOfNextHit) return;

        // The car's own speed counts, so that running into a parked one does no harm.
        var speed = Vector3.Dot(car.Velocity, collision.Normal);
        if (speed <= _harmlessSpeed) return;

        timeOfNextHit = Time.Now + SecondsBetweenHits;
        health.ApplyDamage(car.Object, collision.Point, collision.Normal, speed * _damagePerSpeed);
    }

    protected override void OnWake() => (health, body) = (Get<Health>(), Get<Body>());

    // An upgrade has raised the maximum by now, and raising it refills nothing.
    protected override void OnStart() => health.CurrentPoints = health.MaxPoints;

    // Before the solver, whose shortest way out of something big leads down into the ground.
    protected override void OnPhysicsStep()
    {
        if (Overlaps.Sphere(body.Position + Vector3.Up, 0.05f, found, _solids, TriggerQuery.Ignore) == 0) return;

        Transform.Position = body.Position with { Y = found[0]!.Bounds.Max.Y };
        body.Velocity = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (Transform.Position.Y < _lowestY)
        {
            _splash.PlayIfNotNull(Transform);
            Rescue();
        }
        else if (health.CurrentPoints <= 0)
        {
            health.CurrentPoints = health.MaxPoints;
            Rescue();
        }
        else if (health.HealthPercent < 1 && Time.Delta > 0)
        {
            health.Heal(_healPerSecond * Time.Delta);
        }
    }

    private void Rescue()
    {
        Transform.Position = _safePlaces.MinBy(place => Vector3.DistanceSquared(place, Transform.Position));
        body.Velocity = Vector3.Zero;
        _rescued.PlayIfNotNull(Transform);
    }
}
