namespace Vesk.Prototypes.CodeSamples;

/// <summary>The least that an event outside the state machine needs.</summary>
public class TrackableState
{
    public event Action? On;

    public SceneObject? Emitter { get; private set; }

    public void Emit() => On?.Invoke();

    public void Emit(SceneObject emitter)
    {
        Emitter = emitter;
        Emit();
    }
}
