using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Vesk.City.Minimap;

/// <summary>
/// The scene's minimap. It turns its object, below which its camera looks straight down, so that up on the map is
/// where the main camera looks.
/// </summary>
public sealed class MinimapView : Component
{
    [Authored] internal Camera camera = null!;

    /// <summary>
    /// Lies over the camera's picture. Icons are part of the interface, and so are crisp at any size.
    /// </summary>
    [Authored] internal UiRect icons = null!;

    public static MinimapView? Current { get; private set; }

    /// <summary>Degrees from north.</summary>
    public float Heading { get; private set; }

    /// <summary>Where a place is on the map, in interface units from its middle; it may lie beyond the edge.</summary>
    public Vector2 ToMap(Vector3 place) => (camera.ToViewport(place.Flat).XY - new Vector2(0.5f)) * icons.Area.Size;

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this) Current = null;
    }

    protected override void OnFrame()
    {
        Heading = CommonGameplayFacade._mainCameraTrs.Euler.Y;
        Transform.Rotation = Quaternion.FromYaw(Heading);
    }
}
