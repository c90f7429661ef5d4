/*
 * Checks that pick-ups pay or heal once and that magnetised objects travel to the player. Each
 * test launches a game, registers a player through AddPlayer, places pick-ups around it and lets
 * physics bring about the contact, then reads the money through Earned.
 */
using Vesk.Components.Collectables;
using Vesk.Components.Damage;
using Vesk.Core.Units;
using Vesk.Engine.Physics;

namespace Vesk.Components.Tests.Collectables;

public class CollectableTests
{
    /// <summary>
    /// The balance starts at 10000, so the difference is what a test has gained.
    /// </summary>
    private static float Earned => CommonGameplayFacade._db.Money.Value - 10000;

    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, true)]
    public void Pick_ups_act_once_however_often_they_are_touched(float lifetime, bool stays)
    {
        using var game = TestGame.Launch();
        var player = AddPlayer();
        var health = player.Add(new Health { _maxPoints = 10 });
        health.CurrentPoints = 1;
        var coin = Trigger(Vector3.Zero, 1).Add(new Coin { _cost = 5, _lifeTimeAfterPick = lifetime });
        Trigger(Vector3.Zero, 1).Add(new InstantCureBonus { _healPoints = 3 });

        game.Run(0.3f);
        // Reactivating the player makes it enter the triggers a second time. The coin must still
        // pay 5 once and the cure heal once, 1 + 3 = 4. A negative lifetime keeps the picked coin
        // in the scene.
        player.Reactivate();
        game.Run(1);

        Assert.Equal((5, 4, stays), (Earned, health.CurrentPoints, coin.Exists()));
        Assert.Equal("Already picked!", Assert.Throws<InvalidOperationException>(() => coin.Pick(player)).Message);
    }

    [Fact]
    public void A_magnet_waits_for_the_player_then_speeds_up_and_comes_to_rest_there()
    {
        using var game = TestGame.Launch();
        var player = AddPlayer();
        var magnet = Trigger(Vector3.Right * 10, 1).Add(new MagnetizeToPlayer());
        game.Step(10);

        magnet.StartMagnetize();
        game.Step(2);
        // The ten steps before StartMagnetize moved nothing. After it the stride grows with each
        // step, 0.101 and then 0.102, which leaves 9.797.
        Assert.Equal(10 - 0.101f - 0.102f, magnet.Transform.Position.X, 0.001f);
        game.Run(200);

        Assert.True(magnet.Transform.Almost(player.Transform));
    }

    /// <summary>
    /// Points with a half are rounded to the even number, so 2.5 pays 2 and 3.5 pays 4.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    public void A_loot_coin_glides_in_and_pays_once(float points, float paid)
    {
        using var game = TestGame.Launch(settings => settings.coinMagnetingPoints = points);
        AddPlayer();
        var coin = Yard.At("Coin", Vector3.Right * 8).Add(new LootMagnetingCoin { _lerp = new Vector2(3, 5) });
        coin.Object.Add(new Health { _maxPoints = 1, _isGrayOnDie = true });

        game.Run(3);

        Assert.Equal((paid, false), (Earned, coin.Exists()));
    }

    private static SceneObject AddPlayer()
    {
        var body = Yard.Ball(Vector3.Zero, 0.5f);
        // Without gravity the player stays at the origin, where the triggers and targets expect
        // it.
        body.HasGravity = false;
        CommonGameplayFacade._player = body.Object.Add(new Player());
        return body.Object.Add(new CollectablesPicker()).Object;
    }

    private static SceneObject Trigger(Vector3 at, float radius) =>
        Yard.At("Pick-up", at).Add(new SphereCollider { Radius = radius, IsTrigger = true }).Object;
}
