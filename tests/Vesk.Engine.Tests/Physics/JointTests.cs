/*
 * Checks that joints hold bodies together under a hard throw and carry a load on springs. The
 * ragdoll test builds a tree of limbs with the local function Limb, each a child of the limb it
 * hangs on, and then throws it. The strut test puts a car on four sprung wheels and switches it
 * off and on. Both run with two step lengths, since the result should not hang on the step.
 */
using Vesk.Engine.Physics;

namespace Vesk.Engine.Tests.Physics;

public class JointTests
{
    [Theory]
    [InlineData(0.02f)]
    [InlineData(1 / 30f)]
    public void A_thrown_ragdoll_holds_together_and_comes_to_rest(float step)
    {
        using var game = Yard.Open(step);
        var doll = Yard.At("Doll", Vector3.Zero);
        var pelvis = doll.Child("Pelvis", Vector3.Up * 1.05f).Add(new BoxCollider { Size = new(0.34f, 0.2f, 0.2f) })
            .Object.Add(new Body { Mass = 14 });
        // A positive length builds up from the pivot, a negative one down: the thighs' -0.45 puts
        // their middle at -0.225 and the knee at -0.45.
        var chest = Limb(pelvis, Vector3.Up * 0.1f, 0.45f, 0.15f, 18, JointKind.Ball);
        Limb(chest, Vector3.Up * 0.45f, 0.26f, 0.12f, 5, JointKind.Ball);
        foreach (var side in new[] { -1, 1 })
        {
            var thigh = Limb(pelvis, new Vector3(side * 0.1f, -0.1f, 0), -0.45f, 0.08f, 8, JointKind.Ball);
            Limb(thigh, Vector3.Down * 0.45f, -0.48f, 0.07f, 4, JointKind.Hinge);
            var arm = Limb(chest, new Vector3(side * 0.24f, 0.4f, 0), -0.3f, 0.055f, 3, JointKind.Ball);
            Limb(arm, Vector3.Down * 0.3f, -0.3f, 0.05f, 2, JointKind.Hinge);
        }

        var joints = doll.AllInChildren<Joint>();
        // A limb's origin is its pivot and its parent is the body it is joined to, so any change
        // of this local position is the distance by which the joint has come apart.
        var pivots = joints.Select(joint => joint.Transform.LocalPosition).ToArray();

        // Pushing 5 cm above the pelvis's position adds spin. The doll weighs 71 kg in all, so 470
        // forward makes about 6.6 m/s.
        pelvis.PushAt(new Vector3(100, 150, 470), pelvis.Position + Vector3.Up * 0.05f, ForceKind.Impulse);
        game.RunUntil(() => doll.AllInChildren<Body>().All(body => body.IsAsleep), limit: 8);

        Assert.InRange(pelvis.Position.Y, 0.05f, 0.4f);
        Assert.True(pelvis.Position.Z > 3);
        Assert.All(joints, (joint, i) => Assert.True((pivots[i] - joint.Transform.LocalPosition).Length() < 0.03f));

        static Body Limb(Body parent, Vector3 pivot, float length, float radius, float mass, JointKind kind)
        {
            var limb = parent.Object.Child("Limb", pivot);
            var middle = Vector3.Up * length / 2;
            // The height must be positive; the sign of the length is kept in the middle.
            limb.Add(new CapsuleCollider { Radius = radius, Height = MathF.Abs(length), Centre = middle });
            // Added before the limb has its own body, which follows at the end.
            limb.Add(new Joint
            {
                Connected = parent,
                Type = kind,
                Axis = kind == JointKind.Hinge ? Vector3.Right : Vector3.Up,
                Limits = kind == JointKind.Hinge ? new Vector2(0, 120) : new Vector2(-30, 30),
                SnapsBack = true,
            });
            return limb.Add(new Body { Mass = mass });
        }
    }

    [Theory]
    [InlineData(0.02f, 1)]
    [InlineData(1 / 30f, 2)]
    public void Struts_sag_by_the_weight_over_their_springs_also_after_pooling(float step, float massScale)
    {
        using var game = Yard.Open(step);
        var car = Yard.Block(Vector3.Up, new Vector3(1.6f, 0.4f, 3)).Object.Add(new Body { Mass = 400 });
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            // The centres are at 1 - 0.6 = 0.4, the wheel radius, so the wheels just touch the
            // ground and bear their own weight on it.
            var wheel = car.Object.Child("Wheel", new Vector3(x, -0.6f, z));
            wheel.Add(new SphereCollider { Radius = 0.4f, Friction = 0 });
            wheel.Add(new Body { Mass = 30 });
            wheel.Add(new Joint
            {
                Type = JointKind.Strut,
                Connected = car,
                Limits = new Vector2(-0.3f, 0.3f),
                Spring = 9810,
                Damper = 1200,
                MassScale = massScale,
            });
        }

        game.Run(1);
        // Switched off while the springs are loaded. If the joints took the sagged pose as their
        // new rest, the car would sink further after its return.
        car.Object.Active = false;
        game.Step();
        car.Object.Active = true;
        game.Run(3);

        // Each strut bears 400 * 9.81 / 4 = 981, and 981 / 9810 = 0.1 m of sag. A mass scale of 2
        // halves that, for a height of 0.95.
        Assert.Equal(1 - 0.1f / massScale, car.Position.Y, 0.02f);
    }
}
