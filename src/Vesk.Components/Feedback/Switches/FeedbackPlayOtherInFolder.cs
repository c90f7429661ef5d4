using Vesk.Components.Upgrades;

namespace Vesk.Components.Feedback.Switches;

/// <summary>Plays the first running player of a folder, among those that were active when this woke.</summary>
public sealed class FeedbackPlayOtherInFolder : FeedbackBaseAfterDelay
{
    [Authored] internal Transform _fbFolder = null!;
    [Authored] internal bool _hasConfig;
    [Authored] internal UpgradeData? _data;
    [Authored] internal bool _stateToCheck;

    private FeedbackPlayer[] _fbs = [];

    protected override void OnWake() => _fbs = _fbFolder.ChildrenGets<FeedbackPlayer>();

    protected override void AfterDelay()
    {
        if (_hasConfig && Required(_data).ConfigValueBool != _stateToCheck) return;

        Array.Find(_fbs, static player => player.Exists() && player.Object.IsActive && player.Enabled)?.Play(Transform);
    }
}
