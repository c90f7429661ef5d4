namespace Vesk.Components.Activators;

/// <summary>Invokes an event some time after it starts.</summary>
public sealed class DoActionOnStart : Component
{
    [Authored] public BoundEvent? action;

    /// <summary>A range of scaled seconds.</summary>
    [Authored] public Vector2 delay;

    protected override void OnStart() => this.StartRoutine(InvokeLater());

    private IEnumerable<Wait> InvokeLater()
    {
        yield return GameplaySugar.Seconds(delay);
        action?.Invoke();
    }
}
