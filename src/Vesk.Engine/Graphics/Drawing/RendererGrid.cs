using System.Runtime.InteropServices;

namespace Vesk.Engine.Graphics.Drawing;

/// <summary>
/// The live renderers, those that stay put filed by square of ground, so that a camera looks into a square only if
/// it may see some of it. The rest, and whatever has moved lately, are looked at one by one.
/// </summary>
/// <remarks>
/// A square's bounds, layers and reach take in all that has been filed in it since it was last empty, so a square
/// that a camera passes over holds nothing that the camera would have drawn. That holds only while nothing filed
/// changes its bounds, layer, reach or materials: whatever does is taken out of its square before it is drawn again.
/// </remarks>
internal static class RendererGrid
{
    /// <summary>Metres.</summary>
    private const float Side = 32;

    /// <summary>Frames that a renderer must stand still before it is filed.</summary>
    private const int Settling = 30;

    private static readonly Dictionary<(int X, int Z), Square> ByPlace = [];
    private static readonly List<Square> Squares = [];
    private static readonly List<Renderer> Loose = [];

    public static void Add(Renderer renderer)
    {
        renderer.Filing = new Filing(null, Loose.Count, 0, -1);
        Loose.Add(renderer);
    }

    public static void Remove(Renderer renderer)
    {
        var (square, at) = (renderer.Filing.Square, renderer.Filing.Index);
        var list = square?.Members ?? Loose;
        var last = list[^1];
        (list[at], last.Filing.Index) = (last, at);
        list.RemoveAt(list.Count - 1);
        square?.Forget(at);
        renderer.Filing = default;
        if (square is { Members.Count: 0 }) square.Empty();
    }

    /// <summary>Takes the object's filed renderers out of their squares: they move, or change layer.</summary>
    public static void Release(SceneObject thing)
    {
        foreach (var component in thing.Components)
        {
            if (component is Renderer { Filing.Square: not null } renderer) Release(renderer);
        }
    }

    public static void Release(Renderer renderer)
    {
        if (renderer.Filing.Square is null) return;

        Remove(renderer);
        Add(renderer);
    }

    /// <summary>Takes out of their squares all filed renderers of a mesh that is being changed.</summary>
    public static void Release(Mesh mesh)
    {
        foreach (var square in Squares)
        {
            for (var i = square.Members.Count - 1; i >= 0; i--)
            {
                if (square.Members[i] is MeshRenderer renderer && renderer.Mesh == mesh) Release(renderer);
            }
        }
    }

    /// <summary>Once a frame: files those that have stood still long enough.</summary>
    public static void Settle()
    {
        // Filing one moves the last into its place, which this walk has already seen.
        for (var i = Loose.Count - 1; i >= 0; i--)
        {
            var renderer = Loose[i];
            if (!renderer.CanBeFiled) continue;

            ref var filing = ref renderer.Filing;
            var revision = renderer.Transform.Revision;
            if (revision != filing.Revision) (filing.Revision, filing.StillFrames) = (revision, 0);
            else if (++filing.StillFrames >= Settling) File(renderer);
        }
    }

    /// <summary>
    /// The places in <see cref="Renderer.Live"/>, in no order, of all that the view may draw: the loose renderers
    /// that the way takes and that have something to draw, and the filed ones in squares that it may see.
    /// </summary>
    /// <param name="skyline">Hides what tests depth.</param>
    public static void Gather(
        Camera camera, CameraRenderer way, in Frustum frustum, Vector3 viewer, Skyline? skyline,
        ShadowedView? shadowed, List<int> slots)
    {
        slots.Clear();
        foreach (var renderer in Loose)
        {
            if (!renderer.IsBlank && way.Takes(camera, renderer)) slots.Add(renderer.Slot);
        }

        foreach (var square in Squares)
        {
            if (square.Members.Count == 0 || (square.Layers & camera.Layers) == LayerMask.None) continue;

            var bounds = square.Bounds;
            if (Vector3.Distance(bounds.Nearest(viewer), viewer) > square.Reach || !frustum.Touches(bounds)) continue;
            if (shadowed?.Misses(bounds) == true) continue;
            if (skyline is not null && square.TestsDepth && skyline.Hides(bounds)) continue;

            // Its members' boxes lie side by side, so most of them are passed over without a look at the renderer.
            var boxes = CollectionsMarshal.AsSpan(square.Boxes);
            for (var i = 0; i < boxes.Length; i++)
            {
                ref readonly var box = ref boxes[i];
                if (Vector3.Distance(box.Bounds.Nearest(viewer), viewer) > box.Reach) continue;
                if (!frustum.Touches(box.Bounds) || shadowed?.Misses(box.Bounds) == true) continue;

                slots.Add(square.Members[i].Slot);
            }
        }
    }

    private static void File(Renderer renderer)
    {
        var bounds = renderer.Bounds;
        var place = ((int)MathF.Floor(bounds.Center.X / Side), (int)MathF.Floor(bounds.Center.Z / Side));
        if (!ByPlace.TryGetValue(place, out var square))
        {
            square = ByPlace[place] = new Square();
            Squares.Add(square);
        }

        Remove(renderer);
        renderer.Filing = new Filing(square, square.Members.Count, 0, -1);
        square.Take(renderer, bounds);

        // Told of the next change: reading the bounds brought its pose up to date.
        renderer.Transform.IsPinned = true;
        if (renderer is MeshRenderer { Mesh: { } mesh }) mesh.IsPinned = true;
    }

    internal sealed class Square
    {
        private int depthTestsSeen = Material.DepthTestChanges;

        public List<Renderer> Members { get; } = [];

        /// <summary>Those of <see cref="Members"/>, at the same index.</summary>
        public List<Box> Boxes { get; } = [];

        public Bounds Bounds { get; private set; } = Bounds.Empty;

        public LayerMask Layers { get; private set; }

        /// <summary>Whether the first material of each of them tests depth, and so may be hidden.</summary>
        public bool TestsDepth
        {
            get
            {
                if (depthTestsSeen == Material.DepthTestChanges) return field;

                depthTestsSeen = Material.DepthTestChanges;
                return field = Members.TrueForAll(renderer => renderer.Material.TestsDepth);
            }
            private set;
        } = true;

        /// <summary>The farthest that any of them is drawn.</summary>
        public float Reach { get; private set; }

        public void Take(Renderer renderer, in Bounds bounds)
        {
            Members.Add(renderer);
            Boxes.Add(new Box(bounds, renderer.DrawDistance));
            Bounds = Bounds.Including(bounds);
            Layers |= LayerMask.Of(renderer.Object.Layer);
            Reach = MathF.Max(Reach, renderer.DrawDistance);
            TestsDepth &= renderer.Material.TestsDepth;
        }

        /// <summary>Keeps <see cref="Boxes"/> in step as a member leaves and the last takes its place.</summary>
        public void Forget(int at)
        {
            Boxes[at] = Boxes[^1];
            Boxes.RemoveAt(Boxes.Count - 1);
        }

        public void Empty() => (Bounds, Layers, Reach, TestsDepth) = (Bounds.Empty, LayerMask.None, 0, true);
    }

    /// <summary>A filed renderer's bounds and the farthest that it is drawn, which hold while it stays filed.</summary>
    internal readonly record struct Box(Bounds Bounds, float Reach);

    /// <summary>Where <see cref="RendererGrid"/> keeps a renderer.</summary>
    /// <param name="Square">Null while it is loose.</param>
    /// <param name="Index">In its square's members, or among the loose.</param>
    /// <param name="StillFrames">Frames for which its pose has not changed.</param>
    /// <param name="Revision">Its transform's, when last looked at.</param>
    internal record struct Filing(Square? Square, int Index, int StillFrames, int Revision);
}
