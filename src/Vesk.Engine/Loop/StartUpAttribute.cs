using System.Collections.Concurrent;
using System.Reflection;

namespace Vesk.Engine.Loop;

public enum StartUpMoment
{
    /// <summary>Before anything else: the moment to put static state back.</summary>
    Registration,
    BeforeSplash,
    BeforeFirstScene,

    /// <summary>The first scene is awake and has not started.</summary>
    AfterFirstScene,
}

/// <summary>Has a static method without parameters called at every launch, lower floors first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartUpAttribute(StartUpMoment moment) : Attribute
{
    private static readonly ConcurrentDictionary<Assembly, ILookup<StartUpMoment, Action>> Known = [];

    public StartUpMoment Moment => moment;

    internal static void RunAll(IEnumerable<Assembly> assemblies, StartUpMoment moment)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var routine in Known.GetOrAdd(assembly, Scan)[moment]) GameLog.Guard(routine);
        }
    }

    private static ILookup<StartUpMoment, Action> Scan(Assembly assembly) => MarkedMethods
        .In(assembly, typeof(StartUpAttribute))
        .Where(method => method is { IsStatic: true, DeclaringType.ContainsGenericParameters: false }
            && method.ReturnType == typeof(void))
        .OrderBy(method => method.DeclaringType!.FullName, StringComparer.Ordinal)
        .ToLookup(
            method => method.GetCustomAttribute<StartUpAttribute>()!.Moment,
            method => method.CreateDelegate<Action>());
}
