namespace Vesk.Engine.Graphics.Effects;

/// <summary>What becomes of an effect's object when the effect has died out and its listeners have been told.</summary>
public enum ParticleEnding { Stay, SwitchOff, Destroy }

/// <summary>
/// A particle system and its renderer. Effects on child objects are its layers: they are played, stopped and cleared
/// with it, and it has died out only when they have.
/// </summary>
[ExecutionOrder(AfterFollowers)]
public sealed class ParticleEffect : Renderer
{
    /// <summary>An execution order by which all that moves in a frame has moved.</summary>
    internal const int AfterFollowers = 20_000;

    /// <summary>Metres in one frame beyond which an emitter was put somewhere else and did not travel.</summary>
    internal const float JumpDistance = 15;

    private readonly ParticleCloud cloud = new();
    private readonly Mesh mesh = new("Particles");
    private readonly List<ParticleEffect> layers = [];
    private Vector3? lastPosition;
    private bool isBurstDue;
    private float owed;

    public ParticleEffect() => CastsShadows = false;

    [Authored] public ParticleRecipe Recipe { get; set; } = new();

    /// <summary>Plays whenever it comes alive, so also each time it is taken from a pool.</summary>
    [Authored] public bool PlaysOnWake { get; set; } = true;

    [Authored] public ParticleEnding Ending { get; set; }

    /// <summary>Multiplies the recipe's rates per second and per metre.</summary>
    [Authored] public float RateScale { get; set; } = 1;

    /// <summary>For effects that must go on while the game stands still.</summary>
    [Authored] public bool IsUnscaled { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>From <see cref="Play"/> until it has died out.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into its emission; a loop starts again at 0, anything else stays at its end.</summary>
    public float Elapsed { get; private set; }

    public float Duration => Recipe.Duration;

    /// <summary>Living particles, without those of its layers.</summary>
    public int Count => cloud.Count;

    public override Bounds Bounds =>
        Recipe.MovesWithEmitter ? cloud.Bounds.Transformed(Transform.Matrix) : cloud.Bounds;

    internal override bool IsBlank => cloud.Count == 0;

    /// <summary>Emits from the start. A loop that is emitting just goes on, so any frame may call this.</summary>
    public void Play()
    {
        foreach (var layer in Layers()) layer.Begin();
    }

    /// <summary>Stops emitting; the living particles finish their lives.</summary>
    public void Stop()
    {
        foreach (var layer in Layers()) layer.IsEmitting = false;
    }

    /// <summary>Removes the living particles.</summary>
    public void Clear()
    {
        foreach (var layer in Layers()) layer.Forget();
    }

    /// <summary>Emits particles as if the emitter stood at a pose in the world.</summary>
    public void EmitAt(Vector3 position, Quaternion rotation, int count = 1)
    {
        if (!IsLive || count <= 0) return;

        IsPlaying = true;
        var scale = MathF.Abs(Transform.WorldScale.X);
        if (Recipe.MovesWithEmitter)
        {
            (position, rotation, scale) = (Transform.ToLocalPoint(position), Transform.Rotation.Inverted * rotation, 1);
        }

        for (var i = 0; i < Math.Min(count, Recipe.Capacity); i++) cloud.Add(Recipe, position, rotation, scale);
    }

    protected internal override Mesh? MeshFor(in View view, out Matrix4x4 toWorld)
    {
        toWorld = Recipe.MovesWithEmitter ? Transform.Matrix : Matrix4x4.Identity;
        if (cloud.Count == 0) return null;

        var camera = view.Camera.Transform.Rotation;
        cloud.Draw(Recipe, mesh, Recipe.MovesWithEmitter ? Transform.Rotation.Inverted * camera : camera);
        return mesh;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnWake) Begin();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Forget();
        IsEmitting = IsPlaying = false;
    }

    protected internal override void OnLateFrame()
    {
        if (!IsPlaying) return;

        var delta = IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (IsEmitting) Emit(delta);
        cloud.Advance(Recipe, delta);
        if (HasDiedOut()) End();
    }

    protected internal override void OnDestroy() => mesh.Release();

    private List<ParticleEffect> Layers()
    {
        layers.Clear();
        Object.CollectInChildren(layers);
        return layers;
    }

    // The first particles wait for the late frame: whoever spawned the effect may still be placing it.
    private void Begin()
    {
        if (!Enabled || !Object.IsActive || IsEmitting && Recipe.Loops) return;

        IsEmitting = IsPlaying = isBurstDue = true;
        (Elapsed, lastPosition) = (0, null);
    }

    private void Forget()
    {
        cloud.Clear();
        lastPosition = null;
    }

    private void Emit(float delta)
    {
        var (to, rotation) = (Transform.Position, Transform.Rotation);
        var from = lastPosition is { } last && Vector3.Distance(last, to) < JumpDistance ? last : to;
        lastPosition = to;
        if (isBurstDue) EmitAt(to, rotation, Recipe.Burst);
        isBurstDue = false;

        var due = (Recipe.PerSecond * delta + Recipe.PerMetre * Vector3.Distance(from, to)) * RateScale;
        if (due > 0) owed = MathF.Min(owed + due, Recipe.Capacity);

        // Strung along the way travelled, so that a fast emitter leaves a line and not clumps.
        for (var total = owed; owed >= 1; owed--)
        {
            EmitAt(Recipe.MovesWithEmitter ? to : Vector3.Lerp(to, from, (owed - 1) / total), rotation);
        }

        Elapsed += delta;
        if (Elapsed < Duration) return;

        IsEmitting = isBurstDue = Recipe.Loops;
        Elapsed = Recipe.Loops ? Scalar.Wrap(Elapsed, Duration) : Duration;
    }

    private bool HasDiedOut() => !IsEmitting && cloud.Count == 0
        && Layers().TrueForAll(static layer => layer is { IsEmitting: false, Count: 0 });

    private void End()
    {
        IsPlaying = false;
        foreach (var component in Object.Components)
        {
            if (component is IParticleStopListener listener && component.Exists()) listener.OnParticlesStopped();
        }

        if (Ending == ParticleEnding.SwitchOff) Object.Active = false;
        if (Ending == ParticleEnding.Destroy) Object.Destroy();
    }
}
