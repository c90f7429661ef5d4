namespace Vesk.Engine.Graphics;

/// <summary>A corner of a <see cref="Mesh"/>. Colours are <see cref="Maths.Color.Packed"/>.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 UV = uv;
    public uint Color = color.Packed;

    /// <summary>The light that it gives off at night; alpha is the share of it that shines by day too.</summary>
    public uint Glow;

    /// <summary>0 is matt, about 0.5 car paint, 1 glass.</summary>
    public float Gloss;
}
