namespace Vesk.Components.Labels;

/// <summary>Shows what the level pays, as of the moment when the label is enabled.</summary>
public sealed class LevelRewardLabel : TrackableValueUI<float>
{
    [Authored] internal string _preText = "";

    protected override TrackableValue<float> FindTrackable() => new(CommonGameplayFacade._level!.Reward);

    protected override string ValueToText(float value) => FloatToText(value);

    protected override string FloatToText(float x) => $"{_preText}{x.Round()}";
}
