using Vesk.Content.Kit;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Cars;

/// <summary>Puts a <see cref="VehicleModel"/> on a scene object.</summary>
public static class VehicleDrawing
{
    /// <summary>Beyond this the far mesh stands in, and brings its own wheels.</summary>
    private const float FarDistance = 45;

    extension(SceneObject thing)
    {
        /// <summary>The body without its wheels.</summary>
        public SceneObject DrawsBody(VehicleModel model, Color? colour = null) => thing.With(new MeshRenderer
        {
            Mesh = model.BodyIn(colour ?? model.Colour),
            FarMesh = model.FarIn(colour ?? model.Colour),
            ShadowMesh = model.FarIn(colour ?? model.Colour),
            FarDistance = FarDistance,
            Material = Drawing.Polished,
        });

        public SceneObject DrawsWheel(VehicleModel model) => thing.With(new MeshRenderer
        {
            Mesh = model.Wheel,
            Material = Drawing.Painted(),
            DrawDistance = FarDistance + model.Size.Z,
            CastsShadows = false,
        });

        /// <summary>The body, and a child for each wheel: a vehicle that only stands there.</summary>
        public SceneObject DrawsParked(VehicleModel model, Color? colour = null)
        {
            foreach (var hub in model.Wheels) thing.Child("Wheel", hub).DrawsWheel(model);

            return thing.DrawsBody(model, colour);
        }
    }
}
