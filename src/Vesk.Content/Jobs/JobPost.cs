using Vesk.City.Driving;
using Vesk.City.Fleet;
using Vesk.City.Guidance;
using Vesk.City.Jobs;
using Vesk.City.JobsInterface;
using Vesk.City.Minimap;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Systems;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Sounds;
using Vesk.Content.Town;
using Vesk.Engine.UI;

namespace Vesk.Content.Jobs;

/// <summary>
/// What all jobs have in common: the menu's card, the sign, the marker that offers it, and what its start, its end and
/// its failure do. A job's own builder adds the tasks and then calls <see cref="Open"/>.
/// </summary>
internal sealed class JobPost
{
    private const float MarkerRadius = 2.8f;

    private readonly JobKind kind;
    private readonly JobsHud hud;
    private readonly SceneObject marker;
    private readonly Transform door;

    /// <summary>What a click on the job's card in the menu plays.</summary>
    private readonly FeedbackPlayer card;

    private readonly SceneObject runningTag;

    /// <summary>What a run may leave switched on.</summary>
    private readonly List<SceneObject> scenery = [];

    public JobPost(SceneObject folder, JobKind kind, JobsHud hud, Transform player)
    {
        (this.kind, this.hud, Player) = (kind, hud, player);
        Object = folder.Child(kind.Name);
        Object.Add(new JobData { so = kind.Data, headerr = kind.Name, description = kind.Description });
        Job = Object.Add(new Job { _tasksCountToSetOn = 1, _rotateAlsoPointsFromRandomise = true });
        door = Place("Door", kind.Site.Marker).With(new JobCharacterTeleportPoint()).Transform;
        var button = JobMenu.Card(hud.Menu, kind);
        (card, runningTag) = (button.First<ZirJobButton>()!._onOpen!, button.Named("Running")!);
        marker = Marker();
        Sign();
    }

    public SceneObject Object { get; }
    public Job Job { get; }

    /// <summary>Wherever the player is, on foot or in a car.</summary>
    public Transform Player { get; }

    public SceneObject Place(string name, Pose pose) => Object.Child(name, pose.Position, pose.Rotation);

    public FeedbackBase Says(string text) => hud.Coach.Says(text);

    public JobTask Task(Pose pose, float seconds, int points = 1)
    {
        var task = Place("Task", pose).Hidden();
        scenery.Add(task);
        return task.Add(new JobTask { _duration = new Vector2(seconds), _maxProgressPoints = points });
    }

    /// <summary>
    /// Something that is off until its turn comes, and then is where the arrow and the coach send the player.
    /// </summary>
    public SceneObject Step(SceneObject step, string instruction)
    {
        scenery.Add(step);

        // The running job's card leads back to here, after the player has asked the way to another.
        card._feels = [.. card._feels, card.Object.Add(
            step.WhileShown(new FeedSetMinimapTarget { _to = step.Transform }, Says(instruction)))];
        return step.Hidden().With(new HintArrowTarget()).With(new SetMinimapTargetOnEnable())
            .WhenShown(Says(instruction));
    }

    /// <summary>The actions that end a task and begin the next, if there is one.</summary>
    public static FeedbackBase[] Finishing(JobTask task, JobTask? next) =>
    [
        Switching.Hide(task.Object),
        new FeedJobTaskSetCompleted { _task = task },
        Switching.Show(next is null ? [] : [next.Object]),
    ];

    /// <summary>The places that a replay draws from.</summary>
    public void Points(DataAsset key, IEnumerable<Pose> poses)
    {
        var set = Object.Child($"{key.Name} points").With(new JobTaskPoints { so = key });
        foreach (var pose in poses) set.Child("Point", pose.Position, pose.Rotation);
    }

    /// <param name="pay">What the completion pays.</param>
    /// <param name="onFailure">What else a failure has to say or undo.</param>
    public void Open(int pay, params FeedbackBase[] onFailure)
    {
        Job._started = Object.Feedback(
        [
            new FeedSwitchJobDialogue { _job = Job },
            new FeedIfMinimapEqualsTransformNull { _checkObject = door },
            Switching.Hide(marker),
            Switching.Show(runningTag),
            .. Boarding(),
        ]);
        Job._losed = Object.Feedback(
            [.. Clearing(), .. onFailure, new FeedSetMinimapTarget(), Sfx.Play(Clips.JobFailed)]);
        Job._completed = Object.Feedback(
        [
            .. Clearing(),
            new FeedAddXP { _xpAddition = kind.XP },
            new FeedbackMoneyModify { _moneyChange = new Vector2(pay) },
        ]);
    }

    private FeedbackBase[] Clearing() =>
        [Switching.Hide([.. scenery, runningTag]), Switching.Show(marker), Says(JobsHud.PickAJob)];

    private FeedbackBase[] Boarding()
    {
        if (kind.Car is not { } car) return [new FeedSwitchCharacterOrCar { _toCar = false }];

        Job.carSpawnPoint = Place("Car", kind.Site.Car).Transform;
        return
        [
            new FeedSelectJobCar { _job = Job, _jobCar = car },
            new FeedSwitchCharacterOrCar { _toCar = true, _nullNearestCar = true },
            new FeedbackSpawn
            {
                particle = Effects.Spawned(Effects.Poof),
                positionOrigin = Job.carSpawnPoint,
                changeScale = true,
                scale = 2.5f,
            },
        ];
    }

    private SceneObject Marker()
    {
        var ring = Place("Marker", kind.Site.Marker).Beacon(kind.Color.Lighter(0.25f), MarkerRadius, beamHeight: 60)
            .Badge(kind.Sticker, 2.9f);
        ring.Add(new MinimapItem { sprite = kind.Sticker, size = 28 });

        // From inside the ring it would fill the picture.
        var badge = ring.Named("Badge")!;
        return ring.WhenShown(Switching.Show(badge)).With(new PlayFBOnPlayerNear
        {
            // Enough for the nose of a car to be in the ring.
            _distance = MarkerRadius + 1.6f,
            _came = ring.Feedback(new FeedSwitchJobDialogue { _job = Job, _to = true }, Switching.Hide(badge)),
            _went = ring.Feedback(new FeedSwitchJobDialogue { _job = Job }, Switching.Show(badge)),
        });
    }

    private void Sign()
    {
        // Above the cameras, which pass it on their way to the marker.
        const float Height = 5.2f;
        var posts = new MeshBuilder().Box(new(0, Height, 0), new(3.9f, 1.4f, 0.16f), Palette.White, 0.05f);
        posts.Mirrored(() => posts.Prism(new(1.6f, 0, 0), 0.08f, Height - 0.6f, 6, Palette.Slate));
        var sign = Place("Sign", kind.Site.Sign).Draws(posts);

        // A face on either side; each is read looking along its own Z.
        foreach (var yaw in (float[])[0, 180])
        {
            var face = sign.Child("Face", default, Quaternion.FromYaw(yaw))
                .Sign("Board", new(0, Height, -0.09f), 376, 126);
            face.Shape("Paint", At.Fill(), kind.Color.Darker(0.15f), radius: 10);
            face.Icon(kind.Sticker, At.Left(12, 0, 104, 104));
            var locked = face.Shape("Lock", At.Bottom(0, -66, 310, 56), Theme.Ink, radius: 14).Object.Hidden();
            locked.Icon(Icons.Lock, At.Left(14, 0, 36, 36), Theme.Money);
            face.Add(new CanvasJob
            {
                _header = face.Title("Header", "", At.Fill(122, 8, 14, 12), 60),
                _reachLevelLabel = locked.Text("Level", "", At.Fill(56, 0, 14, 0), 32, color: Theme.Money),
                _lockLabel = locked,
            });
            face.Named("Header")!.First<Label>()!.Wraps = false;
        }
    }
}
