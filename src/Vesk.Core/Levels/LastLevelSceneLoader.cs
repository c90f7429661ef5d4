namespace Vesk.Core.Levels;

/// <summary>Goes straight on to the level scene that was played last.</summary>
public sealed class LastLevelSceneLoader : Component
{
    protected override void OnStart() =>
        CommonGameplayFacade._sceneLoader.LoadLevel(CommonGameplayFacade._db.LastSceneNumber.Value);
}
