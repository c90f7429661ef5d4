/*
 * Checks how a path finds its nearest waypoint and the nearest point on its stretches, and how a
 * Bezier curve is evaluated. Path builds each path from points in its own space, while questions
 * and answers are in world space.
 */
using Vesk.World.TrafficPaths;

namespace Vesk.World.Tests.TrafficPaths;

public sealed class TrafficPathTests
{
    [Theory]
    [InlineData(4, 1, 0, 1, 4, 0)]
    [InlineData(9, 6, 1, 2, 10, 6)] // abreast of both stretches, and nearer the second
    [InlineData(10, -3, 0, 0, 0, 0)] // abreast of a waypoint only
    [InlineData(-5, -5, 0, 0, 0, 0)]
    public void The_nearest_point_lies_strictly_between_two_waypoints(
        float x, float z, int from, int to, float foundX, float foundZ)
    {
        using var game = TestGame.LaunchEngine();
        var path = Path(game, new(0, 0, 0), new(10, 0, 0), new(10, 0, 10));

        Assert.Equal((from, to, new Vector3(foundX, 0, foundZ)), path.FindPointAlongPath(new Vector3(x, 0, z)));
    }

    [Fact]
    public void The_first_of_the_nearest_waypoints_wins_and_an_empty_path_has_none()
    {
        using var game = TestGame.LaunchEngine();

        // Both waypoints are 5 away, and the lower index wins.
        Assert.Equal((0, 5, Vector3.Zero), Path(game, default, new(10, 0, 0)).FindClosestWaypoint(new(5, 0, 0)));
        Assert.Equal((-1, float.MaxValue, Vector3.Zero), Path(game).FindClosestWaypoint(Vector3.One));
        // A single waypoint makes no stretch to stand on.
        Assert.Equal((0, 0, Vector3.Zero), Path(game, Vector3.One).FindPointAlongPath(Vector3.One));
    }

    [Fact]
    public void Answers_move_and_turn_with_the_path()
    {
        using var game = TestGame.LaunchEngine();
        var path = Path(game, default, new(0, 0, 10));
        // A yaw of 90 turns +Z into +X, so the waypoint at (0, 0, 10) ends up at (110, 0, 0).
        path.Transform.SetPose(new Vector3(100, 0, 0), Quaternion.FromYaw(90));

        Assert.True(path.FindClosestWaypoint(new(109, 0, 2)).Position.Almost(new Vector3(110, 0, 0)));
        Assert.True(path.FindPointAlongPath(new(104, 0, 2)).Position.Almost(new Vector3(104, 0, 0)));
    }

    /// <summary>
    /// Outside 0 to 1 the curve holds its end points. At 0.5 the weights are 1, 3, 3 and 1 eighths:
    /// x = (24 + 8) / 8 = 4 and y = (24 + 24) / 8 = 6.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.5f, 4, 6)]
    [InlineData(2, 8, 0)]
    public void A_curve_runs_between_its_ends(float t, float x, float y) => Assert.Equal(
        new Vector2(x, y), BezierCurvePoint.EvaluateCubic(new(0, 0), new(0, 8), new(8, 8), new(8, 0), t));

    private static TrafficPath Path(TestGame game, params Vector3[] points) =>
        game.Add(new TrafficPath { points = [.. points.Select(point => new TrafficPath.Waypoint(point))] });
}
