namespace Vesk.DevTools.Authoring;

/// <summary>Templates to dress a level with, and how far from the chosen point they go.</summary>
public sealed class PrefabPlacer : Component
{
    [Authored] internal SceneObject[] _prefabs = [];
    [Authored] internal Vector3 _offset;

    public SceneObject[] Prefabs => _prefabs;

    public Vector3 Offset => _offset;
}
