/*
 * Turns a dressed skeleton into a ragdoll template. Of adds bodies to the hips, chest and head,
 * poses and weighs the limbs, and joins each body to the one nearer the hips, which must exist
 * first. Pelvis, hands and feet get no body and follow their parent bones. The masses are 39 kg
 * for the trunk and head and 15.5 kg for each side.
 */
using Vesk.Content.Kit;
using Vesk.Engine.Physics;

namespace Vesk.Content.People;

/// <summary>People gone limp: eleven jointed bodies that weigh 70 kg together.</summary>
public static class Ragdolls
{
    private const float Stiffness = 4;

    /// <summary>A template on the debris layer. Its first child is the hips, whose body is the one to push.</summary>
    public static SceneObject Of(Outfit outfit)
    {
        // Dressed without a clip, so no animator moves the bones against the physics.
        var doll = SceneObject.Template($"{outfit.Name} ragdoll").OnLayer(Layers.Debris).Wears(outfit);
        var hips = Weigh(doll.Bone(Bones.Hips).Solid(new Vector3(0.34f, 0.18f, 0.24f), new(0, -0.03f, 0)), 18);
        var chest = Weigh(doll.Bone(Bones.Chest).Solid(new Vector3(0.38f, 0.42f, 0.25f), new(0, 0.25f, 0)), 16);
        var head = Weigh(doll.Bone(Bones.Head).Solid(0.19f, new(0, 0.22f, 0)), 5);
        Ball(chest, hips, 30);
        Ball(head, chest, 35);
        foreach (var side in Bones.Sides)
        {
            // Spread from the start, or it would fall like a plank.
            doll.Bone(side.Arm).Transform.LocalEuler = new(-10, 0, side.Sign * 72);
            // The right thigh is pitched by -20 degrees and the left by 0, so the legs start
            // apart.
            doll.Bone(side.Thigh).Transform.LocalEuler = new(-10 - side.Sign * 10, 0, side.Sign * 12);
            var arm = Limb(doll.Bone(side.Arm), 0.25f, 0.06f, 2.5f);
            var thigh = Limb(doll.Bone(side.Thigh), 0.35f, 0.085f, 6.5f);
            Ball(arm, chest, 55);
            Ball(thigh, hips, 60);
            // The limits let an elbow bend only forward and a knee only back.
            Hinge(Limb(doll.Bone(side.Forearm), 0.32f, 0.055f, 2), arm, new(-120, 0));
            Hinge(Limb(doll.Bone(side.Shin), 0.43f, 0.075f, 4.5f), thigh, new(0, 120));
        }

        return doll;
    }

    /// <summary>
    /// The capsule's centre lies half its length below the bone, so it hangs from the joint.
    /// </summary>
    private static Body Limb(SceneObject bone, float length, float radius, float mass) => Weigh(
        bone.With(
            new CapsuleCollider { Radius = radius, Height = length, Centre = Vector3.Down * (length / 2) }), mass);

    private static Body Weigh(SceneObject bone, float mass) =>
        bone.Add(new Body { Mass = mass, Drag = 0.15f, AngularDrag = 0.8f });

    /// <summary>
    /// The joint sits on the outer body.
    /// </summary>
    private static void Ball(Body limb, Body to, float swing) =>
        limb.Object.Add(new Joint { Connected = to, Swing = swing, Stiffness = Stiffness, SnapsBack = true });

    private static void Hinge(Body limb, Body to, Vector2 limits) => limb.Object.Add(new Joint
    {
        Type = JointKind.Hinge,
        Connected = to,
        Axis = Vector3.Right,
        Limits = limits,
        Stiffness = Stiffness,
        SnapsBack = true,
    });
}
