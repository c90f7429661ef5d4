/*
 * Reads the points afresh in every frame, as it keeps the base's update rate; with rounding on,
 * 41.7 shows as 42.
 */
using Vesk.Components.Damage;

namespace Vesk.Components.Labels;

/// <summary>Shows something's hit points.</summary>
public sealed class LabelHealthPoints : LabelBase
{
    [Authored] internal Health _health = null!;
    [Authored] internal bool _round = true;

    private CachedText<float> text;

    protected override string GetText() => text.Of(_round ? _health.CurrentPoints.Round() : _health.CurrentPoints);
}
