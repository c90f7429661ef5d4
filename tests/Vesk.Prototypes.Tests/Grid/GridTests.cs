/*
 * Checks that GridAlign rounds positions to whole steps, first by dragging the scene's pieces
 * home, then on a lone piece.
 */
using Vesk.Prototypes.Grid;
using static Vesk.Prototypes.Tests.Playing;

namespace Vesk.Prototypes.Tests.Grid;

public sealed class GridTests
{
    [Fact]
    public void Pieces_dragged_roughly_home_snap_into_the_tray()
    {
        using var game = Start("Grid");
        Vector2[] homes = [new(-1, 2), new(2, 1), new(0, 1), new(-1, -1), new(1, -1)];

        // Zip pairs pieces and homes by order, so the array must follow the order in which Every
        // finds the pieces. No win may show before the last one is placed.
        foreach (var (piece, home) in Every<GridAlign>().Zip(homes))
        {
            Assert.False(States.WasWin);
            game.Drag(OnScreen(piece.Transform.Position), OnScreen(home.X0Y + new Vector3(0.3f, 0, -0.3f)), 0.5f);
            game.Run(0.3f);
            Assert.Equal(home, piece.Transform.Position.XZ);
        }

        game.PlayAgain();
    }

    [Fact]
    public void Halves_snap_to_the_even_step_and_a_free_axis_stays()
    {
        using var game = TestGame.Launch();
        var piece = game.Add(new GridAlign { isOn = true, inUpdate = true, axis = new Vector3(1, 0, 1) }).Transform;

        // Both halves go to the even neighbour, 2.5 to 2 and 3.5 to 4, while y, with 0 in the
        // axis, keeps 0.3.
        piece.LocalPosition = new Vector3(2.5f, 0.3f, 3.5f);
        game.Step();

        Assert.Equal(new Vector3(2, 0.3f, 4), piece.LocalPosition);
    }
}
