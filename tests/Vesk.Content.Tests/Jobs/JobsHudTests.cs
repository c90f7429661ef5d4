/*
 * Checks what the city shows about jobs: the bar, the notices, the advice, the arrow and the
 * minimap. Where play itself does not matter, a test pushes events into the state machine and lets
 * Finish complete the tasks, which saves the driving. It then steps frames and reads texts,
 * targets and poses. The steps between an event and its check are part of the test, because the
 * display follows some frames or seconds later.
 */
using Vesk.City.Guidance;
using Vesk.City.Jobs;
using Vesk.City.Minimap;
using Vesk.Content.Kit;
using Vesk.Content.Jobs;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;
using static Vesk.Content.Tests.Jobs.Commuting;

namespace Vesk.Content.Tests.Jobs;

public sealed class JobsHudTests : IDisposable
{
    private readonly TestGame game = TestGame.LaunchScene("City_1");

    private static GameStateMachine Machine => CommonGameplayFacade._stateMachine;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bar_counts_down_ignores_events_without_a_job_and_lingers_over_a_finished_one()
    {
        game.Step(2);
        var taxi = JobOf(JobKind.Taxi);
        // Starts the job without its dialogue, its marker or the way there.
        Machine.Push(new JobAcceptDialogueClicked { job = taxi });
        game.Run(15);
        var target = Machine.minimapTarget;

        // Both events carry no job, so the time, the target and the advice must stay as the taxi
        // job set them.
        Machine.Push(new JobAcceptDialogueClicked());
        Machine.Push(new JobRouteSelectedFromUI());
        game.Step();

        // The taxi's task has 80 s, and 15 have gone, which leaves 01:05.
        Assert.Equal(("01:05", "0 / 3"), (game.TextOf("Time left"), game.TextOf("Glass/Count")));
        Assert.Same(target, Machine.minimapTarget);
        Assert.Contains("passenger", game.Advice);

        Finish(taxi);

        // Brackets how long the finished bar lingers: it is still up after 1.9 s and gone after
        // 2.1.
        game.Run(1.9f);
        Assert.True(game.Shows("Tick") && !game.Shows("Time left"));
        game.Run(0.2f);
        Assert.False(game.Shows("Job bar"));
    }

    [Fact]
    public void A_level_reached_by_a_job_is_told_once_the_job_s_notice_has_gone_and_for_long_enough_to_read()
    {
        game.Step(2);
        // A head start, so that the XP of this one job is enough to reach level 2 and both notices
        // fall due together.
        Stats.AddXP(100);
        var taxi = JobOf(JobKind.Taxi);
        Machine.Push(new JobAcceptDialogueClicked { job = taxi });
        game.Run(15);
        Finish(taxi);

        // The seconds from the completion at which each notice is first and last on screen.
        var (done, levelUp) = (new List<float>(), new List<float>());
        // Eight seconds at 60 frames each, so frame 90 is noted as 1.5 s.
        for (var frame = 1; frame <= 8 * 60; frame++)
        {
            game.Step();
            if (game.Shows("Job done")) done.Add(frame / 60f);
            if (game.Shows("Level up")) levelUp.Add(frame / 60f);
        }

        Assert.Equal(2, Stats.Level);
        // From the last sight of the job's notice to the first of the level's. A negative gap
        // would mean that they overlap, and an empty list throws, so both must have been shown.
        Assert.InRange(levelUp[0] - done[^1], 0, 0.4f);
        Assert.InRange(levelUp[^1] - levelUp[0], 2, 4);
    }

    [Fact]
    public void The_running_jobs_card_brings_its_route_back()
    {
        game.Step(2);
        Machine.Push(new JobAcceptDialogueClicked { job = JobOf(JobKind.Taxi) });
        game.Run(1);
        // Picking another job in the menu moves the target but leaves the taxi job running, so
        // picking the taxi again must lead back to this same transform.
        var passenger = Machine.minimapTarget;

        game.PickFromMenu(JobKind.Worker);
        Assert.NotSame(passenger, Machine.minimapTarget);
        game.PickFromMenu(JobKind.Taxi);

        Assert.Same(passenger, Machine.minimapTarget);
        Assert.Contains("passenger", game.Advice);
    }

    [Fact]
    public void The_arrow_and_the_map_point_at_the_target_for_as_long_as_it_is_on()
    {
        game.Run(1.5f);
        var arrow = CommonGameplayFacade._hintArrow;
        var east = game.Add(new SetMinimapTargetOnEnable()).Transform;
        // Due east, but 30 higher up. The height must not count: the arrow turns to 90 degrees,
        // and the route ends at the flattened position.
        east.Position = CommonGameplayFacade._player.Transform.Position + new Vector3(170, 30, 0);
        // The component takes the guidance over only after about three frames, so fewer steps
        // would be too early.
        game.Step(6);

        Assert.Equal(90, arrow.Transform.Euler.Y, 0.5f);
        var pin = MinimapView.Current!.icons.Object.Named("Destination")!.First<UiRect>()!;
        Assert.InRange(pin.Offset.X, 80, 96);
        Assert.Equal(east.Position.Flat, Route.Points[^1]);

        east.Off();
        game.Step(2);
        Assert.False(arrow.body.Active || pin.Object.Active);
    }

    [Theory]
    [InlineData(180)]
    [InlineData(150)]
    public void An_arrow_to_a_target_behind_is_seen_lying_on_the_ground_rather_than_pointing_down(float bearing)
    {
        game.Run(1.5f);
        var arrow = CommonGameplayFacade._hintArrow.Transform;
        var camera = Stage.Named("Arrow camera")!.First<Camera>()!;
        var behind = game.Add(new SetMinimapTargetOnEnable()).Transform;
        // The bearing is turned from the camera's own view along the ground: 180 is straight
        // behind it, 150 is behind and to one side.
        behind.Position = arrow.Position + Quaternion.FromYaw(bearing) * camera.Transform.Forward.Flat * 100;
        game.Step(6);

        // Pointing across the picture, the arrow shows its whole length; pointing back, a flat arrow seen from too
        // high shows most of it, and looks as if it stood on its point.
        var (tip, tail) = (camera.ToScreen(arrow.Position + arrow.Forward * 0.65f),
            camera.ToScreen(arrow.Position - arrow.Forward * 0.55f));
        // The arrow measures 0.65 + 0.55 = 1.2 from tip to tail, and this is the same 1.2 laid
        // across the picture. The ratio of the two is therefore the share of its length that the
        // arrow shows, whatever the size of the screen.
        var across = camera.ToScreen(arrow.Position + camera.Transform.Right * 0.6f) -
            camera.ToScreen(arrow.Position - camera.Transform.Right * 0.6f);
        Assert.True(tip.Y < tail.Y);
        // A ratio near 1 would be an arrow seen from straight above, and one near 0 an arrow
        // pointing along the view.
        Assert.InRange((tail.Y - tip.Y) / across.X, 0.1f, 0.5f);
    }

    [Fact]
    public void The_map_opens_from_25_degrees_and_draws_a_route_once_for_each_new_target()
    {
        game.Step(3);
        var camera = MinimapView.Current!.camera;
        // Three frames in, the view has hardly widened from 25 degrees. It reaches 44 within the
        // next 1.5 s.
        Assert.InRange(camera.FieldOfView, 25, 28);
        game.Run(1.5f);
        Assert.Equal(44, camera.FieldOfView, 0.01f);

        // The selector says when it asks for a route, and only in the log.
        GameLog.Enabled = true;
        // Routes may have been asked for already, so the checks below compare differences.
        var before = Routes();
        var place = SceneObject.Create("Place");
        place.Transform.Position = CommonGameplayFacade._player.Transform.Position + Vector3.Forward * 40;
        // Sets the same target twice, which must add one route to the log and not two.
        foreach (var _ in (int[])[1, 2]) place.Feedback(new FeedSetMinimapTarget { _to = place.Transform }).Play();
        game.Step(2);
        Assert.Equal(before + 1, Routes());
        Assert.NotEmpty(Route.Points);

        // Switched off again within three frames, it never takes the guidance over.
        var brief = SceneObject.Create("Brief").With(new SetMinimapTargetOnEnable());
        game.Step(2);
        brief.Off();
        // This clears the target only if it is the transform given. That one never became the
        // target, so the place stays.
        place.Feedback(new FeedIfMinimapEqualsTransformNull { _checkObject = brief.Transform }).Play();
        game.Step(5);
        Assert.Same(place.Transform, Machine.minimapTarget);

        // Now the transform given is the target, so it is cleared. Clearing logs a SetRoute too,
        // which makes the second since the count began.
        place.Feedback(new FeedIfMinimapEqualsTransformNull { _checkObject = place.Transform }).Play();
        game.Step(2);
        Assert.Equal((null, before + 2), (Machine.minimapTarget, Routes()));
        Assert.Empty(Route.Points);

        int Routes() => game.Log.Count(entry => entry.Message.StartsWith("SetRoute: ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_job_taken_straight_after_another_has_no_tick_and_the_worker_faces_the_stack()
    {
        game.Step(2);
        var (worker, stack) = (JobOf(JobKind.Worker), JobOf(JobKind.Worker).Object.Named("Pick up")!.Transform);
        Machine.Push(new JobAcceptDialogueClicked { job = worker });
        game.Step(2);
        worker.tasks[0].Complete();
        // A finished job's tick stays for about 2 s, so after one second the next job begins while
        // it could still be up.
        game.Run(1);

        Machine.Push(new JobAcceptDialogueClicked { job = worker });
        game.Run(2);

        Assert.True(game.Shows("Job bar") && !game.Shows("Glass/Tick"));
        // The direction is flattened, so only the way the character faces counts and not the
        // height of the stack.
        Assert.Equal(0, Vector3.Angle(game.Character.Forward, (stack.Position - game.Character.Position).Flat), 1f);
    }

    [Fact]
    public void The_way_to_a_jobs_ring_is_told_until_its_offer_comes_up()
    {
        // Past the tutorial, which has lines of its own for the way to the first job.
        game.Step(2);
        var worker = JobOf(JobKind.Worker);
        Machine.Push(new JobAcceptDialogueClicked { job = worker });
        game.Step(2);
        Finish(worker);

        game.Run(3);
        game.PickFromMenu(JobKind.Taxi);
        game.Run(0.5f);
        Assert.Contains("stop in the job's ring", game.Advice);

        game.FollowRoute();
        game.Run(0.4f);

        Assert.True(game.Shows("Job dialogue"));
        // The advice may be hidden or may have moved on to another line. Its text is read only if
        // it is shown.
        Assert.False(game.Shows("Advice") && game.Advice.Contains("stop in the job's ring"));
    }

    /// <summary>
    /// Completes the tasks in their order without playing them. Each task's object is switched on
    /// first, as a later one may not have had its turn yet.
    /// </summary>
    private static void Finish(Job job)
    {
        foreach (var task in job.tasks)
        {
            task.Object.On();
            task.Complete();
        }
    }
}
