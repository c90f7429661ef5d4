/*
 * Lets plain objects be called at fixed points of the engine's frame without being components.
 * Registering puts a system into a stage's set, which refuses duplicates, and Refill copies the
 * set into the array that is walked when the stage runs. Initialize inserts one entry per running
 * stage into the engine's loop, and each entry calls RunNetworkUpdateStage with its own stage. Set
 * and array must always change together, so both go through Refill or Forget.
 */
namespace Vesk.World.StagedLoop;

/// <summary>
/// Eight extra stages in the frame. Anyone may register at any time; nothing runs before <see cref="Initialize"/>.
/// </summary>
public static class CustomUpdateLoop
{
    private const int k_UpdateSystem_InitialArrayCapacity = 1024;

    /// <summary>
    /// Includes Unset, which therefore has a set and an array too, although no loop entry runs it.
    /// </summary>
    private static readonly CustomUpdateStage[] Stages = Enum.GetValues<CustomUpdateStage>();

    private static readonly Dictionary<CustomUpdateStage, HashSet<ICustomUpdateSystem>> s_UpdateSystem_Sets =
        Stages.ToDictionary(stage => stage, _ => new HashSet<ICustomUpdateSystem>());

    /// <summary>Each set's members, followed by an empty slot where there is room for one.</summary>
    private static readonly Dictionary<CustomUpdateStage, ICustomUpdateSystem?[]> s_UpdateSystem_Arrays =
        Stages.ToDictionary(stage => stage, _ => new ICustomUpdateSystem?[k_UpdateSystem_InitialArrayCapacity]);

    /// <summary>
    /// Each entry goes next to the anchor, a child of the named phase. Without an anchor, After
    /// means the end of the phase and Before its start.
    /// </summary>
    private static readonly (string Phase, LoopSystem Entry, LoopSystemPosition Position, string? Anchor)[] Entries =
    [
        ("Initialization", NetworkInitialization.CreateLoopSystem(), LoopSystemPosition.After, null),
        ("EarlyFrame", NetworkEarlyUpdate.CreateLoopSystem(), LoopSystemPosition.Before, "Starts"),
        ("PhysicsStep", NetworkFixedUpdate.CreateLoopSystem(), LoopSystemPosition.Before, "StepCallbacks"),
        ("PhysicsStep", NetworkAfterFixedUpdate.CreateLoopSystem(), LoopSystemPosition.After, "Physics"),
        ("PreFrame", NetworkPreUpdate.CreateLoopSystem(), LoopSystemPosition.Before, "BlendPoses"),
        ("Frame", NetworkUpdate.CreateLoopSystem(), LoopSystemPosition.Before, "FrameCallbacks"),
        ("PreLateFrame", NetworkPreLateUpdate.CreateLoopSystem(), LoopSystemPosition.Before, "LateCallbacks"),
        ("PostLateFrame", NetworkPostLateUpdate.CreateLoopSystem(), LoopSystemPosition.After, "FrameComplete"),
    ];

    internal enum LoopSystemPosition { After, Before }

    /// <summary>The stage that is running, or ran last.</summary>
    public static CustomUpdateStage UpdateStage { get; private set; }

    public static void RegisterNetworkUpdate(ICustomUpdateSystem system, CustomUpdateStage stage)
    {
        // A second registration changes nothing, so a system runs once per stage however often it
        // is added.
        if (s_UpdateSystem_Sets[stage].Add(system)) Refill(stage);
    }

    public static void UnregisterNetworkUpdate(ICustomUpdateSystem system, CustomUpdateStage stage)
    {
        if (s_UpdateSystem_Sets[stage].Remove(system)) Refill(stage);
    }

    public static void RegisterAllNetworkUpdates(ICustomUpdateSystem system)
    {
        foreach (var stage in Stages) RegisterNetworkUpdate(system, stage);
    }

    public static void UnregisterAllNetworkUpdates(ICustomUpdateSystem system)
    {
        foreach (var stage in Stages) UnregisterNetworkUpdate(system, stage);
    }

    public static void RunNetworkUpdateStage(CustomUpdateStage stage)
    {
        UpdateStage = stage;
        // Walks the array because a system may register another during its call, and adding to a
        // HashSet while it is enumerated throws. If that makes the array grow, this pass finishes
        // on the old one.
        foreach (var system in s_UpdateSystem_Arrays[stage])
        {
            // The first empty slot ends the members. A full array has none and simply runs out.
            if (system is null) break;

            system.OnCustomUpdate(stage);
        }
    }

    /// <summary>Puts the stages into the engine's loop, in place of any that an earlier call put there.</summary>
    public static void Initialize()
    {
        // A new array, so the engine's loop stays untouched until the finished phases are assigned
        // below.
        LoopSystem[] phases = [.. FrameLoop.Current.Children];
        foreach (var (phase, entry, position, anchor) in Entries)
        {
            var index = Array.FindIndex(phases, candidate => candidate.Name == phase);
            // A phase the engine lacks is passed over, and its stage then does not run from the
            // loop.
            if (index < 0) continue;

            // Without this removal, a second call to Initialize would make each stage run twice.
            TryRemoveLoopSystem(ref phases[index], entry.Name);
            TryAddLoopSystem(ref phases[index], entry, anchor, position);
        }

        FrameLoop.Current = FrameLoop.Current with { Children = phases };
    }

    /// <summary>
    /// With children A, B, C and the anchor B, Before gives A, entry, B, C and After gives A, B,
    /// entry, C. If the anchor is not found, the phase stays as it is and the result is false.
    /// </summary>
    internal static bool TryAddLoopSystem(
        ref LoopSystem phase, LoopSystem entry, string? anchor, LoopSystemPosition position)
    {
        var isAfter = position == LoopSystemPosition.After;
        var at = isAfter ? phase.Children.Length : 0;
        if (anchor is not null)
        {
            at = Array.FindIndex(phase.Children, child => child.Name == anchor);
            if (at < 0) return false;
            if (isAfter) at++;
        }

        phase = phase with { Children = [.. phase.Children[..at], entry, .. phase.Children[at..]] };
        return true;
    }

    /// <summary>
    /// Takes out the first child of that name, which is enough while Initialize removes before it
    /// adds.
    /// </summary>
    internal static bool TryRemoveLoopSystem(ref LoopSystem phase, string name)
    {
        var at = Array.FindIndex(phase.Children, child => child.Name == name);
        if (at < 0) return false;

        phase = phase with { Children = [.. phase.Children[..at], .. phase.Children[(at + 1)..]] };
        return true;
    }

    private static void Refill(CustomUpdateStage stage)
    {
        var (set, array) = (s_UpdateSystem_Sets[stage], s_UpdateSystem_Arrays[stage]);
        // Doubling once suffices, because the set grows by one between refills: the 1025th system
        // brings 2048 slots.
        if (array.Length < set.Count) s_UpdateSystem_Arrays[stage] = array = new ICustomUpdateSystem?[array.Length * 2];

        set.CopyTo(array!);
        // After a removal this slot still holds a former last member, which would go on being
        // called.
        if (set.Count < array.Length) array[set.Count] = null;
    }

    /// <summary>
    /// The marker's type name becomes the entry's name, by which TryRemoveLoopSystem finds it
    /// again.
    /// </summary>
    private static LoopSystem Entry<TMarker>(CustomUpdateStage stage) =>
        new(typeof(TMarker).Name, () => RunNetworkUpdateStage(stage));

    /// <summary>
    /// Drops systems left from an earlier session, which would otherwise still be called. Clearing
    /// the arrays as well as the sets matters, since only the arrays are read when a stage runs.
    /// </summary>
    [StartUp(StartUpMoment.Registration)]
    private static void Forget()
    {
        UpdateStage = CustomUpdateStage.Unset;
        foreach (var stage in Stages)
        {
            s_UpdateSystem_Sets[stage].Clear();
            Array.Clear(s_UpdateSystem_Arrays[stage]);
        }
    }

    /// <summary>
    /// The marker structs carry no data; each exists for its name, which must differ from the
    /// others' and from those of its phase's children.
    /// </summary>
    internal readonly struct NetworkInitialization
    {
        public static LoopSystem CreateLoopSystem() => Entry<NetworkInitialization>(CustomUpdateStage.Initialization);
    }

    internal readonly struct NetworkEarlyUpdate
    {
        public static LoopSystem CreateLoopSystem() => Entry<NetworkEarlyUpdate>(CustomUpdateStage.EarlyUpdate);
    }

    /// <summary>
    /// Runs the stage before the physics step's callbacks; its counterpart below runs after the
    /// physics itself.
    /// </summary>
    internal readonly struct NetworkFixedUpdate
    {
        public static LoopSystem CreateLoopSystem() => Entry<NetworkFixedUpdate>(CustomUpdateStage.BeforeFixedUpdate);
    }

    internal readonly struct NetworkAfterFixedUpdate
    {
        public static LoopSystem CreateLoopSystem() =>
            Entry<NetworkAfterFixedUpdate>(CustomUpdateStage.AfterFixedUpdate);
    }

    internal readonly struct NetworkPreUpdate
    {
        public static LoopSystem CreateLoopSystem() => Entry<NetworkPreUpdate>(CustomUpdateStage.PreUpdate);
    }

    internal readonly struct NetworkUpdate
    {
        public static LoopSystem CreateLoopSystem() => Entry<NetworkUpdate>(CustomUpdateStage.Update);
    }

    internal readonly struct NetworkPreLateUpdate
    {
        public static LoopSystem CreateLoopSystem() => Entry<NetworkPreLateUpdate>(CustomUpdateStage.PreLateUpdate);
    }

    /// <summary>
    /// Anchored after the frame's completion, unlike the other late stage, which precedes the late
    /// callbacks.
    /// </summary>
    internal readonly struct NetworkPostLateUpdate
    {
        public static LoopSystem CreateLoopSystem() => Entry<NetworkPostLateUpdate>(CustomUpdateStage.PostLateUpdate);
    }
}
