/*
 * Init fills a queue with inactive copies, and Spawn takes the one at the front, puts it straight
 * back at the end and switches it on. The queue therefore never shrinks through spawning, and
 * nothing has to be returned by callers.
 */
using Vesk.Engine.Physics;

namespace Vesk.Components.Spawning;

/// <summary>A fixed ring of copies that are handed out in turn, whether or not they are still in use.</summary>
public sealed class ObjectPool : Component, ISpawner
{
    [Authored] internal SceneObject? _prefab;
    [Authored] internal int _size;

    private readonly Queue<SceneObject> _reservedObjects = [];

    /// <summary>Destroys any earlier ring.</summary>
    public void Init(SceneObject prefab, int size)
    {
        (_prefab, _size) = (prefab, size);
        while (_reservedObjects.TryDequeue(out var old)) old.Destroy();

        for (var i = 0; i < size; i++)
        {
            _reservedObjects.Enqueue(
                prefab.Copy(prefab.Transform.Position, prefab.Transform.Rotation, Transform, active: false));
        }
    }

    public SceneObject Spawn()
    {
        if (!_reservedObjects.TryDequeue(out var oldest))
        {
            throw new InvalidOperationException("Object pool isn't initialized!");
        }

        // With three copies, the fourth call hands out the first one again. It keeps the pose it
        // had, so placing it is up to the caller.
        _reservedObjects.Enqueue(oldest);
        oldest.On();
        // Clears the motion left over from the copy's previous use.
        if (oldest.Get<Body>() is { } body) (body.Velocity, body.AngularVelocity) = (default, default);
        return oldest;
    }

    protected override void OnWake()
    {
        // Skipped if Init has already filled the ring from code.
        if (_prefab is not null && _reservedObjects.Count == 0) Init(_prefab, _size);
    }
}
