using Vesk.Engine.Physics;

namespace Vesk.Components.Collectables;

/// <summary>Takes the collectables whose triggers it touches.</summary>
public sealed class CollectablesPicker : Component, ITriggerListener
{
    /// <summary>Raised with the picker's own object.</summary>
    public event Action<SceneObject>? Picked;

    public void OnTriggerBegin(Collider other)
    {
        if (other.Get<ICollectable>() is not { IsPicked: false } collectable) return;

        collectable.Pick(Object);
        Picked?.Invoke(Object);
    }
}
