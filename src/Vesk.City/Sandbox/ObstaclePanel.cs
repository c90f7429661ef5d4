using Vesk.City.Obstacles;

namespace Vesk.City.Sandbox;

/// <summary>The catalogue on the screen, which marks the kind that is being previewed.</summary>
public sealed class ObstaclePanel : SmartScript
{
    [Authored] public SandboxObstacleData[] obstacles = [];

    /// <summary>One for each kind, in the same order.</summary>
    [Authored] internal SceneObject[] _marks = [];

    protected override void OnFrame()
    {
        var chosen = CommonGameplayFacade._sandboxSpawner.Preview?.data;
        for (var i = 0; i < _marks.Length; i++) _marks[i].Active = obstacles[i] == chosen;
    }
}
