/*
 * Wins the balloon scene by turning the view with repeated drags until no Health is left.
 */
using Vesk.Components.Damage;
using static Vesk.Prototypes.Tests.Playing;

namespace Vesk.Prototypes.Tests.LookAround;

public sealed class LookAroundTests
{
    [Fact]
    public void Dragging_the_crosshair_onto_every_balloon_wins()
    {
        using var game = Start("LookAround");
        var eye = CommonGameplayFacade._mainCameraTrs;

        for (var drag = 0; drag < 60 && Every<Health>() is [var balloon, ..]; drag++)
        {
            // In the camera's own space, X and Y shrink as the balloon nears the middle, so the
            // drags shorten from at most 300 pixels.
            var way = eye.ToLocalDirection(balloon.Transform.Position - eye.Position).Normalized;
            var middle = new Vector2(640, 360);
            game.Drag(middle, middle + way.XY * 300);
            game.Run(0.2f);
        }

        game.PlayAgain();
    }
}
