using System.Runtime.InteropServices;

namespace Vesk.Engine.Scenes;

/// <summary>Takes components through their life. Every step looks again, since any hook may change anything.</summary>
internal static class Lifecycle
{
    public static readonly HookList PhysicsSteps = new(Hook.PhysicsStep);
    public static readonly HookList Frames = new(Hook.Frame);
    public static readonly HookList LateFrames = new(Hook.LateFrame);

    private static readonly List<Component> Starting = [];
    private static readonly Queue<Entity> Doomed = [];
    private static readonly Stack<List<Component>> SpareLists = [];

    /// <summary>Brings whole trees in line with their switches: disables, then wakes all, then enables all.</summary>
    public static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        var changed = Borrow();
        foreach (var root in roots) root.RefreshActivity(changed);
        SortByOrder(changed);

        foreach (var component in changed)
        {
            if (!component.Object.IsActive) Refresh(component);
        }

        foreach (var component in changed) Wake(component);
        foreach (var component in changed) Refresh(component);
        GiveBack(changed);
    }

    public static void Wake(Component component)
    {
        if (component.IsWaking || component.IsDying || !component.Object.IsActive) return;

        // It counts as awake only afterwards, so that switching itself in the hook does not enable it early.
        component.IsWaking = true;
        ComponentKind.Call(component, Hook.Wake);
        component.HasWoken = true;
    }

    public static void Refresh(Component component)
    {
        var live = component is { Enabled: true, HasWoken: true, IsDying: false } && component.Object.IsActive;
        if (live == component.IsLive) return;

        component.IsLive = live;
        if (!live) Withdraw(component);
        else if (component.HasStarted) Enlist(component);
        else if (component.Kind.RunsEveryFrame || component.Kind.Has(Hook.Start)) Starting.Add(component);

        ComponentKind.Call(component, live ? Hook.Enable : Hook.Disable);
    }

    /// <summary>Starts all who wait for it, and those whom they bring to life.</summary>
    public static void StartPending()
    {
        while (Starting.Count > 0)
        {
            var batch = Borrow();
            batch.AddRange(Starting);
            Starting.Clear();
            SortByOrder(batch);

            foreach (var component in batch)
            {
                if (!component.IsLive || component.HasStarted) continue;

                component.HasStarted = true;
                Enlist(component);
                ComponentKind.Call(component, Hook.Start);
            }

            GiveBack(batch);
        }
    }

    public static void DestroyLater(Entity entity) => Doomed.Enqueue(entity);

    public static void DestroyPending()
    {
        while (Doomed.TryDequeue(out var entity))
        {
            if (entity is Component component) Destroy(component);
            else Destroy((SceneObject)entity);
        }
    }

    public static void Destroy(Component component)
    {
        if (component is Transform) throw new InvalidOperationException("A transform goes only with its object.");
        if (component.IsDying) return;

        component.IsDying = true;
        Refresh(component);
        if (component.HasWoken) ComponentKind.Call(component, Hook.Destroy);
        component.IsDestroyed = true;
        component.Object.Remove(component);
    }

    /// <summary>Disables everything in the trees, then tells everything, and only then is any of it gone.</summary>
    public static void Destroy(params ReadOnlySpan<SceneObject> roots)
    {
        var dying = Borrow();

        // What the hooks add to the trees goes with them, or it would run on with no object under it.
        while (TellOfDeath(roots, dying)) continue;

        foreach (var component in dying)
        {
            component.IsDestroyed = true;
            if (component is Transform) component.Object.FinishDying();
        }

        GiveBack(dying);
    }

    /// <summary>
    /// A stable sort that allocates nothing in play: nearly all components share one order and stay put.
    /// </summary>
    public static void SortByOrder(List<Component> components)
    {
        const int WholeScene = 4096;
        if (components.Count >= WholeScene)
        {
            var sorted = components.OrderBy(component => component.Kind.Order).ToArray();
            sorted.CopyTo(CollectionsMarshal.AsSpan(components));
            return;
        }

        for (var i = 1; i < components.Count; i++)
        {
            var moving = components[i];
            var at = i;
            for (; at > 0 && components[at - 1].Kind.Order > moving.Kind.Order; at--)
            {
                components[at] = components[at - 1];
            }

            if (at != i) components[at] = moving;
        }
    }

    public static void Reset()
    {
        Starting.Clear();
        Doomed.Clear();
        PhysicsSteps.Clear();
        Frames.Clear();
        LateFrames.Clear();
    }

    /// <summary>Disables and tells those in the trees who are not yet dying, and lists them. False if none.</summary>
    private static bool TellOfDeath(ReadOnlySpan<SceneObject> roots, List<Component> dying)
    {
        var batch = Borrow();
        foreach (var root in roots) root.BeginDying(batch);
        SortByOrder(batch);

        foreach (var component in batch) Refresh(component);
        foreach (var component in batch)
        {
            if (component.HasWoken) ComponentKind.Call(component, Hook.Destroy);
        }

        var any = batch.Count > 0;
        dying.AddRange(batch);
        GiveBack(batch);
        return any;
    }

    private static void Enlist(Component component)
    {
        PhysicsSteps.Add(component);
        Frames.Add(component);
        LateFrames.Add(component);
    }

    private static void Withdraw(Component component)
    {
        PhysicsSteps.Remove(component);
        Frames.Remove(component);
        LateFrames.Remove(component);
    }

    private static List<Component> Borrow() => SpareLists.TryPop(out var list) ? list : [];

    private static void GiveBack(List<Component> list)
    {
        list.Clear();
        SpareLists.Push(list);
    }
}
