/*
 * Runs the screen at the end of a level and checks that its reward, and the money carried by
 * flying coins, is paid exactly once. `FinishScreen` launches the game with a money counter, a
 * claim button, a hidden popup and a next button, set up as a `Way` says, and steps one frame so
 * that they can be clicked. Tests then click or call the spawner directly and compare `Money` with
 * `Start`. Time matters throughout, since coins pay when their flight ends.
 */
using Vesk.Components.Rewards;
using Vesk.Content.Kit;
using Vesk.Engine.Storage;

namespace Vesk.Components.Tests.Rewards;

public class RewardTests
{
    /// <summary>
    /// The balance a freshly launched game is expected to have; the tests check sums on top of it.
    /// </summary>
    private const float Start = 10000;
    private const int Reward = 70;

    private static float Money => CommonGameplayFacade._db.Money.Value;

    /// <summary>
    /// `seconds` is the time from the click to the next scene: 1.8 with a bunch of coins, 2.4 with
    /// the animation, and next to nothing with neither. Leaving by "Next" waits for no effect, even
    /// if a bunch is set up.
    /// </summary>
    [Theory]
    [InlineData("Claim", true, false, 1.8f)]
    [InlineData("Claim", false, true, 2.4f)]
    [InlineData("Claim", false, false, 0.1f)]
    [InlineData("Next", true, false, 0.1f)]
    public void The_reward_is_paid_once_and_saved_whichever_way_the_level_is_left(
        string button, bool bunch, bool animated, float seconds)
    {
        using var game = FinishScreen(new() { IsButton = true, Bunch = bunch, Animated = animated });
        var (scene, began) = (Stage.Current, Time.RealNow);

        // The point is looked up once, before the first click may change the screen, so that the
        // second click hits the same place and tests for a double payment.
        var point = game.PointOf(button);
        game.Click(point);
        game.Click(point);
        game.RunUntil(() => Stage.Current != scene);

        Assert.Equal(seconds, Time.RealNow - began, 0.15f);
        // The stored value is compared as well as the one in memory, because the payment must be
        // saved before the level is left.
        Assert.Equal((Start + Reward, Start + Reward), (Money, Prefs.GetFloat("MoneyMoney")));
    }

    [Fact]
    public void The_tap_that_claims_does_not_also_go_on_but_the_next_one_does()
    {
        // Without buttons a click anywhere counts for both components, so the first tap could
        // claim and go on in one.
        using var game = FinishScreen(new() { IsButton = false, Animated = true });
        var next = Stage.First<GoNextLevelOnClick>()!;

        game.Click(Vector2.One);
        Assert.Equal((false, "+70"), (next.Was, game.TextOf("Popup")));
        game.Click(Vector2.One);
        Assert.True(next.Was);

        game.Run(1);
        Assert.Equal(Start + Reward, Money);
    }

    [Fact]
    public void Single_coins_fly_to_the_counter_and_pay_on_top_of_their_number()
    {
        using var game = FinishScreen(new() { IsButton = true });
        var settings = new FlyingUISpawnSettings { needMoneyChange = true, moneyAddPerEach = 10 };
        settings.amplitude = new Vector2(5, 50);

        CommonGameplayFacade._flyingSpawner.Spawn(new Vector3(0, 1, 5), count: 5, settings: settings);
        var coins = Stage.All<FlyingUIPoolMember>();
        // The offset is drawn up to 50 on each axis, so the farthest a coin can start from the
        // centre is 50 × √2, just under 71.
        Assert.All(coins, coin => Assert.InRange(Vector2.Distance(coin.Transform.Position.XY, Screen.Size / 2), 5, 71));
        game.Run(0.5f);
        Assert.Equal(Start, Money);
        game.Run(0.3f);

        var counter = Stage.First<FlyingUIIcon>()!.Transform.Position;
        Assert.Equal(5, coins.Count(coin => Vector3.Distance(coin.Transform.Position, counter) < 0.1f));
        // Each coin pays its own 1 plus the 10 set per coin: 5 × 11 = 55. Nothing was paid at 0.5
        // seconds, while they were still flying.
        Assert.Equal(Start + 55, Money);
    }

    [Fact]
    public void A_coin_that_is_reused_in_flight_loses_no_money()
    {
        using var game = FinishScreen(new() { IsButton = true });
        var spawner = CommonGameplayFacade._flyingSpawner;
        // These are the spawner's own default settings, changed in place, which is why `Spawn`
        // needs no settings below.
        var settings = spawner._defaultSpawnSettings;
        (settings.needMoneyChange, settings.prefab!.lifetime) = (true, 0.1f);

        // The loop runs once more than the pool has coins, so the last spawn takes one that is
        // still flying. That coin's 1 has to be paid all the same.
        for (var i = 0; i <= settings.prefab.size; i++)
        {
            spawner.Spawn(Vector3.Zero, isPositionUI: true);
            game.Step();
        }

        Assert.Equal(Start + 1, Money);
        Assert.Contains(game.Log, line => line.Message == "You should increase number of ui coins in pool");
    }

    [Fact]
    public void A_bunch_bursts_at_whole_degree_steps_taken_as_radians()
    {
        using var game = FinishScreen(new() { IsButton = true });
        var bunch = CommonGameplayFacade._coreData.defaultBunchData;
        (bunch.count, bunch.sizeUpAmplitude, bunch.sizeUpDuration) = (new(7), new(100), new(0.5f));

        CommonGameplayFacade._flyingSpawner.SpawnBunch(Vector3.Zero);
        // Stopping one frame before the burst ends catches the coins almost at the full radius of
        // 100, hence the tolerance of 3.
        game.Run(0.5f - game.FrameTime);

        var places = Stage.All<FlyingUIPoolMember>().Select(coin => coin.Transform.Position.XY).ToList();
        Assert.Equal(7, places.Count);
        // The step of 25 goes into the cosine and sine as radians. For coin 1 that gives about
        // (0.99, -0.13), so it stands near (99, -13).
        Assert.All(places, (place, i) =>
            Assert.InRange(Vector2.Distance(place, new Vector2(MathF.Cos(25 * i), MathF.Sin(25 * i)) * 100), 0, 3));
    }

    private static TestGame FinishScreen(Way way)
    {
        var game = TestGame.Launch(settings => settings.winRewardStartAmount = Reward, (scene, framework) =>
        {
            var hud = scene.Canvas("HUD");
            hud.Money(framework);
            var popup = hud.Title("Popup", "", At.Top(0, 100, 200, 60));
            popup.Object.Active = false;
            var claim = hud.Button("Claim", At.Sized(200, 60), "CLAIM");
            claim.With(new ClaimRewardOnClick
            {
                _isButton = way.IsButton,
                _isBunchEffect = way.Bunch,
                _showClaimAnimation = way.Animated,
                _body = claim.Object,
                _rewardEffect = hud.Child("Rays"),
                _popup = popup.Object,
                _popupLabel = popup,
            });
            hud.Button("Next", At.Bottom(0, 40, 200, 60), "NEXT")
                .With(new GoNextLevelOnClick { _isButton = way.IsButton });
        });
        game.Step();
        return game;
    }

    /// <summary>
    /// Options left out are false, so `new() { IsButton = true }` means a plain claim with no
    /// effect.
    /// </summary>
    private readonly record struct Way(bool IsButton, bool Bunch, bool Animated);
}
