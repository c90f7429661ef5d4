namespace Vesk.Engine.Tweening;

/// <summary>The local property of a transform that an <see cref="AuthoredTween"/> changes.</summary>
public enum TweenedProperty
{
    Position,
    Angles,
    Scale,
}

/// <summary>One tween of its own transform, set up in the scene and restarted by its id.</summary>
public sealed class AuthoredTween : Component
{
    [Authored] public string Id = "";
    [Authored] public TweenedProperty Property;
    [Authored] public Vector3 To;

    /// <summary>Seconds of one pass.</summary>
    [Authored] public float Duration = 1;

    [Authored] public Ease Ease;
    [Authored] public int Loops = 1;
    [Authored] public LoopStyle LoopStyle;
    [Authored] public bool IsRelative;
    [Authored] public bool PlaysOnStart = true;

    private Tween? tween;

    /// <summary>Restarts every authored tween of an object that has this id.</summary>
    public static void Restart(SceneObject owner, string id)
    {
        foreach (var authored in owner.All<AuthoredTween>())
        {
            if (authored.Id == id) authored.Restart();
        }
    }

    public void Restart()
    {
        if (tween is { IsAlive: true }) tween.Restart();
        else tween = Build().Eased(Ease).Looped(Loops, LoopStyle).Relative(IsRelative).Kept();
    }

    public void Kill() => tween?.Kill();

    protected internal override void OnStart()
    {
        if (PlaysOnStart) Restart();
    }

    protected internal override void OnDestroy() => Kill();

    private ValueTween<Vector3> Build() => Property switch
    {
        TweenedProperty.Position => Transform.TweenPosition(To, Duration, local: true),
        TweenedProperty.Angles => Transform.TweenAngles(To, Duration, local: true),
        _ => Transform.TweenScale(To, Duration),
    };
}
