using Vesk.Components.Buttons;
using Vesk.Components.Feedback;

namespace Vesk.City.Widgets;

/// <summary>
/// One choice among several. Its <see cref="RadioButtonsPanel"/> hears the click and does the choosing.
/// </summary>
public sealed class RadioButton : KButtonListener
{
    [Authored] internal FeedbackSwitchPlayer? _fbSelectDeselect;

    /// <summary>On while this is the choice.</summary>
    [Authored] internal SceneObject[] _toSwitch = [];

    public void Select()
    {
        GameLog.Info($"Selecting {Object.Name}");
        Show(true);
    }

    public void Deselect() => Show(false);

    protected override void OnClick()
    {
    }

    private void Show(bool isSelected)
    {
        _fbSelectDeselect?.PlayDependOnBool(isSelected);
        _toSwitch.SetAll(isSelected);
    }
}
