namespace Vesk.City.Jobs;

/// <summary>All tasks of a job are done.</summary>
public sealed class JobCompleted : GameState
{
    public Job job = null!;
}
