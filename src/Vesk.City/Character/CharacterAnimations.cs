/*
 * Plays the character's clips on one ClipMixer. OnFrame polls the speed and starts the run or idle
 * clip only when that answer changes, while Jump interrupts them and holds OnFrame back until the
 * jump is over. Hold and Shoot answer the events of CharacterAttack on a weapon layer of their
 * own, so they run alongside the movement clips.
 */
using Vesk.City.Weapons;
using Vesk.Core.Events;
using Vesk.Engine.Animation;

namespace Vesk.City.Character;

/// <summary>
/// Animates the character with single clips on a mixer. <see cref="AnimatorCharacterAnimations"/> is the other way.
/// </summary>
public sealed class CharacterAnimations : SmartScript
{
    private const float Fade = 0.3f;
    private const int WeaponLayer = 1;

    /// <summary>Above this speed the character runs.</summary>
    [Authored] internal float _rbMovingMinSpeed;

    [Authored] internal Transform? _ikRightHand;
    [Authored] internal Transform? _ikLeftHand;

    private ClipMixer mixer = null!;
    private CharacterLocomotion locomotion = null!;
    private CharacterAttack attack = null!;
    private LimbSolver limbs = null!;
    /// <summary>
    /// Null equals neither true nor false, so the next check in OnFrame starts a clip whichever way
    /// it turns out.
    /// </summary>
    private bool? _lastIsMoving;
    private float _timeOfJumpFinish = -1;

    private static GameplaySettings Settings => CommonGameplayFacade._gameData;

    protected override void OnEnable()
    {
        mixer = ChildrenGet<ClipMixer>();
        locomotion = Get<CharacterLocomotion>();
        limbs = Get<LimbSolver>();
        attack = Get<CharacterAttack>();
        attack.WeaponChanged += Hold;
        attack.WeaponShoot += Shoot;
    }

    protected override void OnDisable()
    {
        attack.WeaponChanged -= Hold;
        attack.WeaponShoot -= Shoot;
    }

    protected override void OnStart() => CommonGameplayFacade._stateMachine.On<InputButtonPressed>(Jump);

    protected override void OnFrame()
    {
        // A jump at 10 s with a duration of 0.8 keeps run and idle away until 10.8.
        if (Time.Now < _timeOfJumpFinish) return;

        var isMoving = locomotion.Velocity.Length() > _rbMovingMinSpeed;
        if (isMoving != _lastIsMoving) PlayFromStart(isMoving ? Settings.animRun : Settings.animIdle);
        _lastIsMoving = isMoving;
    }

    private void Jump()
    {
        // The handler gets no argument, so the press is read back here, and other buttons are
        // dropped.
        var press = CommonGameplayFacade._stateMachine.GetLastOfType<InputButtonPressed>();
        if (press?.type != InputButtonType.Jump) return;

        PlayFromStart(Settings.animJump);
        _lastIsMoving = null;
        _timeOfJumpFinish = Time.Now + Settings.animJumpDuration;
    }

    private void PlayFromStart(MotionClip? clip)
    {
        // Rewinding lets a repeated jump start over. A null clip plays nothing, but callers still
        // record their state.
        if (clip is not null) mixer.Play(clip, Fade).Time = 0;
    }

    private void Hold(Weapon weapon)
    {
        mixer[WeaponLayer].Mask = Settings.weaponMask;
        mixer[WeaponLayer].FadeTo(1, perSecond: Fade);
        // A hand without a target keeps the target and weight that its limb had.
        if (_ikRightHand.Exists()) (limbs.RightTarget, limbs.RightWeight) = (_ikRightHand, 1);
        if (_ikLeftHand.Exists()) (limbs.LeftTarget, limbs.LeftWeight) = (_ikLeftHand, 1);
        PlayWeaponAnimation(weapon.data.animHoldWeapon, weapon.data.animHoldWeaponMask);
    }

    private void Shoot(Weapon weapon) => PlayWeaponAnimation(weapon.data.animShoot, weapon.data.animShootMask);

    private void PlayWeaponAnimation(MotionClip clip, BodyMask mask)
    {
        mixer[WeaponLayer].Mask = mask;
        // Phase 0 restarts the clip, so that quick shots each show from the beginning.
        mixer[WeaponLayer].Play(clip).Phase = 0;
    }
}
