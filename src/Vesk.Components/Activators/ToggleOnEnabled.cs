namespace Vesk.Components.Activators;

/// <summary>Flips its targets each time it is enabled.</summary>
public sealed class ToggleOnEnabled : ActivitySwitch
{
    /// <summary>A range of real seconds.</summary>
    [Authored] internal Vector2 _delay;

    protected override void OnEnable() => ToggleAfter(_delay);
}
