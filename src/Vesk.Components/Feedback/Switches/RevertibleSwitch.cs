namespace Vesk.Components.Feedback.Switches;

/// <summary>An action that turns components of one class on or off and may turn them back later.</summary>
public abstract class RevertibleSwitch<T> : FeedbackBase where T : Component
{
    [Authored] internal T[] targets = [];
    [Authored] internal bool active;

    /// <summary>A range of real seconds.</summary>
    [Authored] internal Vector2 delay;

    [Authored] internal bool isRevertBack;

    /// <summary>A range of real seconds; zero reverts at once.</summary>
    [Authored] internal Vector2 rollBackDelay;

    public sealed override void Play() => GameplaySugar.AfterCall(delay.RandomFloat(), Switch);

    protected abstract void Set(T target, bool on);

    private void Switch()
    {
        SetAll(active);
        if (isRevertBack) GameplaySugar.AfterCall(rollBackDelay.RandomFloat(), () => SetAll(!active));
    }

    private void SetAll(bool on)
    {
        foreach (var target in targets)
        {
            if (target.Exists()) Set(target, on);
        }
    }
}
