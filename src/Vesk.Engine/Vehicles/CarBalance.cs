using Vesk.Engine.Physics;

namespace Vesk.Engine.Vehicles;

/// <summary>
/// The unseen hand on a car: it holds a slide short of a spin, turns the car along a wall that it brushed, levels it
/// in the air and brings it back off its roof.
/// </summary>
internal sealed class CarBalance
{
    /// <summary>Seconds that a car lies on its side or roof before it hops back.</summary>
    private const float Patience = 0.9f;

    /// <summary>Radians a second; a handbrake turn is quick but never a pirouette.</summary>
    private const float FastestYaw = 2.2f;

    private const float GlanceTime = 0.3f;

    /// <summary>Seconds that a car on its wheels pushes and goes nowhere before it edges round.</summary>
    private const float WedgedPatience = 0.3f;

    /// <summary>Metres a second squared: a car that pulls away gains more than this, one that is held fast less.</summary>
    private const float Stalled = 1;

    /// <summary>Metres a second of the crawl that a wedged car turns as if it made at full throttle.</summary>
    private const float Crawl = 2.5f;

    private float lying;
    private float beached;
    private float wedged;

    /// <summary>Metres a second along the nose, the way that the throttle urged, at the last step.</summary>
    private float headway;
    private bool isRighting;
    private float glancing;
    private Vector3 alongWall;

    /// <summary>Meanwhile the tyres should let go, or they would scrub off the speed that the wall left.</summary>
    public bool IsGlancing => glancing > 0;

    /// <summary>Degrees from the nose to the path, positive to the right; 0 unless the car is well under way.</summary>
    public static float SlideOf(Body body)
    {
        var velocity = body.Rotation.Inverted * body.Velocity;
        return velocity.Z < 3 ? 0 : MathF.Atan2(velocity.X, velocity.Z) * Scalar.ToDegrees;
    }

    public void Hit(Body body, in Collision collision)
    {
        var path = -collision.RelativeVelocity.Flat;
        var along = path.OnPlane(collision.Normal);
        var isWall = MathF.Abs(collision.Normal.Y) < 0.3f && collision.Impulse.Length() > body.Mass * 0.5f;
        var isShallow = along.Length() > MathF.Max(4, path.Length() * 0.65f);
        if (isWall && isShallow && Vector3.Dot(along, body.Rotation * Vector3.Forward) > 0)
        {
            (glancing, alongWall) = (GlanceTime, along);
        }
    }

    public void Step(Body body, bool grounded, float wantedYaw, float looseness, float seconds)
    {
        var up = body.Rotation * Vector3.Up;
        glancing -= seconds;
        lying = up.Y < 0.55f && MathF.Abs(body.Velocity.Y) < 1 ? lying + seconds : 0;
        isRighting &= up.Y < 0.8f;
        if (lying > Patience)
        {
            (lying, isRighting) = (0, true);
            body.Push(Vector3.Up * 4.5f, ForceKind.VelocityChange);
        }

        // Flat on its roof the car has no nearer side, so it rolls about its length.
        var tilt = up.Y < -0.8f ? body.Rotation * Vector3.Forward : Vector3.Cross(up, Vector3.Up);
        if (isRighting) body.AngularVelocity = tilt.Normalized * (3.5f - 2 * up.Y);
        else if (grounded) Steady(body, up, wantedYaw, looseness, seconds);
        else body.Motion.Nudge(Vector3.Zero, (tilt * 1.5f - body.AngularVelocity) * Scalar.Decay(3, seconds));
    }

    /// <summary>
    /// A car that lies on its belly with its wheels in the air hops the way that the throttle urges it. One that stands
    /// on its wheels but is held fast, as against a tree or between a wall and a planter, where no real car could turn,
    /// edges round the way that its wheels point, as if it crawled.
    /// </summary>
    /// <param name="urge">The throttle, below 0 in reverse.</param>
    /// <param name="curvature">1 over the radius that the front wheels point along; below 0 to the left.</param>
    /// <param name="lever">Metres from the rear axle, about which a crawling car turns, forward to its centre of mass.</param>
    public void Unstick(Body body, bool grounded, float urge, float curvature, float lever, float seconds)
    {
        var isHeld = urge != 0 && lying == 0 && body.Velocity.LengthSquared() < 1;
        beached = isHeld && !grounded ? beached + seconds : 0;

        // Traffic on part throttle is slow to pull away, but it gains speed all the while: that is not held. Once it
        // edges round, a wedged car's headway comes and goes as it scrapes along, and it goes on until it is free.
        var before = headway;
        headway = Vector3.Dot(body.Velocity, body.Rotation * Vector3.Forward) * MathF.Sign(urge);
        var isPullingAway = wedged < WedgedPatience && headway - before > Stalled * seconds;
        wedged = isHeld && grounded && !isPullingAway ? wedged + seconds : 0;
        if (beached > Patience) body.Push(body.Rotation * new Vector3(0, 2, 3 * urge), ForceKind.VelocityChange);
        if (wedged < WedgedPatience) return;

        // Turning about the rear wheels swings the nose out of the way and leaves the tail where it is; turning about
        // the middle would drive the tail into whatever stands beside it.
        var (up, right) = (body.Rotation * Vector3.Up, body.Rotation * Vector3.Right);
        var yaw = Crawl * urge * curvature;
        var (sideways, spin) = (Vector3.Dot(body.Velocity, right), Vector3.Dot(body.AngularVelocity, up));
        body.Motion.Nudge(right * (yaw * lever - sideways), up * (yaw - spin));
    }

    private void Steady(Body body, Vector3 up, float wantedYaw, float looseness, float seconds)
    {
        var yaw = Vector3.Dot(body.AngularVelocity, up);
        if (IsGlancing)
        {
            var askew = Vector3.SignedAngle((body.Rotation * Vector3.Forward).Flat, alongWall, Vector3.Up);
            body.Motion.Nudge(Vector3.Zero, up * (askew * Scalar.ToRadians * 9 - yaw));
            return;
        }

        var slide = SlideOf(body);
        var overdone = yaw * slide < 0 ? Scalar.Fraction(15, 42, MathF.Abs(slide)) : 0;
        var most = Scalar.Blend(FastestYaw, 0.5f, overdone);
        var steadied = Scalar.Blend(yaw, wantedYaw, Scalar.Decay(Scalar.Blend(5, 2, looseness), seconds));

        // A drift bends the path towards the nose without costing speed, which is what makes it worth doing.
        var bend = Quaternion.Around(up, -slide * looseness * 1.1f * seconds);
        body.Motion.Nudge(bend * body.Velocity - body.Velocity, up * (Math.Clamp(steadied, -most, most) - yaw));
    }
}
