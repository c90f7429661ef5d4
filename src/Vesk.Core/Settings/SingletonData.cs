namespace Vesk.Core.Settings;

/// <summary>A settings asset of which there is one, loaded once under its class's name.</summary>
public abstract class SingletonData<T> : DataAsset where T : SingletonData<T>
{
    private static bool _isLoaded;

    /// <summary>Set by the first bootstrap; stays null when the game ships no such asset.</summary>
    public static T Instance { get; private set; } = null!;

    /// <summary>Whether only authoring tools use the asset.</summary>
    public virtual bool IsEditorResource => false;

    protected string PathToResourcesFolder => IsEditorResource ? "Assets/EditorResources" : "Assets/Resources";

    public static void HashInstance()
    {
        if (_isLoaded) return;

        _isLoaded = true;
        Instance = Assets.Load<T>(typeof(T).Name)!;
        Game.AtEnd(static () => (_isLoaded, Instance) = (false, null!));
    }
}
