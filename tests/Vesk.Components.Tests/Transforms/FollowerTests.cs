/*
 * Checks components that drive a transform from a target, the clock, the camera or a parent, and
 * the clamped mapping of RemapCurve. The hook, billboard and parent tests step once before they
 * move the source and again afterwards, so they compare a settled start with the reaction. The
 * remap test is plain arithmetic and needs no game.
 */
using Vesk.Components.Animations;
using Vesk.Components.Transforms;

namespace Vesk.Components.Tests.Transforms;

public class FollowerTests
{
    [Theory]
    [InlineData(false, 2.5f, -2.5f)]
    [InlineData(true, 2, -2)]
    public void A_hook_follows_on_its_axes_with_its_offset_and_goes_with_its_target(bool toGrid, float x, float z)
    {
        using var game = TestGame.Launch();
        var target = SceneObject.Create("Target");
        var hook = target.Child("Hook", Vector3.One).Add(new TransformHook
        {
            target = target.Transform,
            _followAxes = new Vector3(1, 0, 1),
            roundPositionToGrid = toGrid,
        });
        game.Step();

        target.Transform.Position = new Vector3(1.5f, 7, -3.5f);
        game.Step();
        // The offset of 1 is added to the target's X and Z: 2.5 and -2.5. Grid rounding takes
        // halves to the even number, hence 2 and -2. Y is not followed and stays 1 although the
        // target rises to 7.
        Assert.Equal(new Vector3(x, 1, z), hook.Transform.Position);

        target.Destroy();
        game.Step(2);
        Assert.False(hook.Exists());
    }

    [Theory]
    [InlineData(UpdateType.Update, true, 40)]
    [InlineData(UpdateType.FixedUpdate, true, 40)]
    [InlineData(UpdateType.LateUpdate, false, 20)]
    public void A_rotator_keeps_its_pace_in_slow_motion_unless_told_to_follow(
        UpdateType type, bool unscaled, float degrees)
    {
        using var game = TestGame.Launch();
        Time.Scale = 0.5f;
        var rotator = game.Add(new Rotator { _axis = Axis.Y, _updateType = type, _timeScaleIndependent = unscaled });

        // Run counts unscaled seconds: at half speed the independent rotator turns 40 degrees and
        // the other 20.
        game.Run(1);
        // The second run would double the angle if a disabled rotator kept turning.
        rotator.Enabled = false;
        game.Run(1);

        Assert.Equal(degrees, rotator.Transform.Euler.Y, 2f);
    }

    [Fact]
    public void A_billboard_sleeps_far_from_the_camera_and_faces_it_upright_nearby()
    {
        using var game = TestGame.Launch();
        var sign = Yard.At("Sign", Vector3.Right * 150).Add(new LookAtCameraYOnly());
        game.Step();
        Assert.False(sign.Object.Active);

        // Brings the camera from beyond the sign's range to about 92 units away. The sign has to
        // wake from its inactive state, and the height of 20 must not tilt it.
        CommonGameplayFacade._mainCameraTrs.Position = new Vector3(60, 20, 0);
        game.Step();

        Assert.True(sign.Object.Active && sign.Transform.Forward.Almost(Vector3.Left));
    }

    [Fact]
    public void Children_can_ignore_their_parent_s_turn()
    {
        using var game = TestGame.Launch();
        var parent = SceneObject.Create("Parent");
        var upright = parent.Child("Upright").Add(new KeepWorldRotation()).Transform;
        var beside = parent.Child("Beside", Vector3.Right).Add(new RotationIgnorer()).Transform;
        game.Step();

        parent.Transform.SetPose(Vector3.Up, Quaternion.FromYaw(90));
        game.Step(4);

        Assert.True(upright.Forward.Almost(Vector3.Forward));
        // The parent's move up is passed on, but its quarter turn does not swing the child round:
        // (0, 1, 0) plus the old offset (1, 0, 0).
        Assert.Equal(new Vector3(1, 1, 0), beside.Position);
    }

    [Theory]
    [InlineData(2.5f, 75)]
    [InlineData(-5, 100)]
    [InlineData(50, 0)]
    public void A_remapped_value_is_clamped_to_its_range(float value, float expected)
    {
        // The output runs downwards: 2.5 is a quarter of the way, so 100 - 25 = 75. Inputs of -5
        // and 50 are held to the ends, 100 and 0.
        var curve = new RemapCurve { input = new Vector2(0, 10), output = new Vector2(100, 0) };

        Assert.Equal(expected, curve.Remap(value), 0.01f);
    }
}
