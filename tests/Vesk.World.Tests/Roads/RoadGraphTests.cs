using Vesk.World.Roads;

namespace Vesk.World.Tests.Roads;

public class RoadGraphTests
{
    // A ring with rounded corners, cut by one street into a narrow western block and a wide eastern one.
    private readonly RoadGraph graph = new RoadGraph()
        .AddRoad(
            [new(0, 0), new(-60, 0), new(-60, 100), new(0, 100), new(200, 100), new(200, 0), new(0, 0)],
            bendRadius: 20)
        .AddRoad([new(0, 0), new(0, 100)]);

    private readonly List<Vector3> route = [];

    [Fact]
    public void The_blocks_use_every_lane_once_and_lie_to_the_right_of_their_loops()
    {
        var blocks = graph.Blocks();

        Assert.Equal(3, blocks.Count);
        Assert.Equal(2 * graph.Stretches.Count, blocks.Sum(block => block.Length));
        var western = RoadLine.Around(blocks.Single(block => block.All(node => node.Position.X <= 0)), 5);
        Assert.Equal(-55, western.Min(point => point.X), 0.1f);
        Assert.Equal(-5, western.Max(point => point.X), 0.1f);
    }

    [Theory]
    [InlineData(30, -8, 30, 110, 160)] // through the street, from and to points beside the road
    [InlineData(170, 0, 170, 100, 143)] // round the end
    [InlineData(0, 80, 0, 20, 60)] // within one stretch, against the way it was laid
    [InlineData(0, 0, 0, 100, 100)] // from junction to junction
    [InlineData(3, 0, 0, 30, 33)] // from inside a turning curve
    [InlineData(0, 50, 0, 50, 0)]
    public void A_route_is_the_shortest_way_along_the_roads(float x, float z, float toX, float toZ, float metres)
    {
        new RoadRouter(graph).Route(new Vector3(x, 0, z), new Vector3(toX, 0, toZ), route);

        // Turning curves cut up to 5 m off each junction.
        Assert.InRange(route.Zip(route.Skip(1), Vector3.Distance).Sum(), metres - 10, metres + 0.5f);
        Assert.All(route, point => Assert.InRange(OffCentre(point), 0, RoadProfile.Kerb));
        Assert.InRange(Vector3.Distance(route[^1], new Vector3(toX, 0, toZ)), 0, 10);
    }

    [Theory]
    [InlineData(0, 100, 2.5f)]
    [InlineData(100, 0, -2.5f)]
    public void A_lane_route_keeps_to_the_right(float fromZ, float toZ, float laneX)
    {
        new RoadRouter(graph).Route(new Vector3(30, 0, fromZ), new Vector3(30, 0, toZ), route, RoadProfile.Lane);

        var inStreet = route.Where(point => point.Z is > 10 and < 90).ToArray();
        Assert.NotEmpty(inStreet);
        Assert.All(inStreet, point => Assert.Equal(laneX, point.X, 0.01f));
    }

    [Fact]
    public void There_is_no_route_to_a_road_that_nothing_joins()
    {
        graph.AddRoad([new(500, 0), new(500, 100)]);

        new RoadRouter(graph).Route(Vector3.Zero, new Vector3(500, 0, 50), route);

        Assert.Empty(route);
    }

    [Fact]
    public void A_repeated_search_allocates_nothing()
    {
        var (router, from, to) = (new RoadRouter(graph), new Vector3(-60, 0, 50), new Vector3(200, 0, 50));
        router.Route(from, to, route, RoadProfile.Lane);

        var before = GC.GetAllocatedBytesForCurrentThread();
        router.Route(from, to, route, RoadProfile.Lane);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private float OffCentre(Vector3 point) => Vector3.Distance(graph.NearestStretch(point).NearestTo(point), point);
}
