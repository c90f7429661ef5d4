namespace Vesk.Components.Activators;

/// <summary>A switch that sets its targets to one state.</summary>
public abstract class ActivitySetter : ActivitySwitch
{
    /// <summary>A range of real seconds.</summary>
    [Authored] internal Vector2 _delay;

    [Authored] internal bool _isActive;

    private protected override bool Next(bool present) => _isActive;
}
