namespace Vesk.Core.Pooling;

/// <summary>
/// The pool of the whole run: it copies any template on demand and hands returned copies out again, oldest first.
/// Returning an object twice is harmless.
/// </summary>
[ExecutionOrder(-10000)]
public sealed class SmartPool : Component
{
    private static readonly Dictionary<SceneObject, PoolData> PoolsLookup = [];

    private readonly Dictionary<SceneObject, Loan> instanceToPrefabLookup = [];
    private readonly List<PendingReturn> objectsToRemoveQueue = [];
    private int loansAtNextSweep;

    public static SmartPool Main { get; private set; } = null!;

    /// <summary>A copy at that world pose, with the template's scale.</summary>
    public static SceneObject Create(
        SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null, bool setActive = true)
    {
        // Some copies, such as kicks, are destroyed and never returned, and a scene may last for hours.
        if (Main.instanceToPrefabLookup.Count > Main.loansAtNextSweep) Main.ForgetDestroyedLoans();

        var instance = TakeFree(template) ?? MakeCopy(template);
        instance.Transform.Parent = null;
        instance.Transform.LocalScale = template.Transform.LocalScale;
        instance.Transform.SetPose(position, rotation);
        instance.Transform.Parent = parent;

        var loans = Main.instanceToPrefabLookup;
        loans[instance] = new Loan(template, loans.GetValueOrDefault(instance).Serial + 1, IsOut: true);
        instance.Active = setActive;
        return instance;
    }

    public static T Create<T>(
        T template, Vector3 position, Quaternion rotation, Transform? parent = null, bool setActive = true)
        where T : Component => Create(template.Object, position, rotation, parent, setActive).First<T>()!;

    public static SceneObject CreateInactive(
        SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Create(template, position, rotation, parent, setActive: false);

    public static T CreateInactive<T>(T template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component => Create(template, position, rotation, parent, setActive: false);

    /// <summary>After scaled seconds of physics steps, so at the next step at the earliest.</summary>
    public static void Return(SceneObject instance, float delay = 0)
    {
        var serial = Main.instanceToPrefabLookup.GetValueOrDefault(instance).Serial;
        Main.objectsToRemoveQueue.Add(new PendingReturn(instance, serial, delay));
    }

    public static void Return<T>(T instance, float delay = 0) where T : Component => Return(instance.Object, delay);

    /// <exception cref="KeyNotFoundException">The pool did not hand this object out.</exception>
    public static void ReturnImmediate(SceneObject instance)
    {
        if (!instance.Exists()) return;

        var loan = Main.instanceToPrefabLookup[instance];
        if (!loan.IsOut) return;

        Main.instanceToPrefabLookup[instance] = loan with { IsOut = false };
        instance.Active = false;
        instance.Transform.Parent = null;
        GetPool(loan.Template).freeObjects.Enqueue(instance);
    }

    public static void ReturnImmediate<T>(T instance) where T : Component => ReturnImmediate(instance.Object);

    /// <summary>How often the object was handed out, which tells one use of it from the next.</summary>
    public static int TimesLent(SceneObject instance) => Main.instanceToPrefabLookup.GetValueOrDefault(instance).Serial;

    public static PoolData GetPool(SceneObject template) =>
        PoolsLookup.TryGetValue(template, out var pool) ? pool : PoolsLookup[template] = new PoolData();

    public static void SetActive(SceneObject instance, bool active) => instance.Active = active;

    public static void SetActive(Component instance, bool active) => instance.Object.Active = active;

    protected override void OnPhysicsStep()
    {
        for (var i = objectsToRemoveQueue.Count - 1; i >= 0; i--)
        {
            var pending = objectsToRemoveQueue[i];
            objectsToRemoveQueue[i] = pending with { Delay = pending.Delay - Time.Delta };
            if (objectsToRemoveQueue[i].Delay > 0) continue;

            objectsToRemoveQueue.RemoveAt(i);
            Complete(pending);
        }
    }

    [StartUp(StartUpMoment.BeforeFirstScene)]
    private static void OnLoad()
    {
        Main = SceneObject.Create("Smart Pool").KeepAcrossLoads().Add(new SmartPool());
        PoolsLookup.Clear();
        Stage.SceneLoaded += _ => Main.ForgetDestroyed();
    }

    private static SceneObject? TakeFree(SceneObject template)
    {
        var free = GetPool(template).freeObjects;
        while (free.TryDequeue(out var instance))
        {
            if (instance.Exists()) return instance;
        }

        return null;
    }

    private static SceneObject MakeCopy(SceneObject template)
    {
        try
        {
            return template.Copy(active: false);
        }
        catch (Exception exception)
        {
            GameLog.Error(exception, template);
            throw;
        }
    }

    private void Complete(PendingReturn pending)
    {
        // Handed out again since the return was asked for: it belongs to its new user.
        if (instanceToPrefabLookup.GetValueOrDefault(pending.Instance).Serial != pending.Serial) return;

        try
        {
            ReturnImmediate(pending.Instance);
        }
        catch (Exception exception)
        {
            GameLog.Info(exception.Message);
        }
    }

    private void ForgetDestroyedLoans()
    {
        foreach (var instance in instanceToPrefabLookup.Keys)
        {
            if (!instance.Exists()) instanceToPrefabLookup.Remove(instance);
        }

        loansAtNextSweep = 2 * instanceToPrefabLookup.Count;
    }

    private void ForgetDestroyed()
    {
        ForgetDestroyedLoans();
        foreach (var (template, pool) in PoolsLookup)
        {
            if (!pool.freeObjects.Any(instance => instance.Exists())) PoolsLookup.Remove(template);
        }
    }

    /// <summary>The returned copies of one template.</summary>
    public sealed class PoolData
    {
        public readonly Queue<SceneObject> freeObjects = [];
    }

    /// <summary>Where a copy belongs; <paramref name="Serial"/> counts how often it was handed out.</summary>
    private readonly record struct Loan(SceneObject Template, int Serial, bool IsOut);

    private readonly record struct PendingReturn(SceneObject Instance, int Serial, float Delay);
}
