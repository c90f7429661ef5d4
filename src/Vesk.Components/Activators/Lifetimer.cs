namespace Vesk.Components.Activators;

/// <summary>Destroys its object some time after it is enabled, even if it has been switched off since.</summary>
public class Lifetimer : Component
{
    /// <summary>A range of scaled seconds; (0, 0) keeps the object.</summary>
    [Authored] public Vector2 lifetime = Vector2.One;

    public float CalculatedLifetime { get; private set; }

    protected override void OnEnable()
    {
        if (lifetime.IsZero()) return;

        CalculatedLifetime = lifetime.RandomFloat();
        Object.Destroy(CalculatedLifetime);
    }
}
