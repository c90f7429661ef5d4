namespace Vesk.Engine.Loop;

/// <summary>
/// A named piece of the frame: it does its own work, then its children's. Edit a tree with <c>with</c>.
/// </summary>
public sealed record LoopSystem(string Name, Action? Work = null)
{
    public LoopSystem[] Children { get; init; } = [];

    /// <summary>When set, the system runs again and again while this holds, which may be never.</summary>
    public Func<bool>? While { get; init; }

    public static LoopSystem Group(string name, params LoopSystem[] children) => new(name) { Children = children };

    internal void Run()
    {
        if (While is null) RunOnce();
        else while (While()) RunOnce();
    }

    private void RunOnce()
    {
        if (Work is not null) GameLog.Guard(Work);
        foreach (var child in Children) child.Run();
    }
}
