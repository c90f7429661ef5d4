using Vesk.Components.Feedback;

namespace Vesk.City.Jobs;

/// <summary>Completes a task, whatever its points.</summary>
public sealed class FeedJobTaskSetCompleted : FeedbackBaseAfterDelay
{
    [Authored] internal JobTask _task = null!;

    protected override void AfterDelay() => _task.Complete();
}
