namespace Vesk.Prototypes.Looting;

/// <summary>Carries oil; what went in first comes out first.</summary>
public sealed class OilBag : SmartScript
{
    /// <summary>For whoever inspects the scene.</summary>
    public int count;

    private readonly Queue<Oil> _loots = [];

    public int OilCount => _loots.Count;
    public bool IsEmpty => _loots.Count == 0;

    public void Push(Oil oil) => _loots.Enqueue(oil);

    public Oil Pop()
    {
        GameLog.Info($"{OilCount}");
        return _loots.Dequeue();
    }

    protected override void OnFrame() => count = OilCount;
}
