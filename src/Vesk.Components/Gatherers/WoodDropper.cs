namespace Vesk.Components.Gatherers;

/// <summary>Makes a new node of a load that was dropped.</summary>
public sealed class WoodDropper : Component
{
    [Authored] internal GatherableResource _prefab = null!;

    public void Drop(int count, Vector3 position) =>
        _prefab.Object.Copy(position, Quaternion.Identity).First<GatherableResource>()!.SetAvailable(count);
}
