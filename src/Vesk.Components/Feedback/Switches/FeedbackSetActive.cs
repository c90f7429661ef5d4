using Vesk.Components.Damage;

namespace Vesk.Components.Feedback.Switches;

/// <summary>Sets objects active or inactive, then destroys them or sets them back later.</summary>
public sealed class FeedbackSetActive : FeedbackBase
{
    [Authored] internal bool active;
    [Authored] internal SceneObject[] targets = [];

    /// <summary>A range of real seconds.</summary>
    [Authored] internal Vector2 delay;

    [Authored] internal bool isDestroy;

    /// <summary>Destroys without going through the object's health.</summary>
    [Authored] internal bool fastDestroy;

    /// <summary>A range of real seconds; zero means no roll-back.</summary>
    [Authored] internal Vector2 rollBackDelay;

    public override void Play()
    {
        if (delay.IsZero()) Switch();
        else GameplaySugar.AfterCall(delay.RandomFloat(), Switch);
    }

    private void Switch()
    {
        if (targets.IsNullOrEmpty() || !Array.TrueForAll(targets, static target => target.Exists()))
        {
            throw new InvalidOperationException("Some targets you want to switch In FeedbackSetActive are null!");
        }

        targets.SetAll(active);
        if (isDestroy) DestroyTargets();
        else if (rollBackDelay.NotZero()) GameplaySugar.AfterCall(rollBackDelay.RandomFloat(), RollBack);
    }

    private void RollBack() => targets.SetAll(!active);

    private void DestroyTargets()
    {
        foreach (var target in targets)
        {
            GameLog.Info("3");
            if (fastDestroy) target.Destroy();
            else target.KillSelf();
        }
    }
}
