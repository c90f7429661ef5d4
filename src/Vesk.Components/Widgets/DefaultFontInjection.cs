namespace Vesk.Components.Widgets;

/// <summary>Marks a label as wanting the default typeface, which is the only one there is.</summary>
public sealed class DefaultFontInjection : Component
{
    [Authored] internal bool _isOn = true;
}
