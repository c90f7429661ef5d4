using Vesk.Engine.Animation;

namespace Vesk.City.Character;

/// <summary>Sits on the carried box: while that is shown, the arms are round it and the weapon is put away.</summary>
public sealed class CarryingPose : Component
{
    private const float FadePerSecond = 8;

    [Authored] internal Animator _animator = null!;
    [Authored] internal int _layer;
    [Authored] internal SceneObject _weapons = null!;

    protected override void OnEnable() => Show(isCarrying: true);

    // Also called when the whole character goes, with the box still in hand.
    protected override void OnDisable() => Show(Object.Active);

    private void Show(bool isCarrying)
    {
        _animator[_layer].FadeTo(isCarrying ? 1 : 0, FadePerSecond);
        _weapons.Active = !isCarrying;
    }
}
