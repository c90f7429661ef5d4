namespace Vesk.Components.Widgets;

/// <summary>Tells whoever opens its window how long to wait first.</summary>
public sealed class SetActivityDelay : Component
{
    [Authored] internal float _openDelay;

    /// <summary>Seconds.</summary>
    public float OpenDelay => _openDelay;
}
