/*
 * Each enabling starts one routine, which fades the image and text in, counts down second by
 * second, and fades them out. AdsMediatorV2 switches the object off and on again to replay it.
 */
using Vesk.Engine.UI;

namespace Vesk.City.Advertising;

/// <summary>The countdown that announces an interstitial, played whenever its object is switched on.</summary>
public sealed class AdBreakAnimator : Component
{
    private const int CountFrom = 5;

    [Authored] public float delayy = 3;

    /// <summary>Scaled seconds.</summary>
    [Authored] public float fadeDuration = 1;

    [Authored] public Image adImage = null!;
    [Authored] public Label adText = null!;

    protected override void OnEnable() => this.StartRoutine(Announce());

    private IEnumerable<Wait> Announce()
    {
        adText.Text = $"Ad break in {CountFrom}";
        foreach (var wait in Fade(0, 1)) yield return wait;

        for (var left = CountFrom; left > 0; left--)
        {
            adText.Text = $"Ad break in {left}";
            yield return Wait.Seconds(1);
        }

        foreach (var wait in Fade(1, 0)) yield return wait;
    }

    private IEnumerable<Wait> Fade(float from, float to)
    {
        for (var elapsed = 0f; elapsed < fadeDuration; elapsed += Time.Delta)
        {
            adImage.Alpha = adText.Alpha = Scalar.Blend(from, to, elapsed / fadeDuration);
            yield return Wait.NextFrame;
        }

        // The loop leaves before elapsed reaches fadeDuration, so its last blend falls short; this
        // sets the exact end. A duration of 0 skips the loop and lands here at once.
        adImage.Alpha = adText.Alpha = to;
    }
}
