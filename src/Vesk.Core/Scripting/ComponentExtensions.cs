using System.Diagnostics.CodeAnalysis;

namespace Vesk.Core.Scripting;

/// <summary>Component look-ups that remember each hit for the rest of the run. A miss is searched again.</summary>
public static class ComponentExtensions
{
    public static T? GetComponentCached<T>(this SceneObject owner) where T : Component
    {
        var known = ComponentsCache<T>.components;
        if (known.TryGetValue(owner, out var component)) return component;

        component = owner.First<T>();
        if (component is null) return null;

        if (known.Count == 0) Game.AtEnd(known.Clear);
        return known[owner] = component;
    }

    public static T? GetComponentCached<T>(this Component sibling) where T : Component =>
        sibling.Object.GetComponentCached<T>();

    /// <summary>False also when the remembered component has been destroyed.</summary>
    public static bool TryGetComponentCached<T>(this SceneObject owner, [NotNullWhen(true)] out T? component)
        where T : Component
    {
        component = owner.GetComponentCached<T>();
        return component.Exists();
    }

    public static bool TryGetComponentCached<T>(this Component sibling, [NotNullWhen(true)] out T? component)
        where T : Component => sibling.Object.TryGetComponentCached(out component);

    private static class ComponentsCache<T>
    {
        public static readonly Dictionary<SceneObject, T> components = [];
    }
}
