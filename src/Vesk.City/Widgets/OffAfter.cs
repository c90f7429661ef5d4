namespace Vesk.City.Widgets;

/// <summary>Switches its object off a while after each enable. A wait, once begun, is never called off.</summary>
public sealed class OffAfter : SmartScript
{
    /// <summary>Seconds of scaled time.</summary>
    [Authored] internal float _delay;

    protected override void OnEnable() => OffLater().Forget();

    private async Task OffLater()
    {
        await GameplaySugar.Seconds(_delay).For(this);
        Object.Off();
    }
}
