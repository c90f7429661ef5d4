using Vesk.Components.Widgets;

namespace Vesk.Prototypes.FruitMerge;

/// <summary>Shows which fruit comes after the one in the spawn spot.</summary>
public sealed class NextBallPreview : GameStateMachineUser
{
    [Authored] internal ArraySwitcherBase _spriteSwitcher = null!;

    protected override void OnBallSpawnInInput() =>
        _spriteSwitcher.SetIndex(CommonGameplayFacade._ballsSpawnHub.NextBallLevel - 1);
}
