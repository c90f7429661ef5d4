/*
 * Covers the rules by which a player accepts, delays, refuses or ends a play, whatever its actions
 * do. Probe.On supplies a player whose only action counts its plays, and tests replace or add to
 * that list where they need more. Time passes only through game.Run and game.Step, so the moment
 * of each call is known.
 */
using Vesk.Components.Feedback;
using Vesk.Components.Upgrades;

namespace Vesk.Components.Tests.Feedback;

public sealed class FeedbackPlayerTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Enabled_actions_play_at_once_and_even_a_refused_call_hands_over_its_parties()
    {
        var (player, probe) = Probe.On(new FeedbackPlayer { _oncee = true });
        var off = game.Add(new Probe { Enabled = false });
        player._feels = [null, off, probe];

        player.Play();
        // The player may play only once, so this call is refused. Its owner, position and target
        // still reach the actions, even the disabled one.
        player.Play(off.Transform, Vector3.One, probe.Transform);

        Assert.Equal((1, 0), (probe.Plays, off.Plays));
        Assert.Equal((off.Transform, Vector3.One, probe.Transform), (off.Owner, off.Position, off.Target));
    }

    [Fact]
    public void Only_its_own_active_flag_counts()
    {
        var (player, probe) = Probe.On(new FeedbackPlayer());
        player.Transform.Parent = SceneObject.Create("Parent").Transform;
        player.Transform.Parent.Object.Active = false;
        player.Play();
        player.Object.Active = false;
        // The first call passes although the parent is inactive; this one is refused because the
        // player's own object is off.
        player.Play();

        Assert.Equal(1, probe.Plays);
    }

    [Fact]
    public void A_play_refused_by_a_condition_or_the_switch_still_restarts_the_cooldown()
    {
        var (condition, config) = (game.Add(new Condition()), new UpgradeData("Switch"));
        var (player, probe) = Probe.On(new FeedbackPlayer
        {
            _cooldown = 0.5f,
            extraCooldownOffset = 0.5f,
            _conditions = [condition],
            config = config,
        });

        // Sets the condition and the switch before each call, so a refusal can be traced to one
        // cause. A switch value of 0 lets the play through and 1 blocks it.
        int PlaysAfter(float seconds, bool allowed = true, int switchValue = 0)
        {
            game.Run(seconds);
            (condition.Allows, config.ConfigValueInt) = (allowed, switchValue);
            player.Play();
            return probe.Plays;
        }

        // The cooldown is 0.5 + 0.5 = 1 s and the calls come at 0, 0.7, 1.4, 2.1, 2.8 and 3.9 s.
        // The condition refuses the one at 1.4, yet the one at 2.1 is still too early, so the
        // refusal restarted the cooldown. The switch refuses at 2.8, and 1.1 s later the play
        // succeeds.
        Assert.Equal(
            [1, 1, 1, 1, 1, 2],
            [PlaysAfter(0), PlaysAfter(0.7f), PlaysAfter(0.7f, allowed: false), PlaysAfter(0.7f),
                PlaysAfter(0.7f, switchValue: 1), PlaysAfter(1.1f)]);
    }

    [Fact]
    public void Delayed_plays_count_real_time_wait_out_a_hold_and_all_run()
    {
        var (player, probe) = Probe.On(new FeedbackPlayer { _delay = 0.5f, _oncee = true, onHold = true });
        Time.Scale = 0;
        player.Play();
        // A second call made while the first is still waiting is not stopped by _oncee, so both
        // plays are due.
        player.Play();
        game.Run(1);
        Assert.Equal(0, probe.Plays);

        player.onHold = false;
        // One step is enough after the hold, though the time scale is 0: the delay ran out in real
        // time while the hold lasted.
        game.Step();
        Assert.Equal(2, probe.Plays);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Destruction_cancels_a_pending_play_and_deactivation_does_not(bool destroy, int plays)
    {
        var (player, probe) = Probe.On(new FeedbackPlayer { _delay = 0.5f, _playOnEnable = true });
        if (destroy) player.Destroy();
        else player.Object.Active = false;
        game.Run(1);

        Assert.Equal(plays, probe.Plays);
    }

    [Fact]
    public void It_is_destroyed_a_second_after_its_slowest_action()
    {
        var (player, probe) = Probe.On(new FeedbackPlayer { _destroyAfterPlay = true });
        probe._delay = new Vector2(1, 2);
        player.Play();

        // CalculatedDelay is read after Play, when it holds the value drawn from 1 to 2 s. The
        // player lives for one second beyond that, so it exists at 0.9 and is gone at 1.1.
        game.Run(probe.CalculatedDelay + 0.9f);
        Assert.Equal((1, true), (probe.Plays, player.Exists()));
        game.Run(0.2f);
        Assert.False(player.Exists());
    }

    [Fact]
    public void A_failing_action_ends_the_play_and_is_logged_not_thrown()
    {
        var (player, probe) = Probe.On(new FeedbackPlayer());
        player._feels = [game.Add(new Probe { Then = () => throw new InvalidOperationException("broken") }), probe];
        player.Play();

        Assert.Contains("broken", Assert.Single(game.TakeErrors()));
        // The play counts as made although its first action threw, and the actions after it are
        // skipped.
        Assert.Equal((1, 0), (player._plays, probe.Plays));
    }

    [Fact]
    public void A_switch_plays_on_changes_and_after_a_reset()
    {
        var (player, probe) = Probe.On(new FeedbackPlayer());
        var shown = SceneObject.Create("Shown");
        var toggle = game.Add(new FeedbackSwitchPlayer { _positive = player, _useGo = true, _ifPositive = [shown] });

        toggle.TryPlayPositive();
        // The switch is already positive, so this call does nothing; only the reset lets the next
        // one play again.
        toggle.TryPlayPositive();
        toggle.ResetSwitcher();
        toggle.TryPlayPositive();
        toggle.TryPlayNegative();

        Assert.Equal((2, false), (probe.Plays, shown.Active));
    }

    private sealed class Condition : FeedbackConditionBase
    {
        public bool Allows { get; set; }

        public override bool CanPlayFeedback => Allows;
    }
}
