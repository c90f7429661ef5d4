/*
 * Checks physics helpers that act on the children of an object: a ragdoll reused through
 * SmartPool, debris that bursts apart, and a stack whose bodies are released by number. Each test
 * launches its own game, builds a small hierarchy, triggers the helper and then inspects the
 * bodies or pieces.
 */
using Vesk.Components.Bodies;
using Vesk.Core.Pooling;
using Vesk.Engine.Physics;

namespace Vesk.Components.Tests.Bodies;

public class BodiesTests
{
    [Fact]
    public void A_pooled_ragdoll_comes_back_at_rest_in_its_first_pose_at_its_new_place()
    {
        using var game = TestGame.Launch();
        var template = SceneObject.Template("Ragdoll").Add(new RagdollOperations());
        var bone = template.Object.Child("Bip01").Child("Bip01 Pelvis", Vector3.Up);
        bone.Add(new SphereCollider { Radius = 0.2f });
        // Gravity is off so that falling adds nothing to the velocity and position compared below.
        bone.Add(new Body { HasGravity = false });
        var ragdoll = SmartPool.Create(template, Vector3.Zero, Quaternion.Identity);
        var pelvis = ragdoll._pushOnly!;

        ragdoll.AddForceAtPosition(new Vector3(-2, 1, 0), new Vector3(0, 3, 4));
        game.Run(0.5f);
        Assert.True(pelvis.Velocity.Almost(Vector3.Right * 10));

        // Detaching the first bone breaks the hierarchy on purpose. Returning or reusing the
        // ragdoll has to put it back, clear the velocity and restore the pose: spawn point (0, 0,
        // 9) plus the pelvis offset (0, 1, 0) gives (0, 1, 9).
        ragdoll.Transform.Children[0].Parent = null;
        SmartPool.ReturnImmediate(ragdoll);
        Assert.Same(ragdoll, SmartPool.Create(template, Vector3.Forward * 9, Quaternion.Identity));
        game.Run(0.5f);

        Assert.True(pelvis.Transform.IsWithin(ragdoll.Transform));
        Assert.True(pelvis.Position.Almost(new Vector3(0, 1, 9)), $"The pelvis is at {pelvis.Position}.");
    }

    /// <summary>
    /// The pieces start at 99 and 101, and the blast has a radius of 3, so a burst centred on the
    /// world origin would not reach them. They must fly apart to either side, detached from the
    /// crate, and exist at 1.9 seconds but not at 3.1.
    /// </summary>
    [Fact]
    public void Debris_bursts_from_its_own_place_and_is_gone_within_its_lifetime()
    {
        using var game = TestGame.Launch();
        var crate = Stage.Current.Root("Crate", Vector3.Right * 100);
        SceneObject[] pieces = [crate.Child("Left", Vector3.Left), crate.Child("Right", Vector3.Right)];
        var debris = crate.Add(new SmartDebris { _explosionForce = 500, _explosionForceRadius = 3 });
        Assert.Equal("Attach debris folder!", Assert.Throws<InvalidOperationException>(debris.MakePieces).Message);
        debris._debrisFolder = crate.Transform;
        debris.MakePieces();

        game.Run(1.9f);
        Assert.True(pieces[0].Transform.Position.X < 95 && pieces[1].Transform.Position.X > 105);
        Assert.All(pieces, piece => Assert.True(piece.Exists() && piece.Transform.Parent is null));
        game.Run(1.2f);

        Assert.DoesNotContain(pieces, piece => piece.Exists());
    }

    /// <summary>
    /// Names show the order of release: from the top, three of five come as 4, 3, 2. A count above
    /// the number of children releases them all, and a negative one none; bodies not released must
    /// be kinematic.
    /// </summary>
    [Theory]
    [InlineData(false, 3, "012")]
    [InlineData(true, 3, "432")]
    [InlineData(false, 9, "01234")]
    [InlineData(true, -1, "")]
    public void A_counted_number_of_bodies_is_released(bool fromTop, int count, string expected)
    {
        using var game = TestGame.Launch();
        var stack = SceneObject.Create("Stack");
        var bodies = Enumerable.Range(0, 5).Select(i => stack.Child($"{i}").Add(new Body())).ToList();
        var released = "";

        stack.Add(new ChildNumericRigidbodyHandler { _isFromTop = fromTop })
            .SetNonKinematicCount(count, body => released += body.Object.Name);

        Assert.Equal((expected, expected.Length), (released, bodies.Count(body => !body.IsKinematic)));
    }
}
