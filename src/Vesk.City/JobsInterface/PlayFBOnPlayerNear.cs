using Vesk.City.Driving;
using Vesk.Components.Feedback;

namespace Vesk.City.JobsInterface;

/// <summary>
/// Plays as the player comes near and goes away, on foot or in any car. A zone would also answer to a car that was
/// left standing in it.
/// </summary>
public sealed class PlayFBOnPlayerNear : SmartScript
{
    [Authored] internal float _distance = 4;
    [Authored] internal FeedbackPlayer _came = null!;
    [Authored] internal FeedbackPlayer _went = null!;

    private bool wasNear;

    protected override void OnEnable() => wasNear = false;

    protected override void OnFrame()
    {
        var isNear = Transform.InRange(CommonGameplayFacade._playerSyncTransform.trs, _distance);
        if (isNear == wasNear) return;

        wasNear = isNear;
        (isNear ? _came : _went).Play(Transform);
    }
}
