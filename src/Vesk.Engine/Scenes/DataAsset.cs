namespace Vesk.Engine.Scenes;

/// <summary>Authored data that belongs to no scene and is shared, never copied, by all who refer to it.</summary>
public abstract class DataAsset : Entity
{
    public string Name
    {
        get => field ?? GetType().Name;
        set;
    }

    public override string ToString() => Name;
}
