using Vesk.Components.Damage;
using Vesk.Components.Feedback;

namespace Vesk.Components.Collectables;

/// <summary>A coin that glides to the player from the moment it appears, and pays on arrival.</summary>
public sealed class LootMagnetingCoin : SmartScript
{
    private const float PickUpDistance = 1;

    /// <summary>The range of how briskly it closes in, as a share of the way for each second.</summary>
    [Authored] internal Vector2 _lerp;

    [Authored] internal FeedbackPlayer? _feedbackOnPickup;

    private float _calculatedLerp;

    protected override void OnStart() => _calculatedLerp = _lerp.RandomFloat();

    protected override void OnFrame()
    {
        var player = CommonGameplayFacade._player.Transform;
        Transform.Position = Vector3.Blend(Transform.Position, player.Position, Time.Delta * _calculatedLerp);
        if (!Transform.InRange(player, PickUpDistance)) return;

        // A coin with health takes some frames to die, and must not pay in each of them.
        Enabled = false;
        CommonGameplayFacade._db.Money.Value += CommonGameplayFacade._gameData.coinMagnetingPoints.Round();
        _feedbackOnPickup.PlayIfNotNull(Transform, player);
        Object.KillSelf();
    }
}
