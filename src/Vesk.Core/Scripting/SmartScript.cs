namespace Vesk.Core.Scripting;

/// <summary>
/// The base of most components: look-ups that throw when a required component is missing. Pass
/// <c>canBeNull: true</c> for one that is optional. The plural forms give an empty array when nothing is found.
/// </summary>
public abstract class SmartScript : Component
{
    protected T Get<T>() where T : class => Get<T>(canBeNull: false)!;
    protected T? Get<T>(bool canBeNull) where T : class => Object.Get<T>(canBeNull);
    protected T[] Gets<T>(bool canBeNull = false) where T : class => Object.Gets<T>(canBeNull);

    /// <summary>On this object or an active descendant.</summary>
    protected T ChildrenGet<T>() where T : class => ChildrenGet<T>(canBeNull: false)!;
    protected T? ChildrenGet<T>(bool canBeNull) where T : class => Object.ChildrenGet<T>(canBeNull);
    protected T[] ChildrenGets<T>(bool canBeNull = false) where T : class => Object.ChildrenGets<T>(canBeNull);

    /// <summary>On this object or an active ancestor.</summary>
    protected T ParentGet<T>() where T : class => ParentGet<T>(canBeNull: false)!;
    protected T? ParentGet<T>(bool canBeNull) where T : class => Object.ParentGet<T>(canBeNull);
    protected T[] ParentGets<T>(bool canBeNull = false) where T : class => Object.ParentGets<T>(canBeNull);

    /// <summary>On any active object of the loaded scenes.</summary>
    protected T Find<T>() where T : class => Find<T>(canBeNull: false)!;
    protected T? Find<T>(bool canBeNull) where T : class => Object.Find<T>(canBeNull);
    protected T[] Finds<T>(bool canBeNull = false) where T : class => Object.Finds<T>(canBeNull);

    /// <summary>A trace point to break on while debugging. It writes nothing, and neither do its overloads.</summary>
    protected static void Log(string text) { }
    protected static void Log(int value) { }
    protected static void Log(float value) { }
    protected static void Log(string text, int value) { }
    protected static void Log(string text, float value) { }
}
