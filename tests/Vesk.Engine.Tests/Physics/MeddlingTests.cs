/*
 * Stress-tests the physics simulation with seeded random changes. One change from the table is
 * applied before each of 2000 steps, and some objects apply another from inside their contact
 * callbacks. Objects live in thirty slots that are refilled on demand, so a change that destroys
 * one does not starve later draws. At the end no error may have been logged and no collider may be
 * left behind.
 */
using Vesk.Engine.Physics;

namespace Vesk.Engine.Tests.Physics;

public class MeddlingTests
{
    /// <summary>
    /// Both arguments are drawn independently and may be the same object. Re-parenting asks
    /// IsWithin first, so a thing that already holds the other goes to the root instead of forming
    /// a cycle. Scales come out as 0, 0.6 or 1.2, so flattened shapes are covered too.
    /// </summary>
    private static readonly Action<SceneObject, SceneObject>[] Changes =
    [
        (thing, _) => thing.Active = !thing.Active,
        (thing, _) => thing.Active = true,
        (thing, _) => thing.Transform.Position = Somewhere(),
        (thing, _) => thing.Transform.LocalScale = new Vector3(Rng.Between(0, 3) * 0.6f),
        (thing, _) => thing.Transform.Parent = null,
        (thing, other) => thing.Transform.Parent = other.Transform.IsWithin(thing.Transform) ? null : other.Transform,
        (thing, _) => thing.First<Body>()?.IsKinematic = Rng.Value < 0.4f,
        (thing, _) => thing.First<Body>()?.Frozen = Rng.Value < 0.3f ? FrozenAxes.All : FrozenAxes.None,
        (thing, _) => thing.First<Body>()?.Push(Rng.InSphere() * 40, ForceKind.VelocityChange),
        (thing, _) => thing.First<Body>()?.MoveTo(thing.Transform.Position + Rng.InSphere() * 0.1f),
        (thing, _) => thing.First<Body>()?.DestroyNow(),
        (thing, _) => _ = thing.Has<Body>() ? thing : thing.Add(new Body()).Object,
        (thing, _) => thing.First<Collider>()!.IsTrigger = Rng.Value < 0.3f,
        (thing, _) => thing.First<Collider>()!.Enabled = Rng.Value < 0.8f,
        (thing, other) => thing.First<Collider>()!.Ignore(other.First<Collider>()!),
        (thing, other) => (thing.First<Joint>() ?? thing.Add(new Joint())).Connected = other.First<Body>(),
        (thing, _) => thing.DestroyNow(),
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(13)]
    [InlineData(16)]
    public void The_simulation_outlasts_any_change_made_between_steps_or_in_a_contact(int seed)
    {
        using var game = Yard.Open();
        Rng.Seed(seed);
        var things = new SceneObject?[30];

        for (var step = 0; step < 2000; step++)
        {
            Meddle();
            game.Step();
        }

        Assert.Empty(game.TakeErrors());
        foreach (var thing in things.Where(thing => thing.Exists())) thing!.DestroyNow();
        // The buffer has room beyond the one collider expected, so a leftover raises the count
        // instead of being cut off.
        Assert.Equal(1, Overlaps.Sphere(Vector3.Zero, 1e5f, new Collider?[9]));

        void Meddle() => Changes[Rng.Between(0, Changes.Length)](Any(), Any());

        SceneObject Any()
        {
            // The ref local writes a replacement straight back into the array slot.
            ref var thing = ref things[Rng.Between(0, things.Length)];
            if (thing.Exists()) return thing;

            thing = (Rng.Value < 0.5f ? Yard.Crate(Somewhere()) : Yard.Ball(Somewhere(), 0.5f)).Object;
            thing.Add(new ContactLog { WhenHit = Rng.Value < 0.3f ? Meddle : null });
            return thing;
        }
    }

    private static Vector3 Somewhere() => Rng.InSphere() * 3 + Vector3.Up * 3;
}
