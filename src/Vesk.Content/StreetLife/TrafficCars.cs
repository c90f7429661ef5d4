using Vesk.City.Traffic;
using Vesk.Components.Damage;
using Vesk.Content.Cars;
using Vesk.Content.Driving;
using Vesk.Content.Kit;
using Vesk.Content.Lighting;
using Vesk.Content.Particles;
using Vesk.Content.Sounds;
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

    private const float DetailDistance = 45;
    private const float SecondsAsWreck = 7;

    private readonly SceneObject explosion = Effects.Pooled(Effects.Explosion)
        .With(new AudioSource { Clip = Clips.Explosion, PlaysOnWake = true, Range = 160 });

    private readonly Material[] paints = [.. CivilVehicles.TrafficColours.Select(PaintOf)];

    /// <summary>Each copy is given one of the traffic colours.</summary>
    public SceneObject Private(VehicleModel model)
    {
        var root = SceneObject.Template(model.Name);
        var paintwork = root.Add(new MeshRenderer
        {
            Mesh = model.Paintwork, FarMesh = model.FarIn(Color.White), FarDistance = DetailDistance,
        });
        paintwork.ShadowMesh = paintwork.FarMesh;
        root.Child("Trim").Add(new MeshRenderer
        {
            Mesh = model.Trim, Material = Drawing.Polished, DrawDistance = DetailDistance + 1, CastsShadows = false,
        });
        return Drives(root, model, root.Add(new RandomMaterial { renderers = [paintwork], materials = paints }));
    }

    /// <summary>Keeps the model's own livery.</summary>
    public SceneObject Liveried(VehicleModel model)
    {
        var root = SceneObject.Template(model.Name).DrawsBody(model);
        return Drives(root, model, root.Add(new RandomMaterial { renderers = [root.First<MeshRenderer>()!] }));
    }

    private static Material PaintOf(Color colour)
    {
        var paint = Drawing.Polished.Copy();
        paint.Color = colour;
        return paint;
    }

    private SceneObject Drives(SceneObject root, VehicleModel model, RandomMaterial paint)
    {
        var mass = model.Size.X * model.Size.Y * model.Size.Z * KilogramsPerCubicMetre;
        Surroundings.Cars.Limit(paint.renderers[0]);
        root.OnLayer(Layers.TrafficCars).Chassis(model, mass)
            .With(new TrafficCarController { MaxTorque = 0.21f * mass, MaxSpeed = 29 })
            .With(new TrafficUserControl { _drivenLayer = Layers.PlayerCars, Enabled = false })
            .With(new WaypointProgressTracker())
            .With(new CarAIControl
            {
                obstacles = Layers.Cars | LayerMask.Of(Layers.Player, Layers.Pedestrians, Layers.Obstacles),
            })
            .With(new DespawnByDistancePool { minDistBeforeDespawn = Surroundings.Cars.Gone })
            .Headlights(model).ShowsBraking(model).SoundsLike(Clips.Engine).LeavesRubber();
        BlowsUp(root, model, paint, mass);
        return root;
    }

    private void BlowsUp(SceneObject root, VehicleModel model, RandomMaterial paint, float mass)
    {
        var wheels = root.AllInChildren<WheelCollider>(inactiveToo: true);
        foreach (var wheel in wheels)
        {
            var size = new Vector3(model.WheelWidth, model.WheelRadius * 1.7f, model.WheelRadius * 1.7f);
            wheel.Model!.Object.OnLayer(Layers.Debris).Add(new BoxCollider { Size = size, Enabled = false });
        }

        root.Add(new Health { _maxPoints = 100, _resetPointsOnEnable = true, _destroyOnDeath = false });
        root.Add(new CarDeathEffect
        {
            _carMaterial = paint,
            _deathColor = Palette.Charcoal.Darker(0.2f),
            _wheels = wheels,
            _explosiveForce = 600,
            _upwardsModifier = 0.2f,
            _deathFx = explosion,
            _destroyAfterDeathDelay = SecondsAsWreck,
        });
    }
}
