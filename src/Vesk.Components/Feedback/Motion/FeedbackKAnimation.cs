using Vesk.Components.Animations;

namespace Vesk.Components.Feedback.Motion;

/// <summary>Restarts animations from their beginning, or puts them back to it.</summary>
public sealed class FeedbackKAnimation : FeedbackBase
{
    /// <summary>Where moves and jumps go: to their own end point, the play's target, or a child of that.</summary>
    public enum AnimEndPointMode { None, EndPointAsTarget, EndPointAsTargetChildTransform }

    public enum KAnimationType { Move, Scale, Rotate, Punch, Jump, Fade }

    [Authored] internal KAnimation? anim;

    /// <summary>Used in place of <see cref="anim"/> with <see cref="isMulipleAnims"/>.</summary>
    [Authored] internal KAnimation[] _anims = [];

    [Authored] internal AnimEndPointMode _animEndPointMode;

    /// <summary>Names joined by slashes.</summary>
    [Authored] internal string targetChildName = "";

    /// <summary>A range of scaled seconds.</summary>
    [Authored] internal Vector2 delay;

    /// <summary>Cleared, the animations are stopped at their start.</summary>
    [Authored] internal bool isPlayy = true;

    [Authored] internal bool isMulipleAnims;

    // What Create adds, and to which object.
    [Authored] internal SceneObject? target;
    [Authored] internal KAnimationType type;

    public override void Play()
    {
        if (!isMulipleAnims)
        {
            if (!anim.Exists()) return;

            _anims = [anim];
        }

        if (delay.NotZero()) AnimateLater().Forget();
        else Animate();
    }

    /// <summary>Adds a new animation to <see cref="target"/> and makes it the one that is played.</summary>
    public KAnimation Create() => anim = Required(target).Add<KAnimation>(type switch
    {
        KAnimationType.Move => new MovementAnimation(),
        KAnimationType.Scale => new ScaleAnimation(),
        KAnimationType.Rotate => new RotateAnimation(),
        KAnimationType.Punch => new PunchAnimation(),
        KAnimationType.Jump => new JumpAnimation(),
        KAnimationType.Fade => new FadeAnimation(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    });

    private async Task AnimateLater()
    {
        await GameplaySugar.Seconds(delay);
        Animate();
    }

    private void Animate()
    {
        foreach (var animation in _anims)
        {
            if (!animation.Exists()) continue;

            animation.KillTo0();
            if (_animEndPointMode != AnimEndPointMode.None && animation is MovementAnimation or JumpAnimation)
            {
                var isChild = _animEndPointMode == AnimEndPointMode.EndPointAsTargetChildTransform;
                animation.SetEndPoint((isChild ? ChildOfTarget(targetChildName) : RequiredTarget).Position);
            }

            if (isPlayy) animation.ReInit(killPrevious: false).Restart();
            else animation.Stop();
        }
    }
}
