using Vesk.Components.Feedback;
using Vesk.Engine.Graphics;

namespace Vesk.City.Widgets;

/// <summary>
/// Plays a switch's positive side when the character comes close, and its negative side when it leaves.
/// </summary>
public sealed class PlayFBOnDistanceFromCharacter : SmartScript, IGizmoSource
{
    [Authored] internal float _closeDistanceToInvoke = 2;
    [Authored] internal FeedbackSwitchPlayer _closeOrFar = null!;

    public void DrawGizmos() => Gizmos.WireSphere(Transform.Position, _closeDistanceToInvoke, Color.Blue);

    protected override void OnFrame()
    {
        if (!CommonGameplayFacade._player.Exists()) return;

        _closeOrFar.PlayDependOnBool(Transform.DistanceToPlayer() <= _closeDistanceToInvoke);
    }
}
