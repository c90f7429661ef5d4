/*
 * Describes the player's four weapons and builds the templates that they launch. The three guns go
 * through Gun, which pairs the firing data with a template from Projectile; that joins a flying
 * body to a separate trail and an impact burst. The kick has no flight: its template is a sphere
 * sensor that pushes what it finds. Each weapon is fetched through Assets.Shared under a key of
 * its own, with a function that builds it.
 */
using Vesk.City.Weapons;
using Vesk.Components.Sound;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.People;
using Vesk.Content.Props;
using Vesk.Content.Sounds;
using Vesk.Core.Pooling;
using Vesk.Core.Sensing;
using Vesk.Engine.Animation;
using Vesk.Engine.Audio;
using Vesk.Engine.Graphics;
using Vesk.Engine.Graphics.Effects;
using Vesk.Engine.Physics;

namespace Vesk.Content.OnFoot;

/// <summary>
/// The player's weapons and what they fire. Ten points knock a person down, and a hundred wreck a car.
/// </summary>
public static class Arsenal
{
    /// <summary>Seconds after which a shot that has hit nothing goes back to the pool.</summary>
    private const float FlightTime = 2;

    /// <summary>
    /// Metres around the rocket that its sensor covers, far beyond the 0.2 m collider that sets it
    /// off.
    /// </summary>
    private const float SplashRadius = 4.5f;

    /// <summary>
    /// The cooldown is the length of the clip, so one kick ends before the next begins. The whole
    /// body is masked in because the legs do the work, whereas guns take only the upper half.
    /// </summary>
    public static WeaponType Kick => Assets.Shared("Weapon kick", () => new WeaponType
    {
        Name = "Kick",
        isGun = false,
        damage = 10,
        shootCooldown = Gestures.Kick.Seconds,
        animHoldWeapon = Gestures.Nothing,
        animHoldWeaponMask = Bones.UpperBody,
        animShoot = Gestures.Kick,
        animShootMask = Bones.WholeBody,
        bulletPrefab = Blow(),
        shootSound = Sound(Clips.Kick, 0.8f),
    });

    /// <summary>
    /// One hit knocks a person down and ten wreck a car. Ten shots span nine cooldowns, 9 * 0.32 or
    /// about 2.9 seconds.
    /// </summary>
    public static WeaponType Pistol => Assets.Shared("Weapon pistol", () =>
        Gun("Pistol", 10, 70, 0.32f, Gestures.HoldPistol, Gestures.ShootPistol, Clips.Pistol, Bullet()));

    /// <summary>
    /// Hits as hard as the pistol but about three times as often: ten shots take 9 * 0.11, roughly
    /// one second.
    /// </summary>
    public static WeaponType Rifle => Assets.Shared("Weapon rifle", () =>
        Gun("Rifle", 10, 90, 0.11f, Gestures.HoldLongGun, Gestures.ShootRifle, Clips.Rifle, Bullet()));

    /// <summary>
    /// Two rockets wreck a car, since 70 falls short of a hundred. At speed 36 and two seconds of
    /// flight, one gets about 72 m.
    /// </summary>
    public static WeaponType Launcher => Assets.Shared("Weapon launcher", () =>
        Gun("Launcher", 70, 36, 1.3f, Gestures.HoldLongGun, Gestures.ShootLauncher, Clips.Launcher, Rocket()));

    /// <summary>Without the player, whose touch would keep a rocket from going off.</summary>
    private static LayerMask Victims =>
        LayerMask.Of(Layers.Pedestrians, Layers.Enemies, Layers.Obstacles) | Layers.Cars;

    /// <summary>
    /// Damage, speed and cooldown are neighbouring floats, so swapped arguments still compile. The
    /// upper-body masks leave the legs free to walk while aiming and shooting.
    /// </summary>
    private static WeaponType Gun(
        string name, float damage, float speed, float cooldown, MotionClip hold, MotionClip shoot, AudioClip bang,
        SceneObject projectile) => new()
        {
            Name = name,
            damage = damage,
            shootSpeed = speed,
            shootCooldown = cooldown,
            animHoldWeapon = hold,
            animHoldWeaponMask = Bones.UpperBody,
            animShoot = shoot,
            animShootMask = Bones.UpperBody,
            overrideController = PlayerGraph.WithGun(hold, shoot),
            bulletPrefab = projectile,
            shootSound = Sound(bang, 0.7f),
            shootEchoSound = Sound(Clips.ShotEcho, 0.3f),
        };

    /// <summary>
    /// The pitch varies by six per cent either way, so that quick repeats do not sound identical.
    /// </summary>
    private static SoundAsset Sound(AudioClip clip, float volume) =>
        new() { clips = [clip], volume = volume, randomizePitch = true, pitchRandomRange = new(0.94f, 1.06f) };

    /// <summary>
    /// Props and debris are added to the victims, so a kick can shove loose things as well.
    /// </summary>
    private static SceneObject Blow()
    {
        // The container and the sensor are added while the initialiser runs, so both are on the
        // template before the Kick that refers to them.
        var blow = SceneObject.Template("Kick");
        return blow.With(new Kick
        {
            container = blow.Add(new WeaponDataContainer()),
            _overlap = blow.Add(Sensor(0.95f, Victims | LayerMask.Of(Layers.Props, Layers.Debris))),
            _carPushForce = 700,
            _characterPushForce = 2.5f,
        });
    }

    /// <summary>
    /// Has no overlap sensor, unlike the rocket, so it affects only what it strikes.
    /// </summary>
    private static SceneObject Bullet() =>
        Projectile("Bullet", Models.Bullet, 0.14f, Effects.BulletTrail, Burst(Effects.Impact, Clips.Impact, 60)).Object;

    /// <summary>
    /// Flies like a bullet, but carries a sensor to find everyone near the blast.
    /// </summary>
    private static SceneObject Rocket()
    {
        // Heard from 200 m, against 60 m for a bullet's impact.
        var blast = Burst(Effects.Explosion, Clips.Explosion, 200);
        var rocket = Projectile("Rocket", Models.Rocket, 0.2f, Effects.RocketTrail, blast);
        rocket._overlap = rocket.Object.Add(Sensor(SplashRadius, Victims));
        return rocket.Object;
    }

    /// <summary>
    /// Returns the component rather than its object, so that Rocket can still give it a sensor.
    /// </summary>
    private static Bullet Projectile(
        string name, Mesh mesh, float radius, Func<SceneObject, ParticleEffect> trail, SceneObject burst)
    {
        // The trail goes first, so that it is never put away inside the shot.
        var wake = trail(SceneObject.Template($"{name} trail")).Object
            .With(new LifetimePool { startLifetime = FlightTime - 0.1f });
        // The body has no gravity, so the shot flies straight until it hits or its time runs out.
        var shot = SceneObject.Template(name).OnLayer(Layers.Projectiles)
            .With(new LifetimePool { startLifetime = FlightTime });
        // The lookup of the renderer is not checked for null: it relies on Draws having put one on
        // the shape.
        shot.Child("Shape").Draws(mesh).Solid(radius).First<Renderer>()!.CastsShadows = false;
        return shot.Add(new Bullet
        {
            container = shot.Add(new WeaponDataContainer()),
            _rb = shot.Add(new Body { Mass = 1, HasGravity = false, Frozen = FrozenAxes.Rotation }),
            _collideFxPrefab = burst,
            _trailPrefab = wake,
        });
    }

    /// <summary>
    /// The sound plays on waking, so whatever spawns the burst need not start it.
    /// </summary>
    private static SceneObject Burst(Func<SceneObject, ParticleEffect> effect, AudioClip clip, float range) =>
        Effects.Pooled(effect).With(new AudioSource { Clip = clip, PlaysOnWake = true, Range = range, Volume = 0.8f });

    /// <summary>
    /// Does not cast by itself every frame; its owner has to ask. It has room for 48 colliders,
    /// which is the figure to raise for denser crowds.
    /// </summary>
    private static SexyOverlap Sensor(float radius, LayerMask layers) =>
        new() { _sphereRadius = radius, _layer = layers, _autoCastInUpdate = false, _collidersCapacity = 48 };
}
