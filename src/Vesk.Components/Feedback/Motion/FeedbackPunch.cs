using Vesk.Engine.Tweening;

namespace Vesk.Components.Feedback.Motion;

/// <summary>Swells the owner, or another object, for a moment.</summary>
public sealed class FeedbackPunch : FeedbackBase
{
    /// <summary>A range of scaled seconds.</summary>
    [Authored] internal Vector2 _delay;

    /// <summary>A share of the scale of this action's own object, not of the one that is punched.</summary>
    [Authored] internal float _scalePercentage = 0.3f;

    [Authored] internal float _duration = 0.2f;

    /// <summary>Cleared, it punches <see cref="_owner"/> in place of the play's owner.</summary>
    [Authored] internal bool _punchOwner = true;

    [Authored] internal Transform? _owner;

    private Tween? _punch;

    public override void Play() => this.CallAfter(_delay.RandomFloat(), Punch);

    private void Punch()
    {
        _punch.KillTo0();
        _punch = (_punchOwner ? RequiredOwner : Required(_owner))
            .PunchScale(Transform.LocalScale * _scalePercentage, _duration, vibrato: 1, elasticity: 1)
            .Eased(TweenSettings.Instance.GameplayPunch.ease);
    }
}
