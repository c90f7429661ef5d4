using Vesk.Components.Labels;

namespace Vesk.Components.Upgrades;

/// <summary>Shows a value as a whole number, at once or counting towards it.</summary>
public sealed class UniversalDataLabel : LabelBase
{
    /// <summary>The count never runs slower than it would at this distance from its target.</summary>
    private const float LeastGap = 10;

    [Authored] internal UpgradeData _number = null!;
    [Authored] internal float _offset;
    [Authored] public bool useNumericAnimationn;
    [Authored] public int lerpSpeed = 30;

    private float _current;
    private CachedText<int> text;

    protected override void OnFrame()
    {
        base.OnFrame();
        var target = _number.CurrentValue + _offset;
        var step = MathF.Max(MathF.Abs(_current - target), LeastGap) * lerpSpeed * Time.Delta;
        _current = (useNumericAnimationn ? Scalar.Towards(_current, target, step) : target).Round();
    }

    protected override string GetText() => text.Of(_current.Round());
}
