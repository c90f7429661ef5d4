/*
 * Serves a height grid as triangles, built only for the cells under a queried box. PiecesIn takes
 * the world box into the terrain's frame, whose origin is a corner of the grid, and places the
 * triangles it keeps back in the world. Meet walks a cast along its line and calls PiecesIn for
 * one stretch after another. Both use a single list, so a returned span holds good only until the
 * next call to PiecesIn.
 */
using System.Runtime.InteropServices;
using Jitter2.LinearMath;

namespace Vesk.Engine.Physics.Shapes;

/// <summary>A box that stands for a terrain and makes its triangles from the heights when they are asked for.</summary>
internal sealed class TerrainShape(Collider collider, TerrainData data)
    : ColliderShape(collider, Convex.Box(data.Size / 2, data.Size / 2 + Vector3.UnitY * 0.1f, Quaternion.Identity))
{
    /// <summary>
    /// Reserves two keys for each grid point, which covers the highest index that PiecesIn gives
    /// out.
    /// </summary>
    private readonly ulong firstKey = Jitter2.World.RequestId(data.Resolution * data.Resolution * 2).min;
    private readonly List<Convex> pieces = [];

    private Vector3 Cell => data.Size / (data.Resolution - 1);

    public override ulong KeyOf(in Convex piece) => firstKey + (ulong)piece.Index;

    public override ReadOnlySpan<Convex> PiecesIn(in JBoundingBox box)
    {
        Vector3 min = box.Min;
        Vector3 max = box.Max;
        var corner = World.ToWorld(-data.Size / 2);
        var seen = Convex.Box(World.ToLocal((min + max) / 2) + data.Size / 2, (max - min) / 2,
            Quaternion.Conjugate(World.Rotation)).Bounds;
        // Resolution points make Resolution - 1 cells, so this is the last cell's index. With 5
        // points over 8 units a cell is 2 wide, and a box from 3 to 5 covers cells 1 and 2.
        var last = new Vector3(data.Resolution - 2);
        var from = Vector3.Clamp((Vector3)seen.Min / Cell, Vector3.Zero, last);
        var to = Vector3.Clamp((Vector3)seen.Max / Cell, Vector3.Zero, last);

        pieces.Clear();
        for (var z = (int)from.Z; z <= (int)to.Z; z++)
        {
            for (var x = (int)from.X; x <= (int)to.X; x++)
            {
                // Rows count points, not cells, and each cell takes two numbers: at resolution 5,
                // x 2 and z 1 give 14 and 15. The number depends on the cell alone, so a
                // triangle's key is the same in each query.
                var index = (z * data.Resolution + x) * 2;
                var near = data.PointAt(x, z);
                var far = data.PointAt(x + 1, z + 1);
                Keep(Convex.Triangle(near, data.PointAt(x, z + 1), far, index));
                Keep(Convex.Triangle(near, far, data.PointAt(x + 1, z), index + 1));
            }
        }

        return CollectionsMarshal.AsSpan(pieces);

        void Keep(in Convex piece)
        {
            // Tested before the triangle is turned into the world, while Y is still the terrain's
            // own height.
            if (piece.Position.Y + piece.Half.Y < seen.Min.Y || piece.Position.Y - piece.Half.Y > seen.Max.Y) return;

            pieces.Add(piece.Within(corner, World.Rotation));
        }
    }

    /// <summary>Goes a few cells at a time, so that a long cast does not make every triangle under its line.</summary>
    public override bool Meet(in Convex mover, Vector3 direction, float reach, out Meeting meeting)
    {
        meeting = default;
        var span = World.Half.Length() + mover.Half.Length() + mover.Radius;
        // How far along the line the mover passes closest to the terrain's centre; beyond span on
        // either side of that the two cannot touch.
        var middle = Vector3.Dot(World.Position - mover.Position, direction);
        var end = MathF.Min(reach, middle + span);
        var stride = MathF.Max(Cell.X, Cell.Z) * 2 + mover.Radius;
        for (var start = MathF.Max(0, middle - span); start <= end; start += stride)
        {
            var limit = MathF.Min(start + stride, end);
            var stretch = JBoundingBox.CreateMerged(
                mover.Within(direction * start, Quaternion.Identity).Bounds,
                mover.Within(direction * limit, Quaternion.Identity).Bounds);
            var met = false;
            foreach (ref readonly var piece in PiecesIn(stretch))
            {
                // Measured from the cast's true start, not the stretch's. Each hit lowers the
                // limit, so later triangles must be at least as near.
                if (!Sweeps.Meet(mover, direction, limit, piece, out var nearer)) continue;

                (met, meeting, limit) = (true, nearer, nearer.Distance);
            }

            // Stretches run outward in order, so the first with a hit holds the nearest one.
            if (met) return true;
        }

        return false;
    }
}
