namespace Vesk.Core.Scripting;

/// <summary>A component of which there is one, made on first use. It is not meant to be placed in a scene.</summary>
public abstract class ZirSingleton<T> : SmartScript where T : ZirSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance.Exists()) return _instance;

            _instance = Stage.First<T>();
            if (_instance is not null) WarnOfPlaced();
            else SceneObject.Create($"[ZirSingleton] {typeof(T).Name}").Add(_instance = new T());
            return _instance;
        }
    }

    public static T Inst => Instance;
    public static T Me => Instance;

    /// <summary>Makes the instance ahead of its first use.</summary>
    public static void OnRuntimeMethodLoad() => _ = Instance;

    protected override void OnValidate()
    {
        if (_instance != this) WarnOfPlaced();
    }

    private static void WarnOfPlaced()
    {
        const string advice = "exists in scene. Don`t need to create them before, they will be created automatically.";
        GameLog.Warning($"Instance of {typeof(T).Name} {advice}");
    }
}
