using Vesk.Content.Kit;
using Vesk.Content.Scenery;

namespace Vesk.Content.Course;

/// <summary>One level of the obstacle course, drawn as a map whose last line lies at the start.</summary>
/// <param name="Name">Also the name of its object.</param>
/// <param name="Look">Its ground and trees; the size comes from the map.</param>
/// <param name="Map">
/// Cells of two metres: o coin, + heart, c crate, g grump, G big grump, ^ spikes, x sweeper, s saw, # wall, T tree.
/// </param>
internal sealed record CoursePlan(string Name, Clearing Look, string Map)
{
    public const float Cell = 2;
    public const float Width = 7 * Cell;

    /// <summary>Where the map begins; the runner waits before it, at the origin.</summary>
    public const float StartLine = 4;

    public static CoursePlan[] All { get; } =
    [
        new("Meadow", new Clearing(0, 0) { Fence = FenceKind.Picket }, """
            ..ooo..
            .......
            .g...g.
            c.....c
            ##...##
            .o...o.
            .o.x.o.
            .o...o.
            .......
            +..o..c
            ...o...
            ..g....
            T......
            ooo.###
            .......
            ....g..
            ^^^..o.
            .....o.
            .c..o..
            ...o..T
            ...o...
            ...o...
            """),
        new("Dunes", new Clearing(0, 0)
        {
            Field = Palette.Sand.Lighter(0.15f), Land = Palette.Sand.Darker(0.05f), Trees = [TreeKind.Palm], Seed = 2,
        }, """
            .ooooo.
            .......
            ...G...
            c.....c
            ##...##
            ......s
            .o.o.o.
            s......
            +.....c
            .g...g.
            .......
            ###.o.^
            c...o.^
            ....o..
            .g.....
            ......T
            .o.^###
            .o.....
            .....g.
            .......
            s......
            ..ooo..
            c.....c
            ...o...
            """),
        new("Snowfield", new Clearing(0, 0)
        {
            Field = Palette.Sky.Lighter(0.45f), Land = Color.Hex(0xDDE6F0), Trees = [TreeKind.Pine], Seed = 3,
        }, """
            ooooooo
            .......
            .G...G.
            .......
            c..+..c
            ##...##
            ...o...
            .x.o.x.
            ...o...
            .......
            g..g..g
            .......
            ^^.o.^^
            ......s
            .ooooo.
            s......
            +.....c
            ####.o.
            g....o.
            ...g...
            T......
            .o.^^##
            .o.....
            ...x...
            .......
            c.ooo.c
            """) { IsWindy = true },
    ];

    public bool IsWindy { get; init; }

    public float FinishLine => StartLine + (Rows.Length + 3) * Cell;

    public IEnumerable<(char Kind, Vector3 At)> Cells =>
        Rows.SelectMany((row, line) => row.Select((kind, column) => (kind, At(line, column))));

    private string[] Rows { get; } = Map.ReplaceLineEndings("\n").Split('\n');

    private Vector3 At(int line, int column) =>
        new((column + 0.5f) * Cell - Width / 2, 0, StartLine + (Rows.Length - line - 0.5f) * Cell);
}
