/*
 * Checks how StateMachine chooses and delays its transitions and how two movement states drive a
 * body. The machine moves on through SetState and Tick. States made by the State helper write
 * their enter, tick and exit to the shared calls list, so a whole run can be compared as one
 * string.
 */
using Vesk.Components.AI;
using Vesk.Engine.Physics;

namespace Vesk.Components.Tests.AI;

public class StateMachineTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void The_first_open_transition_of_the_present_state_wins_unless_one_from_any_state_is_open()
    {
        using var game = TestGame.Launch();
        var (machine, a, b, c, alarm) = (new StateMachine(), State("a"), State("b"), State("c"), false);
        machine.AddTransition(c, a, () => true);
        machine.AddTransition(a, b, () => true);
        machine.AddTransition(a, c, () => true);
        machine.AddAnyTransition(c, () => alarm);
        machine.SetState(a);

        machine.Tick();
        alarm = true;
        machine.Tick();
        machine.Tick();

        // The first tick leaves a for b, registered before c, and also runs b. Once alarm is set,
        // the any-state transition leads to c. On the last tick it is still open and outranks the
        // way from c to a, yet c is not entered anew.
        Assert.Equal("+a -a +b b -b +c c c", string.Join(' ', calls));
    }

    [Fact]
    public void A_change_waits_for_the_decision_delay()
    {
        using var game = TestGame.Launch();
        var (machine, a, b) = (new StateMachine(2), State("a"), State("b"));
        machine.SetState(a);

        game.Run(1.9f);
        // Setting the state that is already present must not restart the two seconds, or b would
        // be refused at 2.1 as well.
        machine.SetState(a);
        machine.SetState(b);
        Assert.Same(a, machine.CurrentState);
        game.Run(0.2f);
        machine.SetState(b);

        Assert.Same(b, machine.CurrentState);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void An_agent_runs_level_at_or_from_its_target_and_stops_on_exit(int direction)
    {
        using var game = TestGame.Launch();
        var (body, target) = (game.Add(new Body()), Yard.At("Prey", new Vector3(5, 3, 0)).Transform);
        var state = new MoveTowardsTargetState(body.Transform, null, body, () => target, new Vector2(2), direction);

        state.Tick();
        // The target is 3 higher, but the velocity has no Y part: 2 along X, or -2 when direction
        // is -1.
        Assert.True(body.Velocity.Almost(Vector3.Right * 2 * direction));
        state.OnExit();
        Assert.Equal(default, body.Velocity);

        // With both on one spot there is no direction left to take, so Tick throws.
        target.Position = body.Transform.Position;
        Assert.Equal("Face to yourself!", Assert.Throws<InvalidOperationException>(state.Tick).Message);
    }

    [Fact]
    public void A_wanderer_comes_by_each_of_its_points()
    {
        using var game = TestGame.Launch();
        var (body, folder) = (game.Add(new Body { HasGravity = false }), SceneObject.Create("Points"));
        SceneObject[] points = [folder.Child("A", Vector3.Right * 3), folder.Child("B", Vector3.Back * 4)];
        var machine = new StateMachine();
        machine.SetState(new WanderState(body.Transform, null, body, folder.Transform));
        // The machine does nothing between ticks, so a repeating call on the body has to drive it.
        body.CallEvery(0, 0, machine.Tick);

        foreach (var point in points) game.RunUntil(() => body.Transform.InRange(point.Transform, 0.3f), 12);
    }

    /// <summary>
    /// A plus marks an enter, the bare name a tick and a minus an exit.
    /// </summary>
    private LambdaState State(string name) =>
        new(() => calls.Add($"+{name}"), () => calls.Add(name), () => calls.Add($"-{name}"));
}
