using Vesk.Content.Kit;

namespace Vesk.Content.Cars;

/// <summary>
/// Builds a vehicle's panels to its measurements. Whatever takes the body colour goes into <see cref="Shell"/> and
/// the rest into <see cref="Trim"/>, so that a material can tint the one without the other.
/// </summary>
internal sealed class Coachwork(VehicleModel car, Color colour, MeshBuilder shell, MeshBuilder trim, bool isFar)
{
    /// <summary>How far flat details stand off a panel, so that the two never flicker.</summary>
    public const float Relief = 0.012f;

    public static readonly Paint Rubber = Palette.Charcoal;
    public static readonly Paint Chrome = Palette.Concrete.Lighter(0.45f).Shiny();

    private static readonly Paint Glass = Color.Blend(Palette.Navy, Palette.Charcoal, 0.5f).Shiny(0.6f);
    private static readonly Paint Underbody = Palette.Charcoal.Darker(0.4f);
    private static readonly Paint Glint = Palette.Glass.Darker(0.15f).Shiny(0.6f);

    private (float Z, float Y)[] deck = [];

    public VehicleModel Car => car;

    public MeshBuilder Shell => shell;

    public MeshBuilder Trim => trim;

    public Paint Paint => colour.Shiny(0.38f);

    /// <summary>The far version leaves small things out.</summary>
    public bool IsFar => isFar;

    public float Side => car.Size.X / 2;

    public float Nose => deck[^1].Z;

    public float Tail => deck[0].Z;

    public float Sill => car.WheelRadius * 0.62f;

    private float Arch => car.WheelRadius * 1.2f;

    /// <summary>The lower body, with its wheel arches, under a line of (z, height) from tail to nose.</summary>
    public Coachwork Hull(params (float Z, float Y)[] line)
    {
        deck = line;
        var stations = new SortedSet<float>(line.Select(point => point.Z));
        foreach (var axle in isFar ? [] : car.Axles)
        {
            stations.UnionWith(ArchLine(axle, Arch).Select(point => point.X));
            Flare(axle);
        }

        Vector3[][] sections = [.. stations.Select(Section)];
        shell.Loft(sections, Paint, face: (_, side) => side == sections[0].Length - 1 ? Underbody : Paint);
        var floor = new Vector3(car.Size.X - 2 * car.WheelWidth - 0.05f, 2 * car.WheelRadius - Sill + 0.1f, 0);
        trim.Block(new(0, Sill - 0.03f, (Nose + Tail) / 2), floor with { Z = Nose - Tail - 0.7f }, Underbody);
        return this;
    }

    /// <summary>A glasshouse whose foot and roof run from back to front, with so many panes a side.</summary>
    public Coachwork Cabin(
        (float Back, float Front) foot, (float Back, float Front) roof, float height, int panes,
        Paint? roofPaint = null, bool rearWindow = true, float tuck = 0.17f)
    {
        var y = MathF.Min(DeckAt(foot.Back), DeckAt(foot.Front)) - 0.04f;
        var low = Plan(foot, Side - 0.07f, y);
        var high = Plan(roof, Side - 0.07f - tuck, height - 0.06f);
        var crown = Plan((roof.Back + 0.1f, roof.Front - 0.16f), Side - 0.19f - tuck, height);
        shell.Loft([low, high], Paint, capped: false);
        (roofPaint is null ? shell : trim).Loft([high, crown], roofPaint ?? Paint);

        Pane(low[0], low[7], high[7], high[0], 0.02f, 0.98f);
        if (rearWindow) Pane(low[4], low[3], high[3], high[4], 0.04f, 0.96f);
        trim.Mirrored(() =>
        {
            for (var i = 0; i < panes; i++)
            {
                Pane(low[2], low[1], high[1], high[2], (i + 0.04f) / panes, (i + 0.96f) / panes);
            }
        });
        if (isFar) return this;

        var mirror = new Vector3(Side + 0.05f, y + 0.13f, foot.Front - 0.32f);
        shell.Mirrored(() => shell.Box(mirror, new(0.2f, 0.12f, 0.08f), Paint));
        return this;
    }

    /// <summary>Shut lines at the given places along each side, and a handle ahead of all but the foremost.</summary>
    public Coachwork Doors(params float[] seams)
    {
        if (isFar) return this;

        foreach (var z in seams)
        {
            var top = DeckAt(z) - 0.13f;
            var bottom = Underside(z) + 0.12f;
            Flank(z, (top + bottom) / 2, 0.018f, top - bottom, Rubber, 2);
            if (z < seams[^1]) Flank(z + 0.2f, top - 0.06f, 0.17f, 0.04f, Chrome, 2);
        }

        return this;
    }

    /// <summary>A flat patch on both sides.</summary>
    public Coachwork Flank(float z, float y, float length, float height, Paint paint, int layer = 1) =>
        OnSides(z, y, () => trim.Panel(Vector3.Zero, length, height, paint), layer);

    /// <summary>Draws on both sides about a point, facing outward and the right way round for reading.</summary>
    public Coachwork OnSides(float z, float y, Action draw, int layer = 1)
    {
        foreach (var side in (int[])[-1, 1])
        {
            using (trim.At(new Vector3(side * (Side + layer * Relief), y, z), side * 90)) draw();
        }

        return this;
    }

    /// <summary>Draws about a point on the back, facing backward.</summary>
    public Coachwork OnBack(Vector3 at, Action draw)
    {
        using (trim.At(at - Vector3.UnitZ * Relief, 180)) draw();
        return this;
    }

    /// <summary>A band on top of the hull, following its line.</summary>
    public Coachwork Stripe(float x, float width, float from, float to, Paint paint)
    {
        float[] stops = [from, .. deck.Select(point => point.Z).Where(z => z > from && z < to), to];
        for (var i = 1; i < stops.Length; i++)
        {
            trim.Quad(On(-1, stops[i - 1]), On(-1, stops[i]), On(1, stops[i]), On(1, stops[i - 1]), paint);
        }

        return this;

        Vector3 On(int edge, float z) => new(x + edge * width / 2, DeckAt(z) + Relief, z);
    }

    public float DeckAt(float z)
    {
        var next = Math.Max(1, Array.FindIndex(deck, point => point.Z >= MathF.Min(z, Nose)));
        var (from, to) = (deck[next - 1], deck[next]);
        return float.Lerp(from.Y, to.Y, (z - from.Z) / (to.Z - from.Z));
    }

    private Vector3[] Section(float z)
    {
        var isEnd = z == Tail || z == Nose;
        var (x, top) = (Side - (isEnd ? 0.13f : 0), DeckAt(z));
        var bottom = MathF.Min(Underside(z) + (isEnd ? 0.06f : 0), top - 0.08f);
        var shoulder = MathF.Max(top - 0.13f, bottom + 0.01f);
        Vector3[] right = isFar
            ? [new(x, bottom, z), new(x, shoulder, z), new(x - 0.12f, top, z)]
            : [new(x, bottom, z), new(x, shoulder, z), new(x - 0.06f, top - 0.04f, z), new(x - 0.26f, top, z)];
        return [.. right, .. Enumerable.Reverse(right).Select(point => point with { X = -point.X })];
    }

    private float Underside(float z)
    {
        foreach (var axle in isFar ? [] : car.Axles)
        {
            var arch = ArchLine(axle, Arch);
            for (var i = 1; i < arch.Length; i++)
            {
                var (from, to) = (arch[i - 1], arch[i]);
                if (z >= from.X && z <= to.X) return float.Lerp(from.Y, to.Y, (z - from.X) / (to.X - from.X));
            }
        }

        return Sill;
    }

    private Vector2[] ArchLine(float axle, float radius)
    {
        var hub = car.WheelRadius;
        return
        [
            new(axle - radius * 1.06f, Sill), new(axle - radius * 0.9f, hub + radius * 0.55f),
            new(axle - radius * 0.4f, hub + radius), new(axle + radius * 0.4f, hub + radius),
            new(axle + radius * 0.9f, hub + radius * 0.55f), new(axle + radius * 1.06f, Sill),
        ];
    }

    private void Flare(float axle)
    {
        var (inner, outer) = (ArchLine(axle, Arch - 0.01f), ArchLine(axle, Arch + 0.055f));
        trim.Mirrored(() =>
        {
            for (var i = 1; i < inner.Length; i++)
            {
                trim.Quad(
                    At(inner[i - 1], 0.035f), At(outer[i - 1], 0.005f), At(outer[i], 0.005f), At(inner[i], 0.035f),
                    Rubber);
            }
        });

        Vector3 At(Vector2 point, float proud) => new(Side + proud, point.Y, point.X);
    }

    private static Vector3[] Plan((float Back, float Front) span, float halfWidth, float y) =>
    [
        .. Outline.Rounded(2 * halfWidth, span.Front - span.Back, 0.07f)
            .Select(point => new Vector3(point.X, y, point.Y + (span.Front + span.Back) / 2)),
    ];

    /// <summary>Glass on a stretch of a cabin face, whose corners run along its foot and back along its top.</summary>
    private void Pane(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float from, float to)
    {
        var outward = Vector3.Normalize(Vector3.Cross(d - a, b - a)) * Relief;
        Patch(from, to, 0, 1, Glass);
        if (!isFar) Patch(float.Lerp(from, to, 0.25f), float.Lerp(from, to, 0.42f), (to - from) * 0.22f, 2, Glint);

        void Patch(float left, float right, float slant, int layer, Paint paint) => trim.Quad(
            At(left, 0.17f, layer), At(left + slant, 0.94f, layer), At(right + slant, 0.94f, layer),
            At(right, 0.17f, layer), paint);

        Vector3 At(float u, float v, int layer) =>
            Vector3.Lerp(Vector3.Lerp(a, b, u), Vector3.Lerp(d, c, u), v) + outward * layer;
    }
}
