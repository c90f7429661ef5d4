namespace Vesk.Engine.Scenes;

/// <summary>A named node of a scene or of a template, which carries components.</summary>
public sealed class SceneObject : Entity
{
    // Replaced, never edited, so that a walk over it survives whatever its callbacks do.
    private Component[] components;

    internal SceneObject(string name, Scene? scene)
    {
        Name = name;
        Scene = scene;
        Transform = new Transform { Object = this };
        components = [Transform];
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>Null for a template.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>From 0 to 31. A new child starts on its parent's.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value) return;

            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)value, (uint)LayerNames.Count);
            field = value;
            if (Transform.IsPinned) Transform.Unpin();
            Transform.Announce(Transform, TransformChange.Layer);
        }
    }

    /// <summary>Its own switch. See <see cref="IsActive"/> for whether it takes part.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            Lifecycle.Refresh(this);
        }
    } = true;

    /// <summary>It and all above it are switched on, in a running scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The transform first, then the rest as they were added.</summary>
    public ReadOnlySpan<Component> Components => components;

    public string Path => Transform.Parent is { } parent ? $"{parent.Object.Path}/{Name}" : Name;

    /// <summary>Rises whenever the object goes inactive, which is how its routines know to stop.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>A new root object in the current scene.</summary>
    public static SceneObject Create(string name) => Stage.Current.Root(name);

    /// <summary>A new root outside any scene. It never runs; its copies do.</summary>
    public static SceneObject Template(string name) => new(name, null);

    public SceneObject Child(string name, Vector3 at = default, Quaternion? rotation = null)
    {
        var child = new SceneObject(name, Scene) { Layer = Layer };
        child.Transform.SetLocalPose(at, rotation ?? Quaternion.Identity);
        child.Transform.Attach(Transform);
        child.IsActive = IsActive;
        return child;
    }

    /// <summary>Attaches a new component. On an active object it wakes and is enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null) throw new InvalidOperationException($"{component} already has an object.");

        Attach(component);
        if (Scene is not { IsRunning: true }) return component;

        Authoring.Validate(component);
        Lifecycle.Wake(component);
        Lifecycle.Refresh(component);
        return component;
    }

    /// <summary>Copies the tree under a parent, keeping its local pose, or into the current scene.</summary>
    public SceneObject Copy(Transform? parent = null, bool? active = null) =>
        TreeCopier.Copy(this, parent, null, active ?? Active);

    /// <summary>Copies the tree to a world pose, which it has by the time it wakes.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null, bool? active = null) =>
        TreeCopier.Copy(this, parent, (position, rotation), active ?? Active);

    /// <summary>Removes it and its children at the frame's end.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    /// <summary>Removes it after seconds of scaled time, even if it is switched off meanwhile.</summary>
    public void Destroy(float after)
    {
        if (after > 0) Wait.Seconds(after).For(this).OnCompleted(Destroy);
        else Destroy();
    }

    public void DestroyNow() => Lifecycle.Destroy(this);

    /// <summary>Makes it a root that no scene load destroys.</summary>
    public SceneObject KeepAcrossLoads()
    {
        if (Transform.IsDying) return this;

        Transform.Parent = null;
        Scene?.Forget(this);
        Stage.Kept.Adopt(this);
        EnterScene(Stage.Kept);
        Lifecycle.Refresh(this);
        return this;
    }

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        component.Object = this;
        components = [.. components, component];
    }

    internal void Remove(Component component) => components = [.. components.Where(other => other != component)];

    internal void EnterScene(Scene? scene)
    {
        if (Scene == scene) return;

        Scene = scene;
        foreach (var child in Transform.Children) child.Object.EnterScene(scene);
    }

    /// <summary>Works out <see cref="IsActive"/> for the tree and lists the components whose object changed.</summary>
    internal void RefreshActivity(List<Component> changed)
    {
        var active = Active && !IsDestroyed && (Transform.Parent?.Object.IsActive ?? Scene is { IsRunning: true });
        if (active == IsActive) return;

        IsActive = active;
        if (!active) Deactivations++;
        changed.AddRange(components.AsSpan(1));
        foreach (var child in Transform.Children) child.Object.RefreshActivity(changed);
    }

    internal void BeginDying(List<Component> dying)
    {
        foreach (var component in components)
        {
            if (!component.IsDying) dying.Add(component);
            component.IsDying = true;
        }

        foreach (var child in Transform.Children) child.Object.BeginDying(dying);
    }

    internal void FinishDying()
    {
        IsDestroyed = true;
        IsActive = false;
        Deactivations++;
        if (Transform.Parent is not { IsDying: true }) Transform.Detach();
    }
}
