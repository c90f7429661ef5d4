namespace Vesk.Core.Updates;

/// <summary>
/// One dispatcher entry that updates every live <typeparamref name="T"/>. A component class nests a subclass that
/// implements some of the update interfaces and walks <see cref="Instances"/>; each scene's bootstrap makes a new one.
/// </summary>
public abstract class UpdateSystem<T> : UpdateSystemBase where T : Component
{
    public UpdateManager.InstancesLookup<T> Instances = new(UpdateManager.InitialCapacity);

    protected UpdateSystem()
    {
        if (Main is null) Game.AtEnd(static () => Main = null);
        Main = this;
        UpdateManager.Register(this);
    }

    public static UpdateSystem<T>? Main { get; private set; }

    private static UpdateSystem<T> Required =>
        Main ?? throw new InvalidOperationException($"No bootstrap has created the update system of {typeof(T).Name}.");

    public static void Register(T instance) => Required.Instances.Add(instance);

    public static void Unregister(T instance) => Required.Instances.Remove(instance);
}
