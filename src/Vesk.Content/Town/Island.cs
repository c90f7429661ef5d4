using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Content.Town.Districts;
using Vesk.Engine.Graphics;
using Vesk.World.Roads;

namespace Vesk.Content.Town;

/// <summary>All that stands still in the city. It is generated once and then only added to each new scene.</summary>
public static class Island
{
    private static readonly Lazy<Landscape> Generated = new(Generate);

    internal static Landscape Landscape => Generated.Value;

    private static Mesh[] SeaSurface => field ??= Coast.Sea();

    /// <summary>Begins on spare threads, so that it is done by the time that a scene asks for it.</summary>
    public static void GenerateAhead() => _ = Task.Run(() => Landscape);

    public static SceneObject AddTo(Scene scene)
    {
        var island = Landscape.AddTo(scene.Root("Island"));
        Water(island, "Sea", Vector3.Up * TownPlaces.SeaLevel, SeaSurface);
        Water(island, "Pond", TownPlaces.Pond, [Park.PondSurface()]);
        return island;
    }

    /// <summary>The districts share nothing, so they are drawn side by side, each from a seed of its own.</summary>
    private static Landscape Generate()
    {
        Action<Plot>[] districts =
        [
            Suburbs.Build, HighStreet.Build, Streets.Build, StreetFurniture.Build, Coast.Build, Downtown.Build,
            Park.Build, Works.Build, Harbour.Build, Beach.Build, Country.Build, Offshore.Build,
            WestPoint.Build,
        ];
        var drawn = new Landscape[districts.Length];
        Parallel.For(0, districts.Length, seed =>
        {
            var plot = new Plot(seed, RoadProfile.KerbHeight);
            districts[seed](plot);
            drawn[seed] = plot.Draft();
        });
        return Landscape.Join(drawn);
    }

    /// <summary>A surface of several pieces has a child for each, so that each is drawn only when in view.</summary>
    private static void Water(SceneObject island, string name, Vector3 at, Mesh[] surface)
    {
        var water = island.Child(name, at).OnLayer(Layers.Water);
        foreach (var (index, piece) in surface.Index())
        {
            var drawn = surface.Length == 1 ? water : water.Child($"Piece {index + 1}");
            drawn.Add(new MeshRenderer { Mesh = piece, Material = Drawing.Painted(), CastsShadows = false });
        }
    }
}
