using Vesk.Components.Feedback;

namespace Vesk.Prototypes.Spider;

/// <summary>Shrinks what has grown on kills back to its first size.</summary>
public sealed class FeedbackRollBackScale : FeedbackBase
{
    [Authored] internal ScaleOnEnemyKill _scaleOnEnemyKill = null!;

    /// <summary>A range of real seconds.</summary>
    [Authored] internal Vector2 _delay;

    public override void Play() => GameplaySugar.AfterCall(_delay.RandomFloat(), _scaleOnEnemyKill.ResetScale);
}
