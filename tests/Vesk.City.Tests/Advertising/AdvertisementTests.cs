/*
 * Runs the advertising and analytics components in a launched game and checks when panels appear,
 * what they do to clock, keyboard and rewards, and what is left in the save folder. Launch adds
 * those components while the scene is built, then sets ClosesAdvertisements to false, so that a
 * panel stays up until the test itself closes it. The tests reach the mediator through Ads, which
 * looks the instance up at each use, because a load or relaunch may have put another in its place.
 * Time moves only when a test runs or steps the game, so waits are exact amounts of game time.
 */
using System.Text.Json.Nodes;
using Vesk.City.Advertising;
using Vesk.Content.Services;
using Vesk.Core.Events;
using Vesk.Engine.Input;
using Vesk.Engine.Services;
using Vesk.Engine.UI;

namespace Vesk.City.Tests.Advertising;

public class AdvertisementTests
{
    private static AdsMediatorV2 Ads => AdsMediatorV2.instance!;

    [Fact]
    public void Only_the_first_drive_of_each_load_brings_a_panel_and_reloads_pile_nothing_up()
    {
        using var game = Launch();
        for (var load = 0; load < 3; load++)
        {
            // The order carries the rule: the same state pushed again brings nothing, yet the NPS
            // state straight after still does, so the first drive does not use up the panel of the
            // other kind.
            Assert.True(BringsPanel(new PlayerEnterCar()));
            Assert.False(BringsPanel(new PlayerEnterCar()));
            Assert.True(BringsPanel(new PlayerEnterCarNPS()));

            Stage.Load(0);
            game.Run(0.2f);
            // Inactive mediators are counted as well, so one that a reload had merely switched off
            // would be noticed.
            Assert.Single(Stage.All<AdsMediatorV2>(inactiveToo: true));
            Assert.NotEmpty(game.TextOf("Banner"));
        }

        bool BringsPanel(GameState happening)
        {
            CommonGameplayFacade._stateMachine.Push(happening);
            game.Step();
            // The answer is taken before the click, because the click closes the panel and would
            // turn it to false.
            var isUp = TestGame.IsAdvertisementUp;
            if (isUp) game.Click("Advertisement/Continue");
            game.Run(0.2f);
            return isUp;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_panel_stops_the_clock_and_rewards_once_when_a_key_or_a_click_closes_it(bool byKey)
    {
        using var game = Launch();
        var (earlier, rewards) = (0, 0);
        // An earlier panel with its own callback is opened and closed first; its count must still
        // be 1 at the end, which shows that a later closing does not pay it a second time.
        Ads.ShowRewarded(() => earlier++);
        game.Tap(Key.Enter);
        game.Step();

        Ads.ShowRewarded(() => rewards++);
        var before = Time.Now;
        game.Run(3);
        // Three seconds of frames have passed, yet Time.Now has not moved and the reward is unpaid
        // while the panel is open.
        Assert.Equal((before, 0), (Time.Now, rewards));

        if (byKey) game.Tap(Key.Escape);
        else game.Click(new Vector2(5, 5));
        Assert.Equal((1, 1, 1f, false), (earlier, rewards, Time.Scale, Keyboard.IsCaptured));
    }

    [Fact]
    public void Each_launch_goes_on_with_the_tips_where_the_last_one_stopped_also_across_loads()
    {
        using var game = Launch();
        var first = ShowTip(game);
        Relaunch(game);
        var second = ShowTip(game);
        Stage.Load(0);
        game.Run(0.2f);
        var third = ShowTip(game);
        Relaunch(game);

        // Three different headlines and then the first again mean that the tips run in a ring of
        // three, and that neither the relaunches nor the load made it skip or repeat a page.
        Assert.Equal(3, new[] { first, second, third }.Distinct().Count());
        Assert.Equal(first, ShowTip(game));
    }

    /// <summary>
    /// The stored place is a negative number, the largest int, or text instead of a number. The
    /// first and last begin at page 0, the largest int at page 2, the last of the three when
    /// counted from 0.
    /// </summary>
    [Theory]
    [InlineData("-1", 0)]
    [InlineData("2147483647", 2)]
    [InlineData("\"1\"", 0)]
    public void A_spoiled_place_in_the_tips_begins_them_at_a_page_that_there_is(string spoiled, int page)
    {
        using var game = Launch();
        // The file is changed between the closing and the next start, so that the new launch is
        // the one that reads the spoiled value. Other saved keys are kept, and a missing file is
        // treated as an empty object.
        Relaunch(game, whileClosed: () =>
        {
            var path = Path.Combine(game.SaveFolder, "prefs.json");
            var saved = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))!.AsObject() : [];
            saved["TipPage"] = JsonNode.Parse(spoiled);
            File.WriteAllText(path, saved.ToJsonString());
        });

        var pages = Ads.Object.First<HouseAds>()!._panel._pages;
        Assert.Equal(pages[page].Named("Headline")!.First<Label>()!.Text, ShowTip(game));
    }

    [Fact]
    public void With_no_rewarded_advertisement_ready_the_reward_comes_at_once()
    {
        using var game = Launch();
        var rewards = 0;
        // This request puts a panel up and leaves it open, so the next one finds none ready and
        // runs its callback within the call itself.
        Ads.ShowRewarded(() => { });

        Ads.ShowRewarded(() => rewards++);
        Assert.Equal(1, rewards);

        // Six more seconds after closing show that the request already paid neither pays again nor
        // brings a late panel.
        game.Tap(Key.Enter);
        game.Run(6);
        Assert.Equal((1, false), (rewards, TestGame.IsAdvertisementUp));
    }

    [Fact]
    public void The_loop_announces_an_interstitial_every_45_seconds()
    {
        using var game = Launch(ads => (ads._showInterOnStart, ads._manualAdLoop) = (true, true));

        // The gaps are 45 seconds: 4, 49, 94. They are measured on Time.RealNow, since an open
        // panel stops Time.Now, and the limit of 50 leaves room for one gap but not two.
        foreach (var due in (float[])[4, 49, 94])
        {
            game.RunUntil(() => TestGame.IsAdvertisementUp, limit: 50);
            Assert.Equal(due, Time.RealNow, 0.3f);
            game.Tap(Key.Enter);
            game.Run(0.3f);
            Assert.Equal("Ad break in 2", game.TextOf("Ad break"));
        }
    }

    [Fact]
    public void The_interstitial_covers_the_countdown_that_announced_it()
    {
        using var game = Launch();
        Ads.ShowInterstitial();
        game.RunUntil(() => TestGame.IsAdvertisementUp, limit: 5);
        var countdown = Stage.First<AdBreakAnimator>()!.adImage;
        // The countdown must still be visible here, otherwise finding the panel on top would prove
        // nothing.
        Assert.True(countdown.IsLive && countdown.Alpha > 0);

        // Only so that the search for what lies on top finds the countdown at all.
        countdown.CatchesPointer = true;
        var top = UiHits.Top(countdown.Object.First<UiRect>()!.WorldArea.Center);

        Assert.True(top!.Transform.IsWithin(Ads.Object.First<HouseAds>()!._panel.Transform), $"{top} is on top.");
    }

    [Fact]
    public void An_analytics_file_that_cannot_be_written_does_not_disturb_play()
    {
        using var game = Launch();
        var path = Path.Combine(game.SaveFolder, AnalyticsJournal.FileName);
        File.Delete(path);
        // A directory under the journal's own name makes the file impossible to open for writing.
        Directory.CreateDirectory(path);

        game.Run(1.5f);
        Assert.Empty(game.TakeErrors());

        // Once the path is free, writing resumes without a relaunch, and the journal holds just
        // the event pushed afterwards.
        Directory.Delete(path);
        CommonGameplayFacade._stateMachine.Push(new CupPicked());
        Assert.Equal(["cup_pick"], game.AnalyticsEvents);
    }

    [Fact]
    public void The_analytics_file_stays_within_its_bound_and_keeps_the_latest_events()
    {
        using var game = Launch();
        var path = Path.Combine(game.SaveFolder, AnalyticsJournal.FileName);
        var older = Path.ChangeExtension(path, ".old.jsonl");

        for (var i = 0; i < 6000; i++) CommonGameplayFacade._stateMachine.Push(new CupPicked());
        // A different event goes last, so that it can be told from the 6000 before it at the end
        // of the journal.
        CommonGameplayFacade._stateMachine.Push(new PlayerEnterCarNPS());

        // Each file may hold up to 262,144 bytes. The lower bound of 1 also proves that the older
        // file was made, so the journal did fill up once.
        Assert.All([path, older], file => Assert.InRange(new FileInfo(file).Length, 1, 256 * 1024));

        // Every line is read as JSON, so none was cut in two where the file was full.
        Assert.Equal("car_entry_nps", game.AnalyticsEvents[^1]);
    }

    /// <summary>Opens a panel, reads its headline and closes it again.</summary>
    private static string ShowTip(TestGame game)
    {
        // Every call moves the tips on by one page, so a test cannot use it just to look at the
        // current tip.
        Ads.ShowRewarded(() => { });
        var headline = game.TextOf("Page/Headline");
        game.Tap(Key.Enter);
        game.Step();
        return headline;
    }

    private static void Relaunch(TestGame game, Action? whileClosed = null)
    {
        game.Relaunch(whileClosed);
        game.Run(0.1f);
    }

    /// <summary>
    /// The configure callback runs inside the build step, before the first frame, so settings that
    /// matter at the start, such as _showInterOnStart, are in place in time.
    /// </summary>
    private static TestGame Launch(Action<AdsMediatorV2>? configure = null)
    {
        var game = TestGame.Launch(build: (scene, framework) =>
        {
            AdsAndAnalytics.AddTo(scene, framework);
            configure?.Invoke(Stage.First<AdsMediatorV2>()!);
        });
        game.ClosesAdvertisements = false;
        game.Run(0.1f);
        return game;
    }
}
