/*
 * Keeps particles in one list, moves them and turns them into triangles. Add draws a newborn's
 * values from a recipe, Advance ages and moves the list and drops the dead, and Draw rebuilds a
 * mesh from what is left. Positions are in whatever space the caller passed to Add, world or
 * emitter, so the rotation given to Draw must belong to the same space.
 */
using System.Runtime.InteropServices;

namespace Vesk.Engine.Graphics.Effects;

/// <summary>The living particles of one effect: their birth, their flight and their mesh.</summary>
internal sealed class ParticleCloud
{
    private readonly List<Particle> particles = [];

    public int Count => particles.Count;

    /// <summary>As of the last <see cref="Advance"/>.</summary>
    public Bounds Bounds { get; private set; }

    public void Clear() => particles.Clear();

    public void Add(ParticleRecipe recipe, Vector3 position, Quaternion rotation, float scale)
    {
        // At capacity the newcomer is dropped without notice; no older particle makes room.
        if (particles.Count >= recipe.Capacity) return;

        // Drawing the cosine instead of the angle spreads headings evenly over the sphere and does
        // not crowd them at the pole. (0, 180) gives heights from -1 to 1; (90, 90) gives about 0,
        // a flat ring. Cosine falls as the angle grows, hence Max comes first.
        var height = Rng.Between(Cosine(recipe.Spread.Max), Cosine(recipe.Spread.Min));
        var (sin, cos) = MathF.SinCos(Rng.Between(0, MathF.Tau));
        var width = MathF.Sqrt(MathF.Max(0, 1 - height * height));
        var heading = Quaternion.Between(Vector3.Up, recipe.Direction) * new Vector3(cos * width, height, sin * width);
        var tumbles = recipe.Facing == ParticleFacing.Tumbling;
        particles.Add(new Particle
        {
            Position = position + rotation * (Rng.InSphere() * recipe.Area * scale),
            Velocity = rotation * heading * Draw(recipe.Speed) * scale,
            Gravity = recipe.Gravity * scale,
            Rotation = tumbles ? Rng.Rotation() : rotation,
            Axis = tumbles ? Rng.OnSphere() : Vector3.Forward,
            Spin = Draw(recipe.Spin),
            Size = Draw(recipe.Size) * scale,
            Lifetime = Draw(recipe.Lifetime),
            Color = recipe.Colors[Rng.Between(0, recipe.Colors.Length)],
        });
    }

    public void Advance(ParticleRecipe recipe, float delta)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        // Exponential decay does not depend on the frame rate: two steps of half the time slow as
        // much as one whole step.
        var slowing = MathF.Exp(-recipe.Drag * delta);
        var bounds = Bounds.Empty;
        var kept = 0;
        // Survivors are moved to the front in their order. kept never passes the particle being
        // read, so nothing unread is overwritten. The span looks straight into the list, which
        // must not grow or shrink until the loop is over.
        foreach (ref var particle in all)
        {
            particle.Age += delta;
            // Survivors are younger than their lifetime, which keeps the share of life in Draw
            // below 1. A lifetime of 0 ends here at once.
            if (particle.Age >= particle.Lifetime) continue;

            particle.Velocity = (particle.Velocity + Vector3.Down * particle.Gravity * delta) * slowing;
            particle.Position += particle.Velocity * delta;
            bounds = bounds.Including(Bounds.Around(particle.Position, new Vector3(particle.Size * 3)));
            all[kept++] = particle;
        }

        particles.RemoveRange(kept, particles.Count - kept);
        Bounds = kept > 0 ? bounds : default;
    }

    /// <param name="recipe">Gives their shape and their looks by age.</param>
    /// <param name="mesh">Is refilled.</param>
    /// <param name="camera">The camera's rotation in the particles' space.</param>
    public void Draw(ParticleRecipe recipe, Mesh mesh, Quaternion camera)
    {
        mesh.Clear();
        var indices = recipe.Shape.Indices;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * (recipe.SizeOverLife?.Evaluate(life) ?? 1);
            var color = (particle.Color * (recipe.ColorOverLife?.Evaluate(life) ?? Color.White)).Packed;
            var turn = Matrix4x4.CreateFromQuaternion(particle.Turn(recipe.Facing, camera));
            // The shape's indices count from 0, so they are shifted by the vertices already in the
            // mesh.
            var first = mesh.Vertices.Length;
            foreach (ref readonly var vertex in recipe.Shape.Vertices)
            {
                mesh.Add(vertex with
                {
                    Position = particle.Position + Vector3.TransformNormal(vertex.Position, turn) * size,
                    Normal = Vector3.TransformNormal(vertex.Normal, turn),
                    Color = color,
                });
            }

            for (var i = 0; i < indices.Length; i += 3)
            {
                mesh.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
            }
        }
    }

    private static float Cosine(float degrees) => MathF.Cos(degrees * Scalar.ToRadians);

    private static float Draw((float Min, float Max) range) => Rng.Between(range.Min, range.Max);

    private struct Particle
    {
        public Vector3 Position, Velocity, Axis;
        public Quaternion Rotation;
        public Color Color;
        public float Gravity, Spin, Size, Age, Lifetime;

        /// <summary>
        /// The spin comes first, in the shape's own space, and the facing after it. Unless it
        /// tumbles, a particle's axis is Forward, so it spins within its XY plane whichever way
        /// that is turned.
        /// </summary>
        public readonly Quaternion Turn(ParticleFacing facing, Quaternion camera) => facing switch
        {
            ParticleFacing.Camera => camera,
            ParticleFacing.Flight => Quaternion.Facing(Velocity),
            _ => Rotation,
        } * Quaternion.CreateFromAxisAngle(Axis, Spin * Age * Scalar.ToRadians);
    }
}
