using Vesk.Engine.Tweening;

namespace Vesk.Components.Buttons;

/// <summary>Scales its object while its button is pressed or pointed at.</summary>
public sealed class SizeUIAnim : UIAnim
{
    [Authored] internal float from = 1;
    [Authored] public float to = 0.9f;
    [Authored] internal bool _isRelative;

    public override void Positive() => Transform.TweenScale(to, duration).Relative(_isRelative);

    public override void Negative() => Transform.TweenScale(from, duration);
}
