namespace Vesk.Core.Scripting;

/// <summary>A component of which one is kept: the first in the scene, or a new one when there is none.</summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    private static readonly Lock SecurityLock = new();
    private static T? _cachedInstance;

    public static T Instance
    {
        get
        {
            lock (SecurityLock) return GetInstance();
        }
    }

    public static T InstanceNonLock => GetInstance();

    private static T GetInstance()
    {
        if (_cachedInstance.Exists()) return _cachedInstance;

        var placed = Stage.All<T>();
        foreach (var spare in placed.Skip(1)) spare.Destroy();

        return _cachedInstance =
            placed.FirstOrDefault() ?? SceneObject.Create($"[Singleton] {typeof(T).Name}").Add(new T());
    }
}
