using Vesk.Components.Feedback;

namespace Vesk.Prototypes.Looting;

/// <summary>Puts the owner's oil in the target's bag. It moves nothing in the scene.</summary>
public sealed class FeedbackOilPushToBag : FeedbackBase
{
    public override void Play() =>
        RequiredTarget.ChildrenGet<OilBag>(canBeNull: false)!.Push(RequiredOwner.ChildrenGet<Oil>(canBeNull: false)!);
}
