/*
 * Caches, per component class, its execution order and a bit mask of the hooks it overrides, so
 * reflection runs only when a class is first met. HookList and Lifecycle ask Has before listing a
 * component, and Call turns a Hook value into the matching method call.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vesk.Engine.Scenes;

/// <summary>
/// The first three values index Component.HookSlots, so they must stay 0 to 2. Each name with "On"
/// before it must be a Component method, as the constructor looks it up.
/// </summary>
internal enum Hook { PhysicsStep, Frame, LateFrame, Validate, Wake, Enable, Start, Disable, Destroy }

/// <summary>What the engine learns once about a component class: its order and which hooks it overrides.</summary>
internal sealed class ComponentKind
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = [];

    /// <summary>
    /// One bit per hook: overriding OnFrame (1) and OnWake (4) gives 2 + 16 = 18.
    /// </summary>
    private readonly int hooks;

    private ComponentKind(Type type)
    {
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        foreach (var hook in Enum.GetValues<Hook>())
        {
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component)) hooks |= 1 << (int)hook;
        }
    }

    public int Order { get; }

    /// <summary>
    /// Lifecycle queues such a component for starting even without OnStart, because starting is
    /// what enlists it for the per-frame calls.
    /// </summary>
    public bool RunsEveryFrame => Has(Hook.PhysicsStep) || Has(Hook.Frame) || Has(Hook.LateFrame);

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new ComponentKind(type));

    public bool Has(Hook hook) => (hooks & 1 << (int)hook) != 0;

    /// <summary>
    /// An exception ends only this hook; the caller goes on to the next component.
    /// </summary>
    public static void Call(Component component, Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: component.OnPhysicsStep(); break;
                case Hook.Frame: component.OnFrame(); break;
                case Hook.LateFrame: component.OnLateFrame(); break;
                case Hook.Validate: component.OnValidate(); break;
                case Hook.Wake: component.OnWake(); break;
                case Hook.Enable: component.OnEnable(); break;
                case Hook.Start: component.OnStart(); break;
                case Hook.Disable: component.OnDisable(); break;
                case Hook.Destroy: component.OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            GameLog.Error(exception, component);
        }
    }
}
