using Vesk.Engine.UI;

namespace Vesk.Core.Launch;

/// <summary>Loads the main scene behind a progress bar, and then takes its own scene away.</summary>
public sealed class InitialLoadScreen : Component
{
    private const int MainScene = 1;

    /// <summary>The bar heads for at least this, so that it moves before there is any progress to show.</summary>
    private const float LeastTarget = 0.7f;

    [Authored] public Image progressFill = null!;

    /// <summary>The share of the way to its target that the bar would cover in a second.</summary>
    [Authored] public float progressFillLerp;

    /// <summary>Has no effect.</summary>
    [Authored] internal float _timeOfStart;

    private SceneOperation? mainSceneLoadOperation;

    /// <summary>A routine that begins the load only after the screen has been up for a moment.</summary>
    public IEnumerable<Wait> LoadAfterPause()
    {
        yield return Wait.Seconds(0.7f);
        BeginLoad();
    }

    protected override void OnStart() => BeginLoad();

    protected override void OnFrame()
    {
        var target = ((mainSceneLoadOperation?.Progress ?? 0) / SceneOperation.Built).LimitMin(LeastTarget);
        progressFill.Fill = Scalar.Blend(progressFill.Fill, target, Time.Delta * progressFillLerp);
        if (mainSceneLoadOperation is not { IsDone: true }) return;

        Stage.Unload(Object.Scene!);
        Object.Destroy();
    }

    private void BeginLoad() => mainSceneLoadOperation ??= Stage.LoadAdditive(MainScene);
}
