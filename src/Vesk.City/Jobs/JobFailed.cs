namespace Vesk.City.Jobs;

/// <summary>A running job was lost.</summary>
public sealed class JobFailed : GameState
{
    public Job job = null!;
}
