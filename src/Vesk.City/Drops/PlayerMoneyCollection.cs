using Vesk.Components.Feedback;
using Vesk.Core.Pooling;
using Vesk.Engine.Physics;

namespace Vesk.City.Drops;

/// <summary>The player's magnet: it pulls in the money drops around its object, and each pays on arrival.</summary>
public sealed class PlayerMoneyCollection : Component
{
    /// <summary>A fresh drop is left alone this long, so that the player sees it fly out.</summary>
    private const float WaitSeconds = 0.75f;

    /// <summary>Every payment is saved, and a heap paid drop by drop would count as saving too often.</summary>
    private const float SecondsBetweenPays = 0.11f;

    private static readonly Collider?[] Overlaps = new Collider?[100];

    [Authored] public Collider playerCollider = null!;
    [Authored] public LayerMask layerMask;
    [Authored] public float radius;

    /// <summary>The share of the way that a drop covers in a second, on top of <see cref="suckInSpeed"/>.</summary>
    [Authored] public float suckInLerp;

    /// <summary>Metres a second.</summary>
    [Authored] public float suckInSpeed;

    [Authored] public float minDistToCollect;
    [Authored] public FeedbackPlayer? onCollected;

    public readonly List<MoneyDrop> moneyBeingCollected = [];

    private int owed;
    private float timeOfNextPay;

    protected override void OnPhysicsStep()
    {
        var player = Transform.Position;
        Attract(player);
        for (var i = moneyBeingCollected.Count - 1; i >= 0; i--)
        {
            var drop = moneyBeingCollected[i];

            // Its lifetime may have run out on the way.
            if (drop.IsLive)
            {
                if (Pull(drop.body, player, Time.Delta).DistanceTo(player) >= minDistToCollect) continue;

                owed += drop.Amount;
                SmartPool.Return(drop);
            }

            moneyBeingCollected.RemoveAt(i);
        }

        if (owed == 0 || Time.Now < timeOfNextPay) return;

        Pay();
        onCollected.PlayIfNotNull(Transform, Transform);
    }

    protected override void OnDisable()
    {
        if (owed != 0) Pay();
    }

    private void Pay()
    {
        CommonGameplayFacade._db.AddMoney(owed);
        (owed, timeOfNextPay) = (0, Time.Now + SecondsBetweenPays);
    }

    private void Attract(Vector3 player)
    {
        var found = Overlaps.AsSpan(0, Engine.Physics.Overlaps.Sphere(player, radius, Overlaps, layerMask));
        foreach (var collider in found)
        {
            if (collider!.Object.First<MoneyDrop>() is not { } drop) continue;
            if (Time.Now <= drop.dropTime + WaitSeconds || moneyBeingCollected.Contains(drop)) continue;

            moneyBeingCollected.Add(drop);
            collider.Ignore(playerCollider, true);
            drop.body.IsKinematic = true;
        }

        // The buffer outlives the scene, and would keep it alive through what it found last.
        found.Clear();
    }

    private Vector3 Pull(Body drop, Vector3 player, float seconds)
    {
        var share = seconds * suckInLerp;
        var place = Vector3.Towards(Vector3.Blend(drop.Position, player, share), player, seconds * suckInSpeed);
        drop.MoveTo(place);
        if (place != player) drop.TurnTo(Quaternion.Blend(drop.Rotation, Quaternion.Facing(player - place), share));
        return place;
    }
}
