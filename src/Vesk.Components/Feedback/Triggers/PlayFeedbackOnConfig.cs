using Vesk.Components.Upgrades;

namespace Vesk.Components.Feedback.Triggers;

/// <summary>Plays as soon as a configuration switch has the wanted state, then disables itself.</summary>
public sealed class PlayFeedbackOnConfig : FeedbackTrigger
{
    [Authored] internal UpgradeData _config = null!;
    [Authored] internal bool _stateToPlay;

    protected override void OnFrame()
    {
        if (_config.ConfigValueBool != _stateToPlay) return;

        PlayFeedback();
        Enabled = false;
    }
}
