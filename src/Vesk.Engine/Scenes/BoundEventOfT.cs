namespace Vesk.Engine.Scenes;

/// <summary>A <see cref="BoundEvent"/> that hands its calls a value.</summary>
public sealed class BoundEvent<TValue>
{
    [Authored] private Binding[] bindings = [];

    /// <summary>Binds a call. It should use only its arguments: the first is what a copy re-points.</summary>
    public BoundEvent<TValue> Bind<T>(T target, Action<T, TValue> call) where T : Entity
    {
        bindings = [.. bindings, new Binding { Target = target, Call = (entity, value) => call((T)entity, value) }];
        return this;
    }

    public void Invoke(TValue value)
    {
        foreach (var binding in bindings)
        {
            if (binding.Target.Exists()) binding.Call(binding.Target, value);
        }
    }

    private struct Binding
    {
        [Authored] public Entity Target;
        [Authored] public Action<Entity, TValue> Call;
    }
}
