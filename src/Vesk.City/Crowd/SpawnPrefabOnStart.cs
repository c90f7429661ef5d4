/*
 * Spawns a random template as its child, from OnWake or, when it waits for the player, from the
 * slow update that OnEnable registers. Spawn ends by disabling the component, which also takes it
 * off the update list.
 */
using Vesk.City.Driving;
using Vesk.Core.Pooling;

namespace Vesk.City.Crowd;

/// <summary>Puts one of its templates under itself, once: as it wakes, or when the player first comes near.</summary>
public sealed class SpawnPrefabOnStart : SmartScript, ISlowUpdate
{
    [Authored] internal bool _isPoolable;
    [Authored] internal SceneObject[] _prefabs = [];
    [Authored] internal bool _onlyIfPlayerNear;
    [Authored] internal float _distanceToPlayer;

    public event Action<SceneObject>? Spawned;

    public void OnSlowUpdate(float DT)
    {
        if (Transform.DistanceTo(CommonGameplayFacade._playerSyncTransform.trs) < _distanceToPlayer) Spawn();
    }

    protected override void OnWake()
    {
        if (!_onlyIfPlayerNear) Spawn();
    }

    protected override void OnEnable()
    {
        if (_onlyIfPlayerNear) UpdateManager.Register(this);
    }

    protected override void OnDisable() => UpdateManager.Unregister(this);

    private void Spawn()
    {
        var template = _prefabs.GetRandomElement();
        var instance = _isPoolable
            ? SmartPool.Create(template, Transform.Position, Transform.Rotation, Transform)
            : template.Copy(Transform.Position, Transform.Rotation, Transform);
        instance.Transform.LocalPosition = Vector3.Zero;
        // For a spawn in OnWake, this reaches only those who subscribed before the object woke.
        Spawned?.Invoke(instance);
        // Ends the distance checks through OnDisable. Enabling a waiting spawner again registers
        // it anew, and it can spawn once more.
        Enabled = false;
    }
}
