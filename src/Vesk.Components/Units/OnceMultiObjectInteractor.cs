namespace Vesk.Components.Units;

/// <summary>Reacts once, to the first object of any kind that touches it and that it agrees to.</summary>
public abstract class OnceMultiObjectInteractor : OnceObjectInteractorBase
{
    protected abstract bool CanInteract(SceneObject other);

    protected abstract void OnInteract(SceneObject other);

    protected sealed override void CheckInteraction(SceneObject other)
    {
        if (isObjectInside || !CanInteract(other)) return;

        isObjectInside = true;
        OnInteract(other);
    }
}
