using Vesk.Engine.UI;

namespace Vesk.Components.Bars;

/// <summary>
/// Eases an image's fill towards a value that is set from outside, and hides the image once it is full.
/// </summary>
public sealed class UIFillAnimator : SmartScript
{
    [Authored] internal RoundedImage _fillImage = null!;

    /// <summary>How fast the fill closes in, per scaled second.</summary>
    [Authored] internal float _lerp = 4;

    [Authored] public float desired;
    [Authored] internal float _time;

    protected override void OnStart() => _fillImage.Fill = 0;

    protected override void OnFrame()
    {
        _fillImage.Fill = Scalar.Blend(_fillImage.Fill, desired, _lerp * Time.Delta);
        _fillImage.Enabled = !_fillImage.Fill.Almost(1);
    }
}
