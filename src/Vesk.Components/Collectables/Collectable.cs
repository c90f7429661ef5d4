using Vesk.Components.Damage;

namespace Vesk.Components.Collectables;

/// <summary>A pick-up that is taken once and then goes away.</summary>
public abstract class Collectable : Component, ICollectable
{
    /// <summary>Seconds that it stays after it is taken; below 0 it stays for good.</summary>
    [Authored] internal float _lifeTimeAfterPick = 1;

    public bool IsPicked { get; private set; }

    public void Pick(SceneObject owner)
    {
        if (IsPicked) throw new InvalidOperationException("Already picked!");

        IsPicked = true;
        if (_lifeTimeAfterPick >= 0) Object.KillSelf(_lifeTimeAfterPick);
        OnPick(owner);
    }

    protected abstract void OnPick(SceneObject owner);
}
