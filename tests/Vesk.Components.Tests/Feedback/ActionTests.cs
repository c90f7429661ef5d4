/*
 * Plays single feedback actions through a real player and checks what they do to the scene, to
 * bodies, sounds, money and time. Tests build their actions and hand them to the Play helper,
 * which puts a player on thing and plays it with thing as the owner and other as the target. They
 * then run the game for a chosen time and compare the state, often after a second play that
 * overlaps the first. Since xUnit creates a new instance for each case, the game and both objects
 * start fresh.
 */
using Vesk.Components.Animations;
using Vesk.Components.Damage;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Motion;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Feedback.Triggers;
using Vesk.Content.Kit;
using Vesk.Content.Sounds;
using Vesk.Core.Markers;
using Vesk.Core.Pooling;
using Vesk.Engine.Animation;
using Vesk.Engine.Audio;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;
using Vesk.Engine.UI;

namespace Vesk.Components.Tests.Feedback;

public sealed class ActionTests : IDisposable
{
    /// <summary>
    /// Initialisers run in text order, so the game is launched before the two objects are created.
    /// </summary>
    private readonly TestGame game = TestGame.Launch();
    private readonly SceneObject thing = SceneObject.Create("Thing");
    private readonly SceneObject other = SceneObject.Create("Other");

    /// <summary>
    /// Theory data has to come from a static member, and passing the message alone keeps each case
    /// readable; the action is looked up again in the test.
    /// </summary>
    public static TheoryData<string> Faults => [.. Faulty.Keys];

    /// <summary>
    /// The key is the expected end of the log line, and the value is an action that lacks just what
    /// that message names. The dictionary is rebuilt at each access, so no action is shared between
    /// cases.
    /// </summary>
    private static Dictionary<string, FeedbackBase> Faulty => new()
    {
        ["Marker to set parent is not found"] = new FeedbackSetParent { type = ParentSetType.Marker, _marker = new() },
        ["Target is null"] = new FeedbackScaleAnimation(),
        ["Some targets you want to switch In FeedbackSetActive are null!"] = new FeedbackSetActive(),
        ["Renderer is null for FeedbackDoColor"] = new FeedbackDoColor(),
        ["SoundPresetPlayer is null"] = new FeedbackSound(),
        ["FeedbackSpawn needs particle to be set."] = new FeedbackSpawn(),
    };

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_badly_set_action_says_what_is_wrong(string message)
    {
        Play(Faulty[message]);

        // Single proves that one fault gives one log line, and EndsWith leaves room for whatever
        // the log puts before the message.
        Assert.EndsWith(message, Assert.Single(game.TakeErrors()));
    }

    [Theory]
    [InlineData(FeedbackOnOff.TargetStateGameObject.Off, 1, false, true)]
    [InlineData(FeedbackOnOff.TargetStateGameObject.Off, 2, false, true)] // the second play must not undo the first's
    [InlineData(FeedbackOnOff.TargetStateGameObject.Reactivate, 1, true, false)]
    public void A_roll_back_undoes_every_play_once(
        FeedbackOnOff.TargetStateGameObject change, int plays, bool during, bool after)
    {
        var second = SceneObject.Create("Second");
        // The null between the two objects must be passed over without keeping the second from
        // being switched.
        var player = Play(new FeedbackOnOff { targets = [other, null, second], targetState = change, isRollBack = true });
        for (var play = 1; play < plays; play++)
        {
            game.Run(0.5f);
            player.Play();
        }

        Assert.Equal((during, during), (other.Active, second.Active));

        // With two plays, at 0 and 0.5 s, this reaches 1.6 s, when both roll-backs are over.
        // Reactivate leaves the objects on, so its roll-back is the one that turns them off.
        game.Run(1.1f);
        Assert.Equal((after, after), (other.Active, second.Active));
    }

    [Fact]
    public void A_component_switched_off_twice_within_its_roll_back_comes_back_on()
    {
        var collider = other.Add(new SphereCollider());
        var action = new FeedbackOnOff
        {
            type = FeedbackOnOff.TargetType.Component,
            components = [collider],
            state = FeedbackOnOff.TargetState.Off,
            isRollBack = true,
        };
        var player = Play(action);
        game.Run(0.5f);
        // The collider is already off at this second play. A roll-back that restored the state
        // found here would leave it off for good.
        player.Play();

        game.Run(1.1f);
        Assert.True(collider.Enabled);
    }

    [Fact]
    public void A_revert_runs_even_after_its_action_is_destroyed()
    {
        var collider = other.Add(new SphereCollider());
        Play(new FeedbackSetEnabled { targets = [collider], isRevertBack = true, rollBackDelay = Vector2.One });
        // The action lives on thing but the collider on other, so only the action is lost. The
        // pending revert must not depend on the destroyed object.
        thing.Destroy();
        Assert.False(collider.Enabled);

        game.Run(1.1f);
        Assert.True(collider.Enabled);
    }

    [Fact]
    public void Marked_players_are_handed_the_target_and_may_switch_themselves_off()
    {
        var marker = new Marker();
        Probe[] probes = [MarkedProbe(), MarkedProbe()];
        Play(new FeedbackPlayOtherWithMarker
        {
            _marker = marker,
            _otherFBAssignType = FeedbackPlayOtherWithMarker.AssignType.OtherFBTargetToOwner,
        });

        // Each probe switches its own marked object off while the marked players are still being
        // played. The second must nevertheless get its play, and both must receive other, the
        // target given to the outer player.
        Assert.All(probes, probe => Assert.Equal((1, other.Transform), (probe.Plays, probe.Target)));

        Probe MarkedProbe()
        {
            var marked = SceneObject.Create("Marked").With(new MarkerContainer { markers = [marker] });
            var probe = marked.Add(new Probe { Then = () => marked.Off() });
            marked.Add(new FeedbackPlayer { _feels = [probe] });
            return probe;
        }
    }

    [Theory]
    [InlineData(FeedbackDoColor.ColorType.Albedo)]
    [InlineData(FeedbackDoColor.ColorType.Emission)]
    public void A_blink_played_twice_ends_as_it_began_and_spares_the_shared_material(FeedbackDoColor.ColorType type)
    {
        var shared = Material.Lit(Color.Black);
        var renderer = other.Add(new MeshRenderer { Material = shared });
        // The second play comes at 0.1 s, with the first still under way. If it took the
        // half-changed colour as the one to return to, the blink would not end on black.
        var player = Play(new FeedbackDoColor { _renderer = renderer, _colorType = type, _color = Color.Red });
        game.Run(0.1f);
        player.Play();

        game.Run(0.3f);
        // At 0.4 s the renderer is fully red while the shared material stays black, so the tint
        // goes to a material of the renderer's own.
        Assert.Equal((1, 0), (Redness(renderer.Material), Redness(shared)));
        game.Run(0.4f);
        Assert.Equal(0, Redness(renderer.Material));

        // Adding the red of both channels lets one check serve Albedo and Emission, as both start
        // at zero. Rounding hides small easing remainders.
        static float Redness(Material material) => MathF.Round(material.Color.R + material.Emission.R, 2);
    }

    [Fact]
    public void Replayed_moves_and_punches_do_not_pile_up()
    {
        var player = Play(
            new FeedbackMoveAnimation { _target = thing.Transform, _to = Vector3.UnitX, _isRelative = true },
            new FeedbackPunch());
        game.Run(0.1f);
        // This proves the punch is in full swing when the replay comes. Taking the current scale
        // as the rest scale would then leave the object too large, and a relative move added twice
        // would end beyond x = 1.
        Assert.True(thing.Transform.LocalScale.X > 1.05f);
        player.Play();
        game.Run(1);

        Assert.Equal((Vector3.UnitX, Vector3.One), (thing.Transform.Position, thing.Transform.LocalScale));
    }

    [Fact]
    public void An_animation_is_sent_to_a_child_of_the_target_and_its_end_plays_on()
    {
        // The hand's offset is relative to the arm, so with other at the origin it sits at (1, 1,
        // 0), which is where the jump has to end.
        other.Child("Arm", Vector3.UnitX).Child("Hand", Vector3.UnitY);
        var (jump, probe) = (thing.Add(new JumpAnimation { _playMode = AnimationPlayMode.PlayByScript }), new Probe());
        // The trigger listens for the end of the jump, so the probe's single play shows that the
        // finished animation sets off further feedback.
        thing.On(new PlayFeedbackOnFinishKAnimation { _animation = jump }, probe);
        Play(new FeedbackKAnimation
        {
            anim = jump,
            _animEndPointMode = FeedbackKAnimation.AnimEndPointMode.EndPointAsTargetChildTransform,
            targetChildName = "Arm/Hand",
        });
        game.Run(1);

        Assert.Equal((new Vector3(1, 1, 0), 1), (thing.Transform.Position, probe.Plays));
    }

    [Fact]
    public void Each_flying_icon_pays_as_it_ends()
    {
        var (marker, money) = (new Marker(), CommonGameplayFacade._db.Money);
        var before = money.Value;
        other.Add(new MarkerContainer { markers = [marker] });
        Play(new FeedbackFlyToUI
        {
            _prefab = SceneObject.Template("Icon"),
            _count = new Vector2(3),
            _parent = marker,
            _to = marker,
            _flyFinishMoneyChange = new Vector2(5),
        });
        // The marker on other serves as both parent and destination, so the icons can be counted
        // as its children. No money has come in yet, because payment waits for the end of each
        // flight.
        Assert.Equal((3, before), (other.Transform.Children.Length, money.Value));

        game.Run(1.1f);
        // Three icons at 5 each make 15. Paying once for the whole group would give only 5.
        Assert.Equal((0, before + 15), (other.Transform.Children.Length, money.Value));
    }

    /// <summary>
    /// The target stands at x = 5. Up gives 2 * (0, 1, 0) plus the lift, hence y = 3; ToTarget
    /// drives the body towards negative x and FromTarget towards positive x; None ignores _force
    /// and uses _forceVector, hence 7.
    /// </summary>
    [Theory]
    [InlineData(AxisType.Up, 0, 3)]
    [InlineData(AxisType.ToTarget, -2, 1)]
    [InlineData(AxisType.FromTarget, 2, 1)]
    [InlineData(AxisType.None, 7, 1)]
    public void A_force_goes_along_its_axis_plus_the_offset(AxisType axis, float x, float y)
    {
        // Gravity is off because it would change the y speed during the steps before the check.
        var body = thing.Solid(radius: 0.5f).Add(new Body { HasGravity = false });
        other.Transform.Position = new Vector3(5, 0, 0);
        var lift = Vector3.Up;
        Play(new FeedbackForce { _axisType = axis, _force = 2, _forceVector = new(7, 0, 0), _forceOffset = lift });
        game.Step(4);

        Assert.True(body.Velocity.Almost(new Vector3(x, y, 0)), $"{body.Velocity}");
    }

    [Fact]
    public void A_dash_carries_a_body_its_distance()
    {
        var body = thing.Solid(radius: 0.5f).Add(new Body { IsKinematic = true });
        Play(new FeedbackDash { _useRb = true, _rb = body, _distance = 3, _duration = 0.3f });
        game.Run(1);

        // An unturned owner dashes along positive Z, and the distance holds for a kinematic body,
        // which forces do not move.
        Assert.Equal(3, thing.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void Spawns_come_each_at_its_own_delay_placed_scaled_and_turned_like_the_owner()
    {
        thing.Transform.SetPose(Vector3.UnitX, Quaternion.FromYaw(90));
        var spawn = new FeedbackSpawn
        {
            particle = SceneObject.Template("Spark"),
            count = new Vector2(3),
            _delay = new Vector2(0.1f, 2),
            offset = Vector3.Up,
            changeScale = true,
            scale = 2,
            _rotationAxisType = AxisType.Forward,
        };
        Dictionary<int, Transform> byFrame = [];
        // Spawns are keyed by frame, so two in the same frame would overwrite each other. Three
        // entries therefore show that each spawn drew its own delay from 0.1 to 2 s.
        spawn.Spawned += spawned => byFrame[Time.Frame] = spawned.Transform;
        Play(spawn);
        game.Run(2.1f);

        Assert.Equal(3, byFrame.Count);
        // The owner's (1, 0, 0) plus the offset Up gives (1, 1, 0), and the yaw of 90 is the
        // owner's own.
        Assert.All(byFrame.Values, spark => Assert.Equal(
            (new Vector3(1, 1, 0), 2, 90), (spark.Position, spark.LocalScale.X, spark.Euler.Y.Round())));
    }

    [Theory]
    [InlineData(FeedbackSpawn.ParticleSpawnType.Pool, 3)]
    [InlineData(FeedbackSpawn.ParticleSpawnType.Instance, 0)] // it moves only to a given origin
    public void Pooled_and_reused_spawns_bring_out_the_same_object_again(FeedbackSpawn.ParticleSpawnType type, float y)
    {
        var member = SceneObject.Template("Puff").Add(new PoolMember());
        var spawn = new FeedbackSpawn
        {
            spawnType = type,
            particle = other,
            poolTypeParticle = new PoolType { prefab = member, size = 1, lifetime = 0.5f },
            offset = Vector3.UnitY * 3,
        };
        List<SceneObject> spawned = [];
        spawn.Spawned += spawned.Add;
        // Starting from an inactive object makes the final check meaningful for Instance: it can
        // only be active there because the spawn switched it on.
        other.Off();

        var player = Play(spawn);
        // One second outlasts the pooled object's lifetime of 0.5, so the pool's only member is
        // free again for the second play.
        game.Run(1);
        player.Play();

        // This checks two things at once: there were exactly two spawns, and both gave the same
        // object.
        Assert.Equal([spawned[0], spawned[0]], spawned);
        Assert.Equal((true, y), (spawned[0].IsActive, spawned[0].Transform.Position.Y));
    }

    [Fact]
    public void Health_is_hurt_healed_and_killed_on_the_owners_behalf()
    {
        var (health, died) = (other.Add(new Health { _maxPoints = 10 }), false);
        health.Died += () => died = true;
        game.Step();
        Play(new FeedbackDamageHealth { damage = 4 }, new FeedbackModifyHealth { _health = health, delta = -1 });
        // 10 less 4 damage is 6, and a delta of -1 raises it to 7: a negative delta heals. The
        // attacker on record is the owner, thing.
        Assert.Equal((7, thing), (health.CurrentPoints, health.LastAttacker));

        // Destroying the target through feedback must count as a death, so that Died is raised.
        Play(new FeedbackOnOff
        {
            type = FeedbackOnOff.TargetType.TargetGameObject,
            targetState = FeedbackOnOff.TargetStateGameObject.Destroy,
        });
        game.Step();
        Assert.True(died);
    }

    [Fact]
    public void A_jump_lands_in_its_new_parent_and_switches_off()
    {
        other.Transform.Position = new Vector3(4, 0, 0);
        Play(new FeedbackJumpToTarget { _body = thing.Transform, _offset = Vector3.Up });
        game.Run(0.3f);
        // The landing point is (4, 0, 0) plus Up, at a height of 1. Being at 1.5 halfway shows
        // that the path is an arc and not a straight line.
        Assert.Equal(1.5f, thing.Transform.Position.Y, 0.01f);

        game.Run(0.3f);
        Assert.Equal((other.Transform, new Vector3(4, 1, 0)), (thing.Transform.Parent, thing.Transform.Position));
        Assert.False(thing.Active);
    }

    [Fact]
    public void A_clip_that_must_finish_is_not_restarted_before_it_has()
    {
        var mixer = other.Add(new ClipMixer());
        var clip = new MotionClip("Wave", 2, ClipEnd.Hold);
        var player = Play(new FeedbackClipMixer
        {
            clipMixer = mixer,
            clip = clip,
            speed = new Vector2(2),
            onlyPlayAfterFinish = true,
        });
        game.Run(0.5f);
        player.Play();
        // At double speed a clip of length 2 lasts one second, so half of it is done after 0.5 s.
        // A restart by the second play would show phase 0.
        Assert.Equal(0.5f, mixer[0].Current!.Phase, 0.02f);

        // Now 1.1 s have passed and the clip has finished, so this play does restart it.
        game.Run(0.6f);
        player.Play();
        Assert.Equal(0, mixer[0].Current!.Phase);
    }

    [Fact]
    public void A_combo_popup_rises_with_the_camera()
    {
        var template = SceneObject.Template("Popup").Add(new Label());
        var player = thing.Feedback(new FeedSpawnComboPopup { _prefab = template, comboCount = 4 });
        // The camera moves after the action is set up but before it plays, so the popup's height
        // must be worked out at play time.
        CommonGameplayFacade._mainCameraTrs.Position += new Vector3(0, 3, 0);
        player.Play();

        var popup = Assert.Single(Stage.All<Label>());
        Assert.Equal(("4X", 3), (popup.Text, popup.Transform.Position.Y));
    }

    [Fact]
    public void A_win_is_pushed_once_however_often_it_plays()
    {
        // Play returns its player, so the trailing call plays the same action a second time.
        Play(new FeedbackStateMachine { _state = FeedbackStateMachine.State.Win }).Play();

        Assert.Equal(1, CommonGameplayFacade._stateMachine.Count<WinState>());
    }

    [Fact]
    public void Slow_motion_sets_in_and_ends_by_itself()
    {
        Play(new FeedbackSlowMo { _rollBackDelay = 2 });
        game.Run(1.5f);
        // The delay has to count real time: at a scale of 0.3, two scaled seconds would take more
        // than six, and the check at 2.5 s would still find slow motion.
        Assert.Equal(0.3f, Time.Scale, 0.001f);

        game.Run(1);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Each_copy_of_a_template_has_its_own_sound_which_outlasts_it()
    {
        var template = SceneObject.Template("Coin");
        // The action refers to the template, yet each copy must switch off itself, so copying has
        // to redirect that reference to the copy.
        template.OnStart(Sfx.Play(Clips.Chime), new FeedZirOnOff { _targets = [template] });
        SceneObject[] coins = [template.Copy(), template.Copy()];
        game.Step(3);

        Assert.All(coins, coin => Assert.False(coin.Active));
        // Both coins are inactive by now, so sources that are still playing cannot depend on the
        // coins being active.
        Assert.Equal(2, Stage.All<AudioSource>().Count(source => source.IsPlaying));
    }

    /// <summary>
    /// Adds a new player to thing on each call and returns it, so that a test can replay the same
    /// actions.
    /// </summary>
    private FeedbackPlayer Play(params FeedbackBase[] actions)
    {
        var player = thing.Feedback(actions);
        player.Play(thing.Transform, other.Transform);
        return player;
    }
}
