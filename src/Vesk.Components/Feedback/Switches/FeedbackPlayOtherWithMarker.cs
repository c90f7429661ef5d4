using Vesk.Core.Markers;

namespace Vesk.Components.Feedback.Switches;

/// <summary>Plays the players of the objects that carry a marker.</summary>
public sealed class FeedbackPlayOtherWithMarker : FeedbackBaseAfterDelay
{
    /// <summary>Where the marked objects are looked for.</summary>
    public enum CheckType { WholeScene, Target }

    /// <summary>What the other players are handed: nothing, this play's target, or <see cref="_owner"/>.</summary>
    public enum AssignType { None, OtherFBTargetToOwner, OtherFBOwnerToOwner }

    [Authored] internal CheckType _checkType;
    [Authored] internal AssignType _otherFBAssignType;
    [Authored] internal Marker _marker = null!;
    [Authored] internal Transform? _owner;
    [Authored] internal bool _onlyOne;

    protected override void AfterDelay()
    {
        var marked = _checkType == CheckType.WholeScene
            ? _marker.Gets()
            : RequiredTarget.ChildrenGets<MarkerContainer>().Where(container => container.Has(_marker));

        // Listed first, since a play may switch marked objects on or off.
        foreach (var container in (_onlyOne ? marked.Take(1) : marked).ToArray())
        {
            var player = container.Get<FeedbackPlayer>()
                ?? throw new InvalidOperationException("No feedback player found on " + container.Object.Name);
            if (_otherFBAssignType == AssignType.OtherFBTargetToOwner) player.Target = Target;
            if (_otherFBAssignType == AssignType.OtherFBOwnerToOwner) player.Owner = _owner;
            player.Play();
        }
    }
}
