/*
 * Pins the rules of the game state machine: what may follow what, how states are recorded and how
 * subscribers are called. A push is checked against the state just before it, recorded if accepted
 * and then handed to the subscribers of its class in order. One setting, the optimized mode,
 * changes how failing subscribers and repeated bindings are treated. GameStateMachineUser sits on
 * top and turns pushes into overridable methods.
 */
using Vesk.Core.Events;

namespace Vesk.Core.Tests.States;

public class GameStateMachineTests
{
    private static GameStateMachine Machine => CommonGameplayFacade._stateMachine;

    [Theory]
    [InlineData("Win Lose", "LoseState can't go after WinState")]
    [InlineData("Lose Win", "WinState can't go after LoseState")]
    [InlineData("Run Run", "RunningState can't go after RunningState")]
    [InlineData("Leave Cup", "CupPicked can't go after SceneLoading")]
    [InlineData("Lose Lose", null)]
    [InlineData("Win Cup Lose", null)] // only the state just before counts
    [InlineData("Run Cup Run", null)]
    public void The_state_before_decides_what_is_accepted(string course, string? refusal)
    {
        using var game = TestGame.Launch();
        var states = course.Split(' ').Select(Named).ToList();

        states.ForEach(state => Machine.Push(state));

        // SingleOrDefault also fails on a second error, so each course may be refused once at
        // most.
        Assert.Equal(refusal, game.TakeErrors().SingleOrDefault());
        // In each refused course the last state is the offending one, so the record holds all but
        // that.
        Assert.Equal(refusal is null ? states : states[..^1], Machine.StatesForEditor);
    }

    [Fact]
    public void Pushing_by_class_repeats_the_last_payload_and_a_safe_refusal_is_silent()
    {
        using var game = TestGame.Launch();
        var levels = new List<int>();
        // Reading the payload inside the callback works only if the state is recorded before
        // subscribers are called.
        Machine.On<PlayerLevelUp>(() => levels.Add(Machine.GetLastOfType<PlayerLevelUp>()!.level));

        Machine.Push(new PlayerLevelUp { level = 3 });
        Machine.Push<PlayerLevelUp>();
        // After SceneLoading a level-up is refused, so the safe push below adds nothing and the
        // count stays at 2.
        Machine.Push<SceneLoading>();
        Machine.Push<PlayerLevelUp>(safely: true);

        Assert.Equal([3, 3], levels);
        Assert.Equal(2, Machine.Count<PlayerLevelUp>());
    }

    [Fact]
    public void Nested_pushes_finish_first_and_late_subscribers_join_the_walk()
    {
        using var game = TestGame.Launch();
        var calls = new List<string>();
        Machine.On<CupPicked>(() => calls.Add("inner"));
        Machine.On<WinState>(() =>
        {
            // Subscribing during the walk appends to the list being walked, so this callback still
            // runs for the current push, after "second".
            Machine.On<WinState>(() => calls.Add("late"));
            // The inner push runs to its end before the outer walk goes on, which puts "inner"
            // ahead of "second".
            Machine.Push<CupPicked>();
        });
        Machine.On<WinState>(() => calls.Add("second"));

        Machine.Push<WinState>();

        Assert.Equal(["inner", "second", "late"], calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failing_subscriber_reaches_the_pusher_only_in_optimized_mode(bool optimized)
    {
        using var game = TestGame.Launch();
        CoreSettings.Instance.stateMachineOptimizedMode = optimized;
        var calls = 0;
        // Null callbacks are accepted, even twice, and must not disturb the push.
        Machine.On<CupPicked>(null);
        Machine.On<CupPicked>(null);
        // Stands before the counting callback, so the count shows whether the walk went on: 1
        // normally, 0 in optimized mode, where the exception ends it.
        Machine.On<CupPicked>(() => throw new FormatException());
        Machine.On<CupPicked>(() => calls++);

        var thrown = Record.Exception(() => Machine.Push<CupPicked>());

        Assert.Equal((optimized, optimized ? 0 : 1), (thrown is FormatException, calls));
        // The state counts as having been, even when a subscriber threw.
        Assert.True(Machine.Was<CupPicked>());
    }

    [Theory]
    [InlineData(false, "run run win finish win finish")]
    [InlineData(true, "run win finish")]
    public void A_user_enabled_twice_is_bound_twice_unless_optimized(bool optimized, string expected)
    {
        using var game = TestGame.Launch();
        CoreSettings.Instance.stateMachineOptimizedMode = optimized;
        var user = game.Add(new Listener());
        // Switching the object off and on enables the user a second time before the first frame.
        // Without the optimized mode each enabling adds its own bindings, and win and finish
        // alternate because each binding brings the pair.
        user.Object.Reactivate();

        game.Step();
        Machine.Push<WinState>();

        Assert.Equal(expected, string.Join(' ', user.Calls));
    }

    /// <summary>
    /// Any other word, "Cup" included, gives a CupPicked. Each call makes a new state, so "Run Run"
    /// pushes two objects and is refused for their class.
    /// </summary>
    private static GameState Named(string name) => name switch
    {
        "Run" => new RunningState(),
        "Win" => new WinState(),
        "Lose" => new LoseState(),
        "Leave" => new SceneLoading(),
        _ => new CupPicked(),
    };

    private sealed class Listener : GameStateMachineUser
    {
        public List<string> Calls { get; } = [];

        protected override void OnGameRun() => Calls.Add("run");
        protected override void OnGameWin() => Calls.Add("win");
        protected override void OnGameFinish() => Calls.Add("finish");
    }
}
