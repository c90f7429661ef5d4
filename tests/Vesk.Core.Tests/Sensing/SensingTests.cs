/*
 * Tests three spatial queries against small balls placed at the scene root: an overlap sensor with
 * three shapes, a fan of rays and random points in a box. The distances are chosen so that a
 * result is right only if scale, ball radius or centre offset is taken into account.
 */
using Vesk.Core.Sensing;
using Vesk.Engine.Physics;

namespace Vesk.Core.Tests.Sensing;

public class SensingTests
{
    [Theory]
    [InlineData(SexyOverlap.Type.Sphere)]
    [InlineData(SexyOverlap.Type.Box)]
    [InlineData(SexyOverlap.Type.NoPhysBox)]
    public void A_sensor_reports_others_within_its_scaled_shape_on_every_second_frame(SexyOverlap.Type type)
    {
        using var game = TestGame.Launch();
        var (near, farther) = (Ball(Vector3.Right), Ball(Vector3.Left * 1.9f));
        // Doubled by the holder's scale, each shape reaches 2 units along X. The balls at 1 and
        // -1.9 lie within that, while this one begins at 2.5 - 0.2 = 2.3.
        Ball(Vector3.Right * 2.5f);
        var holder = SceneObject.Create("Sensor");
        holder.Transform.LocalScale = new Vector3(2);
        // This puts a collider on the sensor's own object, which the expected list of touched ones
        // leaves out.
        if (type == SexyOverlap.Type.Box) holder.Add(new BoxCollider { Size = new Vector3(2) });
        var sensor = holder.Add(new SexyOverlap
        {
            _type = type,
            _sphereRadius = 1,
            _size = new Vector3(2),
            _layer = LayerMask.All,
            _autoSwitchOffCollider = false,
        });

        game.Step(10);

        Assert.Equal([farther, near], sensor.AllTouched.OrderBy(touched => touched.Transform.Position.X));
        // Ten frames make five overlaps, one for every second frame.
        Assert.Equal((5, near.Transform), (sensor.overlaps, sensor.NearestTouched(holder.Transform)));
    }

    [Fact]
    public void A_fan_of_rays_averages_the_angles_that_hit()
    {
        using var game = TestGame.Launch();
        var eye = SceneObject.Create("Eye").Transform;
        Assert.Null(eye.GetAverageHitAngle(Vector3.Forward, 5, LayerMask.All));

        Ball(Vector3.Forward * 3);
        Ball(Quaternion.FromYaw(324) * Vector3.Forward * 3);

        // The balls stand at 0 and 324 degrees, and the plain mean (0 + 324) / 2 is 162, with no
        // wrapping past 360. With no ball in reach the result above was null, not 0.
        Assert.Equal(162, eye.GetAverageHitAngle(Vector3.Forward, 5, LayerMask.All));
    }

    [Fact]
    public void Random_points_lie_inside_an_off_centre_box()
    {
        using var game = TestGame.Launch();
        var box = Stage.Current.Root("Box", Vector3.Up).Add(new BoxCollider { Centre = Vector3.Right * 5 });

        for (var i = 0; i < 20; i++)
        {
            var point = KMath.RandomPointInsideBoxCollider(box.Transform, box);
            // The nearest point of the bounds equals the point itself only if that lies inside.
            // Ignoring the centre offset of 5 or the root's height would put it outside.
            Assert.Equal(point, box.Bounds.Nearest(point));
        }
    }

    private static Collider Ball(Vector3 at) =>
        Stage.Current.Root("Ball", at).Add(new SphereCollider { Radius = 0.2f });
}
