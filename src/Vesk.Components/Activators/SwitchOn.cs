namespace Vesk.Components.Activators;

/// <summary>Switches objects on each time it is enabled.</summary>
public sealed class SwitchOn : SmartScript
{
    [Authored] internal SceneObject?[] _on = [];

    /// <summary>A range of real seconds.</summary>
    [Authored] internal Vector2 _delay;

    protected override void OnEnable() => GameplaySugar.AfterCall(_delay.RandomFloat(), () => _on.OnAll());
}
