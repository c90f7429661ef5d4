namespace Vesk.Components.Feedback;

/// <summary>An action that waits a delay of its own before it acts.</summary>
public abstract class FeedbackBaseAfterDelay : FeedbackBase
{
    /// <summary>A range of real seconds, drawn once for all plays.</summary>
    [Authored] internal Vector2 _delay;

    private float _calculatedDelay = -1;

    public sealed override float CalculatedDelay =>
        _calculatedDelay < 0 ? _calculatedDelay = _delay.RandomFloat() : _calculatedDelay;

    public sealed override void Play()
    {
        if (CalculatedDelay > 0) ActLater().Forget();
        else AfterDelay();
    }

    protected abstract void AfterDelay();

    private async Task ActLater()
    {
        await Wait.UnscaledSeconds(CalculatedDelay).For(this);
        AfterDelay();
    }
}
