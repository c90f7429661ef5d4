namespace Vesk.Components.Spawning;

/// <summary>Spawns a copy of one of the children that it starts with, at random.</summary>
public sealed class CloneSpawner : Component, ISpawner
{
    private readonly List<SceneObject> _prefabs = [];

    public SceneObject Spawn() => _prefabs.GetRandomElement().Copy(Transform.Position, Quaternion.Identity, Transform);

    protected override void OnStart()
    {
        if (Transform.Children.IsEmpty) throw new InvalidOperationException("No children in spawner!");

        foreach (var child in Transform.Children) _prefabs.Add(child.Object);
    }
}
