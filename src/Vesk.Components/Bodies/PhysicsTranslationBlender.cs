namespace Vesk.Components.Bodies;

/// <summary>Gives its object an empty child to stand for a force's point.</summary>
public sealed class PhysicsTranslationBlender : SmartScript
{
    [Authored] internal Transform? _virtualForce;

    protected override void OnStart() => _virtualForce = Object.Child("VirtualForce").Transform;
}
