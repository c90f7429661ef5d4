namespace Vesk.City.Widgets;

/// <summary>Hides its first child at each enable, and shows it a while later.</summary>
public sealed class OnChildAfter : SmartScript
{
    /// <summary>A range of scaled seconds.</summary>
    [Authored] internal Vector2 _delay;

    protected override void OnEnable() => OnLater(Transform.Children[0]).Forget();

    private async Task OnLater(Transform child)
    {
        child.Off();
        await GameplaySugar.Seconds(_delay).For(child);
        child.On();
    }
}
