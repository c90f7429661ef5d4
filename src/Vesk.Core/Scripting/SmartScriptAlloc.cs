/*
 * Answers component look-ups through one routine, LookUp, which serves single, plural, child,
 * parent and scene-wide searches alike. Each kind passes its own dictionary and a search to run on
 * a miss. NoAlloc and CanBeNull set flags on the component and return it, so they chain in front
 * of a look-up, as in NoAlloc().CanBeNull().Get<T>(); LookUp consumes both flags, so they affect
 * one call.
 */
namespace Vesk.Core.Scripting;

/// <summary>
/// A component whose look-ups remember their results. A remembered one is never checked again, so it may be
/// destroyed or missing; ask <see cref="NoAlloc"/> first to search afresh.
/// </summary>
public abstract class SmartScriptAlloc : Component
{
    /// <summary>
    /// Kinds are kept apart because the same type can resolve differently on the object, its
    /// parents and its children. Each dictionary is created by its first cached look-up.
    /// </summary>
    private Dictionary<Type, object?>? _getCache;
    private Dictionary<Type, object?>? _getsCache;
    private Dictionary<Type, object?>? _parentGetCache;
    private Dictionary<Type, object?>? _parentGetsCache;
    private Dictionary<Type, object?>? _childrenGetCache;
    private Dictionary<Type, object?>? _childrenGetsCache;
    private Dictionary<Type, object?>? _findCache;
    private Dictionary<Type, object?>? _findsCache;
    private bool _canBeNull;
    private bool _isAlloc = true;

    protected bool IsAllocationEnabled => CoreSettings.Instance.allocationEnabled && _isAlloc;

    /// <summary>The next look-up neither reads nor fills its cache.</summary>
    public SmartScriptAlloc NoAlloc()
    {
        _isAlloc = false;
        return this;
    }

    /// <summary>The next look-up may find nothing.</summary>
    public SmartScriptAlloc CanBeNull()
    {
        _canBeNull = true;
        return this;
    }

    public T? Get<T>(bool canBeNull = false) where T : class =>
        LookUp(ref _getCache, static owner => owner.Get<T>(), canBeNull);

    public T[] Gets<T>(bool canBeNull = false) where T : class =>
        LookUp(ref _getsCache, static owner => owner.Gets<T>(), canBeNull)!;

    public T? ChildrenGet<T>(bool canBeNull = false) where T : class =>
        LookUp(ref _childrenGetCache, static owner => owner.ChildrenGet<T>(), canBeNull);

    public T[] ChildrenGets<T>(bool canBeNull = false) where T : class =>
        LookUp(ref _childrenGetsCache, static owner => owner.ChildrenGets<T>(), canBeNull)!;

    public T? ParentGet<T>(bool canBeNull = false) where T : class =>
        LookUp(ref _parentGetCache, static owner => owner.ParentGet<T>(), canBeNull);

    public T[] ParentGets<T>(bool canBeNull = false) where T : class =>
        LookUp(ref _parentGetsCache, static owner => owner.ParentGets<T>(), canBeNull)!;

    public T? Find<T>(bool canBeNull = false) where T : class =>
        LookUp(ref _findCache, static owner => owner.Find<T>(), canBeNull);

    public T[] Finds<T>(bool canBeNull = false) where T : class =>
        LookUp(ref _findsCache, static owner => owner.Finds<T>(), canBeNull)!;

    private T? LookUp<T>(ref Dictionary<Type, object?>? cache, Func<SceneObject, T?> search, bool canBeNull)
        where T : class
    {
        // Must be read before the flags are reset below, or NoAlloc would have no effect. Null
        // here means the cache is bypassed for both reading and writing.
        var results = IsAllocationEnabled ? cache ??= [] : null;
        canBeNull |= _canBeNull;
        (_canBeNull, _isAlloc) = (false, true);

        if (results is not null && results.TryGetValue(typeof(T), out var known)) return (T?)known;

        var found = search(Object);
        // Throwing before the store leaves a failed search unremembered, so the next call searches
        // again.
        if (found is null && !canBeNull) throw new InvalidOperationException("Component was not found!");

        // A NoAlloc result is not stored: if A is remembered and NoAlloc finds B, the next plain
        // look-up still returns A.
        results?.Add(typeof(T), found);
        return found;
    }
}
