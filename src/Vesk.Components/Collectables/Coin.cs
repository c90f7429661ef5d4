namespace Vesk.Components.Collectables;

/// <summary>Adds to the player's money.</summary>
public sealed class Coin : Collectable
{
    [Authored] internal int _cost = 1;

    /// <summary>Switched on when the coin is taken.</summary>
    [Authored] internal SceneObject? _pickEffect;

    protected override void OnPick(SceneObject owner)
    {
        CommonGameplayFacade._db.Money.Value += _cost;
        _pickEffect.On();
    }
}
