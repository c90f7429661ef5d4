/*
 * Sets up a drag puzzle whose solution is read from the letters in Tray. Build makes the pointer
 * ray and the selector, then calls Piece once per entry of Starts; Piece takes its cells from
 * CellsOf and adds a grip and a matching home socket. Each socket holds a Gap marker that is
 * hidden while the right grip is inside, and the round is won when no Gap is left. Dress draws the
 * tray from the same cells, so drawing, pieces and homes follow a change to Tray together.
 */
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Motion;
using Vesk.Components.Feedback.Triggers;
using Vesk.Components.Movers;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Scenery;
using Vesk.Content.Sounds;
using Vesk.Core.Markers;
using Vesk.Prototypes.Grid;
using Vesk.Prototypes.Rope;
using static Vesk.Content.Kit.Switching;
using static Vesk.Content.Kit.Wiring;
using static Vesk.Content.Prototypes.Rounds;

namespace Vesk.Content.Prototypes;

/// <summary>A packing puzzle: five pieces that snap to the grid fill the tray in exactly one way.</summary>
internal static class GridScene
{
    private const float Thickness = 0.45f;

    private static readonly Marker Gap = new() { Name = nameof(Gap) };

    /// <summary>The solution, far row first. A capital is the cell by which its piece is held.</summary>
    private static readonly string[] Tray =
    [
        "aAabb",
        "acCcB",
        "ddceb",
        "dDeEe",
    ];

    /// <summary>
    /// Entry 0 belongs to piece A, entry 1 to B and so on. The length sets the number of pieces, so
    /// Tray needs a capital for each.
    /// </summary>
    private static readonly Vector2[] Starts = [new(6, 3), new(-5, 2), new(-6, -2), new(6, -2), new(0, -4)];

    public static void Build(Scene scene)
    {
        var framework = new Framework(scene).SmallScene("Drag the five pieces into the tray until it is full");
        framework.FixCamera(at: new(0, 15, -9.5f), lookingAt: new(0, 0, 0.1f), fieldOfView: 38);
        new Clearing(17, 11) { Field = Palette.Cream, Square = 1, Fence = FenceKind.Hedge, Seed = 19 }
            .AddTo(scene.Root("Scenery"), Dress);

        var ray = framework.Service(PointerRay(Layers.Obstacles));
        var selector = framework.Facade.raySelector = framework.Service(new RaySelector { _ray = ray });
        var puzzle = scene.Root("Puzzle");
        puzzle.On(new FeedbackMouseInvoke(), Call(selector, static selector => selector.DeselectAll()));
        for (var index = 0; index < Starts.Length; index++) Piece(puzzle, index);

        framework.WinsWhenNoneLeft(Gap);
        // The draggers are collected here, so this has to come after the loop that adds the
        // pieces.
        scene.OnWin(
            "A perfect fit",
            Disable([selector, .. puzzle.AllInChildren<DragByMouseOnSurface>()]),
            Burst(Effects.Confetti, 1.5f));
    }

    /// <summary>
    /// Column 2 is x 0 and row 2 is z 0, with far rows at larger z: the capital C, in row 1 and
    /// column 2, gives (0, 0, 1).
    /// </summary>
    private static IEnumerable<Vector3> CellsOf(Func<char, bool> belongs) =>
        from row in Tray.Index()
        from cell in row.Item.Index()
        where belongs(cell.Item)
        select new Vector3(cell.Index - 2, 0, 2 - row.Index);

    private static void Piece(SceneObject puzzle, int index)
    {
        var letter = (char)('A' + index);
        // Single throws unless the capital occurs exactly once in Tray.
        var home = CellsOf(cell => cell == letter).Single();
        var colour = PrototypeModels.Brights[index];
        var piece = puzzle.Child($"Piece {letter}", Starts[index].X0Y).OnLayer(Layers.Obstacles);

        var shape = new MeshBuilder();
        foreach (var cell in CellsOf(cell => char.ToUpperInvariant(cell) == letter))
        {
            // Cells are measured from the held cell, which makes that cell the piece's origin. The
            // far left cell of A is (-2, 0, 2) - (-1, 0, 2), one metre to the left.
            var middle = cell - home + Vector3.Up * Thickness / 2;
            shape.Box(middle, new(1, Thickness, 1), colour.Shiny(0.3f), 0.08f)
                .Tile(middle + Vector3.Up * (Thickness / 2 + 0.005f), 0.55f, 0.55f, colour.Lighter(0.2f));
            piece.Trigger(new Vector3(1, Thickness, 1), middle);
        }

        var look = piece.Child("Look").Draws(shape);
        var drag = piece.Add(new DragByMouseOnSurface { _surface = LayerMask.Of(Layers.Ground) });
        piece.Add(new GridAlign { isOn = true, inUpdate = true, axis = new Vector3(1, 0, 1) });
        piece.Add(new Selectable
        {
            _feedbackSwitch = piece.Add(new FeedbackSwitchPlayer
            {
                _positive = piece.Feedback(
                    Call(drag, static drag => drag.OnClickDown()), Lift(look, 0.55f), Sfx.Play(Clips.Tick)),

                // Each rests at a height of its own, so that two on one cell do not flicker.
                _negative = piece.Feedback(Lift(look, index * 0.01f)),
            }),
        });

        var grip = new Marker { Name = $"Grip {letter}" };
        // The grip is on another layer than the one the pointer ray tests. One cell is enough to
        // check, because the piece is not turned here: with that cell at home, the others are too.
        piece.Child("Grip").OnLayer(Layers.Default).Marked(grip).Trigger(0.2f);
        var socket = puzzle.Child($"Home {letter}", home).Trigger(0.2f);
        var gap = socket.Child("Gap").Marked(Gap);
        socket.OnTouch(grip, Hide(gap), Sfx.Play(Clips.Coin));
        socket.OnLeave(grip, Show(gap));
    }

    /// <summary>
    /// Moves the drawn child alone, so the triggers and the grip stay at ground level while the
    /// piece looks lifted.
    /// </summary>
    private static FeedbackMoveAnimation Lift(SceneObject look, float height) =>
        new() { _target = look.Transform, _to = Vector3.Up * height, _isLocal = true, _duration = 0.08f };

    private static void Dress(Plot plot)
    {
        // The cells span 5 by 4 metres about z 0.5, so the wood leaves a rim of 0.3 all round.
        plot.Mesh.Box(new(0, 0, 0.5f), new(5.6f, 0.06f, 4.6f), Palette.Wood, 0.02f);
        foreach (var cell in CellsOf(_ => true)) plot.Mesh.Tile(cell + Vector3.Up * 0.04f, 0.93f, 0.93f, Palette.Navy);
    }
}
