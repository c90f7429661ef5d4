namespace Vesk.Components.Activators;

/// <summary>Sets its targets on or off each time it is enabled.</summary>
public sealed class SetActivityOnEnabled : ActivitySetter
{
    protected override void OnEnable() => ToggleAfter(_delay);
}
