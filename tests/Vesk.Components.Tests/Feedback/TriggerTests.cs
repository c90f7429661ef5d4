/*
 * Checks when each kind of trigger sets off its feedback: contacts, rays, overlaps, keys, clicks,
 * game states, timers and disabling. Tests usually put a trigger and the shared probe on thing,
 * bring about the occasion and read how often the probe played and which target or position it was
 * given. Contact tests use Thrown, whose balls fly along the x axis at a known speed, so that
 * expected times and frame counts can be worked out.
 */
using Vesk.Components.Feedback.Triggers;
using Vesk.Components.Rays;
using Vesk.Content.Kit;
using Vesk.Core.Markers;
using Vesk.Core.Sensing;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.Engine.UI;
using static Vesk.Components.Feedback.Triggers.PlayFeedbackOnInteraction;

namespace Vesk.Components.Tests.Feedback;

public sealed class TriggerTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch();
    private readonly SceneObject thing = SceneObject.Create("Thing");
    private readonly Probe probe = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(InteractionStage.Enter, false, 1, 1)]
    [InlineData(InteractionStage.Exit, false, 1, 1)]
    [InlineData(InteractionStage.Stay, false, 30, 42)]
    [InlineData(InteractionStage.Stay, true, 1, 1)]
    public void A_marked_body_passing_through_a_zone_plays_by_stage(
        InteractionStage stage, bool once, int least, int most)
    {
        var marker = new Marker();
        thing.Trigger(radius: 1)
            .On(new PlayFeedbackOnInteraction { _marker = marker, _interactionStage = stage, _once = once }, probe);
        var marked = Thrown(fromX: -3).With(new MarkerContainer { markers = [marker] });
        // This ball has no marker and crosses the zone later, so it must neither add a play nor
        // replace the target.
        Thrown(fromX: -9);
        game.Run(3);
        // Both balls have left by now, so switching the trigger on again must not bring a play by
        // itself.
        thing.First<PlayFeedbackOnInteraction>()!.Enabled = true;
        game.Step(2);

        Assert.InRange(probe.Plays, least, most);
        Assert.Equal((marked.Transform, Vector3.Zero), (probe.Target, thing.Transform.Position));
    }

    [Theory]
    [InlineData("Collider", 1)]
    [InlineData("Camera", 0)]
    [InlineData("", 0)]
    public void A_collision_can_be_filtered_by_the_name_of_a_component(string name, int plays)
    {
        var trigger = new PlayFeedbackOnInteraction { _targetType = TargetType.Component, _componentType = name };
        thing.Solid(radius: 1).On(trigger, probe);
        Thrown(fromX: -3);
        game.Run(1);

        Assert.Equal(plays, probe.Plays);
        // The ball meets the solid of radius 1 from the left, so the contact lies at x = -1.
        // Without a play the position stays at 0, which -plays also covers.
        Assert.Equal(-plays, probe.Position.X, 0.15f);
    }

    [Theory]
    [InlineData(InteractionTypeKRay.KRayHitStart, 28, 31)]
    [InlineData(InteractionTypeKRay.KRayHitFinish, 1, 1)]
    public void A_ray_plays_on_every_frame_of_a_settled_hit_or_once_at_its_end(
        InteractionTypeKRay when, int least, int most)
    {
        var wall = SceneObject.Create("Wall").Solid(radius: 1, centre: new Vector3(0, 0, 5));
        var ray = thing.Add(new KRay { _layer = LayerMask.All });
        thing.On(new PlayFeedbackOnRay { _ray = ray, _interactionType = when, _delayIfStill = 0.5f }, probe);
        // The hit counts as settled after 0.5 s, leaving about 30 frames of this second to play
        // on.
        game.Run(1);
        // Removing the wall ends the hit: KRayHitFinish plays once here, and KRayHitStart must add
        // nothing more.
        wall.Destroy();
        game.Run(1);

        Assert.InRange(probe.Plays, least, most);
    }

    [Fact]
    public void A_key_trigger_without_a_player_is_reported_but_a_contact_trigger_may_go_without()
    {
        thing.With(new PlayFeedbackOnKey()).With(new PlayFeedbackOnInteraction());

        // Comparing the whole list also proves that the contact trigger logged nothing.
        Assert.Equal(["Thing (PlayFeedbackOnKey): _feedback is required but not set."], game.TakeErrors());
    }

    [Theory]
    [InlineData(InteractionType.OnOverlap)]
    [InlineData(InteractionType.KRay)]
    public void Overlaps_and_rays_ignore_the_filter_and_are_spaced_by_the_cooldown(InteractionType type)
    {
        var wall = SceneObject.Create("Wall").Solid(radius: 1, centre: new Vector3(0, 0, 2));
        thing.Add(new SexyOverlap { _sphereRadius = 2, _layer = LayerMask.All });
        var ray = thing.Add(new KRay { _layer = LayerMask.All });
        // The wall does not carry this marker, so a filter that was applied would stop every play.
        var trigger = new PlayFeedbackOnInteraction { _interactionType = type, _ray = ray, _marker = new Marker() };
        thing.On(trigger, probe)._cooldown = 0.4f;
        game.Run(1);

        // With a cooldown of 0.4 s, plays fit at about 0, 0.4 and 0.8 s of the one second.
        Assert.Equal((3, wall.Transform), (probe.Plays, probe.Target));
        // The wall's near face is at 2 - 1 = 1, so the position is the point of contact and not
        // the wall's centre.
        Assert.Equal(1, probe.Position.Z, 0.05f);
    }

    [Fact]
    public void A_listener_can_veto_an_interaction()
    {
        var (trigger, cancels) = (new PlayFeedbackOnInteraction(), 0);
        // Interacting is raised before the trigger decides, so a listener that clears canInteract
        // there stops this very interaction.
        trigger.Interacting += _ => trigger.canInteract = false;
        trigger.InteractCancelled += () => cancels++;
        thing.Trigger(radius: 1).On(trigger, probe);
        Thrown(fromX: -3);
        game.Run(1);

        Assert.Equal((0, 1), (probe.Plays, cancels));
    }

    [Fact]
    public void Keys_pointer_states_and_pauses_each_play_once()
    {
        thing.OnKey(Key.E, probe);
        thing.OnState(PlayFeedbackOnGameState.GameState.Win, probe);
        // Nothing pushes a lose state, so this trigger would show up as an extra play if it
        // reacted to the win.
        thing.OnState(PlayFeedbackOnGameState.GameState.Lose, probe);
        thing.On(new PlayFeedbackOnClick { _once = true }, probe);
        thing.On(new PlayFeedbackOnAppClose(), probe);
        Action[] occasions =
        [
            () => game.Hold(Key.E, 0.2f),
            () => CommonGameplayFacade._stateMachine.Push(new WinState()),
            () => game.Drag(Vector2.One, Vector2.One),
            () => Game.SetPaused(true),
        ];

        foreach (var (index, occasion) in occasions.Index())
        {
            occasion();
            // The probe is shared by all triggers, so the exact count after each occasion shows
            // that one trigger reacted and the others stayed quiet.
            Assert.Equal(index + 1, probe.Plays);
        }

        // Resuming must not play: only going into the pause counts.
        Game.SetPaused(false);
        Assert.Equal(occasions.Length, probe.Plays);
    }

    [Fact]
    public void A_repeating_timer_disabled_during_a_wait_plays_once_more()
    {
        var timer = new FeedbackInvokeTimer();
        thing.On(timer, probe);
        game.Run(0.55f);
        Assert.Equal(5, probe.Plays);

        // Five plays in 0.55 s mean that the sixth wait has begun. Disabling does not cut it
        // short, so it still ends in a play, but no further wait follows.
        timer.Enabled = false;
        game.Run(1);
        Assert.Equal(6, probe.Plays);
    }

    [Fact]
    public void A_disable_trigger_plays_as_its_object_or_one_above_goes_off_but_not_as_the_scene_goes()
    {
        var part = thing.Child("Part");
        part.On(new PlayFeedbackOnDisable(), probe);
        game.Step();

        part.Active = false;
        part.Active = true;
        // The part's own flag stays on here; it goes off only through its parent, and that counts
        // as the second play.
        thing.Active = false;
        Assert.Equal(2, probe.Plays);

        thing.Active = true;
        // Loading a scene takes the active part away as well, but this must not be mistaken for a
        // disable.
        Stage.Load(0);
        game.Step();
        Assert.Equal(2, probe.Plays);
    }

    [Fact]
    public void A_countdown_ends_on_zero_and_never_below()
    {
        var label = thing.Add(new Label());
        thing.Add(new CountdownToFeedback
        {
            _timeToFeedback = 0.51f,
            _label = label,
            _afterText = " s",
            _isOnce = true,
            _fbOnTimeIsUp = thing.Feedback(probe),
        });
        game.Run(0.25f);
        // 0.51 - 0.25 = 0.26, shown with two decimals and the suffix.
        Assert.Equal("0.26 s", label.Text);

        // This overshoots the end by far, yet the label must stop at zero and the feedback must
        // play only once.
        game.Run(1);
        Assert.Equal(("0.00 s", 1), (label.Text, probe.Plays));
    }

    /// <summary>
    /// Without gravity the ball stays on the x axis, at fromX + 5 * t. From -3 it touches a sphere
    /// of radius 1 at the origin after 0.3 s.
    /// </summary>
    private static SceneObject Thrown(float fromX)
    {
        var ball = SceneObject.Create("Ball");
        ball.Transform.Position = new Vector3(fromX, 0, 0);
        ball.Solid(radius: 0.5f).Add(new Body { HasGravity = false }).Velocity = new Vector3(5, 0, 0);
        return ball;
    }
}
