/*
 * Builds the player's object, the drone that follows it and three cameras, all in the constructor.
 * Health and Refreshment are kept for the interface, which shows the one and switches the other on
 * again after a purchase. The upgrade data is static because the runner, the drone's pellets and
 * the shop must refer to the same entries. During play the components do the work, reacting to
 * game states, ray hits and damage.
 */
using Vesk.Components.Activators;
using Vesk.Components.Cameras;
using Vesk.Components.Cameras.Shakes;
using Vesk.Components.Collectables;
using Vesk.Components.Damage;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Feedback.Triggers;
using Vesk.Components.Playback;
using Vesk.Components.Rays;
using Vesk.Components.Transforms;
using Vesk.Components.Units;
using Vesk.Components.Upgrades;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.People;
using Vesk.Content.Sounds;
using Vesk.Core.Units;
using Vesk.Engine.Animation;
using Vesk.Engine.Physics;

namespace Vesk.Content.Course;

/// <summary>The player on the course, with the drone that shoots for them, their upgrades and their cameras.</summary>
internal sealed class CourseRunner
{
    /// <summary>
    /// The chase camera's angles. Hazards turns the health bars of the grumps to the same angles,
    /// so that they face the view.
    /// </summary>
    public static readonly Vector3 ViewAngles = new(44, 0, 0);

    private readonly SceneObject runner;

    public CourseRunner(Scene scene, Framework framework)
    {
        // The collider has no friction, so the runner slides along walls and does not stick to
        // them.
        runner = scene.Root("Runner").OnLayer(Layers.Player).Wears(Outfits.Player).Marked(Markers.Player)
            .With(new CapsuleCollider { Radius = 0.4f, Height = 1.7f, Centre = Vector3.Up * 0.9f, Friction = 0 })
            .With(new CollectablesPicker())
            .With(new BoostPlayerHpOnUpgrade { _data = Toughness })
            .With(new PlayAnimationClipOnGameState { _onWin = [Gestures.Wave], _onLose = [Gestures.KnockedDown] });
        // Gravity is off and the height is frozen, which keeps the runner at ground level; the
        // frozen rotation stops knocks from tipping the capsule over.
        var body = runner.Add(
            new Body { Mass = 70, HasGravity = false, Frozen = FrozenAxes.Rotation | FrozenAxes.PositionY });
        framework.Facade.player = runner.Add(new Player { rb = body });
        runner.Add(new UnitMovementJoystick
        {
            _speed = 5.5f,
            _rb = body,
            _clipMixer = runner.Add(new ClipMixer()),
            _idle = Gestures.Idle,
            _run = Gaits.Run,
            _runAnimationSpeed = 0.85f,
        });
        // The runner has been heading along +Z, the way the cameras look, so a half turn shows
        // their face while they wave.
        runner.OnState(
            PlayFeedbackOnGameState.GameState.Win,
            Wiring.Call(body, static winner => winner.Rotation = Quaternion.FromYaw(180)));

        // The order matters: AddHealth looks up the collider and the body that were added above,
        // and AddRefreshment binds to the Health that is set here.
        Health = AddHealth();
        Refreshment = AddRefreshment();
        AddDrone(scene);
        AddCameras(framework);
    }

    /// <summary>
    /// Four values follow the default, so the first purchase, at 400, raises 100 to 130. The costs
    /// hold one entry more than the values, a closing 0; keep that shape when adding a step.
    /// </summary>
    public static UpgradeData Toughness => Assets.Shared(nameof(Toughness), () => new UpgradeData("Course_Health")
    {
        caption = "Health",
        defaultValue = 100,
        values = [130, 165, 200, 250],
        costs = [400, 900, 1800, 3500, 0],
    });

    /// <summary>
    /// A small grump has 30 points and a big one 110, so they take 3 and 11 pellets at the default
    /// of 10, but 1 and 3 at the top value of 40.
    /// </summary>
    public static UpgradeData Firepower => Assets.Shared(nameof(Firepower), () => new UpgradeData("Course_Damage")
    {
        caption = "Damage",
        defaultValue = 10,
        values = [15, 22, 30, 40],
        costs = [500, 1200, 2400, 4500, 0],
    });

    public Health Health { get; }

    /// <summary>Fills the health, to a maximum that an upgrade may have raised, whenever it is switched on.</summary>
    public SceneObject Refreshment { get; }

    /// <summary>
    /// Starts from the default maximum, which the BoostPlayerHpOnUpgrade above is there to raise.
    /// Death sets the Lose state, then turns the collider into a trigger and freezes the body on
    /// every axis, so that the fallen runner neither blocks others nor drifts away.
    /// </summary>
    private Health AddHealth() => runner.Add(new Health
    {
        _maxPoints = Toughness.defaultValue,
        _isBlinkOnDamage = true,

        // The runner stays, and falls over by a clip.
        _isRagdollDeath = true,
        _feedbackOnRecieveDamage = runner.Feedback(
            Sfx.Play(Clips.Kick, pitchSpread: 0.1f),
            new FeedbackVignette { _duration = 0.45f },
            new FeedbackCameraShake { _amplitude = 0.8f },
            new FeedbackHaptic { _hapticType = FeedbackHaptic.HapticType.Medium }),
        _feedbackOnDie = runner.Feedback(
            new FeedbackStateMachine { _state = FeedbackStateMachine.State.Lose },
            new FeedbackCollider
            {
                targets = [runner.First<Collider>()!],
                colliderSwitchType = FeedbackCollider.ColliderSwitchType.Trigger,
            },
            new FeedbackRigidbody { _rigidbody = runner.First<Body>()!, _constraints = FrozenAxes.All },
            new FeedbackCameraZoom { to = -6, duration = 0.8f },
            Sfx.Play(Clips.JobFailed)),
    });

    private SceneObject AddRefreshment()
    {
        var refreshment = runner.Child("Refreshment", Vector3.Up);
        Effects.Pickup(refreshment.Child("Glitter"));
        // MaxPoints is read at the moment of showing, not captured here, so a purchase that raises
        // the maximum is healed up to the new figure.
        return refreshment.WhenShown(Wiring.Call(Health, static health => health.Heal(health.MaxPoints)));
    }

    /// <summary>
    /// The drone is a root of its own and trails the runner through PlayerHook, so it can turn
    /// towards an enemy while the runner faces elsewhere.
    /// </summary>
    private static void AddDrone(Scene scene)
    {
        var drone = scene.Root("Drone", new Vector3(1, 1.3f, 0.2f)).Draws(CourseModels.Drone)
            .With(new PlayerHook { followSmoothness = 0.12f })
            .With(new LookAtNearestEnemy());
        // The switch-off sits on the gun, so firing ends with the game while the drone itself
        // stays in view.
        var gun = drone.Child("Gun", Vector3.Forward * 0.2f)
            .With(new SwitchOff { _on = SwitchOff.GameState.GameFinish });
        // The ray points where the drone looks and sees just the enemy layer, so a shot needs an
        // enemy in line within 6.5 metres. The cooldown of 0.4 seconds limits the gun to 2.5 shots
        // a second.
        var sight = gun.Add(new KRay { distance = 6.5f, _layer = LayerMask.Of(Layers.Enemies) });
        gun.On(
            new PlayFeedbackOnRay { _ray = sight },
            new FeedbackSpawn { particle = Pellet(), _rotationAxisType = AxisType.Forward },
            Sfx.Play(Clips.Pistol, 0.35f, pitchSpread: 0.1f))._cooldown = 0.4f;
    }

    private static SceneObject Pellet()
    {
        // At 18 metres a second for 0.6 seconds a pellet flies 10.8 metres, well beyond the gun's
        // sight of 6.5. If speed or lifetime is cut, keep their product above that sight, or shots
        // will vanish before they land.
        var pellet = SceneObject.Template("Pellet").OnLayer(Layers.Projectiles).Trigger(radius: 0.3f)
            .Draws(new MeshBuilder().Sphere(default, new Vector3(0.13f, 0.13f, 0.32f), Palette.Orange.Glowing(), 6))
            .With(new Lifetimer { lifetime = new Vector2(0.6f) })
            .With(new DamageOnInteraction
            {
                _componentType = nameof(Enemy),
                _damageOtherIsUpgradable = true,
                _damageToOtherUpgrade = Firepower,
                _destroyOnInteraction = true,
            });
        var body = pellet.Add(new Body { HasGravity = false });
        // VelocityChange ignores mass, so the force of 18 is the speed itself.
        return pellet.With(new ApplyForceWithAxis { _rb = body, force = 18, _forceMode = ForceKind.VelocityChange });
    }

    private void AddCameras(Framework framework)
    {
        // The chase camera's priority is the reference for the other two: the opening one starts
        // one above it and the portrait one below.
        var chase = framework.FollowCamera(runner.Transform, distance: 17, ViewAngles, offset: new(0, 0, 2.2f));
        chase.FieldOfView = 45;
        chase.Object.Add(new GameplayCameraShaker
        {
            _loseShake = new ShakeProfile { intensity = 1.5f, frequency = 2, time = 0.5f },
        });

        // It comes on only after the start, since the camera that leads then is the one that hits shake.
        var opening = framework.FollowCamera(runner.Transform, distance: 9, new(18, 0, 0), offset: new(0, 1.5f, 1));
        (opening.Priority, opening.FieldOfView) = (chase.Priority + 1, 45);
        // Dropping to 0 hands the view to the chase camera, which works as long as the chase
        // priority is above 0.
        opening.Object.Hidden().Add(new SetCameraPriorityOnGameRun { _priority = 0 });
        chase.Object.Add(new SetActivityOnStart { _go = opening.Object, _isActive = true });

        // It looks past the runner's side, which leaves the other side of the screen to the reward.
        var portrait = framework.FollowCamera(
            framework.Root.Transform, distance: 9, new(12, 0, 0), offset: new(2.3f, 2, 0));
        (portrait.Priority, portrait.FieldOfView) = (chase.Priority - 1, 45);
        // On a win the portrait rises from one below the chase camera to one above, and so takes
        // over the view.
        portrait.Object.With(new CameraPlayerAutoFollow { _follow = true })
            .Add(new SetCameraPriorityOnGameWin { _priority = chase.Priority + 1 });
    }
}
