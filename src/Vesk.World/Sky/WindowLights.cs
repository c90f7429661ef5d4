using Vesk.Engine.Graphics;

namespace Vesk.World.Sky;

/// <summary>Brings the windows and signs on as the sun goes down.</summary>
public sealed class WindowLights : Component
{
    [Authored] internal TimeOfDay clock = null!;

    /// <summary>The sun's altitude in degrees at which they begin to glow, and at which they are fully on.</summary>
    [Authored] internal Vector2 altitudes = new(4, 1.5f);

    protected override void OnFrame() =>
        Atmosphere.Current.NightGlow = Scalar.Fraction(altitudes.X, altitudes.Y, clock.SunAltitude);
}
