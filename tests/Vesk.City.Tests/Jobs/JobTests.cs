/*
 * Checks the life of a job: accepted, worked on through its tasks, then completed or failed, along
 * with the parts that react to it, such as timers, shuffled places, cargo and triggers. NewJob
 * builds a job with its own data, Accept pushes the event that starts it, and the tests then read
 * the job and the events recorded by the state machine. Accepting a job while one is running fails
 * the running one, and several expected counts include such failures.
 */
using Vesk.City.Cargo;
using Vesk.City.Driving;
using Vesk.City.Jobs;
using Vesk.City.JobsInterface;
using Vesk.Components.Feedback;
using Vesk.Content.Kit;
using Vesk.Core.Events;
using Vesk.Engine.Storage;

namespace Vesk.City.Tests.Jobs;

public sealed class JobTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test, so each one gets its
    /// own game with no events left from another, and Dispose closes it.
    /// </summary>
    private readonly TestGame game = TestGame.Launch(build: (_, framework) =>
    {
        framework.Facade.jobsContainer = framework.Service(new JobsContainer());
        framework.Facade.jobTaskPointsHub = framework.Service(new JobTaskPointsHub());
    });

    private static GameStateMachine Machine => CommonGameplayFacade._stateMachine;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_job_completes_with_its_last_task_and_starts_afresh()
    {
        var job = NewJob(new JobTask(), new JobTask { _maxProgressPoints = 3 });
        // With a count of 1, accepting switches on the first task and leaves the second off.
        job._tasksCountToSetOn = 1;
        Accept(job);
        Assert.Equal([true, false], job.tasks.Select(task => task.Object.Active));

        // Progress on a task that is off is ignored. The sum below is therefore 2 of 4: one point
        // from the first task and one added after the second was switched on.
        job.tasks[1].AddProgress(3);
        job.tasks[0].Complete();
        job.tasks[1].Object.On();
        job.tasks[1].AddProgress(1);
        Assert.Equal((true, 2, 4), (job.IsInProgress, job.CurrentProgressPoints, job.MaxProgressPoints));

        // Five points are more than the two still missing; the surplus is dropped, the job
        // completes once, and its progress returns to zero.
        job.tasks[1].AddProgress(5);
        Assert.Equal((false, 0, 1), (job.IsInProgress, job.CurrentProgressPoints, Prefs.GetInt("Taxi_prefs")));
        Assert.Equal(1, Machine.Count<JobCompleted>());
    }

    [Fact]
    public void A_task_left_on_fails_its_job_once_completes_nothing_and_gets_its_full_time_again()
    {
        var job = NewJob(new JobTask { _duration = new(2, 4) });
        var task = job.tasks[0];
        Accept(job);
        var drawn = task.CalculatedDuration;
        // The duration is drawn between 2 and 4, so the test runs to just before the drawn value
        // rather than to a fixed time.
        game.Run(drawn - 0.1f);
        Assert.True(job.IsInProgress);

        game.Run(5);
        // The job has already failed, so this late completion must not count.
        task.Complete();
        Assert.Equal((1, 0), (Machine.Count<JobFailed>(), Machine.Count<JobCompleted>()));

        Accept(job);
        // A new start gives back the whole of the duration drawn before; it is not drawn again.
        Assert.Equal(drawn, task.TimeLeft, 0.001f);
        Assert.False(task.IsCompleted);
    }

    [Fact]
    public void An_accept_fails_the_running_job_first_and_one_without_a_job_does_nothing()
    {
        var (first, second) = (NewJob(new JobTask()), NewJob(new JobTask()));
        Accept(first);
        Accept(null);
        Assert.True(first.IsInProgress);

        Accept(second);
        Accept(second);
        // This event also ends a running job, which gives the last b of the story.
        Machine.Push(new CarInParkingSelected());

        var story = Machine.StatesForEditor.Select(state => state switch
        {
            JobStarted started => started.job == first ? "A" : "B",
            JobFailed failed => failed.job == first ? "a" : "b",
            _ => "",
        });
        // Capitals are starts and small letters failures. Each failure comes before the next
        // start, and accepting the running job again fails and restarts it.
        Assert.Equal("AaBbBb", string.Concat(story));
    }

    [Fact]
    public void Only_a_replay_is_shuffled_and_tasks_beyond_the_points_stay()
    {
        var job = NewJob(new JobTask(), new JobTask());
        job._rotateAlsoPointsFromRandomise = true;
        // A single point makes the outcome of the shuffle certain: the first task gets it, and the
        // second has none left and stays put.
        game.Add(new JobTaskPoints { so = job.Data.so }).Object.Child("Point", Vector3.One, Quaternion.FromYaw(90));
        Accept(job);
        Assert.Equal(Vector3.Zero, job.tasks[0].Transform.Position);
        // Completing the job once turns the next accept into a replay.
        job.tasks.ForEach(task => task.Complete());

        Accept(job);

        Assert.Equal([Vector3.One, Vector3.Zero], job.tasks.Select(task => task.Transform.Position));
        Assert.Equal(90, job.tasks[0].Transform.Euler.Y, 0.01f);
    }

    [Fact]
    public void A_timer_is_read_every_30th_frame_and_only_a_task_with_a_range_runs_out()
    {
        var untimed = NewJob(new JobTask());
        Accept(untimed);
        game.Run(100);
        // A task without a duration reports -1 as its time left and is still running after 100
        // seconds.
        Assert.Equal((true, -1f), (untimed.IsInProgress, untimed.TaskTimeLeft));

        var timed = NewJob(new JobTask { _duration = new(20, 40) });
        Accept(timed);
        // Accepting the timed job has failed the untimed one. The values are taken at once, as the
        // starting point for counting changes.
        var (drawn, acceptedAt, changes, shown) = (timed.tasks[0].CalculatedDuration, Time.Now, 0, timed.TaskTimeLeft);
        Assert.InRange(drawn, 20, 40);
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            if (timed.TaskTimeLeft != shown) (changes, shown) = (changes + 1, timed.TaskTimeLeft);
        }

        // 90 frames with a reading on each 30th give three changes.
        Assert.Equal(3, changes);
        game.RunUntil(() => !timed.IsInProgress, limit: 41);
        // The end may be noticed late, by up to the wait for the next reading, which the extra
        // 0.52 allows for.
        Assert.InRange(Time.Now - acceptedAt, drawn, drawn + 0.52f);
    }

    [Fact]
    public void Jobs_of_one_header_share_the_record_that_moves_a_replay_and_its_destinations()
    {
        var (first, second) = (NewJob(new JobTask()), NewJob(new JobTask()));
        // The points hang on a key that neither job uses, so they move the destinations and not
        // the tasks.
        var key = new JobDataSO();
        game.Add(new JobTaskPoints { so = key }).Object.Child("Point", Vector3.One);
        var drops = SceneObject.Create("Drop-offs");
        var near = drops.Child("Near").Add(new JobTaskDestination()).Transform;
        var far = drops.Child("Far", new Vector3(0, 0, 9)).Add(new JobTaskDestination()).Transform;
        drops.Add(new JobTaskDestinationsShuffle { _job = second, _positionsSO = key });
        game.Step();

        // Nothing has been completed yet, so this first accept leaves the destinations in place.
        Accept(second);
        Assert.Equal(Vector3.Zero, near.Position);
        Accept(first);
        // Completing the first job makes the next accept of the second a replay, because both
        // count under the same record although their data objects differ.
        first.tasks[0].Complete();
        Accept(second);

        Assert.Equal([Vector3.One, new Vector3(0, 0, 9)], [near.Position, far.Position]);
    }

    [Fact]
    public void Leaving_the_car_fails_the_bound_job_only_while_it_is_the_last_started()
    {
        var (driven, other) = (NewJob(new JobTask()), NewJob(new JobTask()));
        game.Add(new OnExitCarFailJob { _job = driven });
        game.Step();
        // With no job started, leaving a car must do nothing; a failure here would spoil the count
        // of 2 below.
        Machine.Push(new PlayerExitCar());

        Accept(driven);
        Machine.Push(new PlayerExitCar());
        Assert.False(driven.IsInProgress);

        Accept(driven);
        Accept(other);
        Machine.Push(new PlayerExitCar());
        // The first failure came from leaving the car, the second from accepting the other job
        // over the driven one. The last exit adds none.
        Assert.Equal((true, 2), (other.IsInProgress, Machine.Count<JobFailed>()));
    }

    [Fact]
    public void The_way_is_asked_to_the_nearest_job_of_a_kind_or_to_none()
    {
        var (far, near) = (NewJob(new JobTask()), NewJob(new JobTask()));
        NewJob(new JobTask()); // on the player's spot, but of another kind
        // Two jobs now share one data object and so are of one kind. They lie 50 and 20 from the
        // player at the origin, while the third job is closer but does not match.
        near.Data.so = far.Data.so;
        (far.Transform.Position, near.Transform.Position) = (new Vector3(50, 0, 0), new Vector3(-20, 0, 0));
        CommonGameplayFacade._playerSyncTransform = SceneObject.Create("Player").Hidden().Add(new PlayerSyncTransform());

        foreach (var kind in (JobDataSO[])[far.Data.so, new JobDataSO()])
        {
            SceneObject.Create("Card").Feedback(new FeedSelectNearestJob { _so = kind }).Play();
        }

        // A kind without jobs still gives an event, carrying null, so listeners must expect that.
        Assert.Equal([near, null], Machine.StatesForEditor.OfType<JobRouteSelectedFromUI>().Select(route => route.job));
    }

    /// <summary>
    /// Pay is rounded to whole money, and the halves show how: 3 * 2.5 = 7.5 becomes 8, but 1 * 0.5
    /// = 0.5 becomes 0, so a half goes to the even number.
    /// </summary>
    [Theory]
    [InlineData(3, 2.5f, 8)]
    [InlineData(1, 0.5f, 0)]
    public void Cargo_pays_at_once_but_not_after_a_failure(int profit, float rate, int paid)
    {
        var job = NewJob(new JobTask { _maxProgressPoints = 10 });
        var score = job.tasks[0].Object.Add(
            new JobCargoScore { _jobTask = job.tasks[0], _job = job, _moneyPerScore = rate });
        Accept(job);

        score.ModifyCurrent(profit);
        Assert.Equal(profit, job.CurrentProgressPoints);
        job.SetFail();
        // The job has failed, so this cargo must add nothing to the money, which started at 10000.
        score.ModifyCurrent(4);

        Assert.Equal(10000 + paid, CommonGameplayFacade._db.Money.Value);
    }

    [Fact]
    public void Hands_hold_one_box_at_a_time_and_only_a_box_in_hand_is_scored()
    {
        var job = NewJob(new JobTask { _maxProgressPoints = 5 });
        var score = job.tasks[0].Object.Add(new JobCargoScore { _jobTask = job.tasks[0], _job = job });
        var boxes = SceneObject.Create("Boxes").Hidden();
        var hands = SceneObject.Create("Hands").Add(new ZirCharacterCarryAbility { _boxesFolder = boxes });
        CommonGameplayFacade._characterCarryAbility = hands;
        Accept(job);
        var light = new Box { profit = 2, movementSpeedFactor = 0.6f };

        Act(new FeedPickUpCargo { _box = light });
        // The hands are full, so the second box is refused and the first stays.
        Act(new FeedPickUpCargo { _box = new Box { profit = 3 } });
        Assert.Equal((light, true), (hands.CurrentBox, boxes.Active));

        Act(new FeedDropCargo { _jobCargoScore = score });
        // The hands are empty by now; a second drop must not score the box again.
        Act(new FeedDropCargo { _jobCargoScore = score });
        Assert.Equal((2, null, false), (score.Current, hands.CurrentBox, boxes.Active));
        var factors = Machine.StatesForEditor.OfType<PlayerMovementSpeedFactorChanged>().Select(change => change.factor);
        // Exactly two changes of speed: slower with the box, normal after the drop. The refused
        // pick-up and the empty drop announce none.
        Assert.Equal([0.6f, 1], factors);

        static void Act(FeedbackBase action) => SceneObject.Create("Act").Feedback(action).Play();
    }

    [Fact]
    public void A_completion_trigger_keeps_to_its_kind_and_with_a_key_to_the_scene_in_which_it_first_played()
    {
        var (wanted, other) = (NewJob(new JobTask()), NewJob(new JobTask { _maxProgressPoints = 2 }));
        var first = Lamp();
        Finish(other);
        Assert.False(first.Active);

        Finish(wanted);
        Assert.True(first.Active);

        // This lamp's trigger is made after the first has played and stored its key, so it stays
        // silent, while the first trigger, which did the playing, still answers to further
        // completions.
        var later = Lamp();
        first.Off();
        Finish(wanted);
        Assert.Equal((true, false), (first.Active, later.Active));

        SceneObject Lamp()
        {
            var lamp = SceneObject.Create("Lamp").Hidden();
            SceneObject.Create("Trigger")
                .On(new PlayFBOnJobComplete { _jobSo = wanted.Data.so, _prefsKey = "Seen" }, Switching.Show(lamp));
            // A frame runs so that the trigger is at work before a job is finished.
            game.Step();
            return lamp;
        }

        static void Finish(Job job)
        {
            Accept(job);
            // Two points are enough for both jobs: exactly what the other one needs, and more than
            // the wanted one does.
            job.Object.Feedback(new FeedAddJobTaskPoints { _task = job.tasks[0], _points = 2 }).Play();
            Assert.False(job.IsInProgress);
        }
    }

    /// <summary>
    /// Stands for the player's yes in the dialogue; null is allowed, as a dialogue may have no job.
    /// </summary>
    private static void Accept(Job? job) => Machine.Push(new JobAcceptDialogueClicked { job = job });

    private Job NewJob(params JobTask[] tasks)
    {
        // The holder stays off until its data, tasks and Job are in place, so that nothing starts
        // on a half-built job. Each call makes a new data object, which keeps jobs of different
        // calls different in kind unless a test shares one.
        var holder = SceneObject.Create("Job").Hidden().With(new JobData { so = new JobDataSO() });
        foreach (var task in tasks) holder.Child("Task").Add(task);
        var job = holder.Add(new Job());
        holder.On();
        game.Step();
        return job;
    }
}
