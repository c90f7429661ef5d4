namespace Vesk.Engine.Loop;

/// <summary>Work that a component has put on the game's clock.</summary>
public abstract class Scheduled
{
    private bool isStopped;

    private protected Scheduled(Component owner) => Owner = owner;

    public virtual bool IsRunning => !isStopped && !Owner.IsDestroyed;

    internal Component Owner { get; }

    public void Stop() => isStopped = true;
}
