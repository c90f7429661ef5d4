using Vesk.Components.Feedback.Triggers;

namespace Vesk.Prototypes.Looting;

/// <summary>Keeps a trigger from playing for someone whose bag is empty.</summary>
public sealed class InteractionCheckEnoughOil : SmartScript
{
    /// <summary>The one on its own object, unless given.</summary>
    [Authored] internal PlayFeedbackOnInteraction _onInteraction = null!;

    protected override void OnValidate() => _onInteraction ??= Object.First<PlayFeedbackOnInteraction>()!;

    protected override void OnEnable()
    {
        _onInteraction.Interacting += VetoIfEmpty;
        _onInteraction.InteractCancelled += AllowNext;
    }

    protected override void OnDisable()
    {
        _onInteraction.Interacting -= VetoIfEmpty;
        _onInteraction.InteractCancelled -= AllowNext;
    }

    private void VetoIfEmpty(SceneObject other)
    {
        if (other.ChildrenGet<OilBag>() is { IsEmpty: true }) _onInteraction.canInteract = false;
    }

    private void AllowNext() => _onInteraction.canInteract = true;
}
