/*
 * Hands the player's money value to the base class to track, and gives both text hooks one
 * whole-number format, such as 12$ for 12.3.
 */
namespace Vesk.Components.Labels;

/// <summary>Shows the player's money.</summary>
public sealed class MoneyLabel : TrackableValueUI<float>
{
    [Authored] internal bool _useDollarPostfix = true;

    protected override TrackableValue<float> FindTrackable() => CommonGameplayFacade._db.Money;

    protected override string ValueToText(float value) => FloatToText(value);

    protected override string FloatToText(float x) => _useDollarPostfix ? $"{x.Round()}$" : $"{x.Round()}";
}
