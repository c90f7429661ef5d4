using Vesk.Engine.Graphics;

namespace Vesk.City.Crowd;

/// <summary>Marks a waypoint with a cube while gizmos are shown.</summary>
public sealed class WaypointGizmo : Component, IGizmoSource
{
    [Authored] internal GizmoColor _color;

    public enum GizmoColor { Blue, Green, Red, Yellow, Cyan, Magenta, White, Gray, Black }

    /// <summary>Only yellow and gray have a colour of their own; every other choice draws blue.</summary>
    public void DrawGizmos() => Gizmos.Box(Transform.Position, new Vector3(0.6f), _color switch
    {
        GizmoColor.Yellow => new Color(1, 0.92f, 0.016f),
        GizmoColor.Gray => Color.Gray,
        _ => Color.Blue,
    });
}
