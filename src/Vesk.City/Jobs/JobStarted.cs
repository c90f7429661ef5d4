namespace Vesk.City.Jobs;

/// <summary>A job has begun.</summary>
public sealed class JobStarted : GameState
{
    public Job job = null!;
}
