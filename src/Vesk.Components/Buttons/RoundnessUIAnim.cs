using Vesk.Engine.Tweening;
using Vesk.Engine.UI;

namespace Vesk.Components.Buttons;

/// <summary>Changes the corners of rounded shapes while their button is pressed or pointed at.</summary>
public sealed class RoundnessUIAnim : UIAnim
{
    [Authored] public float to = 12;

    /// <summary>All rounded shapes below it, unless given.</summary>
    [Authored] public List<RoundedImage> targets = [];

    private Vector4 originalRadius;

    public override void Positive() => TweenAll(to);

    public override void Negative() => TweenAll(originalRadius.X);

    protected override void OnValidate()
    {
        base.OnValidate();
        if (targets.Count == 0) Object.CollectInChildren(targets);
    }

    protected override void OnWake() => originalRadius = targets[0].Radii;

    private void TweenAll(float end)
    {
        foreach (var target in targets)
        {
            Tweens.Between(target.Radii.X, end, duration, radius => target.Radii = new Vector4(radius)).For(target);
        }
    }
}
