using Vesk.Engine.Tweening;

namespace Vesk.Components.Animations;

/// <summary>Grows its object from nothing to scale 1 each time it is enabled.</summary>
[ExecutionOrder(999)]
public sealed class ScaleFromZeroSimple : SmartScript
{
    /// <summary>Leaves alone what is there when the scene opens.</summary>
    [Authored] internal bool _avoidScaleUpRightFromStart;

    /// <summary>Keeps a long frame that did the enabling from eating the start of the growth.</summary>
    [Authored] internal bool _skipOneFrameRecommened = true;

    [Authored] public float duration = 1;

    protected override void OnEnable()
    {
        if (_avoidScaleUpRightFromStart && CommonGameplayFacade._db.TimeElapsedFromSceneLoad < 0.1f) return;

        Grow().Forget();
    }

    private async Task Grow()
    {
        Transform.LocalScale = Vector3.Zero;
        if (_skipOneFrameRecommened) await Wait.NextFrame.For(this);
        Transform.TweenScale(1, duration);
    }
}
