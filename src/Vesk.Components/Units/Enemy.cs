using Vesk.Components.Damage;
using Vesk.Core.Units;

namespace Vesk.Components.Units;

/// <summary>A unit that is listed in the scene's <see cref="EnemiesHasher"/> while it is enabled.</summary>
public class Enemy : Unit
{
    private Health? _health;
    private EnemiesHasher? _listedIn;

    public Health? Health => _health;

    protected override void OnWake() => _health = ChildrenGet<Health>(canBeNull: true);

    protected override void OnEnable() => (_listedIn = CommonGameplayFacade._enemiesHasher)?.Add(this);

    protected override void OnDisable() => _listedIn?.Remove(this);
}
