using System.Diagnostics.CodeAnalysis;
using Vesk.Engine.Physics;
using Vesk.Engine.Tweening;

namespace Vesk.Core.Sugar;

/// <summary>
/// A component's everyday work: switching objects, waiting, and finding components. With <c>canBeNull</c>, which is
/// the default here, something absent or destroyed is let pass; without it, it throws.
/// </summary>
public static class GameplaySugar
{
    extension([NotNullWhen(true)] SceneObject? target)
    {
        public bool IsObjectValid(bool canBeNull)
        {
            if (target.Exists()) return true;

            return canBeNull ? false : throw new ArgumentNullException("GameObject you want to change activity");
        }
    }

    extension(SceneObject? target)
    {
        public void On(bool canBeNull = true)
        {
            if (target.IsObjectValid(canBeNull)) target.Active = true;
        }

        public void Off(bool canBeNull = true)
        {
            if (target.IsObjectValid(canBeNull)) target.Active = false;
        }

        /// <summary>After unscaled seconds; never before this call returns, even for 0.</summary>
        public void On(float after, bool canBeNull = true)
        {
            if (target.IsObjectValid(canBeNull)) Tweens.After(after, () => target.On());
        }

        /// <summary>After unscaled seconds; never before this call returns, even for 0.</summary>
        public void Off(float after, bool canBeNull = true)
        {
            if (target.IsObjectValid(canBeNull)) Tweens.After(after, () => target.Off());
        }

        /// <summary>Off and on again, so that its components are enabled anew.</summary>
        public void Reactivate(bool canBeNull = true)
        {
            target.Off(canBeNull);
            target.On();
        }

        public void Reactivate(float delay, bool canBeNull = true)
        {
            target.Off(canBeNull);
            target.On(delay);
        }

        public void SwitchActivity(bool canBeNull = true)
        {
            if (target.IsObjectValid(canBeNull)) target.Active = !target.Active;
        }

        public void SetLayerRecursively(int layer)
        {
            if (!target.Exists()) return;

            target.Layer = layer;
            foreach (var child in target.Transform.Children) child.Object.SetLayerRecursively(layer);
        }
    }

    extension(Transform transform)
    {
        public void On(bool canBeNull = true) => transform.Object.On(canBeNull);
        public void Off(bool canBeNull = true) => transform.Object.Off(canBeNull);
        public void On(float after, bool canBeNull = true) => transform.Object.On(after, canBeNull);
        public void Off(float after, bool canBeNull = true) => transform.Object.Off(after, canBeNull);

        /// <summary>Leaves its parent where it stands, and is switched on.</summary>
        public void DeattachOn()
        {
            transform.Parent = null;
            transform.On();
        }

        public void SetPositionWithoutY(Vector3 position) => transform.Position = position.SetY(transform.Position.Y);
        public void SetPositionWithoutY(Transform other) => transform.SetPositionWithoutY(other.Position);
        public void SetRotationOnlyY(Transform rot) => transform.Euler = transform.Euler.SetY(rot.Euler.Y);

        /// <summary>Unlike <c>ParentGet</c>, it looks on inactive objects too.</summary>
        public T? ParentGetRecursive<T>() where T : class => transform.Object.FirstInParents<T>(inactiveToo: true);
    }

    public static void DeattachOn(this SceneObject target) => target.Transform.DeattachOn();

    public static void OnAll(this IEnumerable<SceneObject?> targets) => targets.ForEach(target => target.On());
    public static void OffAll(this IEnumerable<SceneObject?> targets) => targets.ForEach(target => target.Off());
    public static void OnAll(this IEnumerable<Transform> targets) => targets.ForEach(target => target.On());
    public static void OffAll(this IEnumerable<Transform> targets) => targets.ForEach(target => target.Off());
    public static void OnAll(this SceneObject?[] targets, float d) => targets.ForEach(target => target.On(d));

    public static void SetAll(this SceneObject[] targets, bool to)
    {
        foreach (var target in targets) target.Active = to;
    }

    /// <summary>The highest layer in the mask; -1 for none, and for a mask that holds layer 31.</summary>
    public static int ToLayer(this LayerMask mask) => mask.Bits > 0 ? BitOperations.Log2((uint)mask.Bits) : -1;

    /// <summary>
    /// Runs the action after unscaled seconds, or at once for 0. It outlives its caller, but not the killing of all
    /// tweens at a level's end.
    /// </summary>
    public static Tween? AfterCall(float delay, Action? action)
    {
        if (delay != 0) return Tweens.After(delay, () => action?.Invoke());

        action?.Invoke();
        return null;
    }

    /// <summary>A wait in scaled time that nothing cancels.</summary>
    public static Wait Seconds(float f) => Wait.Seconds(f);

    public static Wait Seconds(Vector2 range) => Seconds(range.RandomFloat());

    /// <summary>True on every so-manyth frame.</summary>
    public static bool TimeFramesDiv0(int frames) => Time.Frame % frames == 0;

    public static bool IsTimeCountAppropriate(int frames) => TimeFramesDiv0(frames);

    public static Tween SineEase(this Tween tween) => tween.Eased(Ease.InOutSine);

    extension(SceneObject owner)
    {
        public T? Get<T>(bool canBeNull = true) where T : class =>
            owner.Single(static from => from.First<T>(), canBeNull);

        /// <summary>On the object or an active descendant.</summary>
        public T? ChildrenGet<T>(bool canBeNull = true) where T : class =>
            owner.Single(static from => from.FirstInChildren<T>(), canBeNull);

        /// <summary>On the object or an active ancestor.</summary>
        public T? ParentGet<T>(bool canBeNull = true) where T : class =>
            owner.Single(static from => from.FirstInParents<T>(), canBeNull);

        /// <summary>On any active object; the owner only lends its name to the error.</summary>
        public T? Find<T>(bool canBeNull = true) where T : class =>
            owner.Single(static _ => Stage.First<T>(), canBeNull);

        public T[] Gets<T>(bool canBeNull = true) where T : class =>
            owner.Many(static from => from.All<T>(), canBeNull)!;

        public T[] ChildrenGets<T>(bool canBeNull = true) where T : class =>
            owner.Many(static from => from.AllInChildren<T>(), canBeNull)!;

        public T[] ParentGets<T>(bool canBeNull = true) where T : class =>
            owner.Many(static from => from.AllInParents<T>(), canBeNull)!;

        public T[] Finds<T>(bool canBeNull = true) where T : class =>
            owner.Many(static _ => Stage.All<T>(), canBeNull)!;

        public T[] Gets<T>(Action<T> action) where T : class => Each(owner.Gets<T>(), action);
        public T[] ChildrenGets<T>(Action<T> action) where T : class => Each(owner.ChildrenGets<T>(), action);
        public T[] ParentGets<T>(Action<T> action) where T : class => Each(owner.ParentGets<T>(), action);
        public T[] Finds<T>(Action<T> action) where T : class => Each(owner.Finds<T>(), action);

        public T? Single<T>(Func<SceneObject, T?> lookUp, bool canBeNull) where T : class =>
            lookUp(owner) is var found && Liveness.IsLive(found) ? found
            : canBeNull ? null
            : throw new InvalidOperationException($"Single NOT found {typeof(T).FullName} for {owner.Name}!");

        /// <summary>An empty array counts as found.</summary>
        public T[]? Many<T>(Func<SceneObject, T[]?> lookUp, bool canBeNull) =>
            lookUp(owner) ?? (canBeNull
                ? null
                : throw new InvalidOperationException($"Many NOT found {typeof(T).FullName} for {owner.Name}!"));
    }

    extension(Component sibling)
    {
        public T? Get<T>(bool canBeNull = true) where T : class => sibling.Object.Get<T>(canBeNull);
        public T? ChildrenGet<T>(bool canBeNull = true) where T : class => sibling.Object.ChildrenGet<T>(canBeNull);
        public T? ParentGet<T>(bool canBeNull = true) where T : class => sibling.Object.ParentGet<T>(canBeNull);
        public T? Find<T>(bool canBeNull = true) where T : class => sibling.Object.Find<T>(canBeNull);

        public T[] Gets<T>(bool canBeNull = true) where T : class => sibling.Object.Gets<T>(canBeNull);
        public T[] ChildrenGets<T>(bool canBeNull = true) where T : class => sibling.Object.ChildrenGets<T>(canBeNull);
        public T[] ParentGets<T>(bool canBeNull = true) where T : class => sibling.Object.ParentGets<T>(canBeNull);
        public T[] Finds<T>(bool canBeNull = true) where T : class => sibling.Object.Finds<T>(canBeNull);

        public T[] Gets<T>(Action<T> action) where T : class => sibling.Object.Gets(action);
        public T[] ChildrenGets<T>(Action<T> action) where T : class => sibling.Object.ChildrenGets(action);
        public T[] ParentGets<T>(Action<T> action) where T : class => sibling.Object.ParentGets(action);
        public T[] Finds<T>(Action<T> action) where T : class => sibling.Object.Finds(action);

        public void IfCanGet<T>(Action<T>? action) where T : class => sibling.Get<T>().IfNotNull(action);
        public void IfCanChildrenGet<T>(Action<T>? action) where T : class =>
            sibling.ChildrenGet<T>().IfNotNull(action);
        public void IfCanFind<T>(Action<T>? action) where T : class => sibling.Find<T>().IfNotNull(action);
    }

    extension(Collision collision)
    {
        public T? Get<T>() where T : class => collision.Object.Get<T>();
        public bool Is<T>() where T : class => collision.Object.Is<T>();
        public void IfCanGet<T>(Action<T>? action) where T : class => collision.Get<T>().IfNotNull(action);
    }

    /// <summary>
    /// All that overlaps the box, itself included. Its centre is not turned, and only its local X scale counts.
    /// </summary>
    public static Collider[] GetOverlaps(this BoxCollider box)
    {
        var (centre, halfSize) = (box.Transform.Position + box.Centre, box.Size / 2 * box.Transform.LocalScale.X);
        for (var capacity = 16; ; capacity *= 4)
        {
            var found = new Collider[capacity];
            var count = Overlaps.Box(centre, halfSize, box.Transform.Rotation, found!);
            if (count < capacity) return found[..count];
        }
    }

    public static bool Is<T>(this SceneObject? target) where T : class => target.Exists() && target.Has<T>();
    public static bool Is<T>(this Component? sibling) where T : class => sibling.Exists() && sibling.Object.Has<T>();

    public static void IfNotNull<T>(this T? value, Action<T>? action) where T : class
    {
        if (Liveness.IsLive(value)) action?.Invoke(value);
    }

    /// <summary>
    /// The value when it is there; otherwise null, and an error in the log that names <paramref name="g"/>.
    /// </summary>
    public static T? NotNull<T>(this T? value, SceneObject? g = null) where T : class
    {
        if (Liveness.IsLive(value)) return value;

        GameLog.Error(g is null ? $"{typeof(T).FullName} not found!" : $"{typeof(T).FullName} not found for {g.Name}!");
        return null;
    }

    public static T? Important<T>(this T? value, SceneObject? g = null) where T : class => value.NotNull(g);

    private static T[] Each<T>(T[] found, Action<T> action)
    {
        Array.ForEach(found, action);
        return found;
    }
}
