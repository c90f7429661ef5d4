using Vesk.Content.Cars;
using Vesk.Content.Kit;
using Vesk.Engine.Graphics;
using Vesk.World.Decals;
using Vesk.World.Sky;

namespace Vesk.Content.Lighting;

/// <summary>The lights that things carry at night, and the small shadows under them.</summary>
public static class Lamps
{
    private static readonly Color Warm = Color.Hex(0xFFB24A);

    private static readonly Sprite Blob = new(Bitmap.Paint(
        32, 32, at =>
            new Color(0.05f, 0.06f, 0.14f, 0.3f * Scalar.Smooth(1.3f - 2.7f * Vector2.Distance(at, new(0.5f))))))
    {
        PixelsPerMetre = 32,
    };

    extension(SceneObject thing)
    {
        /// <summary>A warm cone straight down from a point of the object.</summary>
        public Light StreetLamp(Vector3 at) =>
            thing.AtNight().Child("Lamp", at, Quaternion.FromEuler(90, 0, 0)).Add(new Light
            {
                Type = LightType.Spot,
                Color = Warm,
                Intensity = 1.7f,
                Range = 9 + at.Y * 1.3f,
                SpotAngle = 164 - at.Y * 6,
            });

        /// <summary>A beam ahead of a car and a red glow behind it.</summary>
        public SceneObject Headlights(VehicleModel model)
        {
            var lights = thing.AtNight();
            lights.Child("Beam", new Vector3(0, 1.1f, model.Headlight.Z - 1), Quaternion.FromEuler(8, 0, 0))
                .Add(new Light
                {
                    Type = LightType.Spot,
                    Color = Color.Hex(0xFFDE96),
                    Intensity = 4,
                    Range = 32,
                    SpotAngle = 62,
                });
            lights.Child("Tail", new Vector3(0, 0.6f, model.TailLight.Z - 0.6f)).Add(new Light
            {
                Type = LightType.Point,
                Color = Color.Hex(0xFF2A18),
                Intensity = 0.6f,
                Range = 2.6f,
            });
            return thing;
        }

        /// <summary>
        /// A soft dark patch on the ground below it, which shows where a jump will land in any light.
        /// </summary>
        public SceneObject BlobShadow(float width)
        {
            var projector = thing.Child("Blob Shadow");
            var blob = projector.Child("Blob", rotation: Quaternion.FromEuler(90, 0, 0));
            blob.Transform.LocalScale = new Vector3(width);
            projector.Add(new ShadowProjector
            {
                _shadowTarget = thing.Child("Blob Source", Vector3.Up * 0.5f).Transform,
                _spriteRenderer = blob.Add(new SpriteRenderer { Sprite = Blob, Order = -5, DrawDistance = 60 }),
                _maxDistance = 8,
                _offset = Vector3.Up * 0.04f,
                _layerMask = Layers.World,
            });
            return thing;
        }

        /// <summary>A child that is active only at night.</summary>
        private SceneObject AtNight()
        {
            var lights = thing.Child("Night Lights");
            thing.Add(new LightEnableAtNight { targets = [lights] });
            return lights;
        }
    }
}
