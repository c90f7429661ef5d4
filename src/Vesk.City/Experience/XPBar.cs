/*
 * Polls PlayerStats on the frames that FramesPerCheck lets through, and compares it with the
 * values drawn last. A new level redraws its label and recounts the experience, while a change of
 * experience alone only recounts. The count is a tween that calls DrawExperience with each value
 * on its way.
 */
using Vesk.Engine.Tweening;
using Vesk.Engine.UI;

namespace Vesk.City.Experience;

/// <summary>Shows the player's level, and counts the experience inside it up to each new value.</summary>
public sealed class XPBar : SmartScript
{
    private const int FramesPerCheck = 20;
    private const float CountSeconds = 0.5f;
    private const float SwellSeconds = 0.25f;

    [Authored] internal float _scaleUpFactor = 1.35f;
    [Authored] internal Label _labelLevel = null!;
    [Authored] internal Label _labelExperienceFraction = null!;
    [Authored] internal Slider _fillXP = null!;

    private int _lastLevel;
    private int _lastXP;
    private int _lastLevelPerXP;
    /// <summary>
    /// False until the first check, which has to draw even though OnStart has already copied the
    /// current values.
    /// </summary>
    private bool _wasInit;

    private static PlayerStats Stats => CommonGameplayFacade._playerStats;

    protected override void OnStart() => (_lastLevel, _lastXP) = (Stats.Level, Stats.OstXP);

    protected override void OnFrame()
    {
        if (!GameplaySugar.TimeFramesDiv0(FramesPerCheck)) return;

        // A reward of exactly one level leaves the experience as it was, but not what it is a fraction of.
        var isNewLevel = !_wasInit || Stats.Level != _lastLevel || Stats.LevelPerXP != _lastLevelPerXP;
        if (isNewLevel) DrawLevel();
        if (isNewLevel || Stats.OstXP != _lastXP) CountExperience();
        _wasInit = true;
    }

    private void DrawLevel()
    {
        (_lastLevel, _lastLevelPerXP) = (Stats.Level, Stats.LevelPerXP);
        _labelLevel.Text = $"LVL {_lastLevel}";
        Punch(_labelLevel.Transform);
    }

    private void CountExperience()
    {
        Tweens.KillOf(_labelExperienceFraction);
        // After a level-up this may count down: 20 gained at 90 of 100 runs from 90 to 10, over
        // the new level's size.
        Tweens.Count(_lastXP, Stats.OstXP, CountSeconds, DrawExperience).For(_labelExperienceFraction);
        Punch(_labelExperienceFraction.Transform);
        // Set while the count still runs, or the next check would start it again.
        _lastXP = Stats.OstXP;
    }

    private void DrawExperience(int xp)
    {
        _labelExperienceFraction.Text = $"{xp}/{Stats.LevelPerXP}";
        // Without the cast, integer division would give 0 for every count short of the full level.
        _fillXP.Value = (float)xp / Stats.LevelPerXP;
    }

    private void Punch(Transform label) =>
        label.TweenScale(_scaleUpFactor, SwellSeconds).Then(() => label.TweenScale(1, SwellSeconds));
}
