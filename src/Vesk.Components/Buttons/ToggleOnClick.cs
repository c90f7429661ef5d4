namespace Vesk.Components.Buttons;

/// <summary>Flips objects between on and off on a click.</summary>
public sealed class ToggleOnClick : KButtonListener
{
    [Authored] internal SceneObject[] _targets = [];

    protected override void OnClick()
    {
        foreach (var target in _targets) target.SwitchActivity();
    }
}
