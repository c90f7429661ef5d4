namespace Vesk.Engine.Scenes;

/// <summary>The loaded scenes: loading, unloading and searching them. Requests are served between frames.</summary>
public static class Stage
{
    private static readonly List<Scene> Scenes = [];
    private static readonly Queue<SceneOperation> Operations = [];
    private static Scene? building;

    public static IReadOnlyList<SceneDefinition> Catalog { get; private set; } = [];

    public static IReadOnlyList<Scene> Loaded => Scenes;

    /// <summary>The newest scene, which is where new root objects go.</summary>
    public static Scene Current => building ?? (Scenes.Count > 0 ? Scenes[^1] : Kept);

    /// <summary>Holds the objects that outlive loads.</summary>
    public static Scene Kept { get; private set; } = null!;

    /// <summary>Raised when a scene's components are awake and enabled, before they start.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Raised when all of a scene is destroyed, before its successor is built.</summary>
    public static event Action<Scene>? SceneUnloaded;

    /// <summary>A scene's build index, or -1.</summary>
    public static int IndexOf(string name) => Catalog.ToList().FindIndex(scene => scene.Name == name);

    /// <summary>Replaces the loaded scenes before the next frame. An unknown scene is logged.</summary>
    public static void Load(string name)
    {
        if (IndexOf(name) is >= 0 and var index) Load(index);
        else GameLog.Error($"There is no scene named \"{name}\".");
    }

    /// <inheritdoc cref="Load(string)"/>
    public static void Load(int buildIndex) => Request(_ => Replacing(buildIndex));

    /// <summary>Builds a scene beside the loaded ones over the next frames.</summary>
    public static SceneOperation LoadAdditive(int buildIndex) => Request(operation => Adding(buildIndex, operation));

    public static SceneOperation Unload(Scene scene) => Request(_ => Removing(scene));

    /// <summary>The first such component on an active object, in the scene being built as well.</summary>
    public static T? First<T>(bool inactiveToo = false) where T : class =>
        Search(inactiveToo, static (root, inactiveToo) => root.FirstInChildren<T>(inactiveToo), inactiveToo);

    public static T[] All<T>(bool inactiveToo = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Scenes.Append(building).Append(Kept).SelectMany(scene => scene?.Roots ?? []))
        {
            if (inactiveToo || root.Active) root.CollectInChildren(found, inactiveToo);
        }

        return [.. found];
    }

    public static SceneObject? Named(string name, bool inactiveToo = false) =>
        Search(inactiveToo, static (root, ask) => root.Named(ask.name, ask.inactiveToo), (name, inactiveToo));

    internal static void Reset(IReadOnlyList<SceneDefinition> catalog)
    {
        Catalog = catalog;
        Kept = new Scene("Kept across loads", -1) { IsRunning = true };
        SceneLoaded = SceneUnloaded = null;
        Scenes.Clear();
        Operations.Clear();
    }

    /// <summary>Gives each waiting request one step, in the order in which they were made.</summary>
    /// <summary>Whether a scene is being loaded or unloaded.</summary>
    internal static bool IsBusy => Operations.Count > 0;

    internal static void Advance()
    {
        for (var waiting = Operations.Count; waiting > 0; waiting--)
        {
            var operation = Operations.Dequeue();
            operation.Advance();
            if (!operation.IsDone) Operations.Enqueue(operation);
        }
    }

    internal static void UnloadAll()
    {
        while (Scenes.Count > 0) Remove(Scenes[^1]);
    }

    internal static void Remove(Scene scene)
    {
        scene.IsUnloading = true;

        // What a dying object creates lands in the same scene and goes with it.
        while (scene.Roots.Count > 0) Lifecycle.Destroy([.. scene.Roots]);
        scene.IsRunning = false;
        Scenes.Remove(scene);
        GameLog.Guard(() => SceneUnloaded?.Invoke(scene));
    }

    private static SceneOperation Request(Func<SceneOperation, IEnumerable<float>> work)
    {
        var operation = new SceneOperation(work);
        Operations.Enqueue(operation);
        return operation;
    }

    private static IEnumerable<float> Replacing(int buildIndex)
    {
        if (!IsKnown(buildIndex)) yield break;

        UnloadAll();
        Activate(Build(buildIndex));
    }

    private static IEnumerable<float> Adding(int buildIndex, SceneOperation operation)
    {
        if (!IsKnown(buildIndex)) yield break;

        // Building stalls a frame, so let the loading screen be seen first.
        yield return 0;
        var scene = Build(buildIndex);
        do yield return SceneOperation.Built;
        while (!operation.MayActivate);
        Activate(scene);
    }

    private static IEnumerable<float> Removing(Scene scene)
    {
        Remove(scene);
        yield break;
    }

    private static bool IsKnown(int buildIndex)
    {
        var known = buildIndex >= 0 && buildIndex < Catalog.Count;
        if (!known) GameLog.Error($"There is no scene with build index {buildIndex}.");
        return known;
    }

    private static Scene Build(int buildIndex)
    {
        var scene = building = new Scene(Catalog[buildIndex].Name, buildIndex);
        GameLog.Guard(() => Catalog[buildIndex].Build(scene));
        Authoring.Finish(scene);
        building = null;
        return scene;
    }

    private static void Activate(Scene scene)
    {
        Scenes.Add(scene);
        scene.IsRunning = true;
        Lifecycle.Refresh([.. scene.Roots]);
        GameLog.Guard(() => SceneLoaded?.Invoke(scene));
    }

    private static T? Search<T, TAsk>(bool inactiveToo, Func<SceneObject, TAsk, T?> search, TAsk ask) where T : class
    {
        // Newest first: while the loader is still there, the scene that it brought is the one meant.
        for (var index = building is null ? Scenes.Count - 1 : Scenes.Count; index >= -1; index--)
        {
            var roots = (index < 0 ? Kept : index < Scenes.Count ? Scenes[index] : building!).Roots;
            for (var i = 0; i < roots.Count; i++)
            {
                if ((inactiveToo || roots[i].Active) && search(roots[i], ask) is { } found) return found;
            }
        }

        return null;
    }
}
