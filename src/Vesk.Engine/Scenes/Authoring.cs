/*
 * Runs the validation hooks of a built scene, then logs each required reference that is still
 * null. The check reads authored members and follows their values into templates, lists, assets
 * and structs, with one set of visited things per run so that cycles end. Errors name the nearest
 * entity that holds the gap.
 */
using System.Collections;

namespace Vesk.Engine.Scenes;

/// <summary>What follows the building of a scene: validation hooks, then the check for unset references.</summary>
internal sealed class Authoring
{
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>Covers the scene and the templates and assets that it refers to.</summary>
    public static void Finish(Scene scene)
    {
        // A copy, because the hooks run below may add or remove roots.
        var roots = scene.Roots.ToArray();
        foreach (var root in roots) Validate(root);

        // Checking waits until every root is validated, so a field that OnValidate fills counts as
        // set.
        var check = new Authoring();
        foreach (var root in roots) check.CheckTree(root);
    }

    public static void Validate(SceneObject root)
    {
        foreach (var component in root.AllInChildren<Component>(inactiveToo: true)) Validate(component);
    }

    public static void Validate(Component component)
    {
        if (component.IsValidated) return;

        // Set before the call, so a hook that leads back here does not run twice.
        component.IsValidated = true;
        ComponentKind.Call(component, Hook.Validate);
    }

    private void CheckTree(SceneObject root)
    {
        foreach (var component in root.AllInChildren<Component>(inactiveToo: true)) CheckMembers(component, component);
    }

    private void CheckMembers(object holder, Entity owner)
    {
        foreach (var member in AuthoredMember.Of(holder.GetType()))
        {
            if (member.Type.IsValueType && !member.MayRefer) continue;

            if (member.Get(holder) is { } value) Follow(value, owner);
            else if (member.IsRequired) GameLog.Error($"{member.Info.Name} is required but not set.", owner);
        }
    }

    private void Follow(object value, Entity owner)
    {
        switch (value)
        {
            case Component { Object: null } loose:
                GameLog.Error($"It refers to a {loose.GetType().Name} that was added to no object.", owner);
                break;
            case Component component:
                Follow(component.Object, owner);
                break;
            // No scene means a template. Its whole tree is handled once, by its root; a second
            // reference into it falls to the next case, as do objects in a scene.
            case SceneObject { Scene: null } template when seen.Add(template.Transform.Root):
                Validate(template.Transform.Root.Object);
                CheckTree(template.Transform.Root.Object);
                break;
            case SceneObject or string:
                break;
            case Array array when !AuthoredMember.MayHoldReferences(array.GetType().GetElementType()!):
                break;
            case IList items:
                // OfType drops null elements, so a gap in a list is not reported.
                foreach (var item in items.OfType<object>()) Follow(item, owner);
                break;
            default:
                // Compared by reference, so a boxed struct is new each time and is always checked.
                if (seen.Add(value)) CheckMembers(value, value as Entity ?? owner);
                break;
        }
    }
}
