namespace Vesk.Core.Pooling;

/// <summary>
/// The scene's typed pools: those listed, those placed under it, and one for any other type asked for.
/// </summary>
public sealed class PoolHub : SmartScript, ILazy
{
    [Authored] internal List<PoolType> _poolTypes = [];

    private readonly Dictionary<PoolType, Pool> _pools = [];
    private Pool[]? _manualSetupPools;

    /// <summary>Null only when the pool is empty and may not grow.</summary>
    public SceneObject? Spawn(PoolType type, Vector3 position)
    {
        SetUp();
        if (!_pools.ContainsKey(type))
        {
            _poolTypes.Add(type);
            CreatePool(type);
        }

        return _pools[type].Spawn(position);
    }

    public void CreatePool(PoolType type)
    {
        SetUp();
        if (_pools.ContainsKey(type)) return;

        var pool = Object.Add(new Pool { _poolType = type });
        pool.Init(type);
        _pools.Add(type, pool);
    }

    protected override void OnStart() => SetUp();

    // Also run by a spawn that comes before the hub's start, whose pool would else be taken for a placed one.
    private void SetUp()
    {
        if (_manualSetupPools is not null) return;

        _manualSetupPools = ChildrenGets<Pool>();
        foreach (var type in _poolTypes) CreatePool(type);
        foreach (var pool in _manualSetupPools)
        {
            pool.Init();
            _pools.Add(pool.Type, pool);
        }
    }
}
