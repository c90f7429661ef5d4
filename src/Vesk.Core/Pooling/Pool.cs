namespace Vesk.Core.Pooling;

/// <summary>Members of one <see cref="PoolType"/>, made in advance and handed out oldest first.</summary>
public sealed class Pool : SmartScript
{
    [Authored] internal PoolType _poolType = null!;

    /// <summary>Where members are made; the pool's own transform when unset.</summary>
    [Authored] internal Transform? _spawnFolder;

    [Authored] internal string _info = "";

    private readonly Queue<PoolMember> _instances = [];

    public PoolType Type => _poolType;

    /// <summary>The type's starting size, however much the pool has grown.</summary>
    public int AllCount => _poolType.size;

    public int ActiveCount => _instances.Count(member => member.Object.Active);

    public void Init(PoolType? type = null)
    {
        _spawnFolder ??= Transform;
        _poolType = type ?? _poolType;
        Fill();
    }

    /// <summary>Adds that many free members; 0 means the type's size.</summary>
    public void Fill(int count = 0)
    {
        var prefab = _poolType.prefab ?? throw new InvalidOperationException("Pool prefab is null! Set it pls.");
        for (var left = count == 0 ? _poolType.size : count; left > 0; left--)
        {
            var member = prefab.Object.Copy(Transform.Position, Quaternion.Identity, _spawnFolder).First<PoolMember>()!;
            member.Object.Active = false;
            member.Init(_poolType);
            _instances.Enqueue(member);
        }
    }

    /// <summary>Null only when the pool is empty and may not grow.</summary>
    public SceneObject? Spawn(Vector3 position)
    {
        if (_instances.Count == 0 && _poolType.sizeUp > 0) Fill(_poolType.sizeUp);
        if (!_instances.TryDequeue(out var member))
        {
            Log("Pool do not have enough size (warning)");
            return null;
        }

        member.Transform.Position = position;
        member.Object.Active = true;
        member.OnSpawn();
        if (_poolType.lifetime > 0) GameplaySugar.AfterCall(_poolType.lifetime, () => TakeBack(member));
        return member.Object;
    }

    protected override void OnValidate() => _spawnFolder ??= Transform;

    private void TakeBack(PoolMember member)
    {
        if (!member.Exists()) return;

        member.OnDispose();
        member.Object.Active = false;
        _instances.Enqueue(member);
    }
}
