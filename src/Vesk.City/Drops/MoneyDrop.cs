using Vesk.Engine.Physics;

namespace Vesk.City.Drops;

/// <summary>Pooled money that slides to rest and waits for the player's <see cref="PlayerMoneyCollection"/>.</summary>
public sealed class MoneyDrop : Component
{
    private const float RestingSpeedSquared = 0.5f;
    private const float KeptPerStep = 0.9f;

    /// <summary>Its own when unset.</summary>
    [Authored] public Body body = null!;

    /// <summary>The game time at which it was thrown; whoever throws it writes that.</summary>
    public float dropTime;

    /// <summary>Drawn anew at every read.</summary>
    public int Amount
    {
        get
        {
            var settings = CommonGameplayFacade._gameData;
            var isJackpot = settings.npcHumanKillRewardJackpotChange.Yes();
            return (isJackpot ? settings.npcHumanKillRewardJackpot : settings.npcHumanKillReward).RandomInt();
        }
    }

    protected override void OnValidate() => body ??= Object.First<Body>()!;

    protected override void OnEnable() => UpdateSystem.Register(this);

    protected override void OnDisable() => UpdateSystem.Unregister(this);

    /// <summary>Slows every drop, except in its fall.</summary>
    public sealed class UpdateSystem : UpdateSystem<MoneyDrop>, IFixedUpdate
    {
        public void OnFixedUpdate(float DT)
        {
            foreach (var drop in Instances)
            {
                var velocity = drop.body.Velocity;
                if (velocity.LengthSquared() < RestingSpeedSquared) continue;

                drop.body.Velocity = velocity * new Vector3(KeptPerStep, velocity.Y < 0 ? 1 : KeptPerStep, KeptPerStep);
            }
        }
    }
}
