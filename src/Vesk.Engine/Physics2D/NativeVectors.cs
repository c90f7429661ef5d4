using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vesk.Engine.Physics2D;

/// <summary>Between our vectors and the physics library's.</summary>
internal static class NativeVectors
{
    public static NativeVector ToNative(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToOurs(this NativeVector vector) => new(vector.X, vector.Y);
}
