/*
 * Builds scene templates for street cars in two kinds. Private and Liveried make cars that drive
 * on wheel colliders: each prepares a body and passes it to Drives, which adds the chassis, the
 * controllers and the braking, sound and tyre effects. Simple makes a car that is moved straight
 * along a path and skips Drives. Both ways end in Lives, which adds health, fire and the death
 * effect, and which needs a RandomMaterial to be on the root already. The explosion, the puff and
 * the paints are made once per instance and shared by the templates it builds.
 */
using Vesk.City.Crowd;
using Vesk.City.Traffic;
using Vesk.Components.Animations;
using Vesk.Components.Damage;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Transforms;
using Vesk.Content.Cars;
using Vesk.Content.Driving;
using Vesk.Content.Kit;
using Vesk.Content.Lighting;
using Vesk.Content.Particles;
using Vesk.Content.Sounds;
using Vesk.Core.Markers;
using Vesk.Core.Pooling;
using Vesk.Engine.Audio;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;

namespace Vesk.Content.StreetLife;

/// <summary>Templates of the cars in the street, which drive themselves until they are taken or blown up.</summary>
internal sealed class TrafficCars
{
    /// <summary>Light, so that the player's car wins a shove and a blast lifts them.</summary>
    private const float KilogramsPerCubicMetre = 55;

    /// <summary>
    /// The distance at which the paintwork turns to its far mesh. The trim and the wheels derive
    /// their own draw distances from it, so changing it moves them together.
    /// </summary>
    private const float DetailDistance = 34;
    /// <summary>
    /// Both the removal of the wreck and the puff that hides it are timed from this, so they stay
    /// in step.
    /// </summary>
    private const float SecondsAsWreck = 7;

    /// <summary>
    /// The sound sits on the effect itself and plays on waking, so nothing else has to start it
    /// when the explosion appears.
    /// </summary>
    private readonly SceneObject explosion = Effects.Pooled(Effects.Explosion)
        .With(new AudioSource { Clip = Clips.Explosion, PlaysOnWake = true, Range = 160 });

    private readonly SceneObject puff = Effects.Spawned(Effects.Poof);
    /// <summary>
    /// One material per traffic colour, made once, so cars of the same colour share it instead of
    /// each owning a copy.
    /// </summary>
    private readonly Material[] paints = [.. CivilVehicles.TrafficColours.Select(PaintOf)];

    /// <summary>
    /// Painted has to run first, because Drives calls Lives, which looks for the RandomMaterial
    /// that Painted adds.
    /// </summary>
    public SceneObject Private(VehicleModel model) => Drives(Painted(model), model);

    /// <summary>Keeps the model's own livery.</summary>
    public SceneObject Liveried(VehicleModel model)
    {
        // The RandomMaterial is given a renderer but no list of materials. It is still needed,
        // since Lives takes the body renderer from it and hands it to the death effect for
        // charring.
        var root = SceneObject.Template(model.Name).DrawsBody(model);
        return Drives(root.With(new RandomMaterial { renderers = [root.First<MeshRenderer>()!] }), model);
    }

    /// <summary>Slides from waypoint to waypoint without springs or a driver, so it belongs off the road.</summary>
    public SceneObject Simple(VehicleModel model)
    {
        // The box is centred half its height up, so a model 1.5 tall gets a collider from 0 to 1.5
        // and stands on its origin.
        var root = Painted(model)
            .With(new BoxCollider { Size = model.Size, Centre = Vector3.Up * (model.Size.Y / 2), Friction = 0.1f })
            .With(new Body { Mass = MassOf(model), AngularDrag = 3 })
            .With(new PathWalker { _isPathStatic = true, _minDistToReachWaypoint = 2 });
        // These wheels are only drawn and spun. They have no WheelCollider, so the spin does not
        // depend on how fast the car moves.
        foreach (var hub in model.Wheels)
        {
            root.Child("Wheel", hub).DrawsWheel(model)
                .Add(new Rotator { _axis = Axis.X, _speed = new Vector2(700), _timeScaleIndependent = false });
        }

        Effects.DustTrail(root.Child("Dust", model.Exhaust));
        var mover = root.Add(new ZirMoveTowards { _speed = 4.5f, _rotationSpeed = 4 });
        // Lives has already bound the fire to the death event, so this binding adds to it. The
        // mover is passed as an argument, which lets the lambda stay static, and switching it off
        // stops the wreck from following its path.
        var death = Lives(root, model);
        death._onDeath.Bind(mover, static wreck => wreck.Enabled = false);
        // The list is gathered now, so the wheels must have been added before this line.
        death._deathDisableObjects = [.. root.AllInChildren<Rotator>(inactiveToo: true).Select(wheel => wheel.Object)];
        // The Health found here is the one Lives has just added, so this cannot move above that
        // call.
        return root.With(new CarPooling
        {
            health = root.First<Health>()!,
            moveTowards = mover,
            stabilazeRotation = root.Add(new StabilazeRotation { _toZeroX = true }),
        });
    }

    /// <summary>Each copy is given one of the traffic colours.</summary>
    private SceneObject Painted(VehicleModel model)
    {
        var root = SceneObject.Template(model.Name);
        // The far mesh also serves as the shadow mesh, so the shadow has the same shape at both
        // distances.
        var far = model.FarIn(Color.White);
        var paintwork = root.Add(
            new MeshRenderer { Mesh = model.Paintwork, FarMesh = far, ShadowMesh = far, FarDistance = DetailDistance });
        // Drawn to 35, one unit past the paintwork's switch at 34, so that the trim does not
        // vanish while the detailed body is still shown.
        root.Child("Trim").Add(new MeshRenderer
        {
            Mesh = model.Trim,
            Material = Drawing.Polished,
            DrawDistance = DetailDistance + 1,
            CastsShadows = false,
        });
        // Only the paintwork is listed, so the trim keeps the shared polished material whatever
        // colour is chosen.
        return root.With(new RandomMaterial { renderers = [paintwork], materials = paints });
    }

    private static Material PaintOf(Color colour)
    {
        // Colouring the shared material directly would also tint the trim, so each paint starts
        // from a copy.
        var paint = Drawing.Polished.Copy();
        paint.Color = colour;
        return paint;
    }

    /// <summary>
    /// Takes the car as a full box: 2 by 1.5 by 4 metres is 12 cubic metres, which gives 660
    /// kilograms.
    /// </summary>
    private static float MassOf(VehicleModel model) =>
        model.Size.X * model.Size.Y * model.Size.Z * KilogramsPerCubicMetre;

    private SceneObject Drives(SceneObject root, VehicleModel model)
    {
        // Torque is a share of the mass, so a heavy model pulls away about as briskly as a light
        // one: 660 kilograms gives 138.6. The marker and the user control start disabled while the
        // AI control starts enabled, so the car begins by driving itself.
        root.Chassis(model, MassOf(model))
            .With(new TrafficCarController
            {
                MaxTorque = 0.21f * MassOf(model),
                MaxSpeed = 29,
                ChasedFrom = PlayerCars.ChaseView(model),
            })
            .With(new MarkerContainer { Enabled = false })
            .With(new TrafficUserControl
            {
                _drivenLayer = Layers.PlayerCars,
                _drivenMarker = Markers.Player,
                Enabled = false,
            })
            .With(new WaypointProgressTracker())
            .With(new CarAIControl
            {
                obstacles = Layers.Cars | LayerMask.Of(Layers.Player, Layers.Pedestrians, Layers.Obstacles),
            })
            .ShowsBraking(model).SoundsLike(Clips.Engine).LeavesRubber();

        // Lives runs before the wheel search, and the result goes both to its death effect and to
        // the local. Chassis has to come earlier still, because the search looks for wheel
        // colliders.
        var wheels = Lives(root, model)._wheels = root.AllInChildren<WheelCollider>(inactiveToo: true);
        // The tyre's box is 1.7 radii across, a little less than the full diameter of 2: a radius
        // of 0.4 gives 0.68.
        var tyre = new Vector3(model.WheelWidth, model.WheelRadius * 1.7f, model.WheelRadius * 1.7f);
        foreach (var wheel in wheels)
        {
            // The car's length is added to the limit: a model 4 long shows its wheels out to 38.
            wheel.Model!.Object.First<MeshRenderer>()!.DrawDistance = DetailDistance + model.Size.Z;
            // The tyre's collider starts disabled, so it does not compete with the WheelCollider
            // while the car is whole.
            wheel.Model.Object.OnLayer(Layers.Debris).Add(new BoxCollider { Size = tyre, Enabled = false });
        }

        return root;
    }

    private CarDeathEffect Lives(SceneObject root, VehicleModel model)
    {
        // The first renderer in the RandomMaterial must be the body, as it is the one registered
        // with the limit on cars.
        var paint = root.First<RandomMaterial>()!;
        Surroundings.Cars.Limit(paint.renderers[0]);
        // Death does not destroy the object through Health, because the wreck has to burn first.
        // Points are refilled on enabling, so a car that is switched on again starts with its full
        // 50.
        root.OnLayer(Layers.TrafficCars).Headlights(model)
            .With(new DespawnByDistancePool { minDistBeforeDespawn = Surroundings.Cars.Gone })
            .With(new Health { _maxPoints = 50, _resetPointsOnEnable = true, _destroyOnDeath = false });

        var fire = Effects.Fire(root.Child("Fire", model.Bonnet));
        Effects.DamageSmoke(fire.Object.Child("Smoke", Vector3.Up * 0.6f));
        // The fire sits idle until this feedback plays. The puff follows after 6.88 seconds, 0.12
        // before the wreck goes, so it already covers the car at that moment.
        var burns = root.Feedback(new FeedbackParticles { targets = [fire.Idle()], active = true }, new FeedbackSpawn
        {
            particle = puff,
            positionOrigin = root.Transform,
            offset = Vector3.Up,
            changeScale = true,
            scale = 4,
            _delay = new Vector2(SecondsAsWreck - 0.12f),
        });
        return root.Add(new CarDeathEffect
        {
            _carMaterial = paint,
            _deathColor = Palette.Charcoal.Darker(0.2f),
            _onDeath = new BoundEvent().Bind(burns, static player => player.Play()),
            _explosiveForce = 600,
            _upwardsModifier = 0.2f,
            _deathFx = explosion,
            _destroyAfterDeathDelay = SecondsAsWreck,
        });
    }
}
