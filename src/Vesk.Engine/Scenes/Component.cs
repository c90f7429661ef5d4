namespace Vesk.Engine.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. What a hook throws is logged.</summary>
public abstract class Component : Entity
{
    private protected Component(ComponentKind? kind) => Kind = kind ?? ComponentKind.Of(GetType());

    protected Component() : this(null)
    {
    }

    /// <summary>The object that carries it, from the moment it is added.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>Its own switch. See <see cref="IsLive"/> for whether it runs.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            if (HasWoken) Lifecycle.Refresh(this);
        }
    } = true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; internal set; }

    internal ComponentKind Kind { get; }
    internal bool IsValidated { get; set; }
    internal bool IsWaking { get; set; }
    internal bool HasWoken { get; set; }
    internal bool HasStarted { get; set; }
    internal bool IsDying { get; set; }

    /// <summary>Its places in the three lists of per-frame callers; made only for those who need one.</summary>
    internal int[]? HookSlots { get; set; }

    /// <summary>Removes the component at the frame's end.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyNow() => Lifecycle.Destroy(this);

    public override string ToString() => $"{Object?.Path} ({GetType().Name})";

    /// <summary>Once, after authoring: the place to fill a field from the object's other components.</summary>
    protected internal virtual void OnValidate() { }

    /// <summary>Once, when its object is first active, even if the component is disabled.</summary>
    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before its first frame or step.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that woke.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>The window was minimised or is about to close (true), or is back (false).</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }
}
