using Vesk.Components.Bodies;
using Vesk.Engine.Physics;

namespace Vesk.City.Crowd;

/// <summary>Keeps a ragdoll that is a living character's own skeleton out of that character's way.</summary>
public sealed class AutoInitCharacterRagdoll : SmartScript
{
    [Authored] internal RagdollOperations _ragdoll = null!;

    protected override void OnWake()
    {
        _ragdoll.SetCollidersEnabled(false);
        if (Transform.Parent?.Object.First<CapsuleCollider>() is { } capsule) _ragdoll.IgnoreCollision(capsule);
    }
}
