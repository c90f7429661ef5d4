using Vesk.Engine.Graphics;

namespace Vesk.World.Water;

/// <summary>Keeps one mirror plane, its object, at the level of whichever water the camera is by.</summary>
public sealed class NearestWaterLevel : Component
{
    [Authored] internal Transform sea = null!, pond = null!;

    /// <summary>Metres from the pond's middle.</summary>
    [Authored] internal float pondReach = 80;

    protected override void OnFrame() =>
        Transform.Position = (Camera.Main?.Transform.DistanceTo(pond) < pondReach ? pond : sea).Position;
}
