/*
 * Plays whole jobs in City_1 and checks their pay, time, failures and locks. The constructor
 * launches the game twice, so that each test begins on a later launch, and then switches off the
 * collecting of dropped money. The tests go mostly through Take and Work of Commuting and then
 * compare money, XP, route and advice. xUnit makes a new instance for each case, so no two cases
 * share a game.
 */
using Vesk.City.Cargo;
using Vesk.City.Drops;
using Vesk.City.Jobs;
using Vesk.Content.Jobs;
using Vesk.Content.Town;
using Vesk.Engine.Input;
using Vesk.Engine.Storage;
using static Vesk.Content.Tests.Jobs.Commuting;

namespace Vesk.Content.Tests.Jobs;

/// <summary>The city as a returning player finds it, traffic and all.</summary>
public sealed class JobPlayTests : IDisposable
{
    /// <summary>
    /// XP to add, enough to unlock each kind of job played here. Without it the truck, for one, is
    /// refused.
    /// </summary>
    private const int AllUnlocked = 3100;

    private readonly TestGame game = TestGame.LaunchScene("City_1");

    public JobPlayTests()
    {
        game.Step(2);
        // A first launch runs the tutorial and holds advertisements back. The second has the jobs
        // open and the advertisements on.
        game.Relaunch();
        game.Step(2);

        // Whatever is run over on the way drops money, which would muddle the pay.
        Stage.First<PlayerMoneyCollection>()!.Enabled = false;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_job_s_advertisement_costs_none_of_its_time_and_Esc_closes_only_that()
    {
        game.TakeCarFromCarPark();
        // Otherwise the game would close the advertisement by itself, and there would be nothing
        // left for Esc.
        game.ClosesAdvertisements = false;
        var job = game.Take(JobKind.Taxi);
        game.Run(30);
        Assert.True(TestGame.IsAdvertisementUp);

        game.Tap(Key.Escape);
        game.Run(1);

        Assert.False(TestGame.IsAdvertisementUp || game.Shows("Menu/Window"));
        // Of the 31 s since the job was taken, only the one after Esc may have counted, give or
        // take 0.6 s.
        Assert.Equal(job.TaskCalculatedDuration - 1, job.TaskTimeLeft, 0.6f);
    }

    [Theory]
    [InlineData("Worker", 600)]
    [InlineData("Taxi", 1200)]
    [InlineData("Ambulance", 1700)]
    [InlineData("Police", 2000)]
    [InlineData("Bank", 2500)]
    [InlineData("Truck", 3400)]
    public void A_job_is_done_in_good_time_for_its_pay_and_again_on_shuffled_points(string name, int pay)
    {
        var kind = JobKind.All.Single(kind => kind.Name == name);
        Stats.AddXP(AllUnlocked);
        game.TakeCarFromCarPark();
        List<Vector3[]> places = [];

        // The second run shows that a finished job can be taken again, and gives the points to
        // compare with the first.
        for (var run = 0; run < 2; run++)
        {
            var job = game.Take(kind);
            // Read once the job is accepted and before it is worked, so that the differences below
            // belong to this run.
            var (money, xp) = (Money, Stats.XP.Value);
            places.Add([.. job.tasks.Select(task => task.Transform.Position)]);

            var leastTimeLeft = game.Work(job);

            Assert.True(game.Shows("Job done"), $"Run {run} failed.");
            Assert.Equal($"+{kind.XP} XP", game.TextOf("XP popup"));
            // With 80 s for a task, for example, the tightest sample must still have 16 s left.
            Assert.InRange(leastTimeLeft, 0.2f, 1);
            Assert.True(Stats.XP.Value >= xp + kind.XP);
            game.Run(3);
            // An exact sum, which holds only while dropped money is not collected. The 3 s before
            // it give the pay time to arrive.
            Assert.Equal(money + pay, Money);
            Assert.Empty(Route.Points);
            Assert.Contains("JOBS", game.Advice);
        }

        // The truck draws two of only three quays, which one shuffle in six leaves as they were.
        if (kind.Car is not null && name != "Truck") Assert.NotEqual(places[0], places[1]);
    }

    [Fact]
    public void Each_way_of_failing_ends_the_job_unpaid_and_leaves_it_on_offer()
    {
        game.TakeCarFromCarPark();
        // One balance serves all four failures, as none of them may pay or cost anything.
        var money = Money;

        var taxi = game.Take(JobKind.Taxi);
        game.Run(1);
        // Getting out of the taxi is enough to fail its job.
        game.Tap(Key.F);
        AssertFailed(taxi);

        // JobOf finds the same Job object again, so the variable from the first attempt still
        // serves.
        game.Take(JobKind.Taxi);
        // Brackets the time limit: the job still runs after 79 s and has failed after 81.
        game.Run(79);
        Assert.True(taxi.IsInProgress);
        game.Run(2);
        AssertFailed(taxi);

        // Another job is taken, with a box in hand.
        var worker = game.Take(JobKind.Worker);
        game.FollowRoute();
        Assert.NotNull(CommonGameplayFacade._characterCarryAbility.CurrentBox);
        game.Take(JobKind.Taxi);
        Assert.Equal((false, "Worker"), (worker.IsInProgress, game.TextOf("Job failed/Job")));
        Assert.Null(CommonGameplayFacade._characterCarryAbility.CurrentBox);

        // A car is picked in the car park.
        game.Take(JobKind.Worker);
        game.Run(3);
        game.WalkTo(game.Character.Position + Vector3.Back * 6); // out of the yard, onto the pavement
        game.WalkThroughTownTo(TownPlaces.CarParkGate.Position, until: () => game.Shows("Car park/Window"));
        game.Run(0.3f);
        game.Click("Hatchback/Drive");
        AssertFailed(worker);
        Assert.Equal(money, Money);
    }

    [Fact]
    public void A_locked_job_is_refused_in_the_menu_and_at_its_marker()
    {
        game.TakeCarFromCarPark();
        game.Tap(Key.J);
        game.Run(0.4f);
        game.Click("Cards/Truck");
        game.Tap(Key.Digit6);
        Assert.True(game.Shows("Job list") && game.Shows("Truck/Lock") && !game.Shows("Taxi/Lock"));
        game.Tap(Key.Escape);
        Assert.Empty(Route.Points);

        // Enter accepts an offer, so had one come up at the marker, the job would now be started.
        game.DriveTo(TownPlaces.Truck.Marker.Position);
        game.Tap(Key.Enter);

        Assert.False(game.Shows("Job dialogue") || JobOf(JobKind.Truck).isStarted);
    }

    [Fact]
    public void A_job_unlocked_while_the_menu_was_shut_can_be_picked_the_moment_it_opens()
    {
        game.PickFromMenu(JobKind.Worker);
        Stats.AddXP(AllUnlocked);

        // Between two of the buttons' regular looks at the level.
        game.RunUntil(() => Time.Frame % 15 == 2);
        game.Tap(Key.J);
        // Checked straight after the tap, with no Run between, so a lock that waited for the next
        // regular look would still show.
        Assert.False(game.Shows("Police/Lock"));
        game.Tap(Key.Digit4);
        game.Run(0.5f);

        Assert.False(game.Shows("Job list"));
        Assert.Equal(JobOf(JobKind.Police).CharacterTeleportPoint!.Transform, Route.Destination);
    }

    [Fact]
    public void A_suspect_can_be_shot_by_an_officer_on_foot()
    {
        Stats.AddXP(AllUnlocked);
        game.Tap(Key.Q);
        game.Run(0.4f);
        game.Click("Pistol/Buy");
        game.Tap(Key.Escape);
        game.TakeCarFromCarPark();
        var police = game.Take(JobKind.Police);
        game.FollowRoute();
        game.StopCar();
        game.Tap(Key.F);
        game.Run(6);
        // Unlike the taxi's, this job outlasts getting out: after 6 s on foot it still runs, with
        // no task done.
        Assert.Equal((true, 0), (police.IsInProgress, police.TasksCompleted));

        // Held on to before the shot, since the route may lead elsewhere once the task is done.
        var suspect = Route.Destination!;
        game.WalkTo(suspect.Position, within: 4);
        game.TurnTo(suspect.Position);
        game.Tap(Key.E);
        game.Run(0.5f);

        Assert.Equal(1, police.TasksCompleted);
        Assert.Contains("crime scene", game.Advice);
    }

    /// <summary>
    /// Checks what a failure leaves behind: a notice with the job's name, but no bar, no route and
    /// no entry under the key that holds 1 after a job is done. The short run lets the notice come
    /// up first.
    /// </summary>
    private void AssertFailed(Job job)
    {
        game.Run(0.2f);
        Assert.Equal((false, job.Data.headerr), (job.IsInProgress, game.TextOf("Job failed/Job")));
        Assert.False(Prefs.Has($"{job.Data.headerr}_prefs") || game.Shows("Job bar"));
        Assert.Empty(Route.Points);
        Assert.Contains("JOBS", game.Advice);
    }
}
