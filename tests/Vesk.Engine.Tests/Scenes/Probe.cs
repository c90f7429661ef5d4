/*
 * Records the hooks a component receives, for the lifecycle tests to compare. Every override goes
 * through Note, which writes to the list handed in by the test and then calls Inside.
 */
namespace Vesk.Engine.Tests.Scenes;

/// <summary>Writes down its hooks as "name:hook", and lets a test act inside one.</summary>
internal class Probe(List<string> calls) : Component
{
    public Action<string>? Inside { get; init; }

    protected internal override void OnValidate() => Note("validate");
    protected internal override void OnWake() => Note("wake");
    protected internal override void OnEnable() => Note("enable");
    protected internal override void OnStart() => Note("start");
    protected internal override void OnPhysicsStep() => Note("step");
    protected internal override void OnFrame() => Note("frame");
    protected internal override void OnLateFrame() => Note("late");
    protected internal override void OnDisable() => Note("disable");
    protected internal override void OnDestroy() => Note("destroy");
    protected internal override void OnAppPause(bool paused) => Note("pause");

    private void Note(string hook)
    {
        // The entry is written before Inside runs, so a hook that throws or destroys its object is
        // still on record.
        calls.Add($"{Object.Name}:{hook}");
        Inside?.Invoke(hook);
    }
}

/// <summary>
/// The lower order puts this probe ahead of a plain one, even when it is added later.
/// </summary>
[ExecutionOrder(-5)]
internal sealed class EarlyProbe(List<string> calls) : Probe(calls);
