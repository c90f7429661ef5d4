/*
 * Selects ropes by tapping and cuts their parcels loose over a moving bed, on target for a win or
 * off by a set distance for a loss.
 */
using Vesk.Core.Markers;
using Vesk.Engine.Input;
using Vesk.Prototypes.Rope;
using static Vesk.Prototypes.Tests.Playing;

namespace Vesk.Prototypes.Tests.Rope;

public sealed class RopeTests
{
    [Fact]
    public void One_rope_at_most_is_selected_and_a_second_press_lets_it_go()
    {
        using var game = Start("Rope");
        var ropes = Every<Selectable>();

        Select(game, ropes[0]);
        Select(game, ropes[2]);
        Assert.Equal([ropes[2]], ropes.Where(rope => rope.IsSelected));

        Select(game, ropes[2]);
        Assert.DoesNotContain(ropes, rope => rope.IsSelected);
        Assert.False(game.Shows("Cut"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(4, false)]
    public void Parcels_must_be_cut_loose_over_the_pickup(float miss, bool wins)
    {
        using var game = Start("Rope");
        var bed = Every<MarkerContainer>().Single(marked => marked.Object.Name == "Bed").Transform;

        // TakeWhile looks at the game before each rope, so the loop stops as soon as the round has
        // ended.
        foreach (var rope in Every<Selectable>().TakeWhile(_ => !States.IsGameFinished))
        {
            Select(game, rope);
            var before = bed.Position.X;
            // The bed's travel in one frame over FrameTime is its speed, and half a second of that
            // is added: at 2 a second, ahead lies 1 further on. A miss of 4 delays the cut until
            // that point is 4 beyond the rope in X.
            game.RunUntil(() =>
            {
                // Where the bed will be once a parcel has fallen.
                var ahead = bed.Position.X + (bed.Position.X - before) / game.FrameTime * 0.5f;
                before = bed.Position.X;
                return MathF.Abs(ahead - miss - rope.Transform.Position.X) < 0.15f;
            });
            game.Tap(Key.Space);
            game.Run(1.5f);
        }

        Assert.Equal(wins, States.WasWin);
        game.PlayAgain();
    }

    private static void Select(TestGame game, Selectable rope) => game.TapOn(rope.Transform.Position + Vector3.Down);
}
