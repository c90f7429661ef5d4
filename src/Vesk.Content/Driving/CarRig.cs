/*
 * Extends a car's root object with the parts that drivable cars share; each method adds one part
 * and returns the root, so that calls can be chained. Chassis comes first, as LeavesRubber looks
 * up the wheel colliders that it makes. SoundsLike and ShowsBraking look up the Car component,
 * which Chassis doesn't add, so it must be on the root before either is called.
 */
using Vesk.City.CarEffects;
using Vesk.Components.Feedback.Systems;
using Vesk.Content.Cars;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Sounds;
using Vesk.Engine.Audio;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;
using Vesk.Engine.Vehicles;

namespace Vesk.Content.Driving;

/// <summary>What every car that can be driven is made of, the fleet's and the street's alike.</summary>
public static class CarRig
{
    extension(SceneObject root)
    {
        /// <summary>The body with its colliders, and four drawn wheels on their springs.</summary>
        public SceneObject Chassis(VehicleModel model, float mass)
        {
            root.Add(new Body { Mass = mass });
            foreach (var (centre, size) in model.Boxes) root.Solid(size, centre);
            // The model's order of wheels becomes the order of the children, and LeavesRubber
            // relies on it: the front pair must be listed first.
            foreach (var hub in model.Wheels)
            {
                // The collider sits at the hub and the drawn wheel is a child of it, so the
                // visible wheel can move and spin while the hub stays put.
                var wheel = root.Child("Wheel", hub);
                wheel.Add(new WheelCollider
                {
                    Radius = model.WheelRadius,
                    Model = wheel.Child("Model").DrawsWheel(model).Transform,
                });
            }

            return root;
        }

        /// <summary>
        /// Engine, tyre and crash sounds with sparks, for while the player drives the car on this object.
        /// </summary>
        public SceneObject SoundsLike(AudioClip engine, float pitch = 1) => root.With(new CarSounds
        {
            _car = root.First<Car>()!,
            _engine = root.Child("Engine sound").Add(new AudioSource { Clip = engine, Loops = true, Volume = 0 }),
            _tyres = root.Child("Tyre sound").Add(new AudioSource { Clip = Clips.Skid, Loops = true, Volume = 0 }),
            _pitch = new Vector2(0.6f, 2) * pitch,
            _bump = root.Feedback(Sfx.Play(Clips.Bump, pitchSpread: 0.15f), new FeedbackHaptic()),
            _crash = root.Feedback(
                Sfx.Play(Clips.Crash, pitchSpread: 0.1f),
                new FeedbackSpawn { particle = Effects.Spawned(Effects.Sparks) },
                new FeedbackHaptic { _hapticType = FeedbackHaptic.HapticType.Heavy }),
        });

        /// <summary>Marks and smoke from the rear wheels.</summary>
        public SceneObject LeavesRubber()
        {
            // Skips the first two wheels: of four, those at 2 and 3 remain. Inactive ones are
            // included, so the car may be switched off while it is being built.
            foreach (var wheel in root.AllInChildren<WheelCollider>(inactiveToo: true)[2..])
            {
                // Lies one radius below the hub, where the tyre meets the ground. Its parent is
                // the collider's object and not the drawn wheel, or it would turn with the wheel.
                var tyre = wheel.Object.Child("Footprint", Vector3.Down * wheel.Radius);
                tyre.Add(new TyreMarks
                {
                    _wheel = wheel,
                    _mark = Effects.SkidMark(tyre),
                    _smoke = Effects.TyreSmoke(tyre.Child("Smoke", Vector3.Up * 0.15f)).Idle(),
                });
            }

            return root;
        }

        // Takes the model that Chassis was given, since the tail light's position is measured on
        // that body.
        public SceneObject ShowsBraking(VehicleModel model)
        {
            var glare = new MeshBuilder();
            // One box is described and mirrored to give both lights, in a single mesh that is
            // switched as a whole.
            glare.Mirrored(() => glare.Box(model.TailLight, new(0.38f, 0.17f, 0.03f), Color.Hex(0xFF5A40)));
            // Starts hidden, to be shown by BrakeLights; unlit, so that it looks equally bright by
            // day and in shadow.
            var lights = root.Child("Brake lights").Hidden().With(new MeshRenderer
            {
                Mesh = glare.ToMesh("Brake lights"),
                Material = Material.Unlit(),
                CastsShadows = false,
            });
            return root.With(new BrakeLights { _car = root.First<Car>()!, _lights = lights });
        }
    }
}
