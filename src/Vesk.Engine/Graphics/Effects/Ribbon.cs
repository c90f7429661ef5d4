namespace Vesk.Engine.Graphics.Effects;

/// <summary>A band through points of the world, whose colour and width run from its start to its end.</summary>
public abstract class Ribbon : Renderer
{
    private static readonly Material[] Blended = [Material.Transparent()];

    private readonly Mesh mesh = new("Ribbon");

    private protected Ribbon() => (Materials, CastsShadows) = (Blended, false);

    /// <summary>Metres.</summary>
    [Authored] public float Width { get; set; } = 0.1f;

    /// <summary>The share of its width that is left at its end.</summary>
    [Authored] public float Taper { get; set; } = 1;

    [Authored] public Color StartColor { get; set; } = Color.White;

    [Authored] public Color EndColor { get; set; } = Color.White;

    /// <summary>Lies level, like a mark on the road, instead of turning to the camera.</summary>
    [Authored] public bool LiesFlat { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Knots.Count == 0 ? default : Bounds.Empty;
            foreach (var knot in Knots) bounds = bounds.Including(Bounds.Around(knot.Position, new Vector3(Width)));
            return bounds;
        }
    }

    internal override bool IsBlank => Knots.Count < 2;

    private protected List<Knot> Knots { get; } = [];

    protected internal override Mesh? MeshFor(in View view, out Matrix4x4 toWorld)
    {
        toWorld = Matrix4x4.Identity;
        if (Knots.Count < 2) return null;

        mesh.Clear();
        var eye = view.Camera.Transform;
        for (var i = 0; i < Knots.Count; i++)
        {
            var (position, share, _) = Knots[i];
            var isJoined = i > 0 && !Knots[i].StartsAnew;
            var normal = LiesFlat ? Vector3.Up
                : view.Camera.IsOrthographic ? -eye.Forward
                : (eye.Position - position).Normalized;
            var side = SideAt(i, normal) * Width / 2 * Scalar.Blend(1, Taper, share);
            var color = Color.Blend(StartColor, EndColor, share);
            var left = mesh.Add(new Vertex(position - side, normal, color, new Vector2(share, 0)));
            mesh.Add(new Vertex(position + side, normal, color, new Vector2(share, 1)));
            if (!isJoined) continue;

            mesh.AddTriangle(left - 2, left, left + 1);
            mesh.AddTriangle(left - 2, left + 1, left - 1);
        }

        return mesh;
    }

    protected internal override void OnDestroy() => mesh.Release();

    /// <summary>To the right of the band; longer than 1 in a bend, so that the band keeps its width there.</summary>
    private Vector3 SideAt(int index, Vector3 normal)
    {
        var (before, after) = (SideOfStretch(index, normal), SideOfStretch(index + 1, normal));
        var side = (before + after).Normalized;
        return side / MathF.Max(0.5f, MathF.Max(Vector3.Dot(side, before), Vector3.Dot(side, after)));
    }

    private Vector3 SideOfStretch(int end, Vector3 normal) => end <= 0 || end >= Knots.Count || Knots[end].StartsAnew
        ? default
        : Vector3.Cross(normal, Knots[end].Position - Knots[end - 1].Position).Normalized;

    /// <summary>A point, how far it is from the start (0) to the end (1), and whether a gap lies before it.</summary>
    private protected readonly record struct Knot(Vector3 Position, float Share, bool StartsAnew = false);
}
