using Vesk.Core.Events;

namespace Vesk.City.Cargo;

/// <summary>The player's hands: they hold one box or none.</summary>
public sealed class ZirCharacterCarryAbility : SmartScript
{
    /// <summary>Shown while a box is carried.</summary>
    [Authored] internal SceneObject _boxesFolder = null!;

    public Box? CurrentBox { get; private set; }

    public void StartCarryBox(Box box) => Hold(box);

    public void StopCarryBox() => Hold(null);

    private void Hold(Box? box)
    {
        CurrentBox = box;
        _boxesFolder.Active = box is not null;
        var factor = box?.movementSpeedFactor ?? 1;
        CommonGameplayFacade._stateMachine.Push(new PlayerMovementSpeedFactorChanged { factor = factor });
    }
}

/// <summary>The locator's entry for <see cref="ZirCharacterCarryAbility"/>.</summary>
public static class ZirCharacterCarryAbilityEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref ZirCharacterCarryAbility _characterCarryAbility =>
            ref CommonGameplayFacade.Entry<ZirCharacterCarryAbility>();
    }
}
