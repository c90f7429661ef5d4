using Vesk.Components.Feedback;

namespace Vesk.City.LevelMap;

/// <summary>Loads a scene at once, without the scene loader's announcement and wait.</summary>
public sealed class FeedLoadScene : FeedbackBaseAfterDelay
{
    [Authored] internal bool _useSceneName;
    [Authored] internal string _sceneName = "";
    [Authored] internal int _sceneIndex;

    protected override void AfterDelay()
    {
        if (_useSceneName) Stage.Load(_sceneName);
        else Stage.Load(_sceneIndex);
    }
}
