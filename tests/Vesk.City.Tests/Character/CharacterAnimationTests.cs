/*
 * Checks two ways of animating a character on foot: AnimatorCharacterAnimations working an
 * Animator, and CharacterAnimations working a ClipMixer. The scene tests feed keys to a launched
 * game and read back the state, weight or motion of each layer. For the mixer test the player's
 * animator and its driver are switched off while the scene is built, and the mixer's set is added
 * instead.
 */
using Vesk.City.Character;
using Vesk.City.Weapons;
using Vesk.Content.OnFoot;
using Vesk.Content.People;
using Vesk.Engine.Animation;
using Vesk.Engine.Input;

namespace Vesk.City.Tests.Character;

public sealed class CharacterAnimationTests
{
    /// <summary>
    /// -2 / 4 gives -0.5 and 9 / 4 is capped at 1, while 0.1 counts as standing still instead of
    /// giving 0.025.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(-2, -0.5f)]
    [InlineData(9, 1)]
    public void Speed_reaches_the_animator_as_a_share_of_four(float speed, float share) =>
        Assert.Equal(share, AnimatorCharacterAnimations.NormalizedVelocity(speed));

    [Fact]
    public void The_animator_follows_the_legs_and_puts_both_hands_on_the_rifle()
    {
        using var game = TestGame.LaunchOnFoot();
        var player = game.Character.Object;
        var animator = player.FirstInChildren<Animator>()!;
        game.TurnTo(Vector3.Right);

        game.Tap(Key.E);
        // Unarmed, layer 1 has the full weight and layer 2 none; taking the rifle swaps the two.
        Assert.Equal(("Shoot", 1, 0), (animator.StateName(1), animator[1].Weight, animator[2].Weight));

        CommonGameplayFacade._characterAttack.SetWeapon(Arsenal.Rifle);
        game.Hold(Key.A, 1);
        game.Tap(Key.Space);
        Assert.Equal(("Jump", 0, 1), (animator.StateName(), animator[1].Weight, animator[2].Weight));
        // The walking pace is 3, so a step to the left reads as -3 / 4.
        Assert.Equal(-0.75f, animator.Read("MoveX"), 0.1f);

        var rifle = player.Named("Rifle")!;
        Assert.Equal(0, Gap(Bones.Right, rifle), 0.01f);
        Assert.Equal(0, Gap(Bones.Left, rifle.Named("Fore grip")!), 0.06f);

        float Gap(BodySide side, SceneObject grip) => player.Bone(side.Hand).Transform.DistanceTo(grip.Transform);
    }

    [Fact]
    public void On_a_mixer_a_jump_holds_off_idle_and_run_and_a_shot_restarts_the_weapon_layer()
    {
        var mixer = new ClipMixer();
        using var game = TestGame.LaunchOnFoot((_, player) =>
        {
            player.Object.First<AnimatorCharacterAnimations>()!.Enabled = false;
            var animator = player.Object.FirstInChildren<Animator>()!;
            animator.Enabled = false;
            animator.Object.Add(mixer);
            player.Object.Add(new LimbSolver());
            player.Object.Add(new CharacterAnimations { _rbMovingMinSpeed = 0.5f });
        });
        Assert.Same(Gestures.Idle, mixer[0].Current!.Motion);

        InputFeed.SetKey(Key.W, true);
        game.Run(0.3f);
        Assert.Same(Gaits.Run, mixer[0].Current!.Motion);

        game.Tap(Key.Space);
        game.Run(0.5f);
        // The second tap falls into the first jump. 1.3 seconds after the first tap Jump still
        // plays although W is held, and 0.3 seconds later Run is back.
        game.Tap(Key.Space);
        game.Run(0.8f);
        Assert.Same(Gestures.Jump, mixer[0].Current!.Motion);

        game.Run(0.3f);
        game.Tap(Key.E);
        Assert.Equal((Gaits.Run, Gestures.Kick), (mixer[0].Current!.Motion, mixer[1].Current!.Motion));
        Assert.Same(Bones.WholeBody, mixer[1].Mask);
    }
}
