using Vesk.Components.Damage;

namespace Vesk.City.Experience;

/// <summary>Hears, while it is enabled, what befalls the <see cref="Health"/> on its object.</summary>
public abstract class HealthListener : SmartScript
{
    public Health HealthComponent { get; private set; } = null!;

    protected override void OnEnable()
    {
        HealthComponent = Get<Health>();
        HealthComponent.Damaged += OnDamaged;
        HealthComponent.Died += OnDied;
    }

    protected override void OnDisable()
    {
        HealthComponent?.Damaged -= OnDamaged;
        HealthComponent?.Died -= OnDied;
    }

    protected virtual void OnDamaged()
    {
    }

    protected virtual void OnDied()
    {
    }
}
