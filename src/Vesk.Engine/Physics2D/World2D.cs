using nkast.Aether.Physics2D.Dynamics;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vesk.Engine.Physics2D;

/// <summary>Where a 2D ray met a collider.</summary>
public readonly record struct RayHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);

/// <summary>The flat physics world in the XY plane. It knows nothing of the 3D one.</summary>
public static class World2D
{
    internal static readonly List<Body2D> Bodies = [];
    internal static readonly List<Collider2D> Colliders = [];

    private const float LongestRay = 10_000;

    private static readonly RayCastReportFixtureDelegate OnRayHit = KeepNearest;
    private static World? native;
    private static Contacts2D contacts = new();
    private static LayerMask rayMask;
    private static RayHit2D nearest;

    public static Vector2 Gravity
    {
        get;
        set
        {
            if (!value.XY0.AllFinite)
            {
                GameLog.Error("A gravity that is not finite was refused.");
                return;
            }

            field = value;
            foreach (var body in Bodies) body.Anchor!.Native.Awake = true;
        }
    }

    /// <summary>Made by the first body or collider, so that a scene without any pays nothing.</summary>
    internal static World Native => native ??= new World();

    /// <summary>Finds the first collider along a ray. One that the ray starts in is not seen.</summary>
    public static bool Ray(Vector2 origin, Vector2 direction, out RayHit2D hit, float distance, LayerMask? mask = null)
    {
        var span = direction.Normalized * MathF.Min(distance, LongestRay);
        (nearest, rayMask) = (default, mask ?? LayerMask.All);
        if (distance > 0 && (origin + span).XY0.AllFinite && origin + span != origin)
        {
            RefreshColliders();
            native?.RayCast(OnRayHit, origin.ToNative(), (origin + span).ToNative());
        }

        hit = nearest with { Distance = nearest.Distance * span.Length() };
        return hit.Collider is not null;
    }

    internal static void Step()
    {
        if (Bodies.Count == 0 && Colliders.Count == 0) return;

        foreach (var body in Bodies) body.Anchor!.ReadTransform();
        RefreshColliders();
        Native.Gravity = Gravity.ToNative();
        Native.Step(Time.Step);
        foreach (var body in Bodies) body.Anchor!.WriteTransform();
        contacts.Report(Native);
    }

    [StartUp(StartUpMoment.Registration)]
    private static void Reset() => (native, contacts, Gravity) = (null, new Contacts2D(), new Vector2(0, -9.81f));

    private static void RefreshColliders()
    {
        // Backwards: a collider with a broken size takes itself off the list.
        for (var i = Colliders.Count - 1; i >= 0; i--) Colliders[i].Refresh();
    }

    private static float KeepNearest(Fixture fixture, NativeVector point, NativeVector normal, float fraction)
    {
        var collider = (Collider2D)fixture.Tag;
        if (!rayMask.Contains(collider.Object.Layer)) return -1;

        nearest = new RayHit2D(collider, point.ToOurs(), normal.ToOurs(), fraction);
        return fraction;
    }
}
