/*
 * Draws text as flat ribbons on a MeshBuilder. Text fits the height to the width, places a grid
 * with its origin at the first letter's lower left corner, and looks up each character's strokes;
 * Stroke turns each of these into a chain of quads with mitred joints. A stroke needs at least two
 * points, so a dot repeats its point, as in "2020".
 */
namespace Vesk.Content.Kit;

/// <summary>Capital letters and digits as flat strokes, for shop signs, liveries and road paint.</summary>
public static class Lettering
{
    /// <summary>
    /// A letter's 4 columns plus a gap of 1.9, which Width takes off again after the last letter.
    /// </summary>
    private const float Advance = 5.9f;
    private const float Rows = 6;

    // Strokes apart by spaces; a stroke is a run of "xy" points on a grid 4 wide and 6 high.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "000416364440 0242",
        ['B'] = "000636454433424130 0030 0333",
        ['C'] = "4536160501103041",
        ['D'] = "000626444220 0020",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 461340 0313",
        ['L'] = "060040",
        ['M'] = "0006 062346 4640",
        ['N'] = "0006 0640 4046",
        ['O'] = "20100105163645413020",
        ['P'] = "00063645433202",
        ['Q'] = "20100105163645413020 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "0620 2046",
        ['W'] = "0600 002340 4046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "0646 4600 0040",
        ['0'] = "20100105163645413020",
        ['1'] = "152620 1030",
        ['2'] = "0516364544010040",
        ['3'] = "05163645443323 334241301001",
        ['4'] = "060242 3530",
        ['5'] = "460603334241301001",
        ['6'] = "36160501103041423303",
        ['7'] = "0646 4610",
        ['8'] = "13040516364544331302011030414233",
        ['9'] = "10304145361605041343",
        ['-'] = "1333",
        ['+'] = "0343 2125",
        ['!'] = "2622 2020",
        ['.'] = "2020",
        ['\''] = "2625",
        ['$'] = "45150413334231 3101 2026",
        ['>'] = "153311",
        ['<'] = "351331",
    };

    /// <summary>How wide a text comes out at a letter height.</summary>
    public static float Width(string text, float height) => (text.Length * Advance - (Advance - 4)) * height / Rows;

    /// <summary>Writes a line about its centre, to be read from the front (+Z); it shrinks to fit the width.</summary>
    public static MeshBuilder Text(
        this MeshBuilder mesh, string text, Vector3 centre, float height, Paint paint, float maxWidth = float.MaxValue)
    {
        // Width grows in proportion to height, so one division fits exactly: a width of 4 with a
        // limit of 3 scales the height by 0.75. Min keeps short texts from growing.
        height *= MathF.Min(1, maxWidth / Width(text, height));
        var unit = height / Rows;
        var start = centre + new Vector3(Width(text, height), -height, 0) / 2;

        // Whoever faces the front sees +X on the left.
        using var _ = mesh.At(start, Quaternion.FromYaw(180), new Vector3(unit));
        for (var i = 0; i < text.Length; i++)
        {
            // Spaces and unknown characters draw nothing but still take up their place, since x
            // comes from the index.
            if (!Glyphs.TryGetValue(char.ToUpperInvariant(text[i]), out var glyph)) continue;

            foreach (var stroke in glyph.AsSpan().Split(' ')) Stroke(mesh, glyph.AsSpan(stroke), i * Advance, paint);
        }

        return mesh;
    }

    private static void Stroke(MeshBuilder mesh, ReadOnlySpan<char> stroke, float x, Paint paint)
    {
        const float halfWeight = 0.58f;
        Span<Vector3> points = stackalloc Vector3[stroke.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = new(x + stroke[2 * i] - '0', stroke[2 * i + 1] - '0', 0);

        Vector3 lastLeft = default, lastRight = default;
        for (var i = 0; i < points.Length; i++)
        {
            var (first, last) = (i == 0, i == points.Length - 1);
            var into = Heading(points, first ? 0 : i - 1);
            var onward = Heading(points, last ? i - 1 : i);
            // Its length is halfWeight / cos(half the turn), which keeps the ribbon's width even
            // round a corner: 0.58 on a straight, about 0.82 at a right angle. A stroke must not
            // double straight back, or this divides by zero.
            var mitre = (into + onward) / (1 + Vector3.Dot(into, onward)) * halfWeight;
            // Upright and level ends reach out by the full 0.58, which fills the corners where
            // strokes meet; slanted ends reach out by only about 0.32.
            var square = MathF.Max(MathF.Abs(into.X), MathF.Abs(into.Y)) > 0.999f ? 1 : 0.55f;
            var at = points[i] + mitre * (first ? -square : last ? square : 0);
            var (left, right) = (at + new Vector3(-mitre.Y, mitre.X, 0), at + new Vector3(mitre.Y, -mitre.X, 0));
            // This order runs clockwise for the reader, the side from which MeshBuilder shows a
            // face.
            if (!first) mesh.Quad(lastLeft, left, right, lastRight, paint);
            (lastLeft, lastRight) = (left, right);
        }
    }

    /// <summary>
    /// Coinciding points have no direction to normalise; Up makes a dot a square 1.16 wide and
    /// high.
    /// </summary>
    private static Vector3 Heading(ReadOnlySpan<Vector3> points, int from) =>
        points[from] == points[from + 1] ? Vector3.Up : Vector3.Normalize(points[from + 1] - points[from]);
}
