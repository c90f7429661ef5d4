/*
 * Keeps one registry per update interface and calls the entries from the engine's frame,
 * late-frame and physics-step callbacks. OnLoad makes the instance held in Main before the first
 * scene, and the static register and unregister methods reach the registries through it. Each
 * callback hands a registry to Walk, which logs what an entry throws. InstancesLookup pairs an
 * array for walking with a dictionary from instance to index, and the two must change together.
 */
namespace Vesk.Core.Updates;

/// <summary>
/// Takes the engine's frame and step callbacks once and passes them on to whatever registered. Registries are walked
/// from last to first, so an entry may unregister itself while it is being called.
/// </summary>
[ExecutionOrder(-10000)]
public sealed class UpdateManager : Component
{
    public const int SlowUpdateTickRate = 30;
    public const int SlowFixedUpdateTickRate = 30;
    internal const int InitialCapacity = 100;

    /// <summary>
    /// The registries are mutable structs, so these fields must not be readonly: Add and Remove
    /// would then change a copy.
    /// </summary>
    private InstancesLookup<IUpdate> onUpdate = new(InitialCapacity);
    private InstancesLookup<ILateUpdate> onLateUpdate = new(InitialCapacity);
    private InstancesLookup<IFixedUpdate> onFixedUpdate = new(InitialCapacity);
    private InstancesLookup<ISlowUpdate> onSlowUpdate = new(InitialCapacity);
    private InstancesLookup<ISlowFixedUpdate> onSlowFixedUpdate = new(InitialCapacity);
    private int updateTick;
    private int fixedUpdateTick;

    /// <summary>The base of the five update interfaces.</summary>
    public interface ICustomUpdateBase;

    public static UpdateManager Main { get; private set; } = null!;

    /// <summary>Enters the instance in the registry of each update interface that it implements.</summary>
    public static void Register<T>(T instance) where T : ICustomUpdateBase
    {
        // Separate tests rather than else branches, because one instance may implement several of
        // the interfaces.
        if (instance is IUpdate update) RegisterUpdate(update);
        if (instance is ILateUpdate late) RegisterLateUpdate(late);
        if (instance is IFixedUpdate step) RegisterFixedUpdate(step);
        if (instance is ISlowUpdate slow) RegisterSlowUpdate(slow);
        if (instance is ISlowFixedUpdate slowStep) RegisterSlowFixedUpdate(slowStep);
    }

    public static void Unregister<T>(T instance) where T : ICustomUpdateBase
    {
        if (instance is IUpdate update) UnregisterUpdate(update);
        if (instance is ILateUpdate late) UnregisterLateUpdate(late);
        if (instance is IFixedUpdate step) UnregisterFixedUpdate(step);
        if (instance is ISlowUpdate slow) UnregisterSlowUpdate(slow);
        if (instance is ISlowFixedUpdate slowStep) UnregisterSlowFixedUpdate(slowStep);
    }

    public static void RegisterUpdate(IUpdate instance) => Main.onUpdate.Add(instance);
    public static void RegisterLateUpdate(ILateUpdate instance) => Main.onLateUpdate.Add(instance);
    public static void RegisterFixedUpdate(IFixedUpdate instance) => Main.onFixedUpdate.Add(instance);
    public static void RegisterSlowUpdate(ISlowUpdate instance) => Main.onSlowUpdate.Add(instance);
    public static void RegisterSlowFixedUpdate(ISlowFixedUpdate instance) => Main.onSlowFixedUpdate.Add(instance);

    public static void UnregisterUpdate(IUpdate instance) => Main.onUpdate.Remove(instance);
    public static void UnregisterLateUpdate(ILateUpdate instance) => Main.onLateUpdate.Remove(instance);
    public static void UnregisterFixedUpdate(IFixedUpdate instance) => Main.onFixedUpdate.Remove(instance);
    public static void UnregisterSlowUpdate(ISlowUpdate instance) => Main.onSlowUpdate.Remove(instance);
    public static void UnregisterSlowFixedUpdate(ISlowFixedUpdate instance) => Main.onSlowFixedUpdate.Remove(instance);

    protected override void OnFrame()
    {
        var DT = Time.Delta;
        Walk(ref onUpdate, DT, static (entry, DT) => entry.OnUpdate(DT));
        // Incremented before the test, so the first slow call comes on frame 30, not frame 1, and
        // after that frame's ordinary updates.
        if (++updateTick % SlowUpdateTickRate == 0)
            Walk(ref onSlowUpdate, DT, static (entry, DT) => entry.OnSlowUpdate(DT));
    }

    protected override void OnLateFrame() =>
        Walk(ref onLateUpdate, Time.Delta, static (entry, DT) => entry.OnLateUpdate(DT));

    protected override void OnPhysicsStep()
    {
        var DT = Time.Step;
        Walk(ref onFixedUpdate, DT, static (entry, DT) => entry.OnFixedUpdate(DT));
        if (++fixedUpdateTick % SlowFixedUpdateTickRate == 0)
            Walk(ref onSlowFixedUpdate, DT, static (entry, DT) => entry.OnSlowFixedUpdate(DT));
    }

    [StartUp(StartUpMoment.BeforeFirstScene)]
    private static void OnLoad()
    {
        var holder = SceneObject.Create("Update Manager");
        Main = holder.Add(new UpdateManager());
        holder.KeepAcrossLoads();
    }

    /// <summary>
    /// Taken by ref so that entries added or removed by a call show up here at once. The time is
    /// passed as an argument so the callbacks can be static lambdas that capture nothing.
    /// </summary>
    private static void Walk<T>(ref InstancesLookup<T> registry, float DT, Action<T, float> call) where T : class
    {
        // With A, B and C registered, B removing itself at index 1 moves C, already called, into
        // its slot; the walk goes on to A, and nobody is missed or called twice.
        for (var i = registry.count - 1; i >= 0; i--)
        {
            // A call that unregisters several entries leaves empty slots ahead of the walk.
            if (registry.array[i] is not { } entry) continue;

            // The try is inside the loop, so one failing entry does not keep the rest from being
            // called.
            try
            {
                call(entry, DT);
            }
            catch (Exception exception)
            {
                GameLog.Error(exception);
            }
        }
    }

    /// <summary>A gapless array with constant-time add and remove. A mutable struct: never copy it.</summary>
    public struct InstancesLookup<T> : IDisposable where T : class
    {
        public Dictionary<T, int> lookup = null!;
        /// <summary>
        /// Slots below count are filled and those from count on are null.
        /// </summary>
        public T?[] array = null!;
        public int count;

        public InstancesLookup(int capacity) => Init(capacity);

        public void Init(int capacity)
        {
            lookup = new Dictionary<T, int>(capacity);
            array = new T[capacity];
            count = 0;
        }

        /// <summary>Throws when the instance is here already.</summary>
        public void Add(T instance)
        {
            // Comes first because it throws on a duplicate, before the array or count has changed.
            lookup.Add(instance, count);
            // A full array of 100 grows to 200; the Max lets a capacity of 0 grow to 1. Resizing
            // replaces the array object.
            if (count == array.Length) Array.Resize(ref array, Math.Max(1, count * 2));
            array[count++] = instance;
        }

        /// <summary>The last element takes the freed place. Throws when the instance is not here.</summary>
        public void Remove(T instance)
        {
            // Throws for an unknown instance before count is lowered.
            var index = lookup[instance];
            var last = array[--count]!;
            // Removing A from A, B, C puts C in slot 0, records 0 as its index and clears slot 2.
            array[index] = last;
            lookup[last] = index;
            array[count] = null;
            // Must follow the index update above: when the instance is itself the last element,
            // that line writes its key again.
            lookup.Remove(instance);
        }

        /// <summary>
        /// Leaves the dictionary and array null, so Init must run before the next use.
        /// </summary>
        public void Dispose() => this = default;

        /// <summary>
        /// Starts at count, one past the last element, because MoveNext steps down before it looks.
        /// </summary>
        public readonly Enumerator GetEnumerator() => new(array, count);

        /// <summary>Goes from last to first, so the current element may be removed.</summary>
        public struct Enumerator(T?[] array, int index)
        {
            public readonly T Current => array[index]!;

            public bool MoveNext()
            {
                while (--index >= 0)
                {
                    // Removals during the loop can leave cleared slots between the old end and the
                    // new one.
                    if (array[index] is not null) return true;
                }

                return false;
            }
        }
    }
}
