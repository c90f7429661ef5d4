namespace Vesk.Engine.Scenes;

/// <summary>The components that get one per-frame hook, in execution order. It may change while it is walked.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component?> members = [];
    private bool isUntidy;

    public void Add(Component component)
    {
        if (!component.Kind.Has(hook)) return;

        isUntidy |= members.Count > 0 && members[^1]?.Kind.Order > component.Kind.Order;
        (component.HookSlots ??= new int[3])[(int)hook] = members.Count;
        members.Add(component);
    }

    public void Remove(Component component)
    {
        if (component.HookSlots?[(int)hook] is not { } slot || slot >= members.Count) return;
        if (members[slot] != component) return;

        members[slot] = null;
        isUntidy = true;
    }

    /// <summary>Calls those who are members now; whoever joins meanwhile waits for the next walk.</summary>
    public void Walk()
    {
        if (isUntidy) Tidy();

        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { } member) ComponentKind.Call(member, hook);
        }
    }

    public void Clear() => members.Clear();

    private void Tidy()
    {
        members.RemoveAll(static member => member is null);
        Lifecycle.SortByOrder(members!);
        for (var i = 0; i < members.Count; i++) members[i]!.HookSlots![(int)hook] = i;
        isUntidy = false;
    }
}
