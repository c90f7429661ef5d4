/*
 * Scales two upgrades' current values by one multiplier and caches the joined text under
 * everything that it is made from.
 */
using Vesk.Components.Labels;

namespace Vesk.Components.Upgrades;

/// <summary>Shows one value over another.</summary>
public sealed class FractionLabel : LabelBase
{
    [Authored] internal UpgradeData _current = null!;
    [Authored] internal UpgradeData _max = null!;
    [Authored] internal string _middleText = " / ";
    /// <summary>
    /// Starts at 0, which shows both numbers as zero, so it has to be authored.
    /// </summary>
    [Authored] public float scoreMultiplier;

    /// <summary>Shows thousands, as in 1.2k.</summary>
    [Authored] internal bool _useK = true;

    private CachedText<(float Current, string Middle, float Max, bool UseK)> text;

    protected override string GetText() => text.Of(
        (scoreMultiplier * _current.CurrentValue, _middleText, scoreMultiplier * _max.CurrentValue, _useK),
        static of => Format(of.Current, of.UseK) + of.Middle + Format(of.Max, of.UseK));

    /// <summary>
    /// 1234 becomes 1.2k with the switch and 1234 without.
    /// </summary>
    private static string Format(float value, bool useK) => useK ? $"{value / 1000:0.0}k" : $"{value:0}";
}
