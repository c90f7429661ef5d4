namespace Vesk.Components.Collectables;

/// <summary>Something that a <see cref="CollectablesPicker"/> takes, once.</summary>
public interface ICollectable
{
    bool IsPicked { get; }

    void Pick(SceneObject owner);
}
