/*
 * Plays clips on a small figure and reads the local positions of its bones after a known time. The
 * constructor builds the figure anew for each case, with the arm resting at a height of 1 and the
 * leg at the origin. Most tests use clips from At, which hold both bones at a fixed x, so the
 * blend of two clips can be read straight from the number. The last test bends a chain of arm
 * bones toward a target instead.
 */
using Vesk.Engine.Animation;

namespace Vesk.Engine.Tests.Animation;

public sealed class AnimationTests : IDisposable
{
    private readonly TestGame game = TestGame.LaunchEngine();
    private readonly SceneObject figure = SceneObject.Create("Figure");
    private readonly Transform arm;
    private readonly Transform leg;

    public AnimationTests()
    {
        arm = figure.Child("Arm", Vector3.Up).Transform;
        leg = figure.Child("Leg").Transform;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The clip lasts 1 second and the game runs 1.25. Looping leaves 0.25, double speed takes 2.5
    /// round to 0.5, and backwards -1.25 wraps to 0.75. Hold stays at the end, and Release returns
    /// to the rest pose.
    /// </summary>
    [Theory]
    [InlineData(ClipEnd.Loop, 1, 0.25f)]
    [InlineData(ClipEnd.Loop, 2, 0.5f)]
    [InlineData(ClipEnd.Loop, -1, 0.75f)]
    [InlineData(ClipEnd.Hold, 1, 1)]
    [InlineData(ClipEnd.Release, 1, 0)]
    public void A_clip_moves_a_bone_from_its_rest_pose(ClipEnd end, float speed, float x)
    {
        // The figure has no Tail, so the clip must pass over a bone that it can't find.
        var slide = new MotionClip("Slide", 1, end).Moves("Arm", t => Vector3.Right * t).Moves("Tail", _ => default);
        figure.Add(new ClipMixer()).Play(slide).Speed = speed;

        game.Run(1.25f);

        Assert.Equal(x, arm.LocalPosition.X, 0.001f);
        // The clip's movement is added to the rest pose, so the arm keeps its height.
        Assert.Equal(1, arm.LocalPosition.Y);
    }

    [Fact]
    public void A_fade_that_is_asked_for_every_frame_runs_once_and_turns_back_at_the_same_pace()
    {
        var mixer = figure.Add(new ClipMixer());
        var (near, far) = (At(0), At(10));
        mixer.Play(near);
        // Thirty frames are half a second, half of the fade: 5 of 10. If each call began the fade
        // again, the arm would hardly leave 0.
        for (var frame = 0; frame < 30; frame++)
        {
            mixer.Play(far, fade: 1);
            game.Step();
        }

        Assert.Equal(5, arm.LocalPosition.X, 0.01f);

        // Turning back goes on from the half reached: a quarter second takes it from 5 to 2.5. A
        // new fade of a full second from there would be at 3.75.
        mixer.Play(near, fade: 1);
        game.Run(0.25f);
        Assert.Equal(2.5f, arm.LocalPosition.X, 0.01f);
    }

    /// <summary>
    /// The base layer gives 2 and the upper one 10. Replacing at half weight gives 2 + 8 × 0.5 = 6,
    /// and adding gives 2 + 10 = 12. The leg lies outside the mask and stays at 2.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 10)]
    [InlineData(false, 0.5f, 6)]
    [InlineData(true, 1, 12)]
    public void An_upper_layer_moves_only_what_its_mask_covers(bool additive, float weight, float x)
    {
        var mixer = figure.Add(new ClipMixer());
        mixer.Play(At(2));
        (mixer[1].Mask, mixer[1].IsAdditive, mixer[1].Weight) = (new BodyMask("Arm"), additive, weight);
        mixer[1].Play(At(10));

        game.Step();

        Assert.Equal((x, 2), (arm.LocalPosition.X, leg.LocalPosition.X));
    }

    [Fact]
    public void An_animator_blends_follows_links_and_keeps_its_state_under_an_override()
    {
        // The clip is kept in a variable because the override below names it by the object itself.
        var (hit, harderHit) = (At(-5), At(-9));
        var graph = new AnimatorGraph(new GraphLayer()
            .State("Move", new MotionBlend("Speed", null, (At(0), 0, 0), (At(4), 1, 0), (At(20), 2, 0)))
            .State("Hit", hit)
            .Link(null, "Hit", When.Fired("Hit"), fade: 0)
            .Link("Hit", "Move", When.Ended, fade: 0));
        var animator = figure.Add(new Animator { Graph = graph });

        // 1.25 lies a quarter of the way from the clip at 1 to the clip at 2: 4 + 16 × 0.25 = 8.
        animator.Set("Speed", 1.25f);
        game.Step();
        Assert.Equal(8, arm.LocalPosition.X, 0.001f);

        animator.Fire("Hit");
        game.Step();
        Assert.Equal(-5, arm.LocalPosition.X);

        // Swapping the graph in the middle of the hit must keep the state and change the clip that
        // it plays.
        animator.Graph = graph.With((hit, harderHit));
        game.Run(0.5f);
        Assert.Equal(("Hit", -9), (animator.StateName(), arm.LocalPosition.X));

        // Together with the half second above this passes the clip's one second, so the link on
        // its end leads back to Move.
        game.Run(0.6f);
        Assert.Equal("Move", animator.StateName());
        Assert.Equal(0, game.AllocatedOver(30));
    }

    /// <summary>
    /// Two bones of length 1 reach 2 at most. The target is level with the shoulder, so its
    /// distance is the z alone: 1.2 is reached by bending, 5 stops at 2.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(5, 2)] // out of reach, the arm points at it
    public void A_hand_reaches_its_target_without_stretching(float away, float reached)
    {
        var hand = arm.Object.Child("Forearm", Vector3.Down).Child("Hand", Vector3.Down).Transform;
        var target = figure.Child("Grip", new Vector3(0, 1, away)).Transform;
        figure.Add(new LimbSolver { RightHand = hand, RightTarget = target, RightWeight = 1 });

        game.Step(2);

        Assert.Equal(0, Vector3.Distance(hand.Position, new Vector3(0, 1, reached)), 0.002f);
    }

    private static MotionClip At(float x) =>
        new MotionClip($"At {x}", 1).Moves("Arm", _ => Vector3.Right * x).Moves("Leg", _ => Vector3.Right * x);
}
