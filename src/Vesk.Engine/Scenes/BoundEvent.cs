namespace Vesk.Engine.Scenes;

/// <summary>
/// An event that content binds to calls on scene things. A copy of its object calls the copies of those things;
/// handlers that code adds stay with the original.
/// </summary>
public sealed class BoundEvent
{
    [Authored] private Binding[] bindings = [];

    private Action? handlers;

    /// <summary>Binds a call. It should use only its argument, which is what a copy re-points.</summary>
    public BoundEvent Bind<T>(T target, Action<T> call) where T : Entity
    {
        bindings = [.. bindings, new Binding { Target = target, Call = entity => call((T)entity) }];
        return this;
    }

    public void Add(Action handler) => handlers += handler;

    public void Remove(Action handler) => handlers -= handler;

    public void Invoke()
    {
        foreach (var binding in bindings)
        {
            if (binding.Target.Exists()) binding.Call(binding.Target);
        }

        handlers?.Invoke();
    }

    private struct Binding
    {
        [Authored] public Entity Target;
        [Authored] public Action<Entity> Call;
    }
}
