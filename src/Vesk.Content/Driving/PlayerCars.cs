/*
 * Sets a scene up for driving, with the constructor running the whole assembly: it builds the
 * fleet's cars switched off, hands five of them to the hub by job, then makes the controls, the
 * switcher and the rescue point. The controls must come before the switcher, whose list of things
 * to show in a car takes their canvas. Build makes one car's body and handling, then passes its
 * PlayerCar to Boosts and Breaks, which hang the nitro effects and the damage on the same root.
 * The hub, switcher and chase camera are also stored in the framework's facade.
 */
using Vesk.City.Actions;
using Vesk.City.CarEffects;
using Vesk.City.Driving;
using Vesk.City.Fleet;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Feedback.Systems;
using Vesk.Content.Bootstrap;
using Vesk.Content.Cars;
using Vesk.Content.Kit;
using Vesk.Content.Lighting;
using Vesk.Content.OnFoot;
using Vesk.Content.Particles;
using Vesk.Content.Sounds;
using Vesk.Core.Markers;
using Vesk.Engine.Vehicles;
using Vesk.World.CameraRig;

namespace Vesk.Content.Driving;

/// <summary>
/// Lets the player drive in a scene: the fleet, the chase camera, the controls, and getting in and out.
/// </summary>
public sealed class PlayerCars
{
    /// <summary>Metres a second of crashes, added up, that break a car: five walls at 50 km/h.</summary>
    private const float BreakingPoint = 70;

    /// <param name="safePlaces">Where a sunken car may be set down, facing north.</param>
    /// <param name="waterLevel">The height of whatever there is to fall into.</param>
    public PlayerCars(Scene scene, Framework framework, PlayerCharacter player, Vector3[] safePlaces, float waterLevel)
    {
        var fleet = scene.Root("Cars");
        // Cars are built while the dictionary fills, and that gives the fleet's children their
        // order. Models are the keys, so two entries with one model would throw here, and the
        // lookups below throw if a job vehicle is not in the fleet.
        var cars = FleetCar.All.ToDictionary(car => car.Model, car => Build(fleet, car).Transform);
        Hub = framework.Facade.carsHub = fleet.Add(new CarsHub
        {
            Taxi = cars[JobVehicles.Taxi],
            Police = cars[JobVehicles.Police],
            Ambulance = cars[JobVehicles.Ambulance],
            Bank = cars[JobVehicles.BankVan],
            Truck = cars[JobVehicles.Truck],
        });

        Controls = new DrivingControls(scene, framework, player.Controls.Canvas);
        // Extra degrees of view by speed, in straight lines between the points: none at 8, 4 at
        // 20, 8 at 32 and 16 at 60.
        Controls.Canvas.Add(new WidenViewWithSpeed { _degrees = Curve.Linear((8, 0), (32, 8), (60, 16)) });
        framework.Facade.playerSyncTransform = framework.Service(new PlayerSyncTransform());
        Switcher = framework.Facade.characterAndCarSwitcherHub = framework.Service(new CharacterAndCarSwitcherHub
        {
            _toOffWhenCar = [player.Object, player.Controls.Canvas],
            _toOnWhenCar = [Controls.Canvas],
            _toOnCamerasWhenCar = [Chase(scene, framework)],
            _solids = Layers.World | Layers.Cars,
        });
        Rescue(scene, safePlaces, waterLevel);
        fleet.Add(new ReturnToLeftPlace());
    }

    /// <summary>
    /// A car of the fleet, and not one taken off the street. They carry <see cref="Markers.Player"/> too.
    /// </summary>
    public static Marker OwnCar { get; } = new() { Name = nameof(OwnCar) };

    /// <summary>
    /// Its children are in the order of <see cref="FleetCar.All"/>, and all are off until one is chosen.
    /// </summary>
    public CarsHub Hub { get; }

    /// <summary>
    /// OnFootOnly swaps its _toOffWhenCar for a longer array, so the entries set by the constructor
    /// and by earlier calls are kept.
    /// </summary>
    public CharacterAndCarSwitcherHub Switcher { get; }

    public DrivingControls Controls { get; }

    /// <summary>Shows these on foot only.</summary>
    public void OnFootOnly(params SceneObject[] things) =>
        Switcher._toOffWhenCar = [.. Switcher._toOffWhenCar, .. things];

    /// <summary>The chase camera's distance and height for a model: more for one with a load box to see past.</summary>
    internal static Vector2 ChaseView(VehicleModel model) =>
        new Vector2(3.2f + model.Size.Z * 0.75f, 1.2f + model.Size.Y * 1.05f)
        + new Vector2(MathF.Max(0, model.Size.Y - 2) * 1.1f);

    private static SceneObject Build(SceneObject fleet, FleetCar kind)
    {
        var model = kind.Model;
        var root = fleet.Child(model.Name).OnLayer(Layers.PlayerCars).Marked(Markers.Player, OwnCar).Hidden();
        // Torque is multiplied by mass, so that Punch means the same pull for a light car and a
        // heavy one.
        var car = root.Add(new PlayerCar
        {
            MaxTorque = kind.Punch * kind.Mass,
            MaxSpeed = kind.TopSpeed,
            Grip = kind.Grip,
            Braking = 16,
        });
        root.Chassis(model, kind.Mass).DrawsBody(model).Headlights(model).ShowsBraking(model)
            .SoundsLike(kind.Engine, kind.Pitch).LeavesRubber();
        // A model 7 long and 3 high gets a distance of 3.2 + 5.25 + 1.1 = 9.55 and a height of 1.2
        // + 3.15 + 1.1 = 5.45. The last 1.1 is added only for the height above 2.
        var view = ChaseView(model);
        root.Add(new SetCarCameraOnEnableDisable { _distance = view.X, _height = view.Y });
        Boosts(car, model);
        Breaks(car, kind);
        return root;
    }

    private static void Boosts(PlayerCar car, VehicleModel model)
    {
        var root = car.Object;
        // The side of -1 or 1 mirrors the model's one exhaust position across X, and the half turn
        // points both pipes backwards.
        car.Exhausts =
        [
            .. from side in (int[])[-1, 1]
               select root.Child("Exhaust", model.Exhaust * new Vector3(side, 1, 1), Quaternion.FromYaw(180)).Transform,
        ];
        // One flame for each exhaust, in the same order, and the wind last.
        SceneObject[] effects =
        [
            .. car.Exhausts.Select(_ => Effects.NitroFlame(root.Child("Flame")).Object.Hidden()),
            Effects.SpeedWind(root.Child("Wind", new Vector3(0, 2, 2))).Object.Hidden(),
        ];
        root.Add(new NitroViewCar { _carController = car, _nitroEffects = effects });
    }

    private static void Breaks(PlayerCar car, FleetCar kind)
    {
        var (root, bonnet) = (car.Object, kind.Model.Bonnet);
        // With a toughness of 1, a car of 1000 breaks at 70 and one of 1500 at 105. The smoke
        // thresholds are shares of this limit, so the heavier car smokes from 36.75 and smokes
        // black from 73.5.
        var limit = BreakingPoint * kind.Toughness * kind.Mass / 1000;
        // Made before the health component, because the feedback that plays on breaking needs it
        // as a target. The blast's force there grows with mass, so that heavy cars are thrown much
        // as light ones are.
        var explosion = Effects.Explosion(root.Child("Explosion", bonnet)).Idle();
        root.WhenShown(new CarRespawn { _carController = car });
        root.Add(new CarHealth
        {
            _carController = car,
            _maxDamage = limit,
            _damageForSmoke = limit * 0.35f,
            _smoke = Effects.Smoke(Vent("Smoke")).Object.Hidden(),
            _damageForSmoke2 = limit * 0.7f,
            _smoke2 = Effects.DamageSmoke(Vent("Black smoke")).Object.Hidden(),
            _fb = root.Feedback(
                Sfx.Play(Clips.Explosion),
                new FeedbackParticles { targets = [explosion], active = true },
                new FeedSetCarBreakInput { _to = 1 },
                new FeedAddAreaExplosiveForceToCar
                {
                    _force = new(kind.Mass * 300),
                    _radius = new(12),
                    _upwardsModifier = 3,
                }),
        });

        // Small and to one side, or the driver would not see the road through it.
        SceneObject Vent(string name)
        {
            var vent = root.Child(name, bonnet + Vector3.Right * 0.5f);
            vent.Transform.LocalScale = new Vector3(0.5f);
            return vent;
        }
    }

    /// <summary>
    /// The follow camera sits on the root and goes to the facade, while the returned rig is a child
    /// that starts disabled. The switcher holds that rig among the cameras to turn on for driving.
    /// </summary>
    private static VirtualCamera Chase(Scene scene, Framework framework)
    {
        var camera = framework.Facade.carCamera = scene.Root("Chase camera")
            .Add(new ChaseCamera
            {
                Blockers = Layers.CameraBlockers,
                Canopies = LayerMask.Of(Layers.Canopies, Layers.Crowns),
                Solids = LayerMask.Of(Layers.Props),
            });
        return camera.Object.Child("Rig")
            .Add(new VirtualCameraCarRig { carCamera = camera, priority = 1, weight = 1, Enabled = false });
    }

    /// <summary>
    /// Needs at least one place, since the first is where the rescue point itself stands. The
    /// marker is made here and shared by the point and the teleport, which is how the teleport is
    /// tied to this point.
    /// </summary>
    private static void Rescue(Scene scene, Vector3[] places, float waterLevel)
    {
        var marker = new Marker { Name = "Car rescue" };
        var point = scene.Root("Car rescue", places[0]).Marked(marker);
        point.Add(new TeleportOnUnderGroundCar { _spawnPosition = marker });
        point.Add(new CarRescuePoint
        {
            _deepWaterY = waterLevel - 0.4f,
            _places = places,
            _inTheWay = Layers.Cars | LayerMask.Of(Layers.Obstacles),
            _splash = point.Feedback(Sfx.Play(Clips.Splash), Burst(Effects.Spawned(Effects.Splash), 0.4f, 1.3f)),
            _rescued = point.Feedback(Sfx.Play(Clips.Pop), Burst(Effects.Spawned(Effects.Poof), 1, 2)),
        });

        static FeedbackSpawn Burst(SceneObject effect, float height, float scale) =>
            new() { particle = effect, offset = Vector3.Up * height, changeScale = true, scale = scale };
    }
}
