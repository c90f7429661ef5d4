namespace Vesk.Engine.Graphics;

/// <summary>
/// An upright box that stands on the ground at its object and never moves, such as a house. The main camera leaves out
/// what is wholly hidden behind such boxes, so it must lie inside what is really drawn there.
/// </summary>
public sealed class Occluder : Component
{
    [Authored] public Vector3 Size { get; set; }

    internal static List<Occluder> Live { get; } = [];

    /// <summary>Of its ground plan, in the world.</summary>
    internal Vector2[] Corners { get; } = new Vector2[4];

    internal Bounds Bounds { get; private set; }

    protected internal override void OnEnable()
    {
        Bounds = Bounds.Around(Vector3.Up * (Size.Y / 2), Size).Transformed(Transform.Matrix);
        for (var i = 0; i < Corners.Length; i++)
        {
            Corners[i] = Transform.ToWorldPoint(new Vector3(i % 2 - 0.5f, 0, i / 2 - 0.5f) * Size).XZ;
        }

        Live.Add(this);
    }

    protected internal override void OnDisable() => Live.Remove(this);
}
