/*
 * Compares an upgrade's current value with an authored number and, when the comparison holds,
 * gives all targets the same authored state; without an upgrade it does nothing.
 */
namespace Vesk.Components.Upgrades;

/// <summary>Switches objects in every frame in which a value meets a condition; it never switches them back.</summary>
public sealed class SetActiveOnUpgradableData : SmartScript
{
    [Authored] internal UpgradeData? _number;
    [Authored] internal Condition _condition;
    [Authored] internal float _comparisionNumber;
    /// <summary>
    /// False unless authored, so by default a met condition switches the targets off.
    /// </summary>
    [Authored] internal bool _to;
    [Authored] internal SceneObject[] _targets = [];

    public enum Condition
    {
        MoreOrEqual,
        LessOrEqual,
        Equal,
    }

    protected override void OnFrame()
    {
        if (_number is not null && Holds(_number.CurrentValue)) _targets.SetAll(_to);
    }

    /// <summary>
    /// A value of 3 against 3 meets all three conditions.
    /// </summary>
    private bool Holds(float value) => _condition switch
    {
        Condition.MoreOrEqual => value >= _comparisionNumber,
        Condition.LessOrEqual => value <= _comparisionNumber,
        Condition.Equal => value.Almost(_comparisionNumber),
        _ => throw new ArgumentOutOfRangeException(nameof(_condition)),
    };
}
