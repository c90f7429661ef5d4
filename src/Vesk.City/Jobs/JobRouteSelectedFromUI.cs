namespace Vesk.City.Jobs;

/// <summary>The player asked the way to a job; without one when there is none of that kind.</summary>
public sealed class JobRouteSelectedFromUI : GameState
{
    public Job? job;
}
