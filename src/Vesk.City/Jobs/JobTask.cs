namespace Vesk.City.Jobs;

/// <summary>One step of a job. Its clock runs from the moment its object is switched on.</summary>
public sealed class JobTask : SmartScript
{
    [Authored] internal int _maxProgressPoints = 1;

    /// <summary>A range of scaled seconds, drawn once for all runs; zero means no timer.</summary>
    [Authored] internal Vector2 _duration;

    private float _calculatedDuration = -1;
    private int currentProgressPoints;
    private bool isCompleted;
    private float _timeOfEnabled = -1;
    private bool _isActive;

    public event Action<JobTask>? Completed;

    public int MaxProgressPoints => _maxProgressPoints;
    public int CurrentProgressPoints => currentProgressPoints;
    public bool IsCompleted => isCompleted;

    /// <summary>-1 without a timer.</summary>
    public float CalculatedDuration
    {
        get
        {
            if (_calculatedDuration < 0 && !_duration.IsZero()) _calculatedDuration = _duration.RandomFloat();
            return _calculatedDuration;
        }
    }

    /// <summary>-1 without a timer, while off and once completed.</summary>
    public float TimeLeft => CalculatedDuration > 0 && _timeOfEnabled > 0
        ? (_timeOfEnabled + CalculatedDuration - Time.Now).LimitMin(0)
        : -1;

    public void AddProgress(int points)
    {
        if (!_isActive) return;

        currentProgressPoints += points;
        if (currentProgressPoints >= _maxProgressPoints) Complete();
    }

    public void Complete()
    {
        if (!_isActive) return;

        currentProgressPoints = _maxProgressPoints;
        isCompleted = true;
        _isActive = false;
        _timeOfEnabled = -1;

        // Last, because a job that completes on it resets this task.
        Completed?.Invoke(this);
    }

    public void ResetCompletion()
    {
        currentProgressPoints = 0;
        isCompleted = false;
        _isActive = true;
    }

    protected override void OnEnable()
    {
        _timeOfEnabled = Time.Now;
        _isActive = true;
    }

    protected override void OnDisable() => _timeOfEnabled = -1;
}
