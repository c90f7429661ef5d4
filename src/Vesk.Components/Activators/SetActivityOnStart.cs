namespace Vesk.Components.Activators;

/// <summary>Sets its targets on or off when it starts.</summary>
public sealed class SetActivityOnStart : ActivitySetter
{
    protected override void OnStart() => ToggleAfter(_delay);
}
