namespace Vesk.Prototypes.Generators;

/// <summary>Makes a child from one of its templates whenever it is asked.</summary>
public sealed class PrefabSpawner : Component
{
    [Authored] internal SceneObject[] _prefabs = [];

    public SceneObject Spawn() => _prefabs.GetRandomElement().Copy(Transform.Position, Quaternion.Identity, Transform);
}
