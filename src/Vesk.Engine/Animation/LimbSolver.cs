namespace Vesk.Engine.Animation;

/// <summary>
/// Bends the arms, after the clips have posed them, so that the hands reach their targets. It goes before all other
/// late callbacks: one that films the scene fixes the skin's pose for the frame.
/// </summary>
[ExecutionOrder(-100000)]
public sealed class LimbSolver : Component
{
    private const float Tiny = 1e-4f;

    /// <summary>A hand bone; its parent is the forearm, and that one's parent the upper arm.</summary>
    [Authored] public Transform? RightHand;

    [Authored] public Transform? LeftHand;
    [Authored] public Transform? RightTarget;
    [Authored] public Transform? LeftTarget;

    /// <summary>0 leaves the hand where the clips put it, 1 puts it on the target.</summary>
    [Authored] public float RightWeight;

    [Authored] public float LeftWeight;

    protected internal override void OnLateFrame()
    {
        Reach(RightHand, RightTarget, RightWeight);
        Reach(LeftHand, LeftTarget, LeftWeight);
    }

    private void Reach(Transform? hand, Transform? target, float weight)
    {
        if (weight <= 0 || !target.Exists() || hand?.Parent is not { Parent: { } upper } lower) return;

        var shoulder = upper.Position;
        var goal = Vector3.Lerp(hand.Position, target.Position, MathF.Min(weight, 1));
        var upperLength = Vector3.Distance(shoulder, lower.Position);
        var lowerLength = Vector3.Distance(lower.Position, hand.Position);
        var distance = Vector3.Distance(shoulder, goal);
        if (distance < Tiny) return;

        // The elbow keeps to the side where the clip has it; a straight arm bends backward.
        var axis = (goal - shoulder) / distance;
        var side = (lower.Position - shoulder).OnPlane(axis);
        if (side.Length() < Tiny) side = (-Transform.Forward - Transform.Up).OnPlane(axis);
        if (side.Length() < Tiny) side = Transform.Right;

        var along = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        along = Math.Clamp(along, -upperLength, upperLength);
        var outward = MathF.Sqrt(upperLength * upperLength - along * along);
        Aim(upper, lower.Position, shoulder + axis * along + Vector3.Normalize(side) * outward);
        Aim(lower, hand.Position, goal);
    }

    private static void Aim(Transform bone, Vector3 tip, Vector3 at) =>
        bone.Rotation = Quaternion.Between(tip - bone.Position, at - bone.Position) * bone.Rotation;
}
