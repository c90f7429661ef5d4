/*
 * Covers transform poses: re-parenting, Euler angles, rejected values and the smoothing of
 * movement made in physics steps. The first three tests compare poses straight after a change,
 * while the last steps the game frame by frame. Forward is +Z, and a yaw of 90 turns it to +X,
 * which the expected numbers rely on.
 */
namespace Vesk.Engine.Tests.Scenes;

public class TransformTests
{
    [Fact]
    public void Re_parenting_keeps_the_world_pose_and_the_child_then_follows()
    {
        using var game = TestGame.LaunchEngine();
        var parent = Stage.Current.Root("parent", new Vector3(10, 0, 0), Quaternion.FromYaw(90)).Transform;
        parent.LocalScale = new Vector3(2);
        var child = Stage.Current.Root("child", new Vector3(14, 0, 0)).Transform;

        child.Parent = parent;
        // The child is 4 along world X, which is the parent's forward. Divided by the parent's
        // scale of 2, that is a local z of 2.
        AssertNear(new Vector3(0, 0, 2), child.LocalPosition);
        AssertNear(Vector3.One, child.WorldScale);
        AssertNear(Vector3.Forward, child.Forward);

        parent.Rotation = Quaternion.Identity;
        // With the turn undone, local z 2 times scale 2 points along world Z, giving (10, 0, 4).
        AssertNear(new Vector3(10, 0, 4), child.Position);
        Assert.Throws<InvalidOperationException>(() => parent.Parent = child);
    }

    /// <summary>
    /// A pitch of 350 must come back as 350 and not -10. At 90, yaw and roll turn about the same
    /// axis, so the case uses a roll of 0.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0)]
    [InlineData(350, 200, 45)]
    [InlineData(90, 120, 0)]
    public void Euler_angles_come_back_and_agree_with_facing(float pitch, float yaw, float roll)
    {
        var rotation = Quaternion.FromEuler(pitch, yaw, roll);

        AssertNear(new Vector3(pitch, yaw, roll), rotation.Euler, 0.05f);
        Assert.Equal(
            0, Quaternion.Angle(rotation, Quaternion.Facing(rotation * Vector3.Forward, rotation * Vector3.Up)), 0.01);
        // Positive pitch looks down, so 30 and 90 give a negative Y, while 350 equals -10 and
        // looks up.
        Assert.Equal(pitch < 180, (rotation * Vector3.Forward).Y < 0);
    }

    [Fact]
    public void A_pose_that_is_not_finite_is_refused_by_name()
    {
        using var game = TestGame.LaunchEngine();
        var crate = SceneObject.Create("crate").Transform;

        crate.Position = new Vector3(float.NaN);

        Assert.Equal(Vector3.Zero, crate.Position);
        Assert.StartsWith("crate:", Assert.Single(game.TakeErrors()));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void What_moves_in_steps_is_seen_moving_evenly_and_loses_no_ground(int framesPerSecond)
    {
        using var game = TestGame.LaunchEngine();
        game.FrameTime = 1f / framesPerSecond;
        var runner = game.Add(new Runner()).Transform;
        game.Step(3);

        for (var frame = 0; frame < 30; frame++)
        {
            var before = runner.Position.Z;
            game.Step();
            // Physics runs at 50 steps a second, so 60 or 30 frames do not match it: some frames
            // hold one step more than others. Seen positions must be blended to advance by the
            // same amount each frame.
            Assert.Equal(Runner.Speed * game.FrameTime, runner.Position.Z - before, 1e-3);
        }

        // A position set from outside is a jump. Blending from the old place would show the runner
        // far beyond the range checked below.
        runner.Position = new Vector3(0, 0, -3);
        game.Step(2);
        Assert.InRange(runner.Position.Z, -3, -2);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"{actual} is not {expected}");

    private sealed class Runner : Component
    {
        public const float Speed = 10;

        protected internal override void OnPhysicsStep() => Transform.Position += Vector3.Forward * Speed * Time.Delta;
    }
}
