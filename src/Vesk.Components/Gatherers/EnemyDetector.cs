using Vesk.Engine.Physics;

namespace Vesk.Components.Gatherers;

/// <summary>Knows of the beast that last entered its trigger, until a while after any beast has left it.</summary>
public sealed class EnemyDetector : Component, ITriggerListener
{
    private const float MemorySeconds = 3;

    private Beast? detected;

    public bool EnemyInRange => detected.Exists();

    public Vector3 NearestBeastPosition => detected.Exists() ? detected.Transform.Position : default;

    public void OnTriggerBegin(Collider other) => detected = other.Get<Beast>() ?? detected;

    public void OnTriggerEnd(Collider other)
    {
        if (other.Is<Beast>()) this.StartRoutine(Forget());
    }

    private IEnumerable<Wait> Forget()
    {
        yield return Wait.Seconds(MemorySeconds);
        detected = null;
    }
}
