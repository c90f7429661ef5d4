using Vesk.Components.Bodies;
using Vesk.Components.Damage;
using Vesk.Core.Pooling;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;

namespace Vesk.City.Crowd;

/// <summary>A person whom the player's cars hurt, and who dies as a ragdoll thrown by the last hit.</summary>
public sealed class CharacterRagdollReactionOnHit : SmartScript, ICollisionListener
{
    private const float DamagePerImpulse = 0.25f;
    private const float ThrowPerDamage = 250;
    private const float HardestThrow = 500;

    /// <summary>Further from the camera than this, nobody would see a ragdoll.</summary>
    private const float Sight = 100;

    private static int CarLayer = -1;

    [Authored] internal RagdollOperations _ragdollPrefab = null!;
    [Authored] internal Renderer[] _renderers = [];
    [Authored] internal bool _ragdollIfHitByCar = true;
    [Authored] internal bool _ragdollIfHealthDie = true;

    /// <summary>Seconds until the dead one goes back to the pool; 0 or less keeps it.</summary>
    [Authored] internal float _destroyAfterHitDelay = -1;

    /// <summary>Newton seconds that a car's hit must exceed to hurt at all.</summary>
    [Authored] internal float _minImpactToDie = 10;

    public bool isDead;

    private Health _health = null!;

    public void OnCollisionBegin(in Collision collision)
    {
        if (CarLayer < 0) CarLayer = LayerNames.Find("PlayerCars");

        var impact = collision.Impulse.Length();
        if (!_ragdollIfHitByCar || impact <= _minImpactToDie || collision.Object.Layer != CarLayer) return;

        _health.ApplyDamage(collision.Object, collision.Point, collision.Impulse.Normalized, impact * DamagePerImpulse);
    }

    // Once, not at every enable: the pool turns people over all the time, and subscribing allocates.
    protected override void OnWake()
    {
        _health = Get<Health>();
        _health.Died += OnDied;
    }

    protected override void OnEnable() => SetDead(false);

    [StartUp(StartUpMoment.Registration)]
    private static void Forget() => CarLayer = -1;

    private void OnDied()
    {
        if (!IsLive || !_ragdollIfHealthDie || isDead) return;

        SetDead(true);
        if (Transform.DistanceTo(CommonGameplayFacade._mainCameraTrs) <= Sight)
        {
            var strength = MathF.Min(_health.LastHitDamage * ThrowPerDamage, HardestThrow);
            SmartPool.Create(_ragdollPrefab, Transform.Position, Transform.Rotation)
                .AddForceAtPosition(_health.LastHitPos, _health.LastHitDir.Normalized * strength);
        }

        if (_destroyAfterHitDelay > 0) SmartPool.Return(Object, _destroyAfterHitDelay);
    }

    private void SetDead(bool dead)
    {
        isDead = dead;
        Get<Collider>().Enabled = !dead;
        Get<Body>().IsKinematic = dead;
        Get<ZirMoveTowards>(canBeNull: true)?.Enabled = !dead;
        foreach (var renderer in _renderers) renderer.Enabled = !dead;
    }
}
