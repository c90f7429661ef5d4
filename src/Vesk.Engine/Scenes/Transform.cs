using System.Runtime.InteropServices;

namespace Vesk.Engine.Scenes;

/// <summary>An object's place in the hierarchy and in space. A pose or scale that is not finite is refused.</summary>
public sealed class Transform : Component
{
    private static readonly ComponentKind OwnKind = ComponentKind.Of(typeof(Transform));

    private Transform? parent;
    private List<Transform>? children;

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private Matrix4x4 matrix;
    private Quaternion rotation;
    private int revision;
    private bool isStale = true;

    /// <summary>Whether a child may have taken this one's matrix since this one last went stale.</summary>
    private bool hasFreshChild;

    private ITransformWatcher[] watchers = [];
    private int ownWatchers;
    private int watchersInTree;

    internal Transform() : base(OwnKind)
    {
    }

    /// <summary>Setting it keeps the world pose.</summary>
    public Transform? Parent
    {
        get => parent;
        set => SetParent(value, keepWorldPose: true);
    }

    public Transform Root => parent?.Root ?? this;

    /// <summary>A view of the live list: take <c>ToArray()</c> before a walk that re-parents or destroys now.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int SiblingIndex
    {
        get => parent?.children!.IndexOf(this) ?? Object.Scene?.IndexOf(Object) ?? 0;
        set
        {
            if (parent?.children is not { } siblings) return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Write(value, null);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Write(null, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale || Refuses(value.AllFinite, "scale")) return;

            localScale = value;
            MarkStale();
            Announce(this, TransformChange.Scale);
        }
    }

    public Vector3 Position
    {
        get => parent is null ? localPosition : Matrix.Translation;
        set => LocalPosition = parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = parent is null ? value : parent.Rotation.Inverted * value;
    }

    /// <summary>The product of the scales above it; exact unless an unevenly scaled parent skews it.</summary>
    public Vector3 WorldScale => parent is null ? localScale : parent.WorldScale * localScale;

    /// <summary>Pitch, yaw and roll, each read in [0, 360).</summary>
    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh().matrix;

    /// <summary>
    /// Differs whenever <see cref="Matrix"/> may have changed, for those who cache something from it.
    /// </summary>
    public int Revision => Fresh().revision;

    /// <summary>
    /// Set while drawing has its renderers filed by where they stand. The next change of its matrix or of its
    /// object's layer takes them out.
    /// </summary>
    internal bool IsPinned { get; set; }

    /// <summary>Its place in <see cref="PoseBlending"/>, or -1.</summary>
    internal int BlendSlot { get; set; } = -1;

    public void SetLocalPose(Vector3 position, Quaternion rotation) => Write(position, rotation);

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        if (parent is null) Write(position, rotation);
        else Write(parent.ToLocalPoint(position), parent.Rotation.Inverted * rotation);
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>Along an axis of scale 0 the answer is 0.</summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Divide(localRotation.Inverted * ((parent?.ToLocalPoint(world) ?? world) - localPosition), localScale);

    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Turns to look at a point, unless it stands on it.</summary>
    public void Face(Vector3 point, Vector3? up = null)
    {
        if (point != Position) Rotation = Quaternion.Facing(point - Position, up ?? Vector3.Up);
    }

    /// <summary>Whether this is the other transform or lies below it.</summary>
    public bool IsWithin(Transform other) => this == other || (parent?.IsWithin(other) ?? false);

    public void SetParent(Transform? newParent, bool keepWorldPose)
    {
        if (newParent == parent || IsDying) return;
        if (newParent is { IsDying: true }) newParent = null;
        if (newParent?.IsWithin(this) == true) throw new InvalidOperationException($"{Object} cannot hold itself.");

        var (position, turn, scale) = (Position, Rotation, WorldScale);
        PoseBlending.Forget(this);
        Detach();
        Attach(newParent);
        if (keepWorldPose)
        {
            SetPose(position, turn);
            LocalScale = newParent is null ? scale : Divide(scale, newParent.WorldScale);
            PoseBlending.Forget(this);
        }

        Announce(this, TransformChange.Parent);
        Lifecycle.Refresh(Object);
    }

    public void Watch(ITransformWatcher watcher)
    {
        watchers = With(watchers, watcher);
        ownWatchers++;
        CountWatchers(1);
    }

    public void Unwatch(ITransformWatcher watcher)
    {
        var at = Array.IndexOf(watchers, watcher);
        if (at < 0) return;

        watchers[at] = null!;
        ownWatchers--;
        CountWatchers(-1);
    }

    internal void Attach(Transform? newParent)
    {
        parent = newParent;
        MarkStale();
        if (parent is null)
        {
            Object.Scene?.Adopt(Object);
            return;
        }

        (parent.children ??= []).Add(this);
        parent.CountWatchers(watchersInTree);
        Object.EnterScene(parent.Object.Scene);
    }

    internal void Detach()
    {
        if (parent is null) Object.Scene?.Forget(Object);
        parent?.children!.Remove(this);
        parent?.CountWatchers(-watchersInTree);
        parent = null;
    }

    /// <summary>Changes what is seen without telling the watchers: the simulation keeps its own pose.</summary>
    internal void Show(Vector3 position, Quaternion turn)
    {
        (localPosition, localRotation) = (position, turn);
        MarkStale();
    }

    internal void Announce(Transform source, TransformChange change)
    {
        if (watchersInTree == 0) return;

        foreach (var watcher in watchers) watcher?.OnTransformChanged(source, change);

        // Children that nobody watches, such as a walker's bones, are not visited.
        if (change == TransformChange.Layer || watchersInTree == ownWatchers) return;

        foreach (var child in Children) child.Announce(source, change);
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    // Slots are reused, so that a pooled object allocates nothing on its later outings.
    private static ITransformWatcher[] With(ITransformWatcher[] slots, ITransformWatcher watcher)
    {
        var free = Array.IndexOf(slots, null);
        if (free < 0) return [.. slots, watcher];

        slots[free] = watcher;
        return slots;
    }

    private void Write(Vector3? position, Quaternion? turn)
    {
        if (Refuses(position?.AllFinite != false && turn?.AllFinite != false, "pose")) return;

        PoseBlending.NoteWrite(this, position.HasValue, turn.HasValue);
        var newRotation = turn is not { } given ? localRotation
            : given == default ? Quaternion.Identity
            : MathF.Abs(given.LengthSquared() - 1) < 1e-6f ? given
            : Quaternion.Normalize(given);
        Show(position ?? localPosition, newRotation);
        Announce(this, TransformChange.Pose);
    }

    private bool Refuses(bool isFinite, string what)
    {
        if (!isFinite) GameLog.Error($"Refused a {what} that is not finite.", Object);
        return !isFinite;
    }

    private void CountWatchers(int change)
    {
        for (var at = this; at is not null && change != 0; at = at.parent) at.watchersInTree += change;
    }

    internal void Unpin()
    {
        IsPinned = false;
        Graphics.Drawing.RendererGrid.Release(Object);
    }

    // A stale transform has only stale ones below it, and so has one whose children have not read it since it last
    // went stale, so the walk may stop at either. A posed body's bones are thus not visited each step for nothing.
    private void MarkStale()
    {
        if (isStale) return;

        isStale = true;
        if (IsPinned) Unpin();
        if (!hasFreshChild) return;

        hasFreshChild = false;
        foreach (var child in Children) child.MarkStale();
    }

    private Transform Fresh()
    {
        if (isStale) Recompute();
        return this;
    }

    private void Recompute()
    {
        matrix = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One) matrix = Matrix4x4.CreateScale(localScale) * matrix;
        matrix.Translation = localPosition;
        rotation = localRotation;
        if (parent is not null)
        {
            matrix *= parent.Matrix;
            rotation = parent.rotation * localRotation;
            parent.hasFreshChild = true;
        }

        revision++;
        isStale = false;
    }
}
