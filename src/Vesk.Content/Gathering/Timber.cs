/*
 * Makes the wood of the camp as scene objects. Trees share one mesh, while the dropped bundle and
 * the stock pile both get their triangular stacks from Logs, with different rows and lengths. The
 * pile also gets an animator that blends between a sunken and a raised pose by the "Pct" value.
 */
using Vesk.Components.Gatherers;
using Vesk.Content.Kit;
using Vesk.Engine.Animation;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Gathering;

/// <summary>The camp's wood in its three forms: standing, dropped and piled.</summary>
internal static class Timber
{
    private const float LogRadius = 0.24f;

    /// <summary>
    /// Built for the first tree and reused by later ones.
    /// </summary>
    private static Mesh Sapling => field ??= new MeshBuilder()
        .Prism(default, 0.22f, 0.9f, 6, Palette.Bark)
        .Prism(new(0, 0.6f, 0), 1.05f, 1.3f, 7, Palette.Pine, top: 0.3f)
        .Prism(new(0, 1.45f, 0), 0.8f, 1.1f, 7, Palette.Pine.Lighter(0.08f), top: 0.18f)
        .Prism(new(0, 2.2f, 0), 0.52f, 1, 7, Palette.Pine.Lighter(0.16f), top: 0)
        .ToMesh(nameof(Sapling));

    public static SceneObject Tree(SceneObject tree) => tree.Draws(Sapling).With(new GatherableResource());

    public static GatherableResource Bundle() => SceneObject.Template("Dropped Logs")
        .Draws(Logs(rows: 2, length: 1.2f))
        .Add(new GatherableResource { _totalAvailable = 10 });

    /// <summary>The logs rise out of their yard as it fills.</summary>
    public static void Pile(SceneObject pile, SceneObject hud, int capacity)
    {
        const int Rows = 7;
        const float Height = Rows * LogRadius * 1.75f;
        pile.Child("Logs", Vector3.Forward * 1.9f).Draws(Logs(Rows, length: 2.2f));
        // The height is 7 * 0.24 * 1.75 = 2.94, so the empty pile sinks by 2.04 and about 0.9
        // still shows. "Logs" must match the name of the child above.
        var empty = new MotionClip("Empty", 1).Moves("Logs", _ => Vector3.Down * (Height - 0.9f));
        var full = new MotionClip("Full", 1).Moves("Logs", _ => default);
        pile.Add(new Animator
        {
            Graph = new AnimatorGraph(
                new GraphLayer().State("Filling", new MotionBlend("Pct", null, (empty, 0, 0), (full, 1, 0)))),
        });
        pile.Add(new StockPile { _maxHeld = capacity, _stockpileText = hud.Title("Stock", "", At.Sized(200, 44), 30) });
    }

    /// <summary>
    /// Each row has one log fewer than the row below: 2 rows make 3 logs, and 7 make 28.
    /// </summary>
    private static MeshBuilder Logs(int rows, float length)
    {
        var mesh = new MeshBuilder();
        for (var row = 0; row < rows; row++)
        {
            for (var log = 0; log < rows - row; log++)
            {
                // Centres each row over the one below. With 2 rows, the lower logs lie at -1 and 1
                // radius and the upper one at 0, in the dip between them.
                var at = new Vector3(2 * log + row - rows + 1, 1 + row * 1.75f, 0) * LogRadius;
                var half = Vector3.Forward * (length / 2 + (log + row) % 3 * 0.06f);
                // The paler rod is thinner but 2% longer, so it shows only at the ends, as cut
                // wood.
                mesh.Rod(at - half, at + half, LogRadius, Palette.Bark.Lighter(log % 2 * 0.1f), 7)
                    .Rod(at - half * 1.02f, at + half * 1.02f, LogRadius * 0.75f, Palette.Sand, 7);
            }
        }

        return mesh;
    }
}
