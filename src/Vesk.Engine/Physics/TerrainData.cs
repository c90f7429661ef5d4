namespace Vesk.Engine.Physics;

/// <summary>A square grid of ground heights, each from 0 to 1 of the terrain's height.</summary>
public sealed class TerrainData : DataAsset
{
    private readonly float[] heights;

    /// <param name="resolution">Samples along each side.</param>
    /// <param name="size">Metres along X and Z, and the metres that a height of 1 stands for.</param>
    /// <param name="heightAt">The starting height of the sample at (x, z).</param>
    public TerrainData(int resolution, Vector3 size, Func<int, int, float>? heightAt = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(resolution, 2);
        if (!Vector3.GreaterThanAll(size, Vector3.Zero) || !float.IsFinite(size.LengthSquared()))
        {
            throw new ArgumentOutOfRangeException(nameof(size), size, "A terrain's size is positive and finite.");
        }

        Resolution = resolution;
        Size = size;
        heights = new float[resolution * resolution];
        if (heightAt is null) return;

        for (var i = 0; i < heights.Length; i++) heights[i] = Held(heightAt(i % resolution, i / resolution));
    }

    /// <summary>Raised with the local corners of the box within which the ground changed.</summary>
    public event Action<Vector3, Vector3>? Changed;

    public int Resolution { get; }

    public Vector3 Size { get; }

    /// <summary>Grows with every write that changes a height.</summary>
    public int Revision { get; private set; }

    public float this[int x, int z] => heights[z * Resolution + x];

    /// <summary>A sample's place in metres from the terrain's corner.</summary>
    public Vector3 PointAt(int x, int z) =>
        new Vector3(x / (Resolution - 1f), this[x, z], z / (Resolution - 1f)) * Size;

    /// <summary>Whether a block of samples lies wholly on the terrain.</summary>
    public bool Holds(int x, int z, int width, int depth) =>
        x >= 0 && z >= 0 && width >= 0 && depth >= 0 && x + width <= Resolution && z + depth <= Resolution;

    /// <summary>Copies a block of heights out, one row along X after another.</summary>
    public void ReadHeights(int x, int z, int width, int depth, Span<float> block)
    {
        Require(x, z, width, depth);
        for (var row = 0; row < depth; row++)
        {
            heights.AsSpan((z + row) * Resolution + x, width).CopyTo(block[(row * width)..]);
        }
    }

    public void WriteHeights(int x, int z, int width, int depth, ReadOnlySpan<float> block)
    {
        Require(x, z, width, depth);
        var changed = false;
        for (var i = 0; i < width * depth; i++)
        {
            ref var height = ref heights[(z + i / width) * Resolution + x + i % width];
            changed |= height != Held(block[i]);
            height = Held(block[i]);
        }

        if (!changed) return;

        Revision++;
        var cell = Size / (Resolution - 1);
        Changed?.Invoke(
            new Vector3((x - 1) * cell.X, 0, (z - 1) * cell.Z),
            new Vector3((x + width) * cell.X, Size.Y, (z + depth) * cell.Z));
    }

    public TerrainData Clone() => new(Resolution, Size, (x, z) => this[x, z]) { Name = Name };

    private static float Held(float height) => height > 0 ? MathF.Min(height, 1) : 0;

    private void Require(int x, int z, int width, int depth)
    {
        if (!Holds(x, z, width, depth))
        {
            throw new ArgumentOutOfRangeException(
                nameof(x), $"A block of {width} by {depth} at ({x}, {z}) leaves the terrain.");
        }
    }
}
