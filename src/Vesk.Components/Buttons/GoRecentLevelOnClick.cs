namespace Vesk.Components.Buttons;

/// <summary>Loads the level that was played last.</summary>
public sealed class GoRecentLevelOnClick : KButtonListener
{
    protected override void OnClick() =>
        CommonGameplayFacade._sceneLoader.LoadLevel(CommonGameplayFacade._db.LastSceneNumber.Value);
}
