using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Content.Town.Districts;
using Vesk.Engine.Graphics;
using Vesk.World.Roads;

namespace Vesk.Content.Town;

/// <summary>All that stands still in the city. It is generated once and then only added to each new scene.</summary>
public static class Island
{
    private const int Seed = 7;

    internal static Landscape Landscape => field ??= Generate();

    private static Mesh SeaSurface => field ??= Coast.Sea();

    public static SceneObject AddTo(Scene scene)
    {
        var island = Landscape.AddTo(scene.Root("Island"));
        Water(island, "Sea", Vector3.Up * TownPlaces.SeaLevel, SeaSurface);
        Water(island, "Pond", TownPlaces.Pond, Park.PondSurface());
        return island;
    }

    private static Landscape Generate()
    {
        var plot = new Plot(Seed, RoadProfile.KerbHeight);
        Streets.Build(plot);
        StreetFurniture.Build(plot);
        Coast.Build(plot);
        HighStreet.Build(plot);
        Downtown.Build(plot);
        Suburbs.Build(plot);
        Park.Build(plot);
        Works.Build(plot);
        Harbour.Build(plot);
        Beach.Build(plot);
        Offshore.Build(plot);
        return plot.Finish();
    }

    private static void Water(SceneObject island, string name, Vector3 at, Mesh surface) => island.Child(name, at)
        .OnLayer(Layers.Water)
        .Add(new MeshRenderer { Mesh = surface, Material = Drawing.Painted(), CastsShadows = false });
}
