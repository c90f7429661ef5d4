using Vesk.Engine.Graphics;

namespace Vesk.City.Crowd;

/// <summary>Marks a waypoint with a cube while gizmos are shown.</summary>
public sealed class WaypointGizmo : Component, IGizmoSource
{
    [Authored] internal GizmoColor _color;

    public enum GizmoColor { Blue, Green, Red, Yellow, Cyan, Magenta, White, Gray, Black }

    public void DrawGizmos() => Gizmos.Box(Transform.Position, new Vector3(0.6f), _color switch
    {
        GizmoColor.Green => Color.Green,
        GizmoColor.Red => Color.Red,
        GizmoColor.Yellow => new Color(1, 0.92f, 0.016f),
        GizmoColor.Cyan => new Color(0, 1, 1),
        GizmoColor.Magenta => new Color(1, 0, 1),
        GizmoColor.White => Color.White,
        GizmoColor.Gray => Color.Gray,
        GizmoColor.Black => Color.Black,
        _ => Color.Blue,
    });
}
