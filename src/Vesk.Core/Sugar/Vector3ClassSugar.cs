/*
 * Wraps a vector property of a transform or body in an object whose axes can be assigned singly,
 * which a struct returned by value does not allow. Each factory hands Bind a reader and a writer
 * for its property, and Bind ties them to the target. The wrapper stores no vector, so it follows
 * the live target.
 */
using Vesk.Engine.Physics;

namespace Vesk.Core.Sugar;

/// <summary>Vector properties whose axes can be assigned one at a time, as in <c>LocalEuler(t).y = 90</c>.</summary>
public static class Vector3ClassSugar
{
    public static Vector3Class Position(Transform? target) =>
        Bind(target, static t => t.Position, static (t, v) => t.Position = v);

    public static Vector3Class LocalPosition(Transform? target) =>
        Bind(target, static t => t.LocalPosition, static (t, v) => t.LocalPosition = v);

    public static Vector3Class Euler(Transform? target) =>
        Bind(target, static t => t.Euler, static (t, v) => t.Euler = v);

    public static Vector3Class LocalEuler(Transform? target) =>
        Bind(target, static t => t.LocalEuler, static (t, v) => t.LocalEuler = v);

    public static Vector3Class Velocity(Body? target) =>
        Bind(target, static body => body.Velocity, static (body, v) => body.Velocity = v);

    /// <summary>
    /// Existence is checked once, when the wrapper is made.
    /// </summary>
    private static Vector3Class Bind<T>(
        T? target, Func<T, Vector3> read, Action<T, Vector3> write) where T : Component =>
        target.Exists()
            ? new Vector3Class(() => read(target), value => write(target, value))
            : throw new NullReferenceException("target");

    /// <summary>Reads the whole vector at each use, and writes it back whole.</summary>
    public sealed class Vector3Class(Func<Vector3> _getter, Action<Vector3> _setter)
    {
        /// <summary>
        /// Setting x to 5 on (1, 2, 3) writes back (5, 2, 3); setting two axes therefore reads and
        /// writes twice.
        /// </summary>
        public float x { get => _getter().X; set => _setter(_getter() with { X = value }); }
        public float y { get => _getter().Y; set => _setter(_getter() with { Y = value }); }
        public float z { get => _getter().Z; set => _setter(_getter() with { Z = value }); }
    }
}
