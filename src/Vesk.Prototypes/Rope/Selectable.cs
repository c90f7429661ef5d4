using Vesk.Components.Feedback;

namespace Vesk.Prototypes.Rope;

/// <summary>What the <see cref="RaySelector"/> can pick. It belongs on the object of the collider.</summary>
public sealed class Selectable : SmartScript
{
    /// <summary>Positive while it is selected, so that a scene can show it.</summary>
    [Authored] internal FeedbackSwitchPlayer? _feedbackSwitch;

    private bool _isSelected;

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            _isSelected = value;
            _feedbackSwitch?.PlayDependOnBool(value);
        }
    }

    protected override void OnStart() => IsSelected = false;
}
