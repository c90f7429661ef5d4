using System.Collections.Concurrent;

namespace Vesk.Engine.Loop;

/// <summary>
/// Brings awaited work back to the game's thread at the start of a frame. What an <c>async void</c> method throws
/// arrives the same way and is logged. Work that outlives its game is dropped with it.
/// </summary>
public sealed class MainThread : SynchronizationContext
{
    private static MainThread installed = new();

    private readonly ConcurrentQueue<Action> posted = [];

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    internal static void Install()
    {
        var before = Current;
        SetSynchronizationContext(installed = new MainThread());
        Game.AtEnd(() => SetSynchronizationContext(before));
    }

    internal static void RunPosted()
    {
        for (var waiting = installed.posted.Count; waiting > 0 && installed.posted.TryDequeue(out var work); waiting--)
        {
            GameLog.Guard(work);
        }
    }
}

public static class UnawaitedTasks
{
    /// <summary>Lets a task run on by itself; if it fails, that goes to the log.</summary>
    public static async void Forget(this Task task) => await task;
}
