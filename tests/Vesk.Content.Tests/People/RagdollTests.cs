/*
 * Throws a ragdoll over a flat floor and checks, after six seconds of physics, that it flew,
 * settled and kept its joints together.
 */
using Vesk.Content.Kit;
using Vesk.Content.People;
using Vesk.Engine.Physics;

namespace Vesk.Content.Tests.People;

public sealed class RagdollTests
{
    [Fact]
    public void A_thrown_ragdoll_stays_in_one_piece_and_comes_to_rest_on_the_ground()
    {
        // One metre thick and lowered by half, so the floor's top lies at Y = 0.
        using var game = TestGame.Launch(build: (scene, _) =>
            scene.Root("Floor").OnLayer(Layers.Ground).Solid(new Vector3(200, 1, 200), Vector3.Down / 2));
        var doll = Ragdolls.Of(Outfits.Suspect).Copy(Vector3.Zero, Quaternion.FromYaw(70));
        var bodies = doll.AllInChildren<Body>();

        bodies[0].Push(new Vector3(0, 200, 450), ForceKind.Impulse);
        game.Run(6);

        Assert.InRange(bodies[0].Position.Z, 2, 12);
        Assert.All(bodies, body => Assert.InRange(body.Position.Y, 0, 0.5f));
        Assert.All(bodies, body => Assert.InRange(body.Velocity.Length(), 0, 0.1f));
        // The root has no parent to measure from. For the others, a joint pulled apart would
        // lengthen the local offset beyond its rest length.
        Assert.All(Bones.All.Skip(1), bone => Assert.Equal(
            Vector3.Distance(
                bone.At, Bones.At(bone.Parent!)), doll.Bone(bone.Name).Transform.LocalPosition.Length(), 0.03f));
    }
}
