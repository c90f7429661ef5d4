using Vesk.Components.Damage;

namespace Vesk.City.Experience;

/// <summary>Hears, while it is enabled, what befalls the <see cref="Health"/> on its object.</summary>
public abstract class HealthListener : SmartScript
{
    public Health HealthComponent { get; private set; } = null!;

    // It subscribes only once: pooled things are enabled all the time, and subscribing allocates.
    protected override void OnEnable()
    {
        if (HealthComponent is not null) return;

        HealthComponent = Get<Health>();
        HealthComponent.Damaged += WhileLive(OnDamaged);
        HealthComponent.Died += WhileLive(OnDied);
    }

    protected virtual void OnDamaged()
    {
    }

    protected virtual void OnDied()
    {
    }

    private Action WhileLive(Action handler) => () =>
    {
        if (IsLive) handler();
    };
}
