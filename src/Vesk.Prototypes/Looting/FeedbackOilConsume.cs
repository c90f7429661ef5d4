/*
 * Takes the oldest oil out of the target's bag, counts it against the machine's capacity, then
 * hangs it on the stack point and starts the animations. With no bag, or an empty one, nothing
 * happens.
 */
using Vesk.Components.Animations;
using Vesk.Components.Feedback;

namespace Vesk.Prototypes.Looting;

/// <summary>Moves one oil from the target's bag into a machine.</summary>
public sealed class FeedbackOilConsume : FeedbackBase
{
    [Authored] internal OilConsumer _oilConsumer = null!;
    [Authored] internal JumpAnimation? _jump;
    [Authored] internal RotateAnimation? _oilRotation;

    /// <summary>The oil's new parent.</summary>
    [Authored] internal Transform _stackPoint = null!;

    [Authored] internal FeedbackPlayer? _onFull;

    public override void Play()
    {
        if (RequiredTarget.ChildrenGet<OilBag>() is not { IsEmpty: false } bag) return;

        var oil = bag.Pop();
        _oilConsumer.Consume(oil);
        oil.Transform.Parent = _stackPoint;
        _oilRotation?.SetTarget(oil.Transform).ReInit(killPrevious: false).Restart();
        _jump?.SetTarget(oil.Transform).ReInit(killPrevious: false).Restart();
        // Read after Consume, so the oil that brings the capacity from 1 to 0 already finds the
        // machine full.
        if (_oilConsumer.IsFull) _onFull.PlayIfNotNull(RequiredOwner, Target);
    }
}
