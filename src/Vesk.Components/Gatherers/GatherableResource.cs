using Vesk.Engine.Navigation;

namespace Vesk.Components.Gatherers;

/// <summary>A node to harvest, which shrinks as it is used up and goes with its last unit.</summary>
public sealed class GatherableResource : Component
{
    private const float SnapReach = 5;

    [Authored] internal int _totalAvailable = 20;

    private int _available;

    public bool IsDepleted => _available <= 0;

    /// <summary>False when there was nothing left.</summary>
    public bool Take()
    {
        if (IsDepleted) return false;

        _available--;
        if (IsDepleted) Object.Off();
        else if (_available < _totalAvailable) Transform.LocalScale = new Vector3((float)_available / _totalAvailable);
        return true;
    }

    public void SetAvailable(int amount) => _available = amount;

    [Command("resources-snap", "Moves the resource nodes onto the navigation mesh")]
    public void Snap()
    {
        if (Paths.Nearest(Transform.Position, SnapReach, out var onMesh)) Transform.Position = onMesh;
    }

    protected override void OnEnable() => _available = _totalAvailable;
}
