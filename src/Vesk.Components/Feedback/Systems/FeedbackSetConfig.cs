using Vesk.Components.Upgrades;

namespace Vesk.Components.Feedback.Systems;

/// <summary>Sets a configuration value, or adds to it.</summary>
public sealed class FeedbackSetConfig : FeedbackBaseAfterDelay
{
    public enum SetOrModify { Set, Modify }

    [Authored] internal UpgradeData _config = null!;
    [Authored] internal SetOrModify _type;
    [Authored] internal int _to;

    protected override void AfterDelay() =>
        _config.ConfigValueInt = _type == SetOrModify.Set ? _to : _config.ConfigValueInt + _to;
}
