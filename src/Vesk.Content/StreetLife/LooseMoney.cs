using Vesk.City.Drops;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.OnFoot;
using Vesk.Content.Props;
using Vesk.Content.Sounds;
using Vesk.Core.Pooling;
using Vesk.Engine.Physics;

namespace Vesk.Content.StreetLife;

/// <summary>The banknotes that people drop, and the magnet that gathers them.</summary>
internal static class LooseMoney
{
    public static MoneyDrop Drop => Assets.Shared("Money drop", () => SceneObject.Template("Money drop")
        .OnLayer(Layers.Drops).Draws(Models.Banknotes).Solid()
        .With(new Body { Mass = 0.2f })
        .With(new LifetimePool { startLifetime = 90 })
        .Add(new MoneyDrop()));

    /// <summary>The magnet rides on the player's proxy, so it works at the wheel too.</summary>
    public static void AddMagnet(Framework framework, PlayerCharacter player)
    {
        var magnet = framework.Facade.playerSyncTransform!.Object.Child("Money magnet", Vector3.Up);
        magnet.Add(new PlayerMoneyCollection
        {
            playerCollider = player.Object.First<Collider>()!,
            layerMask = LayerMask.Of(Layers.Drops),
            radius = 8,
            suckInLerp = 4,
            suckInSpeed = 7,
            minDistToCollect = 0.9f,
            onCollected = magnet.Feedback(Sfx.Play(Clips.Coin, 0.7f, pitchSpread: 0.08f)),
        });
    }
}
