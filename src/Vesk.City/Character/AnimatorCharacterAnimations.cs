/*
 * Feeds the animator in two ways: events from the locomotion and the attack fire triggers and swap
 * layers, while OnFrame sends the movement. Velocity is turned into the character's own axes,
 * smoothed, then normalized to between -1 and 1.
 */
using Vesk.City.Weapons;
using Vesk.Engine.Animation;

namespace Vesk.City.Character;

/// <summary>
/// Tells an animator how the character moves, jumps, falls and shoots. Layer 1 is for bare hands, layer 2 for guns.
/// </summary>
public sealed class AnimatorCharacterAnimations : Component
{
    private const float StandingSpeed = 0.1f;
    private const float FullSpeed = 4;
    private const float Sharpness = 10;

    /// <summary>Metres a second downwards: more than a jump on level ground ends with.</summary>
    private const float FallingSpeed = 5.5f;

    [Authored] internal CharacterAttack _characterAttack = null!;
    [Authored] internal CharacterLocomotion _locomotion = null!;
    [Authored] internal Animator _animator = null!;

    private Vector3 _smoothRelativeMoveVector;

    /// <summary>
    /// Keeps the sign and levels off at full speed: 2 gives 0.5, -6 gives -1, and 0.1 or less
    /// either way gives 0.
    /// </summary>
    internal static float NormalizedVelocity(float speed) =>
        MathF.Abs(speed) <= StandingSpeed ? 0 : Math.Clamp(speed / FullSpeed, -1, 1);

    protected override void OnStart()
    {
        _locomotion.OnJump += () => _animator.Fire("Jump");
        _characterAttack.WeaponShoot += _ => _animator.Fire("Shoot");
        _characterAttack.WeaponChanged += OnChangeWeapon;
    }

    protected override void OnFrame()
    {
        _animator.Set("MoveX", NormalizedVelocity(_smoothRelativeMoveVector.X));
        _animator.Set("MoveZ", NormalizedVelocity(_smoothRelativeMoveVector.Z));
        _animator.Set("Falling", !_locomotion.IsGrounded && _locomotion.Velocity.Y < -FallingSpeed);
        var relative = _locomotion.Transform.ToLocalDirection(_locomotion.Velocity);
        // Goes part of the way to the new velocity, one sixth at 60 frames a second; the animator
        // gets the result on the next frame.
        _smoothRelativeMoveVector = Vector3.Blend(_smoothRelativeMoveVector, relative, Time.Delta * Sharpness);
    }

    private void OnChangeWeapon(Weapon weapon)
    {
        var variant = weapon.data.overrideController;
        _animator[1].Weight = variant is null ? 1 : 0;
        _animator[2].Weight = variant is null ? 0 : 1;
        // Bare hands bring no graph, so the current one stays, with layer 2 at no weight.
        if (variant is not null) _animator.Graph = variant;
    }
}
