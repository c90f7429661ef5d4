namespace Vesk.Engine.Graphics.Drawing;

/// <summary>Heaps of half discs on the dome of the sky, for a sky shader's "Clouds" pass.</summary>
internal static class SkyClouds
{
    private const int Count = 26;
    private const int Segments = 9;
    private const float GoldenAngle = 137.5f;

    /// <summary>Places and radii of the puffs, along a cloud of half width 1.</summary>
    private static readonly (float At, float Radius)[] Puffs =
        [(-0.78f, 0.2f), (-0.42f, 0.36f), (0.02f, 0.5f), (0.46f, 0.33f), (0.78f, 0.2f)];

    /// <summary>Positions are directions; V is the height within the cloud.</summary>
    public static Mesh Mesh { get; } = Build();

    private static Mesh Build()
    {
        var mesh = new Mesh("Clouds");
        for (var cloud = 0; cloud < Count; cloud++)
        {
            var rank = (float)cloud / Count;
            var turn = Quaternion.FromEuler(-3.5f - 38 * rank * rank, cloud * GoldenAngle, 0);
            var size = (0.07f + 0.12f * rank) * (0.7f + 0.7f * Noise.At(cloud, 50));
            foreach (var (puff, (at, radius)) in Puffs.Index())
            {
                var grown = radius * (0.8f + 0.45f * Noise.At(cloud, puff));
                var middle = mesh.Add(Corner(at, 0));
                for (var step = 0; step <= Segments; step++)
                {
                    var (sin, cos) = MathF.SinCos(step * MathF.PI / Segments);
                    var rim = mesh.Add(Corner(at - cos * grown, sin * grown));
                    if (step > 0) mesh.AddTriangle(middle, rim - 1, rim);
                }
            }

            Vertex Corner(float x, float y) =>
                new(turn * new Vector3(x * size, y * size, 1), default, Color.White, new(x, y));
        }

        return mesh;
    }
}
