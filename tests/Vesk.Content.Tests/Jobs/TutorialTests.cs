/*
 * Plays the first launch of City_1, from the car park to the first pay, and the ways in which a
 * newcomer may stray from it: leaving the mat, shutting the window, getting out, standing about or
 * quitting. Each test begins with a launch of its own, and a Relaunch within it shows what the
 * next launch remembers. Progress is read from the advice, the route and the beacon at the car
 * park. A short Run usually comes before such a check, so that the guidance can catch up with what
 * the player did.
 */
using Vesk.City.Experience;
using Vesk.City.Fleet;
using Vesk.City.Jobs;
using Vesk.City.Tutorial;
using Vesk.Content.Jobs;
using Vesk.Content.Town;
using Vesk.Core.Events;
using Vesk.Engine.Input;
using Vesk.Engine.Storage;
using Vesk.Engine.UI;
using static Vesk.Content.Tests.Jobs.Commuting;

namespace Vesk.Content.Tests.Jobs;

public sealed class TutorialTests : IDisposable
{
    private readonly TestGame game = TestGame.LaunchScene("City_1");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Worker")]
    [InlineData("Taxi")]
    public void A_newcomer_is_led_to_the_first_pay_and_level_2_and_keeps_them(string name)
    {
        var kind = JobKind.All.Single(kind => kind.Name == name);
        game.FollowTutorialTo(kind);
        var job = game.Accept(kind);
        // This XP was earned before any work on the job, whose own XP has to carry the player on
        // to level 2 and the weapons.
        Assert.InRange(Stats.XP.Value, 200, 299);
        Assert.False(game.Shows("On foot/Weapons"));

        game.Work(job);
        // The weapons button looked for next belongs to the controls on foot, which a player in
        // the taxi does not see.
        if (IsInCar) game.Tap(Key.F);
        game.Run(4);

        Assert.True(game.Shows("On foot/Weapons") && game.Shows("More jobs"));
        // A lower bound and not an exact sum, since money dropped on the way may be collected
        // here. The whole way must take less than five minutes.
        Assert.True(Money >= 10000 + kind.Pay && Time.Now < 5 * 60);
        game.Run(8);
        Assert.False(game.Shows("More jobs"));
        // Kept from before the relaunch, to compare with what the next launch loads.
        var earned = (Money, Stats.XP.Value);
        AssertReported(name);

        game.Relaunch();
        game.Run(1);

        // The job's own key in the store holds 1 once it has been done. A failed job leaves no
        // such key.
        Assert.Equal((earned, 2, 1), ((Money, Stats.XP.Value), Stats.Level, Prefs.GetInt($"{name}_prefs")));
        Assert.Equal("LVL 2", game.TextOf("Level/Number"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cars_are_on_sale_only_once_the_first_drive_is_behind(bool tookAJob)
    {
        game.Run(1);
        var machine = CommonGameplayFacade._stateMachine;
        // Taking a job counts as having the first drive behind, without driving at all.
        if (tookAJob) machine.Push(new JobAcceptDialogueClicked { job = JobOf(JobKind.Taxi) });

        // Opens the window directly, by switching its canvas on and pushing the event that goes
        // with it, so the player need not walk there.
        CommonGameplayFacade._carsHub._carSelectionCanvas.On();
        machine.Push(new CarSelectionUIOpened());
        game.Run(1);

        // The shutter is there only for the newcomer who has taken no job.
        Assert.Equal(!tookAJob, game.Shows("Showroom/Shutter"));
    }

    [Fact]
    public void Whoever_steps_off_the_car_park_mat_or_shuts_its_window_with_no_car_chosen_is_called_back_to_it()
    {
        game.Run(1);
        game.WalkToCarPark();
        Assert.Contains("first car", game.Advice);
        // The first way to leave without a car is on foot, the second, further down, is Esc. Both
        // must end in the same call back.
        WalkAcrossTheMat();
        AssertCalledBack();

        WalkBackOntoTheMat();
        Assert.True(game.Shows("Car park/Window") && game.Advice.Contains("first car"), game.Advice);
        Assert.False(CarParkBeacon);
        game.Tap(Key.Escape);
        AssertCalledBack();

        // Esc leaves the player standing on the mat, and the window opens on stepping onto it, so
        // they have to go off it first.
        WalkAcrossTheMat();
        WalkBackOntoTheMat();
        game.Click("Hatchback/Drive");
        game.Run(1);
        Assert.True(IsInCar && game.Advice.Contains("W is gas"), game.Advice);
        Assert.False(CarParkBeacon);
        // The route now leads on to the drive. Only X and Z are compared, so a difference in
        // height alone would not pass for a new destination.
        Assert.NotEqual(TownPlaces.CarParkGate.Position.XZ, Route.Destination!.Position.XZ);

        void AssertCalledBack()
        {
            Assert.False(game.Shows("Car park/Window"));
            Assert.Contains("mat again", game.Advice);
            Assert.True(CarParkBeacon);
            Assert.Equal(TownPlaces.CarParkGate.Position.XZ, Route.Destination!.Position.XZ);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_car_park_lesson_reads_clear_of_the_open_window_where_the_other_lessons_stand(int width, int height)
    {
        // Comes before the first measurement, so that both are taken at the same screen size.
        Screen.Resize(width, height);
        game.Run(1);
        // Where an ordinary lesson stands, before the window opens. The car park's lesson must
        // have the same top and height.
        var before = ShownAdvice().WorldArea;
        game.WalkToCarPark();
        Assert.Contains("first car", game.Advice);

        var advice = ShownAdvice();
        Assert.Equal((before.Y, before.Height), (advice.WorldArea.Y, advice.WorldArea.Height));
        var window = CommonGameplayFacade._carsHub._carSelectionCanvas!;
        Assert.True(
            advice.Object.FirstInParents<Canvas>()!.Order > window.FirstInParents<Canvas>()!.Order,
            "The advice lies under the window's dimmed screen.");
        // Gathers the paths of the window's live graphics that overlap the advice, so that a
        // failure names them. Graphics that only touch it share an area of zero width or height
        // and do not count. The dimmer is left out, as the advice is meant to lie over it.
        var covered = window.AllInChildren<Graphic>()
            .Where(graphic => graphic.IsLive && graphic.Object.Name != "Dimmer")
            .Where(graphic => graphic.Box.WorldArea.Intersection(advice.WorldArea).Size is { X: > 0, Y: > 0 })
            .Select(graphic => graphic.Object.Path);
        Assert.Empty(covered);
        Assert.True(game.Shows("Lesson/Icon"));

        // Throws unless exactly one active box is named Advice, so two lessons at once fail as
        // well. It is looked up anew each time, since another box may be the active one by then.
        static UiRect ShownAdvice() =>
            Stage.All<UiRect>().Single(box => box.Object.Name == "Advice" && box.Object.IsActive);
    }

    [Fact]
    public void Whoever_has_chosen_a_route_since_the_car_park_opened_is_led_on_along_it_as_they_leave_the_mat()
    {
        game.Run(1);
        game.WalkToCarPark();
        WalkAcrossTheMat();
        // Chosen after the window first opened, so leaving the mat again must lead along this
        // route and not call the player back.
        game.PickFromMenu(JobKind.Worker);
        game.Run(1);
        WalkBackOntoTheMat();
        Assert.Contains("first car", game.Advice);

        WalkAcrossTheMat();
        Assert.Contains("warehouse", game.Advice);
        Assert.False(CarParkBeacon);
    }

    [Fact]
    public void Whoever_gets_out_during_the_drive_is_sent_back_to_the_car_and_on_along_the_same_leg()
    {
        game.TakeCarFromCarPark();
        // Kept while the player is still inside, so that the very same car can be entered again.
        var car = CommonGameplayFacade._carsHub.ActiveCar!;
        game.Tap(Key.F);
        game.Run(0.5f);
        Assert.Contains("Get back in the", game.Advice);
        game.Enter(car);
        game.Run(0.5f);
        Assert.True(IsInCar && game.Advice.Contains("W is gas"), game.Advice);

        // The first ring reached on foot, the second is still to be driven to.
        game.Tap(Key.F);
        game.WalkTo(Route.Destination!.Position, within: 2);
        game.Run(0.5f);
        Assert.True(!IsInCar && game.Advice.Contains("Get back in the"), game.Advice);
        game.Enter(car);
        game.Run(0.5f);
        // The ring counted although it was reached on foot, so the lesson goes on to the second
        // leg and does not repeat the first.
        Assert.True(IsInCar && game.Advice.Contains("Steer with A and D"), game.Advice);
    }

    [Fact]
    public void Whoever_quits_at_once_finds_the_jobs_and_the_weapons_at_the_next_launch()
    {
        game.Step(2);
        // Two frames of play are enough to make the next launch a later one, with no tutorial.
        game.Relaunch();
        // On a first launch the hint at the jobs comes up between 19 and 21 s, so only after 21
        // does its absence show anything.
        game.Run(21);

        Assert.Empty(Route.Points);
        Assert.False(game.Shows("Jobs/Hint"));
        Assert.Contains("JOBS", game.Advice);
        game.Tap(Key.Q);
        Assert.True(game.Shows("Weapon shop/Shop"));
        game.Tap(Key.Escape);
        game.PickFromMenu(JobKind.Worker);
        game.Step(2);
        Assert.Equal(TownPlaces.Worker.Marker.Position, Route.Destination!.Position);
    }

    [Fact]
    public void A_later_launch_answers_no_checkpoint_and_pays_nothing_for_one()
    {
        game.Step(2);
        game.Relaunch();
        game.Step(2);

        var machine = CommonGameplayFacade._stateMachine;
        // These are the three rings of the first drive, pushed without driving. A first launch
        // reports them as tutor_car_point1 to tutor_car_point3.
        machine.Push(new CarReachedPoint1());
        machine.Push(new CarReachedPoint2());
        machine.Push(new CarReachedPoint3());
        game.Run(1);

        Assert.DoesNotContain(game.AnalyticsEvents, line => line.StartsWith("tutor_", StringComparison.Ordinal));
        Assert.Equal(0, CommonGameplayFacade._playerStats.XP.Value);
    }

    [Fact]
    public void Whoever_stands_about_is_pointed_to_the_jobs_and_may_walk_there()
    {
        // Brackets the wait for the hint: it is not there after 19 s, but it is after 21.
        game.Run(19);
        Assert.False(game.Shows("Jobs/Hint"));
        game.Run(2);
        Assert.True(game.Shows("Jobs/Hint"));
        Assert.True(game.Advice.Contains("car park") && game.Advice.Contains("JOBS"), game.Advice);

        game.PickFromMenu(JobKind.Worker);
        game.Run(0.5f);
        game.FollowRoute();
        game.FollowRoute();
        game.Accept(JobKind.Worker);
        game.Run(1);

        Assert.Contains("pick up a box", game.Advice);
    }

    [Fact]
    public void A_job_car_from_the_car_park_is_kept_and_skips_the_drive()
    {
        game.TakeCarFromCarPark("For jobs/Taxi");

        Assert.True(IsInCar && CommonGameplayFacade._carsHub.IsActiveCarJobCar);
        // The hint is up at once, without the wait of some 20 s, as there is no drive to teach
        // first.
        Assert.True(game.Shows("Jobs/Hint"));
    }

    [Fact]
    public void The_lesson_goes_on_without_advertisements_and_a_later_launch_has_them_again()
    {
        // An advertisement that came up would now stay up, so the check below could not miss it.
        game.ClosesAdvertisements = false;
        game.TakeCarFromCarPark();
        game.Run(1);
        Assert.True(IsInCar && game.Advice.Contains("W is gas"), game.Advice);
        Assert.False(TestGame.IsAdvertisementUp);

        game.Relaunch();
        game.ClosesAdvertisements = false;
        // The same step that brought no advertisement on the first launch must bring one now.
        game.TakeCarFromCarPark();
        Assert.True(TestGame.IsAdvertisementUp);
    }

    [Fact]
    public void The_map_waits_for_the_end_of_the_tutorial_which_a_trip_there_would_cut_short()
    {
        game.Run(1);
        game.Click("Menu button/Open");
        Assert.True(game.Shows("Tiles/Jobs") && !game.Shows("Tiles/Map"));
        game.Tap(Key.Escape);

        // Ends the tutorial without playing a job. The tile for the map is expected 4 s later.
        CommonGameplayFacade._stateMachine.Push(new JobCompleted { job = JobOf(JobKind.Worker) });
        game.Run(4);
        game.Click("Menu button/Open");
        game.Click("Tiles/Map");
        game.Run(1);
        Assert.Equal("Map", Stage.Current.Name);

        game.Relaunch();
        game.Run(1);
        game.Click("Menu button/Open");
        Assert.True(game.Shows("Tiles/Map"));
    }

    /// <summary>
    /// Needs a ZirTutorial on the stage, so it can be asked only in a scene that has one.
    /// </summary>
    private static bool CarParkBeacon => Stage.First<ZirTutorial>()!._routeParking.IsActive;

    /// <summary>
    /// Walks to a point 6 away from the gate, which is off the mat, so an open window is shut by
    /// leaving and not by a key.
    /// </summary>
    private void WalkAcrossTheMat()
    {
        game.WalkTo(TownPlaces.CarParkGate.Moved(0, 6).Position);
        game.Run(0.5f);
    }

    /// <summary>
    /// Stops as soon as the window shows, so the player must start off the mat with the window
    /// shut. The half second lets the advice change.
    /// </summary>
    private void WalkBackOntoTheMat()
    {
        game.WalkTo(TownPlaces.CarParkGate.Position, until: () => game.Shows("Car park/Window"));
        game.Run(0.5f);
    }

    /// <summary>
    /// Checks the events of a first launch by position: 0 to 2 are the start of the services, 3 is
    /// the start of the game and 4 to 7 are the drive. From 8 on only the mission lines are
    /// compared in order, because others, such as level_up, may fall between them.
    /// </summary>
    private void AssertReported(string job)
    {
        // With two dollar signs only double braces are filled in, so the outer single ones stay as
        // text: Taxi gives {"mission_name":"Taxi"}.
        var (events, mission) = (game.AnalyticsEvents, $$"""{"mission_name":"{{job}}"}""");
        Assert.Equal(["social_start", "social_activate", "audience_start"], events[..3]);
        // Only the beginning is compared, so a duration of 1, 1.5 or 12 would pass.
        Assert.StartsWith("""game_start {"duration":1""", events[3]);
        Assert.Equal(["car_entry", "tutor_car_point1", "tutor_car_point2", "tutor_car_point3"], events[4..8]);
        Assert.Equal(
            [$"mission_start {mission}", $"mission_finish {mission}"],
            events[8..].Where(line => line.StartsWith("mission")));
        Assert.Single(events, """level_up {"Level":"2"}""");
    }
}
