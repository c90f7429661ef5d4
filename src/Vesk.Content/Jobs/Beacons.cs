using Vesk.Components.Transforms;
using Vesk.Content.Kit;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Jobs;

/// <summary>Marks a place in the world: a ring of light to enter, and a beam that is seen over the roofs.</summary>
public static class Beacons
{
    /// <summary>Of wherever the player is to go next.</summary>
    public static readonly Color Goal = Color.Hex(0xFFC21E);

    private const int Sides = 28;

    private static Material Light => Assets.Shared("Beacon light", () =>
    {
        var material = Material.Transparent();
        material.Culling = FaceCulling.None;
        return material;
    });

    extension(SceneObject thing)
    {
        /// <summary>The beam begins above the roof of a truck.</summary>
        public SceneObject Beacon(Color color, float radius, float beamHeight = 90)
        {
            var mesh = new Mesh("Beacon");
            Color Faded(float alpha) => color with { A = alpha };
            AddBand(mesh, (new(0, 0.14f), Faded(0.12f)), (new(radius - 0.3f, 0.14f), Faded(0.4f)));
            AddBand(mesh, (new(radius - 0.3f, 0.14f), color.Lighter(0.35f)), (new(radius, 0.14f), color));
            AddBand(mesh, (new(radius, 0), Faded(0.6f)), (new(radius, 1.3f), Faded(0)));
            if (beamHeight > 0)
            {
                AddBand(mesh, (new(0.1f, 4.5f), Faded(0)), (new(0.7f, 10), Faded(0.42f)));
                AddBand(mesh, (new(0.7f, 10), Faded(0.42f)), (new(1.8f, beamHeight), Faded(0)));
            }

            thing.Child("Light").Add(new MeshRenderer { Mesh = mesh, Material = Light, CastsShadows = false });
            return thing;
        }

        /// <summary>A beacon with a zone of the ring's size.</summary>
        public SceneObject Zone(Color color, float radius, float beamHeight = 90) =>
            thing.Beacon(color, radius, beamHeight).Trigger(radius, Vector3.Up * 0.6f);

        /// <summary>A picture that bobs over it and faces the camera.</summary>
        public SceneObject Badge(Sprite sprite, float height, float size = 1.6f)
        {
            thing.Child("Badge", Vector3.Up * height).With(new LookAtCameraYOnly { _flip = true })
                .Sign("Picture", default, 100, 100, size / 100).Moves(Vector3.Up * 0.3f, 0.9f, passes: -1)
                .Icon(sprite, At.Fill());
            return thing;
        }
    }

    /// <summary>The surface between two circles, each given by its radius and height.</summary>
    private static void AddBand(Mesh mesh, (Vector2 Circle, Color Color) from, (Vector2 Circle, Color Color) to)
    {
        static Vertex On((Vector2 Circle, Color Color) edge, int side) => new(
            Quaternion.FromYaw(360f * side / Sides) * new Vector3(0, edge.Circle.Y, edge.Circle.X),
            Vector3.Up,
            edge.Color);

        for (var i = 0; i < Sides; i++) mesh.AddQuad(On(from, i), On(to, i), On(to, i + 1), On(from, i + 1));
    }
}
