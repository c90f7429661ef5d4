using Vesk.Components.AI;
using Vesk.Engine.Animation;
using Vesk.Engine.Graphics.Effects;
using Vesk.Engine.Navigation;

namespace Vesk.Components.Gatherers;

/// <summary>
/// Harvests resource nodes, carries its load to the stockpile, and drops it to flee from beasts. It notices them
/// with a trigger on its own object.
/// </summary>
public sealed class Gatherer : Component
{
    /// <summary>Metres within which it has arrived.</summary>
    private const float Reach = 1;

    private const float MostStuckSeconds = 1;

    [Authored] internal int _maxCarried = 20;

    private readonly StateMachine _stateMachine = new();
    private int _gathered;

    /// <summary>Raised with the new number of units carried.</summary>
    public event Action<int>? OnGatheredChanged;

    public GatherableResource? Target { get; set; }
    public StockPile? StockPile { get; set; }

    internal AIState? State => _stateMachine.CurrentState;

    private bool IsFull => _gathered >= _maxCarried;

    public void TakeFromTarget()
    {
        if (Target.Exists() && Target.Take()) Carry(_gathered + 1);
    }

    /// <summary>Gives up one unit, if it has any.</summary>
    public bool Take()
    {
        if (_gathered <= 0) return false;

        Carry(_gathered - 1);
        return true;
    }

    /// <summary>Leaves its load on the ground as a new node.</summary>
    public void DropAllResources()
    {
        if (_gathered <= 0) return;

        this.Find<WoodDropper>(canBeNull: false)!.Drop(_gathered, Transform.Position);
        Carry(0);
    }

    protected override void OnWake()
    {
        var (agent, animator) = (this.Get<NavAgent>(canBeNull: false)!, this.Get<Animator>());
        var detector = Object.Add(new EnemyDetector());

        var search = new SearchForResource(this);
        var approach = new MoveToSelectedResource(this, agent, animator);
        var harvest = new HarvestResource(this, animator);
        var bringBack = new ReturnToStockpile(this, agent, animator);
        var unload = new PlaceResourcesInStockpile(this);
        var flee = new Flee(this, agent, animator, detector, this.ChildrenGet<ParticleEffect>());

        _stateMachine.AddTransition(search, approach, () => Target.Exists());
        _stateMachine.AddTransition(approach, search, () => approach.TimeStuck > MostStuckSeconds);
        _stateMachine.AddTransition(approach, harvest, () => HasReached(Target));
        _stateMachine.AddTransition(harvest, search, () => (!Target.Exists() || Target.IsDepleted) && !IsFull);
        _stateMachine.AddTransition(harvest, bringBack, () => IsFull);
        _stateMachine.AddTransition(bringBack, unload, () => HasReached(StockPile));
        _stateMachine.AddTransition(unload, search, () => _gathered == 0);
        _stateMachine.AddAnyTransition(flee, () => detector.EnemyInRange);
        _stateMachine.AddTransition(flee, search, () => !detector.EnemyInRange);
        _stateMachine.SetState(search);
    }

    protected override void OnFrame() => _stateMachine.Tick();

    private bool HasReached(Component? place) => place.Exists() && Transform.InRange(place.Transform, Reach);

    private void Carry(int units)
    {
        _gathered = units;
        OnGatheredChanged?.Invoke(units);
    }
}
