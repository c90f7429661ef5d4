/*
 * Adds the things that harm the runner, in two ways. Cuts damages on contact with a trigger and
 * serves the sweeper and the saw; Bites checks a sphere and repeats after a cooldown, and serves
 * grumps and spikes. Grumps alone can be killed: they carry the Enemy component and layer that the
 * drone and its pellets look for, and drop loot through pickups.
 */
using Vesk.Components.Activators;
using Vesk.Components.AI;
using Vesk.Components.Animations;
using Vesk.Components.Damage;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Feedback.Triggers;
using Vesk.Components.Movers;
using Vesk.Components.Transforms;
using Vesk.Components.Units;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Props;
using Vesk.Content.Sounds;
using Vesk.Core.Sensing;
using Vesk.Engine.Physics;

namespace Vesk.Content.Course;

/// <summary>What hurts the runner on the course.</summary>
internal sealed class Hazards(Pickups pickups)
{
    /// <summary>
    /// With 100 health, spikes at 20 a bite kill on the fifth, 4 * 0.7 = 2.8 seconds after the
    /// first.
    /// </summary>
    private const float SecondsBetweenBites = 0.7f;

    /// <summary>
    /// One template serves the grumps that this instance makes.
    /// </summary>
    private readonly SceneObject poof = Effects.Spawned(Effects.Poof);

    public void Grump(SceneObject level, Vector3 at, bool isBig)
    {
        var size = isBig ? 1.8f : 1.1f;
        // The half turn makes the grump face the runner, who comes along +Z. The capsule spans
        // heights 0.05 to 2.25 for both sizes, which takes in the drone's height of 1.3; just the
        // radius follows the size.
        var grump = level.Child(isBig ? "Big Grump" : "Grump", at, Quaternion.FromYaw(180)).OnLayer(Layers.Enemies)
            .With(new Body { Mass = 20, HasGravity = false, Frozen = FrozenAxes.Rotation | FrozenAxes.PositionY })
            .With(new CapsuleCollider { Radius = size / 2, Height = 2.2f, Centre = Vector3.Up * 1.15f, Friction = 0 })
            .With(new Enemy())
            .With(new Prowler())
            .With(new DestroyOnPostgame { _delay = 1.4f });

        var model = grump.Child("Model").Draws(isBig ? Creatures.RedGrump : Creatures.Grump)
            .Moves(Vector3.Up * 0.25f, seconds: isBig ? 0.3f : 0.2f, passes: -1);
        // The scale goes on the model and not on the grump, so the collider, the health bar and
        // the teeth keep the measures given for them.
        model.Transform.LocalScale = new Vector3(size);

        var health = grump.Add(new Health
        {
            _maxPoints = isBig ? 110 : 30,
            _isBlinkOnDamage = true,
            _deathEffect = poof,
            _feedbackOnRecieveDamage = grump.Feedback(Sfx.Play(Clips.Hit, 0.6f, pitchSpread: 0.15f)),
            _feedbackOnDie = grump.Feedback(Sfx.Play(Clips.Pop, once: true), pickups.Loot(isBig ? 8 : 3)),
        });
        // The bar hangs at 1.1 * 1.3 + 0.4 = 1.83 metres for a small grump and 2.74 for a big one.
        // Its world rotation is held because the grump turns beneath it.
        grump.Sign("Health", Vector3.Up * (size * 1.3f + 0.4f), 120, 20)
            .With(new KeepWorldRotation { worldRotation = CourseRunner.ViewAngles })
            .HealthBar("Bar", At.Fill(), health);
        // The reach must exceed the collider's radius, size / 2, as the solid bodies keep the
        // runner outside it. The extra 0.2 lets a grump bite on touching.
        Bites(grump, reach: size / 2 + 0.2f, damage: isBig ? 30 : 15);
    }

    public static void Spikes(SceneObject level, Vector3 at) =>
        Bites(level.Child("Spikes", at).Draws(CourseModels.Spikes), reach: 0.75f, damage: 20);

    public static void Sweeper(SceneObject level, Vector3 at)
    {
        // The post is solid and stands still; the beam is a child so that it can turn and carry
        // its trigger round. The trigger's height of 0.6 matches the rods in the mesh.
        var post = level.Child("Sweeper", at).Solid(radius: 0.45f, Vector3.Up * 0.5f);
        Cuts(post.Child("Beam").Draws(CourseModels.Sweeper)
            .Trigger(new Vector3(2 * CourseModels.SweeperReach, 0.4f, 0.3f), Vector3.Up * 0.6f)
            .With(new Rotator
            {
                _axis = Axis.Y,
                _speed = new Vector2(65),
                _randomizeSign = true,
                _timeScaleIndependent = false,
            }));
    }

    /// <summary>It runs from its cell to the opposite side of the course and back.</summary>
    public static void Saw(SceneObject level, Vector3 at)
    {
        // The track is centred on the course, so its length is twice the cell's distance from the
        // middle: a saw in the last column, at x = 6, gets 12 metres. The map must keep saws out
        // of the middle column, where x is 0 and both ends would coincide.
        var track = level.Child("Saw Track", at with { X = 0 })
            .Draws(new MeshBuilder().Box(default, new(2 * MathF.Abs(at.X), 0.06f, 0.3f), Palette.Slate));
        // The end points are siblings of the saw and not its children, or they would move along
        // with it. They share its height of 0.4, so the run stays level.
        var ends = track.Child("Ends", Vector3.Up * 0.4f);
        ends.Child("Far", Vector3.Right * -at.X);
        ends.Child("Near", Vector3.Right * at.X);

        var saw = Cuts(track.Child("Saw", new(at.X, 0.4f, 0)).Trigger(radius: 0.65f))
            .With(new PointAnimation { _speed = 5, _pointsFolder = ends.Transform });
        // The spin is on a child, which leaves the saw's own transform to the back and forth
        // movement.
        saw.Child("Blade").Draws(CourseModels.Saw).Add(new Rotator { _axis = Axis.Y, _speed = new Vector2(540) });
    }

    /// <summary>Hurts once for each touch.</summary>
    private static SceneObject Cuts(SceneObject blade) => blade.With(new DamageOnInteraction
    {
        _detection = DamageOnInteraction.ComponentDetection.Marker,
        _marker = Markers.Player,
        _damageToOther = 25,
    });

    /// <summary>Hurts again and again while the runner stays in reach.</summary>
    private static void Bites(SceneObject thing, float reach, float damage) => thing.Child("Teeth", Vector3.Up * 0.5f)
        .With(new SexyOverlap { _sphereRadius = reach, _layer = LayerMask.Of(Layers.Player), _collidersCapacity = 2 })
        .On(
            new PlayFeedbackOnInteraction { _interactionType = PlayFeedbackOnInteraction.InteractionType.OnOverlap },
            new FeedbackDamageHealth { damage = damage })
        ._cooldown = SecondsBetweenBites;
}
