/*
 * Puts a hill between two points and checks, for three seeds of the clearing, that the path found
 * bends round it.
 */
using Vesk.Content.Scenery;
using Vesk.Engine.Navigation;

namespace Vesk.Content.Tests.Gathering;

public class HillNavigationTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_path_goes_round_a_hill(int seed)
    {
        using var game = TestGame.LaunchEngine(scene =>
        {
            var clearing = new Clearing(40, 40) { Seed = seed, Fence = null };
            clearing.AddTo(scene.Root("Scenery"), plot => plot.Hill(0, 0, radius: 8, height: 6));
            scene.Root("Surface").Add(new NavSurface());
        });
        game.Step();
        var path = new NavPath();

        Assert.True(Paths.Find(new Vector3(-15, 0, 0), new Vector3(15, 0, 0), path));
        // The straight way runs along Z = 0 through the hill's middle, so a corner beyond 5 shows
        // a detour.
        Assert.Contains(path.Corners, corner => MathF.Abs(corner.Z) > 5);
    }
}
