using Vesk.Components.Feedback;
using Vesk.Engine.Physics2D;
using Vesk.Engine.UI;

namespace Vesk.Prototypes.FruitMerge;

/// <summary>A line along its right axis. A ball that lies across it for too long loses the game.</summary>
public sealed class BallLineDontCross : SmartScript
{
    /// <summary>Scaled seconds of unbroken contact.</summary>
    [Authored] public float timeToLose = 5;

    /// <summary>Seconds before the countdown shows, so that a ball falling through raises no alarm.</summary>
    [Authored] internal float _timeToShowText = 1;

    [Authored] internal FeedbackPlayer _fbLose = null!;

    /// <summary>Positive while the countdown shows.</summary>
    [Authored] internal FeedbackSwitchPlayer _fbSwitchPlayer = null!;

    [Authored] public float maxDistance;
    [Authored] public LayerMask ballLayer;
    [Authored] public Label messageText = null!;

    public float timer;
    public RayHit2D hit;

    // A revive enables it again, and must not find the time already spent.
    protected override void OnEnable() => timer = timeToLose;

    protected override void OnFrame()
    {
        var isCrossed = World2D.Ray(Transform.Position.XY, Transform.Right.XY, out hit, maxDistance, ballLayer);
        timer = isCrossed ? timer - Time.Delta : timeToLose;
        if (isCrossed && timer <= 0)
        {
            _fbLose.Play(Transform);
            Enabled = false;
            return;
        }

        var isAlarming = timeToLose - timer > _timeToShowText;
        messageText.Text = isAlarming ? TimeSpan.FromSeconds(timer).ToString(@"s\.ff") : "";
        _fbSwitchPlayer.PlayDependOnBool(isAlarming);
    }
}
