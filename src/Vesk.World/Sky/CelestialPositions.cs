using Vesk.Engine.Services;

namespace Vesk.World.Sky;

/// <summary>
/// Where the sun and the moon stand in the sky. Results are radians; places are degrees north and east.
/// </summary>
public static class CelestialPositions
{
    private const double Degree = Math.PI / 180;

    /// <param name="dateTime">The device's local time, unless it says that it is UTC.</param>
    /// <param name="azimuth">From north through east, 0 to 2π.</param>
    public static void CalculateSunPosition(
        DateTime dateTime, double latitude, double longitude, out double azimuth, out double altitude)
    {
        var utc = ToUtc(dateTime);
        var day = 367 * utc.Year - Math.Truncate(1.75 * (utc.Year + Math.Truncate((utc.Month + 9) / 12.0)))
            + Math.Truncate(275 * utc.Month / 9.0) + utc.Day - 730531.5;
        var hours = utc.TimeOfDay.TotalHours;
        var sidereal = CorrectAngle(
            ((6.6974 + 2400.0513 * (day / 36525) + 1.0027379092558308 * hours) * 15 + longitude) * Degree);

        var centuries = (day + hours / 24) / 36525;
        var meanLongitude = CorrectAngle((280.466 + 36000.77 * centuries) * Degree);
        var anomaly = CorrectAngle((357.529 + 35999.05 * centuries) * Degree);
        var ecliptic = CorrectAngle(
            meanLongitude + ((1.915 - 0.005 * centuries) * Math.Sin(anomaly) + 0.02 * Math.Sin(2 * anomaly)) * Degree);
        var obliquity = (23.439 - 0.013 * centuries) * Degree;
        var ascension = Math.Atan2(Math.Cos(obliquity) * Math.Sin(ecliptic), Math.Cos(ecliptic));
        var declination = Math.Asin(Math.Sin(obliquity) * Math.Sin(ecliptic));

        var (sinHour, cosHour) = Math.SinCos(sidereal - ascension);
        var (sinPlace, cosPlace) = Math.SinCos(latitude * Degree);
        altitude = Math.Asin(sinPlace * Math.Sin(declination) + cosPlace * Math.Cos(declination) * cosHour);
        azimuth = CorrectAngle(Math.Atan2(-sinHour, Math.Tan(declination) * cosPlace - sinPlace * cosHour));
    }

    /// <summary>The azimuth from north, the altitude and the angle from the zenith, for a time read as UTC.</summary>
    public static Vector3 GetMoonCoords(DateTime dateTime, float latitude, float longitude)
    {
        var day = GetJulianDate(dateTime);
        var (moon, sun) = (GetMoonOrbitalPosition(day), GetSunOrbitalPosition(day));

        var eccentric = moon.M + moon.e * Scalar.ToDegrees * Sin(moon.M) * (1 + moon.e * Cos(moon.M));
        var anomaly = Angle(MathF.Sqrt(1 - moon.e * moon.e) * Sin(eccentric), Cos(eccentric) - moon.e);
        var along = NormalizeDegrees(anomaly) + moon.w;
        var ecliptic = new Vector3(
            Cos(moon.N) * Cos(along) - Sin(moon.N) * Sin(along) * Cos(moon.i),
            Sin(moon.N) * Cos(along) + Cos(moon.N) * Sin(along) * Cos(moon.i),
            Sin(along) * Sin(moon.i));

        var equatorial = Quaternion.Around(Vector3.UnitX, 23.4393f - 3.563e-7f * day) * ecliptic;
        var ascension = NormalizeDegrees(Angle(equatorial.Y, equatorial.X));
        var declination = Angle(equatorial.Z, equatorial.XY.Length());
        var hours = longitude / 15 + NormalizeDegrees(sun.M + sun.w) / 15 + 12 + (float)dateTime.TimeOfDay.TotalHours;
        var hourAngle = NormalizeDegrees(hours * 15 - ascension);

        var (x, y, z) = (Cos(hourAngle) * Cos(declination), Sin(hourAngle) * Cos(declination), Sin(declination));
        var altitude = MathF.Asin(Scalar.Clamp(x * Cos(latitude) + z * Sin(latitude), -1, 1));
        var azimuth = MathF.Atan2(y, x * Sin(latitude) - z * Cos(latitude)) + MathF.PI;
        return new Vector3(azimuth, altitude, MathF.PI / 2 - altitude);
    }

    /// <summary>Days since the start of the last day of 1999.</summary>
    public static float GetJulianDate(DateTime dateTime) =>
        367 * dateTime.Year - 7 * (dateTime.Year + (dateTime.Month + 9) / 12) / 4 + 275 * dateTime.Month / 9
        + dateTime.Day - 730530 + (float)dateTime.TimeOfDay.TotalHours / 24;

    /// <summary>Brings radians into 0 to 2π.</summary>
    public static double CorrectAngle(double angle) =>
        angle < 0 ? Math.Tau - Math.Abs(angle) % Math.Tau : angle > Math.Tau ? angle % Math.Tau : angle;

    public static float NormalizeDegrees(float x) => Scalar.Wrap(x, 360);

    public static OrbitalElements GetSunOrbitalPosition(float day) => new(
        N: 0, i: 0, w: 282.9404f + 4.70935e-5f * day, a: 0, e: 0.016709f - 1.151e-9f * day,
        M: NormalizeDegrees(356.047f + 0.98560023f * day));

    public static OrbitalElements GetMoonOrbitalPosition(float day) => new(
        N: NormalizeDegrees(125.1228f - 0.05295381f * day), i: 5.1454f,
        w: NormalizeDegrees(318.0634f + 0.16435732f * day), a: 60.2666f, e: 0.0549f,
        M: NormalizeDegrees(115.3654f + 13.064993f * day));

    /// <summary>Unlike the library's conversion, it accepts the hour that a clock change skips.</summary>
    internal static DateTime ToUtc(DateTime time) => time.Kind == DateTimeKind.Utc
        ? time
        : DateTime.SpecifyKind(time - Device.TimeZone.GetUtcOffset(time), DateTimeKind.Utc);

    private static float Sin(float degrees) => MathF.Sin(degrees * Scalar.ToRadians);

    private static float Cos(float degrees) => MathF.Cos(degrees * Scalar.ToRadians);

    private static float Angle(float y, float x) => MathF.Atan2(y, x) * Scalar.ToDegrees;

    /// <summary>An orbit, in degrees.</summary>
    /// <param name="N">Longitude of the ascending node.</param>
    /// <param name="i">Inclination.</param>
    /// <param name="w">Argument of perihelion.</param>
    /// <param name="a">Mean distance.</param>
    /// <param name="e">Eccentricity.</param>
    /// <param name="M">Mean anomaly.</param>
    public readonly record struct OrbitalElements(float N, float i, float w, float a, float e, float M);
}
