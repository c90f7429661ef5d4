namespace Vesk.Core.Pooling;

/// <summary>Returns its object to the pool once the player has left it far behind.</summary>
public sealed class DespawnByDistancePool : Component
{
    /// <summary>Metres from the player, or from the camera while the player's object is switched off.</summary>
    [Authored] public float minDistBeforeDespawn = 150;

    private Transform trs = null!;
    private bool isInitialized;

    protected override void OnEnable()
    {
        if (!isInitialized) (trs, isInitialized) = (Transform, true);
        UpdateSystem.Register(this);
    }

    protected override void OnDisable() => UpdateSystem.Unregister(this);

    /// <summary>Checks all distances together, every 30th physics step.</summary>
    public sealed class UpdateSystem : UpdateSystem<DespawnByDistancePool>, ISlowFixedUpdate
    {
        public void OnSlowFixedUpdate(float DT)
        {
            if (Instances.count == 0) return;

            var player = CommonGameplayFacade._player;
            var viewer = player.Exists() && player.Object.IsActive
                ? player.transform
                : CommonGameplayFacade._mainCameraTrs;
            foreach (var instance in Instances)
            {
                if (instance.trs.DistanceTo(viewer) > instance.minDistBeforeDespawn) SmartPool.Return(instance);
            }
        }
    }
}
