using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;

namespace Vesk.Content.Kit;

/// <summary>Gives scene objects a shape to run into, or a zone that notices who enters.</summary>
public static class Colliding
{
    extension(SceneObject thing)
    {
        public SceneObject Trigger(float radius, Vector3 centre = default) =>
            thing.With(new SphereCollider { Radius = radius, Centre = centre, IsTrigger = true });

        public SceneObject Trigger(Vector3 size, Vector3 centre = default) =>
            thing.With(new BoxCollider { Size = size, Centre = centre, IsTrigger = true });

        public SceneObject Solid(float radius, Vector3 centre = default) =>
            thing.With(new SphereCollider { Radius = radius, Centre = centre });

        public SceneObject Solid(Vector3 size, Vector3 centre = default) =>
            thing.With(new BoxCollider { Size = size, Centre = centre });

        /// <summary>The box round what the object draws.</summary>
        public SceneObject Solid()
        {
            var bounds = thing.First<MeshRenderer>()!.Mesh!.Bounds;
            return thing.Solid(bounds.Size, bounds.Center);
        }
    }
}
