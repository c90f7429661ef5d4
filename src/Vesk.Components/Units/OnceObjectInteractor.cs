namespace Vesk.Components.Units;

/// <summary>Reacts once, to the first object with a <typeparamref name="T"/> that touches it.</summary>
public abstract class OnceObjectInteractor<T> : OnceObjectInteractorBase where T : Component
{
    protected virtual bool CanInteract(SceneObject other) => true;

    protected abstract void OnInteract(T other);

    protected sealed override void CheckInteraction(SceneObject other)
    {
        if (isObjectInside || other.Get<T>() is not { } found || !CanInteract(other)) return;

        isObjectInside = true;
        OnInteract(found);
    }
}
