using Vesk.Components.Feedback;
using Vesk.Core.Events;
using Vesk.Engine.Storage;

namespace Vesk.City.Jobs;

/// <summary>
/// A mission made of the tasks below it. It tells the world through events, and pays through a player.
/// </summary>
public sealed class Job : SmartScript
{
    private const int FramesPerTimerCheck = 30;

    [Authored] internal FeedbackPlayer? _started;

    /// <summary>The rewards are among its actions.</summary>
    [Authored] internal FeedbackPlayer? _completed;

    /// <summary>A failure leaves the task objects as they are; this is the place to clear them away.</summary>
    [Authored] internal FeedbackPlayer? _losed;

    /// <summary>How many tasks a start switches on; all of them when negative.</summary>
    [Authored] internal int _tasksCountToSetOn = -1;

    /// <summary>Shuffled tasks take the yaw of their new point too.</summary>
    [Authored] internal bool _rotateAlsoPointsFromRandomise;

    [Authored] public Transform? carSpawnPoint;

    /// <summary>Set by the first start and never cleared.</summary>
    public bool isStarted;

    public List<JobTask> tasks = [];

    public event Action? Started;
    public event Action? StartedWithShuffle;

    /// <summary>Seconds, as of the last timer check; -1 without a timed task.</summary>
    public float TaskTimeLeft { get; private set; } = -1;

    public float TaskCalculatedDuration { get; private set; } = -1;
    public bool IsInProgress { get; private set; }
    public JobData Data { get; private set; } = null!;
    public JobCharacterTeleportPoint? CharacterTeleportPoint { get; private set; }

    public int CurrentProgressPoints => Sum(static task => task.CurrentProgressPoints);
    public int MaxProgressPoints => Sum(static task => task.MaxProgressPoints);
    public int TasksMax => tasks.Count;
    public int TasksCompleted => Sum(static task => task.IsCompleted ? 1 : 0);
    public bool IsCompleted => TasksCompleted == TasksMax;

    private static GameStateMachine Machine => CommonGameplayFacade._stateMachine;
    private string WasWinsPrefsKey => Data.headerr + "_prefs";

    /// <summary>Fails the job if it is in progress.</summary>
    public void SetFail()
    {
        if (!IsInProgress) return;

        IsInProgress = false;
        _losed.PlayIfNotNull(Transform);
        Machine.Push(new JobFailed { job = this });
        foreach (var task in tasks) task.ResetCompletion();
    }

    protected override void OnWake()
    {
        Data = Get<JobData>();
        CharacterTeleportPoint = ChildrenGet<JobCharacterTeleportPoint>(canBeNull: true);
        Machine.On<JobAcceptDialogueClicked>(OnAccepted);
        Machine.On<CarInParkingSelected>(SetFail);
    }

    protected override void OnEnable()
    {
        CommonGameplayFacade._jobsContainer.jobs.Add(this);
        tasks = [.. Object.AllInChildren<JobTask>(inactiveToo: true)];
        foreach (var task in tasks)
        {
            task.Object.Off();
            task.Completed += OnTaskCompleted;
        }
    }

    protected override void OnDisable()
    {
        CommonGameplayFacade._jobsContainer.jobs.Remove(this);
        foreach (var task in tasks) task.Completed -= OnTaskCompleted;
    }

    protected override void OnFrame()
    {
        if (!GameplaySugar.TimeFramesDiv0(FramesPerTimerCheck)) return;

        var timed = tasks.Find(static task => task.Object.Active && task.TimeLeft >= 0);
        TaskTimeLeft = timed?.TimeLeft ?? -1;
        TaskCalculatedDuration = timed?.CalculatedDuration ?? -1;
        if (TaskTimeLeft.Abs() < 0.01f) SetFail();
    }

    private void OnAccepted()
    {
        if (Machine.GetLastOfType<JobAcceptDialogueClicked>()?.job?.Data != Data) return;

        var last = Machine.GetLastOfType<JobStarted>()?.job;
        if (last.Exists()) last.SetFail();
        StartJob();
    }

    private void StartJob()
    {
        isStarted = IsInProgress = true;
        _started.PlayIfNotNull(Transform);
        if (Prefs.Has(WasWinsPrefsKey))
        {
            ShuffleTaskPositions();
            StartedWithShuffle?.Invoke();
        }

        for (var i = 0; i < tasks.Count; i++)
        {
            // A task left on by a failure may have gathered points since, and its clock has run on.
            if (tasks[i].CurrentProgressPoints != 0) tasks[i].ResetCompletion();
            tasks[i].Object.Off();
            tasks[i].Object.Active = _tasksCountToSetOn < 0 || i < _tasksCountToSetOn;
        }

        Machine.Push(new JobStarted { job = this });
        Started?.Invoke();
    }

    private void OnTaskCompleted(JobTask task)
    {
        if (IsInProgress && IsCompleted) SetCompleted();
    }

    private void SetCompleted()
    {
        IsInProgress = false;
        _completed.PlayIfNotNull(Transform);
        Machine.Push(new JobCompleted { job = this });
        foreach (var task in tasks)
        {
            task.ResetCompletion();
            task.Object.Off();
        }

        Prefs.Set(WasWinsPrefsKey, 1);
    }

    private void ShuffleTaskPositions()
    {
        if (CommonGameplayFacade._jobTaskPointsHub.PointsOf(Data.so) is not { } set) return;

        foreach (var (task, point) in tasks.Zip(set.Shuffle()))
        {
            task.Transform.Position = point.Position;
            if (_rotateAlsoPointsFromRandomise) task.Transform.Euler = task.Transform.Euler.SetY(point.Euler.Y);
            GameLog.Info($"points.GetChildAtIndex(i).position: {point.Position}");
        }
    }

    // Not LINQ: the job bar asks in every frame.
    private int Sum(Func<JobTask, int> valueOf)
    {
        var sum = 0;
        foreach (var task in tasks) sum += valueOf(task);
        return sum;
    }
}
