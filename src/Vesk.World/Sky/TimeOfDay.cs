/*
 * Keeps a game clock and derives the whole sky from it. Enabling takes the date, sets the time and
 * fills a table with the sun's place for each minute of that date. Each frame then advances the
 * clock and, on frames that are not skipped, places the sun from the table, computes the moon
 * afresh, sets the lights, notes sunrise or sunset and blends the atmosphere. That order matters,
 * because the later steps read the altitude and the day fractions that PlaceSun leaves in fields.
 * The static members let lamps follow the day without a reference.
 */
using Vesk.Engine.Graphics;
using Vesk.Engine.Services;
using Vesk.World.LightMaps;

namespace Vesk.World.Sky;

/// <summary>Runs a clock on a calendar date, and from it places the sun and the moon and sets the atmosphere.</summary>
[ExecutionOrder(-10000)]
public sealed class TimeOfDay : Component
{
    private const int MinutesInDay = 1440;

    private static readonly ShaderProperty SunLightGlobalPosition = "_SunLightGlobalPosition";

    /// <summary>Is given true at sunrise, false at sunset, and whichever holds at the first update.</summary>
    [Authored] public BoundEvent<bool> onDayNightChange = new();
    [Authored] public bool executeInEditMode;
    [Authored] public bool getLocationFromIP;

    /// <summary>Of the geolocation service, such as "http://host". With none, nothing is asked.</summary>
    [Authored] public string? locationServiceAddress;
    [Authored] public bool getTimeFromDevice, getDateFromDevice;

    /// <summary>Game seconds per second.</summary>
    [Authored] public float timeSpeed = 1;
    [Authored] public int frameSkip = 2;
    [Authored] public int hour, minutes;
    [Authored] public float latitude, longitude;
    [Authored] public int year = 2020, month = 1, day = 1;
    [Authored] public Light sun = null!, moon = null!;
    [Authored] public Transform moonModel = null!, cameraFollowPivot = null!;
    [Authored] public bool updateEnvironmentGI;
    [Authored] public Gradient sunGradient = new(), moonGradient = new();
    [Authored] public Curve sunIntensityCurve = Curve.Constant(1), moonIntensityCurve = Curve.Constant(1);
    [Authored] public float sunIntensity, moonIntensity;

    /// <summary>Per second. The atmosphere starts black and follows the volumes at this rate.</summary>
    [Authored] public float environmentBlendLerp;
    [Authored] public LightningEnvironmentVolume[] volumes = [];

    /// <summary>
    /// Indexed by minute since midnight. The entries hold for the date and place at the time of
    /// BuildSunTable.
    /// </summary>
    private readonly SunPos[] sunPositions = new SunPos[MinutesInDay];
    private DateTime date = new(2020, 1, 1), prevDate;
    private Material skyboxMaterial = null!;
    private LightningEnvironmentVolume finalEnv;
    private SunPos prevSunPos;
    private Vector3 angles;
    /// <summary>
    /// Both altitude extremes start from 0, so the day's is never negative and the night's never
    /// positive.
    /// </summary>
    private float dayHighestAltitude, nightHighestAltitude, totalMinutes, azi, alt;
    private float dayNightLerp, fullDayLerp, dayTimeLerp, moonTimeLerp;
    private int frameTick, currMinute;
    private bool daySwitchState, isFirstUpdated;

    public static TimeOfDay? Main { get; private set; }

    public static bool IsDay { get; private set; }

    /// <summary>Position updates since the sun last rose or set.</summary>
    public static int TicksSinceDayChange { get; private set; }

    public DateTime time { get; private set; }

    /// <summary>Degrees above the horizon.</summary>
    public float SunAltitude => angles.X;

    private bool ShouldExecute => Game.IsRunning || executeInEditMode;

    /// <summary>
    /// Counts from midnight of the chosen date, so it also takes back any days the clock has run
    /// on. An hour of 25 gives 01:00 on the next day.
    /// </summary>
    public void SetTime(int hour, int minutes)
    {
        (this.hour, this.minutes) = (hour, minutes);
        time = date.AddHours(hour).AddMinutes(minutes);
    }

    /// <summary>The moon follows at once, the sun when the component is next enabled.</summary>
    public void SetLocation(float longitude, float latitude) => (this.longitude, this.latitude) = (longitude, latitude);

    [Command("time-speed", "Sets how many game seconds pass in a second.")]
    public void SetTimeSpeed(float speed) => timeSpeed = speed;

    /// <summary>A routine that takes the place from the device's location service.</summary>
    public IEnumerable<Wait> DetermineLocation()
    {
        var service = Device.Location;
        if (!service.IsAllowed) GameLog.Info("location disabled by user");
        service.Start();
        while (service.Status == LocationStatus.Starting) yield return Wait.Seconds(0.5f);
        if (service.Status == LocationStatus.Failed)
        {
            GameLog.Info("Unable to determine device location");
            yield break;
        }

        if (service.Status == LocationStatus.Running)
        {
            // Longitude comes first in SetLocation; swapping two floats would compile unnoticed.
            SetLocation(service.LastFix.Longitude, service.LastFix.Latitude);
            GameLog.Info($"long={longitude} lat={latitude}");
        }

        service.Stop();
    }

    protected override void OnValidate()
    {
        if (!ShouldExecute || !TryTakeDate()) return;

        // The clock returns to midnight only when the date itself was edited. Other edits keep the
        // time, while the table is rebuilt for each valid edit so that a new place shows at once.
        if (date != prevDate) time = prevDate = date;
        BuildSunTable();
    }

    protected override void OnEnable()
    {
        (Main, frameTick) = (this, 0);
        if (!ShouldExecute) return;

        // A preview outside play shows its changes on the scene's own sky; a game keeps that as it was authored.
        var air = Atmosphere.Current;
        skyboxMaterial = Game.IsRunning ? air.Sky = air.Sky.Copy() : air.Sky;
        // Not awaited: the sun table below is built without waiting for the answer.
        if (getLocationFromIP && !string.IsNullOrEmpty(locationServiceAddress)) Locate(locationServiceAddress).Forget();

        var now = Device.LocalNow;
        if (getTimeFromDevice) (hour, minutes) = (now.Hour, now.Minute);
        if (getDateFromDevice) (year, month, day) = now;
        // A date that does not exist leaves the last good one in place, at first 1 January 2020.
        // This has to precede SetTime and BuildSunTable, which both start from that date.
        if (!TryTakeDate()) GameLog.Warning("bad date");
        SetTime(hour, minutes);
        GameLog.Info($"{time}");
        BuildSunTable();
    }

    protected override void OnDisable() => ShaderValues.Global.Remove(SunLightGlobalPosition);

    protected override void OnFrame()
    {
        if (!ShouldExecute) return;

        // The clock moves before the frame skip, or the skipped frames' time would be lost.
        time = time.AddSeconds((double)timeSpeed * Time.Delta);
        if (!FrameSkip.Passes(ref frameTick, frameSkip)) return;
        if (Missing() is { } name)
        {
            GameLog.Error($"The sky cannot be placed without {name}.", this);
            return;
        }

        cameraFollowPivot.Position = Camera.Main!.Transform.Position;
        PlaceSun();
        PlaceMoon();
        SetLights();
        NoteDayChange();
        BlendEnvironment();
    }

    /// <summary>
    /// Static values can outlive a play session, so they are cleared before a new one begins.
    /// </summary>
    [StartUp(StartUpMoment.Registration)]
    private static void Forget() => (Main, IsDay, TicksSinceDayChange) = (null, false, 0);

    /// <summary>
    /// Gives the name of the first absent reference, or null when the sky can be placed.
    /// </summary>
    private string? Missing() => Camera.Main is null ? "a main camera"
        : !sun.Exists() ? nameof(sun)
        : !moon.Exists() ? nameof(moon)
        : !moonModel.Exists() ? nameof(moonModel)
        : !cameraFollowPivot.Exists() ? nameof(cameraFollowPivot)
        : null;

    private async Task Locate(string address)
    {
        if (await GeoData.Fetch(address) is { } place) SetLocation(place.Longitude, place.Latitude);
    }

    private bool TryTakeDate()
    {
        // The range checks must come first, since DaysInMonth throws for a year or month out of
        // range. 30 February passes them and is refused by the last test.
        var exists = year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1
            && day <= DateTime.DaysInMonth(year, month);
        if (exists) date = new DateTime(year, month, day);
        return exists;
    }

    private void BuildSunTable()
    {
        for (var minute = 0; minute < MinutesInDay; minute++)
        {
            // The date has no UTC mark, so each minute is read as the device's local time.
            CelestialPositions.CalculateSunPosition(
                date.AddMinutes(minute), latitude, longitude, out var azimuth, out var altitude);
            sunPositions[minute] = new SunPos((float)azimuth, (float)altitude);
            dayHighestAltitude = MathF.Max(dayHighestAltitude, (float)altitude);
            nightHighestAltitude = MathF.Min(nightHighestAltitude, (float)altitude);
        }
    }

    /// <summary>
    /// Blends from the previous minute's entry to the current one by the seconds passed: at
    /// 06:30:15 the sun is a quarter of the way from entry 389 to entry 390.
    /// </summary>
    private void PlaceSun()
    {
        (currMinute, totalMinutes) = (time.Hour * 60 + time.Minute, (float)time.TimeOfDay.TotalMinutes);
        // Adding a whole day keeps the index from going negative: minute 0 takes entry 1439, the
        // last of the same table.
        prevSunPos = sunPositions[(currMinute + MinutesInDay - 1) % MinutesInDay];
        var (next, share) = (sunPositions[currMinute], totalMinutes - currMinute);

        // The short way round, or the sun would sweep the whole sky in the minute in which it crosses north.
        var turned = Scalar.BlendAngle(prevSunPos.azimuth * Scalar.ToDegrees, next.azimuth * Scalar.ToDegrees, share);
        (azi, alt) = (turned * Scalar.ToRadians, Scalar.Blend(prevSunPos.altitude, next.altitude, share));
        angles = new Vector3(alt, azi, 0) * Scalar.ToDegrees;
        sun.Transform.LocalEuler = angles;
        ShaderValues.Global.Set(SunLightGlobalPosition, -sun.Transform.Forward);

        // Runs from 0 at the horizon to 0.5 at the day's highest or the night's lowest point. The
        // test for 0 avoids dividing by an extreme that is itself 0.
        var height = alt == 0 ? 0 : MathF.Abs(alt / (alt > 0 ? dayHighestAltitude : nightHighestAltitude)) / 2;
        // The angle test separates the rising half from the sinking one. With the sun at 30
        // degrees of a highest 60, height is 0.25, giving 0.75 in the morning and 0.25 in the
        // afternoon. Night adds 1 to make fullDayLerp, the scale on which the volumes' curves are
        // drawn.
        dayNightLerp = Scalar.AngleBetween(angles.X, angles.Y) > 0 ? 1 - height : height;
        fullDayLerp = alt > 0 ? dayNightLerp : dayNightLerp + 1;
    }

    private void PlaceMoon()
    {
        // GetMoonCoords reads its time as UTC, so the local clock must be converted first.
        var coords = CelestialPositions.GetMoonCoords(CelestialPositions.ToUtc(time), latitude, longitude);
        // Z is the angle from the zenith, so its sine is the distance along the ground and its
        // cosine the height: a moon overhead lies at 0, 1, 0.
        var (level, up) = MathF.SinCos(coords.Z);
        // The half turn makes the azimuth count from south: a moon due south, at π, gets east 0
        // and north 1.
        var (east, north) = MathF.SinCos(coords.X - MathF.PI);
        moon.Transform.LocalPosition = new Vector3(level * east, up, level * north);
        moon.Transform.Face(Transform.Position);
        moonModel.Rotation = Quaternion.Identity;
    }

    private void SetLights()
    {
        // Fades a light in as it clears the horizon. Full strength comes when its direction points
        // down by 0.1, about 5.7 degrees up.
        dayTimeLerp = Scalar.Clamp01(-10 * sun.Transform.Forward.Y);
        moonTimeLerp = Scalar.Clamp01(-10 * moon.Transform.Forward.Y);
        if (alt > 0)
        {
            sun.Intensity = dayTimeLerp * sunIntensityCurve.Evaluate(dayNightLerp) * sunIntensity;
            sun.Color = sunGradient.Evaluate(dayNightLerp);
        }
        else
        {
            moon.Intensity = moonTimeLerp * moonIntensityCurve.Evaluate(dayNightLerp) * moonIntensity;
            moon.Color = moonGradient.Evaluate(dayNightLerp);
        }
    }

    /// <summary>
    /// The first update counts as a change, so listeners learn the state even if the game starts at
    /// night. An altitude of exactly 0 is night. The event comes last, when IsDay, the tick count
    /// and the lights already agree.
    /// </summary>
    private void NoteDayChange()
    {
        TicksSinceDayChange++;
        if (isFirstUpdated && daySwitchState == alt > 0) return;

        (isFirstUpdated, TicksSinceDayChange) = (true, 0);
        IsDay = daySwitchState = alt > 0;
        (sun.Enabled, moon.Enabled) = (IsDay, !IsDay);
        onDayNightChange.Invoke(IsDay);
    }

    // The shaders read the atmosphere afresh for every picture, which is all that updateEnvironmentGI asks for.
    private void BlendEnvironment()
    {
        var wanted = default(LightningEnvironmentVolume);
        // By reference, so that the weight is stored in the array and not in a copy. Order counts,
        // as each volume covers those before it: an intensity of 2 at weight 1, then 4 at weight
        // 0.5, gives 3.
        foreach (ref var volume in volumes.AsSpan())
        {
            volume.weight = volume.curve.Evaluate(fullDayLerp);
            wanted.Blend(volume, volume.weight);
        }

        // finalEnv lasts between updates, which makes the change gradual: a rate of 2 over 0.02
        // seconds covers 4 percent of the remaining gap.
        finalEnv.Blend(wanted, Time.Delta * environmentBlendLerp);
        finalEnv.ApplyTo(Atmosphere.Current, skyboxMaterial);
    }
}

/// <summary>The sun's place in the sky, in radians.</summary>
public readonly record struct SunPos(float azimuth, float altitude);
