using Vesk.Engine.Graphics;

namespace Vesk.DevTools.Authoring;

/// <summary>Outlines a box, with its negative-X face in a colour of its own.</summary>
public sealed class CubeGizmo : Component, IGizmoSource
{
    [Authored] public Vector3 size = Vector3.One;
    [Authored] public Color gizmoColor = Color.Red;
    [Authored] public Color faceColor = new(1, 0.92156863f, 0.015686275f);

    /// <summary>In world axes, although the box turns with the object.</summary>
    [Authored] public Vector3 offset;

    public void DrawGizmos()
    {
        var center = Transform.Position + offset;
        Gizmos.WireBox(center, size, gizmoColor, Transform.Rotation);
        Gizmos.WireBox(center - Transform.Right * size.X / 2, size with { X = 0 }, faceColor, Transform.Rotation);
    }
}
