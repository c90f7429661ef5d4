/*
 * Checks which clip or state is playing, and how fast, after the game changes state, an object is
 * enabled or a state is asked for by name. Each test adds a mixer or animator first and then the
 * component that drives it, and reads the result from the mixer's first layer or the animator.
 * `Clip` makes looping clips, so one stays current until another is played.
 */
using Vesk.Components.Playback;
using Vesk.Engine.Animation;

namespace Vesk.Components.Tests.Playback;

public class PlaybackTests
{
    /// <summary>
    /// No clip is given for a lost game, so in the second row the running clip just goes on.
    /// </summary>
    [Theory]
    [InlineData(true, "Cheer")]
    [InlineData(false, "Run")]
    public void Each_turn_of_the_game_plays_its_clip_after_the_delay(bool isWon, string last)
    {
        using var game = TestGame.Launch();
        var mixer = game.Add(new ClipMixer());
        mixer.Object.Add(new PlayAnimationClipOnGameState
        {
            _delay = 0.5f,
            _onStart = [Clip("Idle")],
            _onRunning = [Clip("Run")],
            _onWin = [Clip("Cheer")],
        });
        game.Run(1);

        CommonGameplayFacade._stateMachine.Push(isWon ? new WinState() : new LoseState());
        // The game stops 0.1 short of the delay of 0.5, when the old clip must still play, and
        // then goes 0.1 past it.
        game.Run(0.4f);
        Assert.Equal("Run", mixer[0].Current!.Motion.Name);
        game.Run(0.2f);

        Assert.Equal(last, mixer[0].Current!.Motion.Name);
    }

    [Fact]
    public void Each_enabling_draws_a_new_speed()
    {
        using var game = TestGame.Launch();
        var mixer = game.Add(new ClipMixer());
        mixer.Object.Add(new PlayAnimationOnEnable { _clip = Clip("Wave"), _speed = new Vector2(2, 3) });
        var first = mixer[0].Current!.Speed;

        // Switching the object off and on again must draw anew from the range 2 to 3. The speeds
        // are read without a step, so the clip has to start on enabling itself.
        mixer.Object.Reactivate();

        Assert.InRange(first, 2, 3);
        Assert.NotEqual(first, mixer[0].Current!.Speed);
    }

    /// <summary>
    /// An unknown name leaves the animator in "Stand" and logs one error. `SingleOrDefault` gives
    /// null for no error and throws if there are several.
    /// </summary>
    [Theory]
    [InlineData("Sit", "Sit", null)]
    [InlineData("Fly", "Stand", "The specified state does not exist in the animator.")]
    public void Only_a_state_that_the_animator_has_is_played(string wanted, string played, string? error)
    {
        using var game = TestGame.Launch();
        var graph = new AnimatorGraph(new GraphLayer().State("Stand", Clip("Stand")).State("Sit", Clip("Sit")));
        var animator = game.Add(new Animator { Graph = graph });

        game.Add(new PlayAnimatorState { animator = animator, stateName = wanted });
        game.Step();

        Assert.Equal((played, error), (animator.StateName(), game.TakeErrors().SingleOrDefault()));
    }

    private static MotionClip Clip(string name) => new(name, 1, ClipEnd.Loop);
}
