/*
 * Finds the vehicle models of two catalogues by reflection, so a newly added property is checked
 * too, and compares each with its stated size and triangle limits.
 */
using Vesk.Content.Cars;

namespace Vesk.Content.Tests.Cars;

public sealed class VehicleModelTests
{
    [Fact]
    public void Every_vehicle_is_as_big_as_it_says_and_within_its_triangles()
    {
        var models = new[] { typeof(JobVehicles), typeof(CivilVehicles) }
            .SelectMany(catalogue => catalogue.GetProperties())
            .Select(property => property.GetValue(null))
            .OfType<VehicleModel>()
            .ToList();

        Assert.NotEmpty(models);
        Assert.All(models, model =>
        {
            // The upper corner is measured from the origin: half the width and length, but the
            // full height.
            var drawn = model.Body.Bounds.Max;
            Assert.Equal(model.Size.X / 2, drawn.X, 0.2f);
            Assert.Equal(model.Size.Y, drawn.Y, 0.3f);
            Assert.Equal(model.Size.Z / 2, drawn.Z, 0.2f);
            Assert.InRange(model.Body.TriangleCount + 4 * model.Wheel.TriangleCount, 1, 1500);
            Assert.InRange(model.Far.TriangleCount, 1, 450);
        });
    }
}
