using Vesk.Core.Sensing;

namespace Vesk.Components.Feedback.Triggers;

/// <summary>Ties a sensor to two players. It never plays by itself; call <c>PlayFeedback</c>.</summary>
public sealed class PlayFBOnSexyOverlap : FeedbackInvokerBase
{
    [Authored] internal SexyOverlap? _sexyOverlap;
    [Authored] internal FeedbackPlayer? _noOverlap;
    [Authored] internal int _checkFrames;
}
