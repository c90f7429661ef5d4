using Vesk.City.JobsInterface;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Motion;
using Vesk.Components.Rewards;
using Vesk.Content.Bootstrap;
using Vesk.Content.Hud;
using Vesk.Content.Kit;
using Vesk.Content.Sounds;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Content.Jobs;

/// <summary>What the screen shows of the jobs: the dialogue, the bar, the notices and the menu.</summary>
public sealed class JobsHud
{
    /// <summary>What the coach says whenever the player has nothing to do.</summary>
    public const string PickAJob = "Open [JOBS] (J) and pick your next job";

    /// <summary>How long "JOB DONE!" and "JOB FAILED" stay up.</summary>
    public const float NoticeSeconds = 2.6f;

    private readonly FeedbackPlayer started;

    /// <summary>Said as a job's route is chosen, until the job's ring is reached and its offer comes up.</summary>
    private readonly SceneObject toTheRing;

    public JobsHud(Scene scene, Framework framework, ProgressHud progress)
    {
        (Canvas, Coins) = (progress.Canvas, progress.Coins);
        Coach = new Coach(Canvas);
        toTheRing = Coach.Line("Follow the [route] and stop in the job's ring");
        Menu = JobMenu.AddTo(scene);
        Button = Canvas.Button("Jobs", At.TopLeft(238, 22, 68, 68), null, Theme.Buy, Icons.Jobs)
            .WithKey(Key.J).Plays(Switching.Show(Menu)).Object;
        started = Canvas.Feedback(Sfx.Play(Clips.JobStart));
        Bar();
        framework.Facade.jobsUISwitcher = Canvas.Add(Switcher());
    }

    public SceneObject Canvas { get; }
    public FlyingUISpawner Coins { get; }
    public Coach Coach { get; }

    /// <summary>Switched off until it is wanted.</summary>
    public SceneObject Menu { get; }

    /// <summary>The button that opens <see cref="Menu"/>.</summary>
    public SceneObject Button { get; }

    /// <summary>
    /// Switched on when the tutorial is through, or at the start of a later launch. What leaves the city, and so would
    /// cut the tutorial short for good, waits for it.
    /// </summary>
    public SceneObject Taught { get; internal set; } = null!;

    public void WhenJobStarts(FeedbackBase action) => started._feels = [.. started._feels, started.Object.Add(action)];

    private void Bar()
    {
        var body = Coach.Row("Job bar").Hidden();
        body.Transform.SiblingIndex = 0;
        var glass = body.Glass("Glass", At.Fill(), radius: 20).PopsUp();
        var count = glass.Title("Count", "", At.Right(16, 2, 84, 44), 30);
        var tick = glass.Shape("Tick", At.Right(8, 0, 100, 48), Theme.Accept, radius: 14).Object.Hidden().PopsUp();
        tick.Icon(Icons.Check, At.Sized(38, 38));
        WhenJobStarts(Switching.Hide(tick));
        var clock = glass.Title("Time left", "", At.Right(112, 8, 104, 34), 27, color: Theme.Money);

        // Beside the bar and not on it: it is this that switches the bar on.
        var keeper = Canvas.Child("Job progress");
        keeper.Add(new BarJobProgress
        {
            _label = count,
            _body = [body],
            _tick = tick,
            _jobName = glass.Text("Name", "", At.TopLeft(20, 4, 300, 32), 25, TextAlign.Left),
            _jobDescription = glass.Text(
                "Description", "", At.BottomLeft(20, 5, 310, 22), 16, TextAlign.Left, Theme.Muted),
            _jobTimeLeft = clock,
            _jobTimeLeftSlider = glass.Bar("Time", At.BottomRight(112, 7, 104, 13), Theme.Buy),
            _fbCompleted = keeper.Feedback(Switching.Show(tick)),
            _jobRouteSelectFromUI = keeper.Feedback(Switching.Show(toTheRing)),
            _jobBoxDropped = keeper.Feedback(new FeedbackPunch { _punchOwner = false, _owner = count.Transform }),
        });
    }

    private JobsUISwitcher Switcher()
    {
        var dialogue = Canvas.Panel("Job dialogue", At.Bottom(0, 84, 400, 172)).Hidden().PopsUp()
            .WhenShown(Switching.Hide(toTheRing));
        dialogue.Button("Accept", At.Bottom(0, 22, 240, 56), "ACCEPT", Theme.Accept)
            .WithKey(Key.Enter, At.Right(-30, 0, 62, 26)).Plays(new FeedPushMissionAcceptedDialogueClicked());

        var done = Notice("Job done", "JOB DONE!", Theme.Accept);
        var failed = Notice("Job failed", "JOB FAILED", Theme.Cancel);
        var xp = Canvas.Title("XP popup", "", At.Center(0, 62, 300, 56), 42, color: Palette.Sky.Lighter(0.3f));

        // Once the notice has been read; the coins would hide it.
        Canvas.On(new PlayFBOnJobComplete(), Coins.Shower(), Coins.Shower(), Sfx.Play(Clips.Coins))._delay = 0.8f;
        return new JobsUISwitcher
        {
            _jobAcceptedDialogue = dialogue,
            _labelJobCaption = dialogue.Title("Caption", "", At.Top(0, 12, 368, 42), 30),
            _labelJobDescription = dialogue.Text("Description", "", At.Top(0, 54, 368, 28), 18, color: Theme.Muted),
            _xpPopup = xp.Object.Flashes(2.6f),
            _xpPopupLabel = xp,
            _jobFailed = failed,
            _jobCaption = failed.Title("Job", "", At.Bottom(0, -48, 360, 42), 30),
            _jobStarted = started,
            _jobCompleted = Canvas.Feedback(Switching.Show(done), Sfx.Play(Clips.JobDone)),
        };
    }

    private SceneObject Notice(string name, string caption, Color color)
    {
        var notice = Canvas.Group(name, At.Center(0, 132, 380, 76)).Flashes(NoticeSeconds);
        var ribbon = notice.Shape("Ribbon", At.Fill(), color, radius: 24);
        (ribbon.Shading, ribbon.Depth, ribbon.Shadow) = (0.16f, 6, 12);
        ribbon.Object.Title("Caption", caption, At.Fill(20, 2, 20, 8), 46).OutlineColor = color.Darker(0.55f);
        return notice;
    }
}
