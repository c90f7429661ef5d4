/*
 * Assembles the player on foot in one constructor and hands the parts that others need to the
 * framework's facade. The order matters: the body and health come first, then the controls, which
 * show that health, then the figure and its animator. Walks and Fights read the controls, and
 * Fights and Carries hang things on the figure's bones, so they run after those are set. Last come
 * the hazards and the camera, which follows a pivot at head height.
 */
using Vesk.City.Cargo;
using Vesk.City.Character;
using Vesk.City.Weapons;
using Vesk.Components.Damage;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Sound;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Lighting;
using Vesk.Content.Particles;
using Vesk.Content.People;
using Vesk.Content.Props;
using Vesk.Content.Sounds;
using Vesk.Content.Town;
using Vesk.Core.Units;
using Vesk.Engine.Animation;
using Vesk.Engine.Audio;
using Vesk.Engine.Graphics;
using Vesk.Engine.Graphics.Effects;
using Vesk.Engine.Physics;
using Vesk.World.CameraRig;

namespace Vesk.Content.OnFoot;

/// <summary>Puts the player into a scene: body, figure, weapons, controls and the camera that follows.</summary>
public sealed class PlayerCharacter
{
    /// <summary>
    /// Also the maximum, as it is passed to Health as its limit.
    /// </summary>
    public const float StartingHealth = 100;

    /// <summary>
    /// The capsule's radius in metres. The ground probe (0.32) and the camera probe (0.3) are
    /// derived from it and stay narrower, so neither starts out touching a wall that the body leans
    /// against.
    /// </summary>
    private const float Radius = 0.35f;

    /// <summary>
    /// Must be set before Fights and Carries, which look up its bones.
    /// </summary>
    private readonly SceneObject figure;
    /// <summary>
    /// Must be set before Carries, which passes it to the carrying pose.
    /// </summary>
    private readonly Animator animator;

    /// <param name="safePlaces">Where the character may be set down after a mishap.</param>
    /// <param name="waterLevel">The height of whatever there is to fall into.</param>
    public PlayerCharacter(Scene scene, Framework framework, Pose start, Vector3[] safePlaces, float waterLevel)
    {
        // The centre is half the height, which puts the object's origin at the feet; the heights
        // used below count from there. Without friction the capsule slides along walls instead of
        // sticking to them, and the frozen rotation keeps it from tipping over.
        Object = scene.Root("Player", start.Position, start.Rotation).OnLayer(Layers.Player)
            .Marked(Markers.Player, Markers.Character)
            .With(new CapsuleCollider { Radius = Radius, Height = 1.8f, Centre = Vector3.Up * 0.9f, Friction = 0 });
        Object.BlobShadow(0.9f);
        var body = Object.Add(new Body { Mass = 70, Frozen = FrozenAxes.Rotation });
        framework.Facade.player = Object.Add(new Player { rb = body });

        // Death leaves the object standing, because the camera's view hangs from it and the facade
        // keeps references to its parts.
        var health = Object.Add(new Health
        {
            _maxPoints = StartingHealth,
            _destroyOnDeath = false,
            _feedbackOnRecieveDamage = Object.Feedback(Sfx.Play(Clips.Hit)),
        });
        Object.Add(new BlinkCharacterOnDamage { _color = Palette.Red });
        Controls = new OnFootControls(scene, health);

        // The pivot belongs to the object and not to the figure, so the animation of the body does
        // not shake the view. The weapons hang from the chest bone and do move with it.
        figure = Object.BlobShadow(width: 1.1f).Child("Figure").Wears(Outfits.Player);
        animator = figure.Add(new Animator { Graph = PlayerGraph.Default });
        var pivot = Object.Child("Look pivot", Vector3.Up * 1.75f).With(new AimRay());
        var weapons = figure.Bone(Bones.Chest).Child("Weapons");
        Object.Add(new AnimatorCharacterAnimations
        {
            _animator = animator,
            _locomotion = Walks(pivot),
            _characterAttack = framework.Facade.characterAttack = Fights(weapons, pivot, health),
        });
        framework.Facade.zirCharacterCarryAbility = Carries(weapons);
        Survives(safePlaces, waterLevel);
        IsFollowed(framework.Camera, pivot);
        Object.Add(new HideFromCloseCamera { _head = pivot.Transform });
    }

    /// <summary>Switching it off also takes its camera out of the rig.</summary>
    public SceneObject Object { get; }

    /// <summary>
    /// Assigned in the constructor before Walks and Fights, which wire its sticks and buttons into
    /// their components.
    /// </summary>
    public OnFootControls Controls { get; }

    /// <summary>Jogs at 3 m/s, and is up to speed or at rest within a fifth of a second.</summary>
    private CharacterLocomotion Walks(SceneObject pivot)
    {
        // Cars and pedestrians count as ground, so the character can stand on them. The slope
        // curve is linear between its points: an input of 0.81, halfway from 0.75 to 0.87, gives
        // 0.625, and from 0.87 upwards it stays at 1.
        var locomotion = Object.Add(new CharacterLocomotion
        {
            _speed = 30,
            _linearDrag = 0.2f,
            _lookAroundSpeed = 140,
            _groundMask = Layers.World | Layers.Cars | LayerMask.Of(Layers.Pedestrians),
            _groundRayRadius = Radius - 0.03f,
            _groundingDist = 0.86f,
            _slopeCurve = Curve.Linear((0, 0.15f), (0.75f, 0.25f), (0.87f, 1), (1, 1)),
            _joystickMovement = Controls.Move,
            _joystickLookAround = Controls.Look,
            _sprintButton = Controls.Sprint,
            _lookPivot = pivot.Transform,
        });

        // The sound is made with one clip and then given the whole set, so steps vary. The cadence
        // below maps speed to steps per second: a gait cycle has two footfalls, so a cycle of 0.5
        // seconds would give 2 / 0.5 = 4.
        var step = Sfx.Play(Clips.Steps[0], 0.3f, pitchSpread: 0.1f);
        step._player!.clips = [.. Clips.Steps];
        Object.Add(new CharacterFootsteps
        {
            _locomotion = locomotion,
            _cadence = Curve.Linear(
                (1.2f, 2 / Gaits.Walk.Seconds), (3, 2 / Gaits.Jog.Seconds), (4, 2 / Gaits.Run.Seconds)),
            _step = Object.Feedback(step),
            _jump = Object.Feedback(Sfx.Play(Clips.Jump, 0.5f)),
            _land = Object.Feedback(Sfx.Play(Clips.Land, 0.5f), Shows(Effects.Dust(Object.Child("Dust")))),
        });
        // Handed back so that the animations can follow the same locomotion that the footsteps
        // listen to.
        return locomotion;
    }

    /// <summary>
    /// Puts every weapon under the chest before adding the attack that uses them. The guns start
    /// switched off and the kick does not, which matches the weapon chosen at the start. Shot and
    /// echo have a source each, so that one need not cut the other short.
    /// </summary>
    private CharacterAttack Fights(SceneObject weapons, SceneObject pivot, Health health)
    {
        // The kick's sensor has a radius of 0.95 m, so from this point it reaches 0.85 + 0.95 =
        // 1.8 m ahead of the character and 0.1 m behind its centre.
        var foot = Object.Child("Kick point", new Vector3(0, 0.8f, 0.85f));
        weapons.Child("Kick").Add(new Weapon { data = Arsenal.Kick, _bulletPoint = foot.Transform });
        Holds(weapons, Arsenal.Pistol, Guns.Pistol, new(0.23f, 1.28f, 0.46f), isLong: false);
        Holds(weapons, Arsenal.Rifle, Guns.Rifle, new(0.2f, 1.17f, 0.2f), isLong: true);
        Holds(weapons, Arsenal.Launcher, Guns.Launcher, new(0.29f, 1.25f, 0.15f), isLong: true);
        return Object.Add(new CharacterAttack
        {
            _weaponTypeOnStart = Arsenal.Kick,
            _bulletOrigin = pivot.Transform,
            _shootButton = Controls.Attack,
            _shootSoundSource = Voice("Shot sound"),
            _shootEchoSoundSource = Voice("Shot echo"),
            _health = health,
        });
    }

    /// <param name="grip">Where the right hand is while aiming, from the character's feet.</param>
    private void Holds(SceneObject weapons, WeaponType type, GunModel model, Vector3 grip, bool isLong)
    {
        // It hangs from the chest, so it undoes the turn that the chest makes.
        var unturn = Quaternion.FromYaw(isLong ? -Gestures.LongGunStance : 0);
        // Turns a grip measured from the feet into an offset from the chest, by subtracting the
        // bone's place and then undoing its turn. With a chest 1.2 m up, the pistol's height of
        // 1.28 would become 0.08. For the pistol the turn is zero and changes nothing.
        var gun = weapons.Child(type.Name, unturn * (grip - Bones.At(Bones.Chest)), unturn).Draws(model.Mesh);
        gun.Active = false;
        gun.Transform.LocalScale = new Vector3(isLong ? 1.1f : 1.35f);

        // Only the flash appears here. The shot's own point hangs from the character, level with
        // the barrel but 0.18 m beside the body's axis, which is within the 0.35 m capsule.
        var muzzle = gun.Child("Muzzle", model.Muzzle);
        gun.Add(new Weapon
        {
            data = type,

            // Not the muzzle, which would reach through a wall that the character stands against.
            _bulletPoint = Object.Child($"{type.Name} point", new Vector3(0.18f, grip.Y + model.Muzzle.Y, 0)).Transform,
            _shoot = gun.Feedback(Shows(Effects.MuzzleFlash(muzzle))),
        });
        // The hands are drawn to the gun, not the gun to the hands, so moving a grip moves the
        // arm. A pistol gives the left hand no weight, which leaves that arm to the animation.
        gun.Add(new LimbSolver
        {
            RightHand = figure.Bone(Bones.Right.Hand).Transform,
            RightTarget = gun.Transform,
            RightWeight = 1,
            LeftHand = figure.Bone(Bones.Left.Hand).Transform,
            LeftTarget = gun.Child("Fore grip", model.ForeGrip).Transform,
            LeftWeight = isLong ? 1 : 0,
        });
    }

    /// <summary>
    /// The result goes to the facade, which is how other code gets at the carrying.
    /// </summary>
    private ZirCharacterCarryAbility Carries(SceneObject weapons)
    {
        // The box hangs from the chest, so it sways with the body, and stays hidden until there is
        // something to carry.
        var box = figure.Bone(Bones.Chest).Child("Boxes", new Vector3(0, 0.2f, 0.4f)).Draws(Models.Box);
        box.Active = false;

        // Wider than the shoulders, or the camera behind them would never see it.
        box.Transform.LocalScale = new Vector3(1.6f, 1.25f, 1);
        // Sits on the box itself, which is already switched off, so the pose starts inactive as
        // well. It gets the holder of all the weapons rather than a single gun.
        box.Add(new CarryingPose { _animator = animator, _layer = PlayerGraph.CarryLayer, _weapons = weapons });
        return Object.Add(new ZirCharacterCarryAbility { _boxesFolder = box });
    }

    /// <summary>
    /// The limit lies a metre under the surface, so water at -2 gives -3 and merely touching it is
    /// not yet a fall. The splash is spawned as an effect of its own, while the poof is a child and
    /// so goes along to the safe place.
    /// </summary>
    private void Survives(Vector3[] safePlaces, float waterLevel) => Object.Add(new CharacterHazards
    {
        _cars = Layers.Cars,
        _solids = LayerMask.Of(Layers.Ground, Layers.Buildings, Layers.Obstacles),
        _lowestY = waterLevel - 1,
        _safePlaces = safePlaces,
        _splash = Object.Feedback(
            Sfx.Play(Clips.Splash),
            new FeedbackSpawn { particle = Effects.Spawned(Effects.Splash), offset = Vector3.Up }),
        _rescued = Object.Feedback(Sfx.Play(Clips.Pop), Shows(Effects.Poof(Object.Child("Poof", Vector3.Up)))),
    });

    /// <summary>
    /// Needs the pivot in its final place, since the camera is put at its starting pose straight
    /// away.
    /// </summary>
    private static void IsFollowed(Camera camera, SceneObject pivot)
    {
        // A positive pitch looks down. With the pivot level, 4.6 m back along a view tilted by 10
        // degrees lifts the camera by 4.6 * sin 10°, about 0.8 m, to some 2.55 m above the feet.
        var view = pivot.Child("Follow camera", default, Quaternion.FromEuler(10, 0, 0))
            .Add(new VirtualCamera { weight = 1, localOffset = new(0.6f, 0, -4.6f) });
        camera.Transform.SetPose(view.Transform.ToWorldPoint(view.localOffset), view.Transform.Rotation);

        // No smoothing: a camera that trailed behind its place could trail inside a wall.
        const float AtOnce = 1000;
        // Kept below the 0.3 m radius of the camera's probe, so that a wall at which the probe
        // stops is not sliced open in the middle of the picture.
        camera.Near = 0.2f;
        camera.HiddenUpClose = Layers.HiddenUpClose;
        camera.Object.Add(new CameraController
        {
            posLerp = AtOnce,
            rotLerp = AtOnce,
            rayRadius = Radius - 0.05f,
            rayMask = Layers.CameraBlockers | LayerMask.Of(Layers.Shades, Layers.Crowns),
            rayTriggerInteraction = TriggerQuery.Ignore,
        });
    }

    /// <summary>
    /// Gives each source a child of its own, so that the two can be told apart and set separately.
    /// </summary>
    private SoundSource Voice(string name)
    {
        var holder = Object.Child(name);
        return holder.Add(new SoundSource { source = holder.Add(new AudioSource()) });
    }

    /// <summary>
    /// The effect is idled first, so that it shows when the feedback plays and not as soon as it is
    /// made.
    /// </summary>
    private static FeedbackBase Shows(ParticleEffect effect) =>
        new FeedbackParticles { targets = [effect.Idle()], active = true };
}
