namespace Vesk.Components.Spawning;

/// <summary>Brings an object into the scene when asked.</summary>
public interface ISpawner
{
    SceneObject Spawn();
}
