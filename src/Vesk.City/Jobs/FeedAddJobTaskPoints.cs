using Vesk.Components.Feedback;

namespace Vesk.City.Jobs;

/// <summary>Brings a task nearer to its end.</summary>
public sealed class FeedAddJobTaskPoints : FeedbackBaseAfterDelay
{
    [Authored] internal JobTask _task = null!;
    [Authored] internal int _points;

    protected override void AfterDelay() => _task.AddProgress(_points);
}
