namespace Vesk.Components.Buttons;

/// <summary>What a <see cref="UIAnim"/> follows: down and up, or enter and exit.</summary>
public enum UIEvent
{
    Click,
    Hover,
}

/// <summary>An animation that plays one way when its button is pressed or entered, and back when that ends.</summary>
public abstract class UIAnim : Component
{
    [Authored] public UIEvent eventType;

    /// <summary>Scaled seconds.</summary>
    [Authored] protected internal float duration = 0.2f;

    private bool isBound;

    public bool IsButtonRequired => eventType is UIEvent.Click or UIEvent.Hover;

    public abstract void Positive();

    public abstract void Negative();

    protected override void OnValidate()
    {
        if (IsButtonRequired && !Object.Has<KButton>()) Object.Add(new KButton());
    }

    // It stays bound while disabled, so binding at every enabling would play it several times over.
    protected override void OnEnable()
    {
        if (isBound) return;

        var button = this.Get<KButton>(canBeNull: false)!;
        (eventType == UIEvent.Click ? button.PointerDown : button.MouseEnter).Add(Positive);
        (eventType == UIEvent.Click ? button.PointerUp : button.MouseExit).Add(Negative);
        isBound = true;
    }
}
