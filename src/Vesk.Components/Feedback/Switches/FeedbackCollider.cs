/*
 * Play draws a delay from the range, and Switch then applies one state to the whole list, skipping
 * colliders that no longer exist by that time.
 */
using Vesk.Engine.Physics;

namespace Vesk.Components.Feedback.Switches;

/// <summary>Makes colliders triggers, makes them solid or disables them.</summary>
public sealed class FeedbackCollider : FeedbackBase
{
    public enum ColliderSwitchType { Trigger, NotTrigger, Off }

    [Authored] internal Collider[] targets = [];
    [Authored] internal ColliderSwitchType colliderSwitchType;

    /// <summary>A range of real seconds.</summary>
    [Authored] internal Vector2 delay;

    public override void Play() => GameplaySugar.AfterCall(delay.RandomFloat(), Switch);

    private void Switch()
    {
        foreach (var target in targets)
        {
            if (!target.Exists()) continue;

            // Off leaves IsTrigger alone, and the other two states do not enable a collider that
            // is off.
            if (colliderSwitchType == ColliderSwitchType.Off) target.Enabled = false;
            else target.IsTrigger = colliderSwitchType == ColliderSwitchType.Trigger;
        }
    }
}
