namespace Vesk.Components.Units;

/// <summary>Searches the scene for its enemies on every frame, and so needs no help from them.</summary>
public sealed class UnitHasher : GameStateMachineUser, ILazy
{
    private readonly List<Enemy> _found = [];

    public IEnumerable<Enemy> Enemies => field ??= _found.Where(enemy => enemy.Exists());

    public void Cache()
    {
        _found.Clear();
        var roots = Stage.Current.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].Active) roots[i].CollectInChildren(_found);
        }
    }

    protected override void OnWake() => Cache();

    protected override void OnEnable()
    {
        base.OnEnable();
        Cache();
    }

    protected override void OnStart() => Cache();

    protected override void OnFrame() => Cache();
}
