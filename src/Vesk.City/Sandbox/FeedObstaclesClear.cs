/*
 * Deletes the stored save of the scene with the authored index, which need not be the current
 * scene; obstacles already standing stay.
 */
using Vesk.Components.Feedback;

namespace Vesk.City.Sandbox;

/// <summary>Deletes a scene's saved obstacles.</summary>
public sealed class FeedObstaclesClear : FeedbackBaseAfterDelay
{
    [Authored] public int sceneIndex;

    protected override void AfterDelay()
    {
        GameLog.Info("FeedObstaclesClear.AfterDelay");
        LevelObstaclesSaveLoad.Clear(sceneIndex);
    }
}
