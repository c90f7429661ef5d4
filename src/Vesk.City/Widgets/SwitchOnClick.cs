using Vesk.Components.Buttons;

namespace Vesk.City.Widgets;

/// <summary>Flips each of its targets between on and off at a click.</summary>
public sealed class SwitchOnClick : KButtonListener
{
    [Authored] internal List<SceneObject> _targets = [];

    protected override void OnClick()
    {
        foreach (var target in _targets) target.SwitchActivity();
    }
}
