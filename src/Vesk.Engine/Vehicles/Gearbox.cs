namespace Vesk.Engine.Vehicles;

/// <summary>
/// An automatic gearbox that is mostly heard: it gives the revs, and a short dip in pull at each change up.
/// </summary>
internal sealed class Gearbox
{
    private const float ChangeTime = 0.16f;

    private float changing;

    public int Gear { get; set; }

    /// <summary>From 0 at idle to 1 at the limit.</summary>
    public float Revs { get; set; }

    /// <summary>The share of the engine's pull that reaches the wheels.</summary>
    public float Clutch => changing > 0 ? 0.45f : 1;

    /// <param name="pace">The speed as a share of the top gear's highest.</param>
    public void Step(float pace, int gears, float throttle, bool grounded, float seconds)
    {
        gears = Math.Max(gears, 1);
        Gear = Math.Clamp(Gear, 0, gears - 1);
        changing -= seconds;
        if (Gear < gears - 1 && pace > TopOf(Gear) * 0.95f) (Gear, changing) = (Gear + 1, ChangeTime);
        else if (Gear > 0 && pace < TopOf(Gear - 1) * 0.72f) Gear--;

        var wanted = grounded ? MathF.Max(pace / TopOf(Gear), throttle * 0.25f) : throttle;
        Revs = Scalar.Blend(Revs, Scalar.Clamp01(wanted), Scalar.Decay(12, seconds));

        float TopOf(int gear) => MathF.Pow((gear + 1f) / gears, 0.85f);
    }
}
