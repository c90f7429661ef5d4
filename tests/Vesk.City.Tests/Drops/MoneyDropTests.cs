/*
 * Checks money drops from landing to payment, and the slowing of fast ones. Throw takes a drop
 * from the pool, and the payment test adds a player whose PlayerMoneyCollection pulls drops in and
 * pays into the game's Money.
 */
using Vesk.City.Drops;
using Vesk.Content.Kit;
using Vesk.Content.StreetLife;
using Vesk.Core.Pooling;
using Vesk.Engine.Physics;

namespace Vesk.City.Tests.Drops;

public sealed class MoneyDropTests
{
    /// <summary>
    /// The jackpot chance is 0 or 1, which leaves no luck in the sum: 130 plain drops pay 130 * 7 =
    /// 910, a sure jackpot pays 300.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 7)]
    [InlineData(1, 1, 300)]
    [InlineData(0, 130, 130 * 7)] // more than the magnet sees in one step
    public void Each_drop_waits_a_moment_and_then_pays_once(float jackpotChance, int drops, int pay)
    {
        using var game = TestGame.Launch(settings =>
        {
            (settings.npcHumanKillReward, settings.npcHumanKillRewardJackpot) = (new(7), new(300));
            settings.npcHumanKillRewardJackpotChange = jackpotChance;
        });
        Yard.Ground();
        var player = Yard.Walker(Vector3.Zero).Object;
        player.Add(new PlayerMoneyCollection
        {
            playerCollider = player.First<Collider>()!,
            layerMask = LayerMask.Of(Layers.Drops),
            radius = 5,
            suckInSpeed = 100,
            minDistToCollect = 0.5f,
        });
        var money = CommonGameplayFacade._db.Money;
        var before = money.Value;
        // At a distance of 7 this drop is outside the collecting radius of 5 and must be the one
        // left at the end, while those at 3 are drawn in.
        var outOfReach = Throw(new Vector3(7, 0.2f, 0));
        for (var i = 0; i < drops; i++) Throw(new Vector3(3, 0.2f, 0));

        game.Run(0.7f);
        Assert.Equal(before, money.Value);

        game.Run(1);
        Assert.Equal(before + pay, money.Value);
        Assert.Equal([outOfReach], Stage.All<MoneyDrop>());
    }

    /// <summary>
    /// Speed 2 loses a tenth in one step and becomes 1.8, while 0.7 is left alone. A downward part
    /// keeps its full -2, though the sideways part is still slowed.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 0, 0.7f, 0)]
    [InlineData(2, 2, 1.8f, 1.8f)]
    [InlineData(2, -2, 1.8f, -2)]
    public void A_fast_drop_is_slowed_but_not_in_its_fall(float x, float y, float slowedX, float slowedY)
    {
        using var game = TestGame.Launch();
        var body = Throw(Vector3.Zero).body;
        (body.HasGravity, body.Velocity) = (false, new Vector3(x, y, 0));

        // A frame slightly longer than a physics step makes sure that one step fits into it.
        game.FrameTime = Time.Step * 1.1f;
        game.Step();

        Assert.True(body.Velocity.Almost(new Vector3(slowedX, slowedY, 0), 0.01f), $"{body.Velocity}");
    }

    private static MoneyDrop Throw(Vector3 at) => SmartPool.Create(LooseMoney.Drop, at, Quaternion.Identity);
}
