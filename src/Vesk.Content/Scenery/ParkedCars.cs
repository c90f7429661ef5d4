using Vesk.Content.Cars;
using Vesk.Content.Kit;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Scenery;

/// <summary>Vehicles that are part of the scenery: solid, and going nowhere.</summary>
public static class ParkedCars
{
    private const float SeenWithin = 130;

    /// <summary>Metres of height from which a vehicle hides a person, and the cameras keep out of it as of a wall.</summary>
    private const float Screening = 1.8f;

    /// <summary>Without a model it is an everyday car in any colour.</summary>
    public static void Parked(this Plot plot, float x, float z, float yaw, VehicleModel? model = null)
    {
        var colour = model?.Colour ?? plot.Deal(CivilVehicles.TrafficColours);
        var car = model ?? plot.Deal(CivilVehicles.Traffic);
        plot.Piece(Groups.Vehicles, car.Name, new Vector3(x, 0.02f, z), yaw, thing =>
        {
            thing.OnLayer(car.Size.Y < Screening ? Layers.Props : Layers.Buildings).DrawsParked(car, colour)
                .First<MeshRenderer>()!.DrawDistance = SeenWithin;
            foreach (var (centre, size) in car.Boxes) thing.Solid(size, centre);
        });

        using var _ = plot.At(new Vector3(x, 0, z), yaw);
        plot.Shade(Vector3.Zero, 0, car.Size.Z - 1.8f, 1.6f);
    }
}
