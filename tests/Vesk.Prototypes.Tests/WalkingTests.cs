/*
 * Checks in several scenes that holding a key moves the walker as the stick would, and that
 * letting go stops it.
 */
using Vesk.Components.Units;
using Vesk.Engine.Input;
using static Vesk.Prototypes.Tests.Playing;

namespace Vesk.Prototypes.Tests;

public sealed class WalkingTests
{
    [Theory]
    [InlineData("Looting")]
    [InlineData("Spider")]
    [InlineData("Samples")]
    [InlineData("SandDig")]
    public void The_keys_stand_in_for_the_stick(string scene)
    {
        using var game = Start(scene);
        var walker = Every<UnitMovementJoystick>().Single().Transform;
        var start = walker.Position;

        game.Hold(Key.D, 0.6f);
        game.Run(0.2f);
        // Taken 0.2 seconds after release to allow for slowing down; half a second later the
        // walker may be at most 0.05 away.
        var stop = walker.Position;
        game.Run(0.5f);

        Assert.InRange(stop.X - start.X, 1.5f, 3.5f);
        Assert.InRange(walker.Position.Flat.DistanceTo(stop.Flat), 0, 0.05f);
    }
}
