using Vesk.Components.Rays;

namespace Vesk.Components.Feedback.Triggers;

/// <summary>Plays on every frame that a ray hits, with the thing hit as the target, or once as a hit ends.</summary>
public sealed class PlayFeedbackOnRay : FeedbackTrigger
{
    [Authored] internal KRay _ray = null!;
    [Authored] internal InteractionTypeKRay _interactionType;

    /// <summary>Scaled seconds that a hit must last first.</summary>
    [Authored] internal float _delayIfStill;

    [Authored] internal FeedbackRayCondition? _condition;

    private float _timeOfStartHit;
    private bool _wasBeforeHit;

    protected override void OnFrame()
    {
        var isHit = _ray.IsHit;
        if (_interactionType == InteractionTypeKRay.KRayHitFinish)
        {
            if (_wasBeforeHit && !isHit) PlayFeedback();
        }
        else if (isHit)
        {
            if (!_wasBeforeHit) _timeOfStartHit = Time.Now;
            if (Time.Now - _timeOfStartHit >= _delayIfStill) PlayOn(_ray.HitValue.Object);
        }

        _wasBeforeHit = isHit;
    }

    private void PlayOn(SceneObject hit)
    {
        if (!_condition.Exists() || _condition.CanRay(hit)) Feedback.PlayIfNotNull(Transform, hit.Transform);
    }
}
