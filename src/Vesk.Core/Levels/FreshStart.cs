using Vesk.Engine.Storage;

namespace Vesk.Core.Levels;

/// <summary>Throws the save away and loads the scene again.</summary>
public static class FreshStart
{
    public static void Begin(int? passedLevels = null)
    {
        var loader = CommonGameplayFacade._sceneLoader;
        Wipe();

        // A level saves its money as it leaves, which would bring the old save back.
        Stage.SceneUnloaded += WipeOnce;
        loader.ReloadCurrentScene();

        void WipeOnce(Scene scene)
        {
            Stage.SceneUnloaded -= WipeOnce;
            Wipe();
        }

        void Wipe()
        {
            Prefs.DeleteAll();
            if (passedLevels is { } passed) Prefs.Set(GameProgressionDatabase.PassedLevelsKey, passed);
        }
    }
}
