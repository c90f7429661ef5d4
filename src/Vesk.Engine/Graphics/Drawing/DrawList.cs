using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vesk.Engine.Graphics.Drawing;

/// <summary>
/// What one view sees: opaque things near to far, so that the hidden costs little, then blended far to near.
/// </summary>
internal sealed class DrawList
{
    private static readonly ShaderProperty Instanced = "INSTANCED";

    private readonly List<Item> items = [];
    private readonly List<long> opaque = [];
    private readonly List<long> blended = [];
    private readonly List<Matrix4x4> instances = [];
    private readonly List<int> slots = [];

    /// <param name="viewer">Whence distances count, for detail and for order.</param>
    /// <param name="shadowed">Leaves out what casts its shadow outside this view.</param>
    public void Collect(
        Camera camera, CameraRenderer way, in Frustum frustum, Vector3 viewer, Skyline? skyline = null,
        ShadowedView? shadowed = null)
    {
        items.Clear();
        opaque.Clear();
        blended.Clear();

        // A camera that sees only the sky, such as a probe's, need not look through all that is drawn.
        if (camera.Layers == LayerMask.None) return;

        // Taken in the order in which they went live, as the order of drawing breaks ties by it.
        RendererGrid.Gather(camera, way, frustum, viewer, skyline, shadowed, slots);
        slots.Sort();
        foreach (var slot in slots)
        {
            var renderer = Renderer.Live[slot];
            if (!way.Takes(camera, renderer)) continue;

            var bounds = renderer.Bounds;
            var distance = Vector3.Distance(bounds.Nearest(viewer), viewer);
            if (distance > renderer.DrawDistance || !frustum.Touches(bounds)) continue;
            if (renderer.Material.TestsDepth && skyline?.Hides(bounds) == true) continue;
            if (shadowed?.Misses(bounds) == true) continue;
            if (renderer.MeshFor(new View(camera, distance, way.ForShadows), out var toWorld) is not { } mesh) continue;

            if (distance > renderer.ShrinkDistance)
            {
                var size = 1 - Scalar.Fraction(renderer.ShrinkDistance, renderer.DrawDistance, distance);
                toWorld = Matrix4x4.CreateScale(MathF.Max(size, 0.01f)) * toWorld;
            }

            for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
            {
                var material = renderer.MaterialOf(subMesh);
                if (way.CallFor(renderer, mesh, subMesh, material.BatchMaterial) is not { } call) continue;

                var placed = call.Material.PerInstance is var (first, second)
                    ? toWorld with { M14 = material.Number(first), M24 = material.Number(second) }
                    : toWorld;
                Add(new Item(renderer, call, placed, bounds), distance, Vector3.Distance(bounds.Center, viewer));
            }
        }

        opaque.Sort();
        blended.Sort();
    }

    /// <summary>
    /// For a target without a depth buffer, where what is drawn last is seen. Those are maps, seen from above.
    /// </summary>
    public void PutLowestFirst()
    {
        const float Deepest = 1000;
        foreach (ref var key in CollectionsMarshal.AsSpan(opaque))
        {
            key = Centimetres(ItemOf(key).Bounds.Max.Y + Deepest) << 20 | key & 0xFFFFF;
        }

        opaque.Sort();
    }

    public void DrawOpaque(SceneLighting? lighting) => Draw(opaque, lighting);

    public void DrawBlended(SceneLighting? lighting) => Draw(blended, lighting);

    // A key is what to sort by in its upper bits and the item's index in its lowest twenty.
    private void Add(in Item item, float toNearest, float toCenter)
    {
        var call = item.Call;
        if (call.Material.Blend != BlendMode.Opaque)
        {
            blended.Add((long)item.Renderer.Order << 48 | 0xFFFFFFF - Centimetres(toCenter) << 20 | (uint)items.Count);
        }
        else if (call.Material.IsOn(Instanced))
        {
            var kind = HashCode.Combine(RuntimeHelpers.GetHashCode(call.Mesh), call.Material, call.SubMesh) | 1;
            opaque.Add((long)(kind & 0x7FFF) << 48 | Centimetres(toNearest) << 20 | (uint)items.Count);
        }
        else
        {
            opaque.Add(Centimetres(toNearest + toCenter / 4) << 20 | (uint)items.Count);
        }

        items.Add(item);
    }

    private static long Centimetres(float metres) => (long)Scalar.Clamp(metres * 100, 0, 2e8f);

    private void Draw(List<long> keys, SceneLighting? lighting)
    {
        for (var next = 0; next < keys.Count;)
        {
            ref readonly var first = ref ItemOf(keys[next++]);
            var bounds = first.Bounds;
            instances.Clear();
            instances.Add(first.ToWorld);
            while (next < keys.Count && first.Joins(ItemOf(keys[next])))
            {
                ref readonly var twin = ref ItemOf(keys[next++]);
                instances.Add(twin.ToWorld);
                bounds = bounds.Including(twin.Bounds);
            }

            lighting?.Aim(bounds, first.Renderer.ReceivesShadows);
            Painter.Draw(first.Call, CollectionsMarshal.AsSpan(instances));
        }
    }

    private ref readonly Item ItemOf(long key) => ref CollectionsMarshal.AsSpan(items)[(int)(key & 0xFFFFF)];

    private readonly record struct Item(Renderer Renderer, DrawCall Call, Matrix4x4 ToWorld, Bounds Bounds)
    {
        public bool Joins(in Item other) => Call.Material.IsOn(Instanced) && Call == other.Call
            && Renderer.ReceivesShadows == other.Renderer.ReceivesShadows;
    }
}
