namespace Vesk.Engine.Scenes;

/// <summary>How to build a scene. Its place in <see cref="GameSetup.Scenes"/> is its build index.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

/// <summary>A set of object trees that load and unload together. Nothing in it runs until it is fully built.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name, int buildIndex) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }

    public int BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    public bool IsRunning { get; internal set; }

    /// <summary>From just before its objects are disabled for good, which tells that apart from play.</summary>
    public bool IsUnloading { get; internal set; }

    public SceneObject Root(string name, Vector3 at = default, Quaternion? rotation = null)
    {
        var root = new SceneObject(name, this);
        root.Transform.SetLocalPose(at, rotation ?? Quaternion.Identity);
        roots.Add(root);
        Lifecycle.Refresh(root);
        return root;
    }

    public override string ToString() => Name;

    internal void Adopt(SceneObject root) => roots.Add(root);

    internal void Forget(SceneObject root) => roots.Remove(root);

    internal int IndexOf(SceneObject root) => roots.IndexOf(root);
}
