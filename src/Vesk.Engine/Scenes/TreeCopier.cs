/*
 * Duplicates a tree in two passes that share one map from source to twin. CopyTree first makes
 * bare twins of the objects and components and records them; CopyMembers then fills the
 * components, with CopyValue looking up each reference in that map. Only after that does the copy
 * enter a scene, take its pose and get refreshed. The map belongs to a single copy, so a copier is
 * not reused.
 */
using System.Collections;

namespace Vesk.Engine.Scenes;

/// <summary>
/// Copies an object tree by its authored members. References into the tree are re-pointed; arrays, lists and plain
/// classes with authored members of their own are copied; assets and all else are shared.
/// </summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Keyed by identity, so two equal but distinct instances keep separate twins. Arrays and lists
    /// are not recorded: one held by two members becomes two.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component From, Component To)> components = [];

    public static SceneObject Copy(
        SceneObject source, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose, bool active)
    {
        if (source.IsDestroyed) throw new InvalidOperationException($"{source} is destroyed and cannot be copied.");
        if (source.Scene is null) Authoring.Validate(source);

        // It is put together as a template, so that nothing wakes half-filled.
        var copier = new TreeCopier();
        var copy = copier.CopyTree(source, SceneObject.Template(source.Name));
        // Waits for the whole tree, since a component may refer to one further down.
        foreach (var (from, to) in copier.components) copier.CopyMembers(from, to);
        copy.Active = active;

        // Attach adopts a parentless copy as a root only if its scene is already set.
        if (parent is null) copy.EnterScene(Stage.Current);
        copy.Transform.Attach(parent);
        // Needs the parent in place, because a world pose is converted through it.
        if (pose is var (position, rotation)) copy.Transform.SetPose(position, rotation);
        Lifecycle.Refresh(copy);
        return copy;
    }

    private SceneObject CopyTree(SceneObject from, SceneObject to)
    {
        (to.Layer, to.Active) = (from.Layer, from.Active);
        to.Transform.SetLocalPose(from.Transform.LocalPosition, from.Transform.LocalRotation);
        to.Transform.LocalScale = from.Transform.LocalScale;
        (copies[from], copies[from.Transform]) = (to, to.Transform);

        // Skips the transform, which the new object already has.
        foreach (var component in from.Components[1..])
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            (twin.Enabled, twin.IsValidated) = (component.Enabled, component.IsValidated);
            to.Attach(twin);
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in from.Transform.Children) CopyTree(child.Object, to.Child(child.Object.Name));
        return to;
    }

    private object CopyMembers(object from, object to)
    {
        foreach (var member in AuthoredMember.Of(from.GetType()))
        {
            member.Set(to, member.MayRefer ? CopyValue(member.Get(from)) : member.Get(from));
        }

        return to;
    }

    private object? CopyValue(object? value)
    {
        if (value is null) return null;
        if (copies.TryGetValue(value, out var known)) return known;

        var type = value.GetType();
        switch (value)
        {
            case Entity:
                return value;
            case Array array:
                var twins = (Array)array.Clone();
                // Elements of a multidimensional array stay shared.
                if (array.Rank > 1 || !AuthoredMember.MayHoldReferences(type.GetElementType()!)) return twins;

                for (var i = 0; i < twins.Length; i++) twins.SetValue(CopyValue(array.GetValue(i)), i);
                return twins;
            case IList items when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>):
                var list = (IList)Activator.CreateInstance(type)!;
                foreach (var item in items) list.Add(CopyValue(item));
                return list;
            case var _ when AuthoredMember.Of(type).Length == 0:
                return value;
            case ValueType:
                // The box is source and target at once.
                return CopyMembers(value, value);
            default:
                // Recorded before it is filled, so if A holds B and B holds A, the inner lookup
                // finds A's twin and the recursion ends.
                return CopyMembers(value, copies[value] = Activator.CreateInstance(type, nonPublic: true)!);
        }
    }
}
