namespace Vesk.Components.Buttons;

/// <summary>Reacts, while it is enabled, to the clicks of the <see cref="KButton"/> on its object.</summary>
[ExecutionOrder(-999)]
public abstract class KButtonListener : SmartScript, IUpdate
{
    public KButton Button { get; private set; } = null!;

    void IUpdate.OnUpdate(float DT) => OnUpdate(DT);

    protected override void OnEnable()
    {
        Button = Get<KButton>();
        Button.Clicked.Add(OnClick);
        UpdateManager.Register(this);
    }

    protected override void OnDisable()
    {
        Button?.Clicked.Remove(OnClick);
        UpdateManager.Unregister(this);
    }

    protected abstract void OnClick();

    protected virtual void OnUpdate(float DT)
    {
    }
}
