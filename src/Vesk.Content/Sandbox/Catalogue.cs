/*
 * Defines the kinds of obstacle as templates that are made once and shared. Kind gives each
 * template what they have in common, namely its mesh, layer and dragging feedback, and then hands
 * it to an equip callback that adds colliders and behaviour. Breaks is the common path for
 * whatever can be destroyed; the barrel goes through it too, with two blasts added. Fixture looks
 * a kind up by caption and places a copy on another layer.
 */
using Vesk.City.Actions;
using Vesk.City.Obstacles;
using Vesk.Components.Damage;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Motion;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Transforms;
using Vesk.Content.Driving;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Sounds;
using Vesk.Content.Town;
using Vesk.Core.Sensing;
using Vesk.Engine.Audio;
using Vesk.Engine.Graphics;
using Vesk.Engine.Graphics.Effects;
using Vesk.Engine.Physics;

namespace Vesk.Content.Sandbox;

/// <summary>The obstacles that the sandbox offers.</summary>
public static class Catalogue
{
    /// <summary>
    /// Serves as the key of the shared list and also as the path of the saved obstacles, so a new
    /// value would lose touch with existing saves.
    /// </summary>
    public const string AssetName = "Obstacles";

    private const float BlastRadius = 9;

    /// <summary>Saves hold places in this list: add new kinds at its end.</summary>
    public static SandboxObstacleData[] All => Assets.Shared(AssetName, () => new[]
    {
        Kind("Ramp", ObstacleModels.Ramp, ramp => ramp.With(Wedge(ObstacleModels.RampSize))),
        Kind("Big ramp", ObstacleModels.BigRamp, ramp => ramp.With(Wedge(ObstacleModels.BigRampSize))),
        Kind("Barrier", ObstacleModels.Barrier, barrier => barrier.Solid()),
        Kind("Hump", ObstacleModels.Hump, hump => hump.With(Hull(ObstacleModels.HumpSize.X, ObstacleModels.HumpSide))),
        Kind("Bounce pad", ObstacleModels.BouncePad, Bounces),
        Kind("Crate", ObstacleModels.Crate, crate => Breaks(crate.Solid(), Effects.Splinters, Clips.Crash)),
        Kind("Barrel", ObstacleModels.Barrel, Explodes),
        Kind("Ball", ObstacleModels.Ball, Rolls),
    });

    /// <summary>
    /// Puts one into a level as a part of it. The sandbox's ray goes through it, since moving or removing it would
    /// not last.
    /// </summary>
    public static SceneObject Fixture(this SceneObject parent, string caption, Pose place) =>
        All.Single(kind => kind.caption == caption).Create(place.Position, place.Rotation, parent.Transform)
            .Object.OnLayer(Layers.Props);

    private static SandboxObstacleData Kind(string name, Mesh mesh, Action<SceneObject> equip)
    {
        var root = SceneObject.Template(name).OnLayer(Layers.Obstacles).Draws(mesh).With(new ObstacleCollider());
        var obstacle = root.Add(new Obstacle { _obstacleLayer = LayerMask.Of(Layers.ObstaclePreview) });
        obstacle._fbOnPreview = root.Feedback(new FeedbackPunch { _scalePercentage = 0.15f });
        // While it is dragged the obstacle sits on the preview layer, which the editor's ray does
        // not look for. The ray can therefore pass through it to the ground; the feedback for the
        // end of dragging puts it back. Both need the obstacle made above.
        obstacle._fbOnStartDragging = root.Feedback(
            new FeedSetObstacleLayer { _obstacle = obstacle, _to = obstacle._obstacleLayer });
        obstacle._fbOnStopDragging = root.Feedback(
            new FeedSetObstacleLayer { _obstacle = obstacle, _to = LayerMask.Of(Layers.Obstacles) });
        // Comes after the common parts, so the callback receives a root that already has its
        // layer, mesh and Obstacle.
        equip(root);
        return new SandboxObstacleData { Name = name, prefab = root, icon = Portraits.Of(mesh) };
    }

    /// <summary>
    /// A triangle seen from the side, rising towards +Z. The 5 by 1.5 by 7 ramp gives (-3.5, 0),
    /// (3.5, 1.5) and (3.5, 0).
    /// </summary>
    private static MeshCollider Wedge(Vector3 size) =>
        Hull(size.X, [new(-size.Z / 2, 0), new(size.Z / 2, size.Y), new(size.Z / 2, 0)]);

    /// <summary>
    /// Takes the outline as (z, y) and puts each point on both flanks, so a wedge's three points
    /// become six vertices. No triangles are listed: the shape is the convex hull, so an outline
    /// with a hollow would be filled in.
    /// </summary>
    private static MeshCollider Hull(float width, Vector2[] side) => new()
    {
        Vertices = [.. side.SelectMany(at => (Vector3[])[new(-width / 2, at.Y, at.X), new(width / 2, at.Y, at.X)])],
        IsConvex = true,
    };

    private static void Bounces(SceneObject pad)
    {
        const float Width = ObstacleModels.PadRadius * 1.6f;
        // The trigger is 4.16 square and reaches from the ground to 0.7. A velocity change ignores
        // mass, so a player on foot and a car get the same 13 upwards. The cooldown at the end of
        // the chain spaces the bounces half a second apart.
        pad.Trigger(new Vector3(Width, 0.7f, Width), Vector3.Up * 0.35f).On(
            new PlayFeedbackOnPhysInteract { _layer = LayerMask.Of(Layers.Player), triggerIfAlsoCar = true },
            new FeedbackForce
            {
                _targetType = FeedbackForce.ForceTargetType.Target,
                _axisType = AxisType.None,
                _forceVector = Vector3.Up * 13,
                _forceMode = ForceKind.VelocityChange,
            },
            new FeedbackSpawn { particle = Effects.Spawned(Effects.Poof), changeScale = true, scale = 2 },
            Sfx.Play(Clips.Jump))._cooldown = 0.5f;
    }

    private static void Rolls(SceneObject ball)
    {
        // The model stands on its origin, so collider and centre of mass are both raised by the
        // radius. If they differed, the ball would roll lopsidedly.
        var centre = Vector3.Up * ObstacleModels.BallRadius;
        ball.With(new SphereCollider { Radius = ObstacleModels.BallRadius, Centre = centre, Bounce = 0.7f })
            .With(new Body { Mass = 30, CentreOfMass = centre, Drag = 0.25f, AngularDrag = 0.6f });
    }

    // The same force for all would hardly lift a car, or else send a crate out of sight.
    private static void Explodes(SceneObject barrel) => Breaks(
        barrel.Solid(ObstacleModels.BarrelSize, Vector3.Up * (ObstacleModels.BarrelSize.Y / 2)),
        Effects.Explosion,
        Clips.Explosion,
        Blast(barrel, Layers.Cars, 260_000),
        Blast(barrel, LayerMask.Of(Layers.Obstacles, Layers.Props, Layers.Player), 22_000));

    /// <summary>
    /// Each call adds its own child with its own layers, which is how one barrel can push cars with
    /// 260,000 and lighter things with 22,000. The search does not run in Update, and its radius
    /// equals the force's, so whatever it finds lies within the blast.
    /// </summary>
    private static FeedAddAreaExplosiveForce Blast(SceneObject barrel, LayerMask reaches, float newtons) => new()
    {
        _overlap = barrel.Child("Reach").Add(
            new SexyOverlap { _sphereRadius = BlastRadius, _layer = reaches, _autoCastInUpdate = false }),
        _force = new Vector2(newtons),
        _radius = new Vector2(BlastRadius),
        _upwardsModifier = 4,
    };

    /// <summary>A car at more than a walking pace does it in one blow, a kick or a bullet in two.</summary>
    private static void Breaks(
        SceneObject thing, Func<SceneObject, ParticleEffect> burst, AudioClip sound, params FeedbackBase[] more)
    {
        // Made first because Health below refers to it. The debris and sound are spawned before
        // the extra feedback, and the thing itself is destroyed after the play.
        var end = thing.Feedback(
            new FeedbackPlayer { _destroyAfterPlay = true },
            [
                new FeedbackSpawn { particle = Effects.Spawned(burst), offset = Vector3.Up },
                Sfx.Play(sound, pitchSpread: 0.1f, range: 120, once: true),
                .. more,
            ]);
        // Damage runs from 1 at speed 1 to 20 at speed 5, and 20 is all the health there is, so a
        // hit at 5 destroys it at once. Health is added while this initialiser runs, hence before
        // the component that uses it.
        thing.With(new Body { Mass = 25 }).Add(new DamageOnCollideWithCar
        {
            _carLayer = LayerMask.Of(Layers.PlayerCars),
            _health = thing.Add(new Health { _maxPoints = 20, _feedbackOnDie = end }),
            _useCurve = true,
            _velocityToDamage = new RemapCurve { input = new(1, 5), output = new(1, 20) },
        });
    }
}
