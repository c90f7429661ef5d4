/*
 * Checks the sky by what it shows from outside: where the sun and moon lights point, which day
 * changes it announces, and what reaches the atmosphere, the log and the street lamps. Most tests
 * launch a game, place a sky through AddSky, step a number of frames and then read the sky or the
 * static members of TimeOfDay. InZone gives the device a time zone at launch, and Answer plays the
 * location service on a loopback socket. The expected numbers rest on a test frame of 1/60 second.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vesk.Engine.Graphics;
using Vesk.Engine.Services;
using Vesk.World.Sky;

namespace Vesk.World.Tests.Sky;

public class TimeOfDayTests
{
    [Theory]
    [InlineData("2020-06-21 12:02", 51.5, 0, 180, 61.9)] // midsummer noon
    [InlineData("2020-03-20 06:07", 0, 0, 90, 0)] // sunrise at the equinox
    [InlineData("2020-12-21 01:54", -33.9, 151.2, 0, 79.5)] // south of the equator, noon is in the north
    public void The_sun_stands_where_the_almanac_says(
        string utc, double lat, double lon, float azimuth, double altitude)
    {
        // Parse leaves the kind unspecified; SpecifyKind marks the value as UTC without shifting
        // the clock, so the result does not depend on the zone of the machine.
        CelestialPositions.CalculateSunPosition(
            DateTime.SpecifyKind(DateTime.Parse(utc), DateTimeKind.Utc), lat, lon, out var bearing, out var height);

        // Compared as an angle, not by plain subtraction: the southern row expects 0, where a
        // bearing slightly west of north may come out near 360.
        Assert.InRange(Scalar.AngleBetween(azimuth, (float)double.RadiansToDegrees(bearing)), -2, 2);
        // The double as third argument is a tolerance of half a degree; an integer there, as in
        // other tests, means decimal places.
        Assert.Equal(altitude, double.RadiansToDegrees(height), 0.5);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(-7)]
    public void The_full_moon_stands_opposite_the_sun_in_any_time_zone(int offset)
    {
        using var game = TestGame.LaunchEngine(configure: InZone(offset));
        // 15 degrees of longitude per hour keep 23:00 local close to solar time in each zone. The
        // rows fall at 23:00, 14:00 and, a day on, 06:00 UTC; the moon shifts by about half a
        // degree an hour against the sun, hence the range down to 168.
        var sky =
            AddSky(sky => (sky.year, sky.month, sky.day, sky.hour, sky.longitude) = (2020, 8, 3, 23, offset * 15));

        game.Step();

        Assert.InRange(Vector3.Angle(sky.sun.Transform.Forward, sky.moon.Transform.Forward), 168, 180);
        Assert.Equal((false, false, true), (TimeOfDay.IsDay, sky.sun.Enabled, sky.moon.Enabled));
        Assert.Equal(0.3f, sky.moon.Intensity, 3);
    }

    [Fact]
    public void The_sun_never_leaps_and_each_sunrise_and_sunset_is_announced_once()
    {
        using var game = TestGame.LaunchEngine();
        List<bool> heard = [];
        var sky = AddSky(sky => sky.timeSpeed = 20 * 60);
        // Bound before the first step, because the night the sky starts in is announced too and is
        // the first entry expected.
        sky.onDayNightChange.Bind(sky, (_, isDay) => heard.Add(isDay));
        game.Step();

        // At 1200 times real speed a frame lasts 20 sky seconds, so 3 * 1440 frames make one whole
        // day. The 60 more carry the clock 20 minutes past midnight, where a repeated announcement
        // would show.
        for (var frame = 0; frame < 3 * 1440 + 60; frame++)
        {
            var before = sky.sun.Transform.Forward;
            game.Step();
            // 20 seconds turn the sun by less than 0.1 degrees, so 0.5 leaves room for rounding
            // yet catches a jump.
            Assert.InRange(Vector3.Angle(before, sky.sun.Transform.Forward), 0, 0.5f);
        }

        Assert.Equal([false, true, false], heard);
    }

    /// <summary>
    /// A skip of 0 places the sky once only, 1 and -1 on each frame, and 3 on frames 1, 4 and 7 of
    /// the seven.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 7)]
    [InlineData(-1, 7)]
    [InlineData(3, 3)]
    public void The_frame_skip_spaces_the_updates_but_not_the_clock(int skip, int updates)
    {
        using var game = TestGame.LaunchEngine();
        var sky = AddSky(sky => (sky.frameSkip, sky.timeSpeed, sky.hour) = (skip, -60, 12));

        game.Step(7);

        // The counter still stands at 0 after the first update, so it trails the number of updates
        // by one.
        Assert.Equal(updates - 1, TimeOfDay.TicksSinceDayChange);
        // A speed of -60 takes one second off the clock per frame, seven in all, however few
        // updates the skip allows.
        Assert.Equal(12 * 3600 - 7, sky.time.TimeOfDay.TotalSeconds, 0.01);
    }

    [Fact]
    public void A_sky_placed_only_once_is_placed_again_when_it_is_switched_back_on()
    {
        using var game = TestGame.LaunchEngine();
        var sky = AddSky(sky => (sky.frameSkip, sky.hour) = (0, 12));
        game.Step(3);
        Assert.True(sky.SunAltitude > 0);

        // With a skip of 0 further steps leave the sun at its noon place. Only switching the sky
        // off and on makes it take up the new hour and place the sun below the horizon.
        sky.Enabled = false;
        sky.hour = 0;
        sky.Enabled = true;
        game.Step(3);

        Assert.True(sky.SunAltitude < 0);
    }

    [Fact]
    public void Volumes_are_laid_over_each_other_and_followed_at_the_given_rate()
    {
        using var game = TestGame.LaunchEngine();
        var sky = AddSky(sky => (sky.environmentBlendLerp, sky.volumes) = (30,
        [
            new() { curve = Curve.Constant(1), fogDensity = 4, skyboxExposure = 2 },
            new() { curve = Curve.Constant(0.25f), fogDensity = 8, skyboxExposure = 2 },
        ]));

        game.Step();

        // The second volume, at weight 0.25, pulls the fog from 4 to 5 and leaves the exposure at
        // 2. A rate of 30 over 1/60 second covers half the way from 0, which gives 2.5 and 1.
        Assert.Equal(2.5f, Atmosphere.Current.FogDensity, 3);
        Assert.Equal(1, Atmosphere.Current.Sky.Number("_Exposure"), 3);
    }

    [Fact]
    public void A_bad_date_keeps_the_old_one_and_a_lost_light_is_named()
    {
        using var game = TestGame.LaunchEngine();
        // February 30 does not exist, so the date stays at New Year's Day, while the hour is still
        // accepted.
        var sky = AddSky(sky => (sky.month, sky.day, sky.hour) = (2, 30, 5));
        sky.moon.Object.DestroyNow();

        game.Step();

        Assert.Contains(game.Log, entry => entry is { Level: LogLevel.Warning, Message: "bad date" });
        Assert.Equal((new DateTime(2020, 1, 1), 5), (sky.time.Date, sky.time.Hour));
        Assert.Contains("moon", Assert.Single(game.TakeErrors()));
    }

    /// <summary>
    /// Fields that are not needed are ignored. A failed status, a latitude beyond 90, a missing
    /// longitude and a body that is not JSON each give null.
    /// </summary>
    [Theory]
    [InlineData("""{"status":"success","country":"X","query":"::1","lat":12.5,"lon":-70}""", 12.5f, -70)]
    [InlineData("""{"status":"fail","lat":12.5,"lon":-70}""")]
    [InlineData("""{"status":"success","lat":95,"lon":0}""")]
    [InlineData("""{"status":"success","lat":12.5}""")]
    [InlineData("<html>")]
    public async Task Only_a_sound_answer_is_a_place(string body, float? latitude = null, float longitude = 0)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();

        // Not awaited yet: the request is only answered by the next line, on this same path, so
        // awaiting here would wait forever.
        var asked = GeoData.Fetch($"http://{server.LocalEndpoint}");
        var request = Answer(server, body);
        var place = await asked;

        Assert.StartsWith("GET /json ", request);
        Assert.Equal((latitude, longitude), (place?.Latitude, place?.Longitude ?? 0));
    }

    [Fact]
    public void The_place_comes_from_the_service_or_from_the_device()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var game = TestGame.LaunchEngine(configure: setup => setup with
        {
            Platform = new() { Device = new HeadlessDevice { Location = new FixedLocation(new GeoPoint(3, 4)) } },
        });
        var sky = AddSky(
            sky => (sky.getLocationFromIP, sky.locationServiceAddress) = (true, $"http://{server.LocalEndpoint}"));

        // Blocks until a request comes in. No frame has been stepped, so adding the sky must
        // already have sent it.
        Answer(server, """{"status":"success","lat":1,"lon":2}""");
        // The reply arrives on its own time, so frames are stepped until it shows; after 20
        // seconds the assertion below fails instead of the test hanging.
        SpinWait.SpinUntil(() =>
        {
            game.Step();
            return sky.latitude == 1;
        }, TimeSpan.FromSeconds(20));
        Assert.Equal((1, 2), (sky.latitude, sky.longitude));

        // Run directly, the routine asks the device. It must finish within this call, as no step
        // follows before the check.
        sky.StartRoutine(sky.DetermineLocation());
        Assert.Equal((3, 4), (sky.latitude, sky.longitude));
        Assert.Contains(game.Log, entry => entry.Message == "long=4 lat=3");
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void Without_an_address_nobody_is_asked_where_the_game_is(string? address)
    {
        using var game = TestGame.LaunchEngine();
        var sky = AddSky(sky => (sky.getLocationFromIP, sky.locationServiceAddress) = (true, address));

        game.Step(3);

        Assert.Equal((45, 0), (sky.latitude, sky.longitude));
        Assert.DoesNotContain(game.Log, entry => entry.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Lamps_follow_the_night_one_after_another()
    {
        using var game = TestGame.Launch();
        var lamps = Enumerable.Range(0, 12).Select(_ => game.Add(new LightEnableAtNight
        {
            targets = [SceneObject.Create("Light")],
            emissionRenderer =
                game.Add(new MeshRenderer { Material = new Material(Shader.Lit) { Emission = Color.Red } }),
        })).ToArray();
        game.Step(20);
        // Without a sky there is no night: targets are off and the emission is cleared, so the red
        // has to be remembered for later.
        Assert.All(lamps, lamp => Assert.Equal((false, Color.Clear), Shown(lamp)));

        var sky = AddSky(_ => { });
        // Seven frames are enough for the first lamp but not for the twelfth; ten more bring in
        // the last.
        game.Step(7);
        Assert.Equal(((true, Color.Red), (false, Color.Clear)), (Shown(lamps[0]), Shown(lamps[^1])));
        game.Step(10);
        Assert.Equal((true, Color.Red), Shown(lamps[^1]));

        sky.SetTime(12, 0);
        game.Step(17);
        Assert.All(lamps, lamp => Assert.Equal((false, Color.Clear), Shown(lamp)));

        static (bool, Color) Shown(LightEnableAtNight lamp) =>
            (lamp.targets[0].Active, lamp.emissionRenderer!.Material.Emission);
    }

    [Theory]
    [InlineData(-11)]
    [InlineData(9)]
    public void The_city_starts_mid_morning_in_every_time_zone(int offset)
    {
        using var game = TestGame.LaunchScene("City_1", InZone(offset));

        game.Step();

        Assert.InRange(TimeOfDay.Main!.SunAltitude, 40, 55);
        // Forward is the way the light travels, so a sun in the east points it towards negative X.
        Assert.True(TimeOfDay.Main.sun.Transform.Forward.X < -0.4f, "The morning sun shines from the east.");
    }

    /// <summary>
    /// The custom zone has no daylight saving rules, so the offset holds all year.
    /// </summary>
    private static Func<GameSetup, GameSetup> InZone(int offset) => setup => setup with
    {
        Platform = new()
        {
            Device = new HeadlessDevice
            {
                TimeZone = TimeZoneInfo.CreateCustomTimeZone("Test", new(offset, 0, 0), null,
                null)
            },
        },
    };

    /// <summary>At midnight on New Year's Day, 45 degrees north, unless changed.</summary>
    private static TimeOfDay AddSky(Action<TimeOfDay> change)
    {
        var root = SceneObject.Create("Sky");
        SceneObject.Create("Camera").Add(new Camera());
        var sky = new TimeOfDay
        {
            frameSkip = 1,
            latitude = 45,
            sun = root.Child("Sun").Add(new Light()),
            moon = root.Child("Moon").Add(new Light()),
            moonIntensity = 0.3f,
            moonModel = root.Child("Model").Transform,
            cameraFollowPivot = root.Transform,
        };
        // Runs over the defaults but before the sky is added, since adding it already acts on its
        // values, such as the service address.
        change(sky);
        return root.Add(sky);
    }

    /// <summary>Serves one request, and returns its first line.</summary>
    private static string Answer(TcpListener server, string body)
    {
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        var first = reader.ReadLine()!;
        // Reads past the headers; the empty line after them, or the end of the stream, stops the
        // loop.
        while (reader.ReadLine() is { Length: > 0 }) { }
        // Content-Length counts characters, which equals the bytes sent only while the body is
        // ASCII.
        client.GetStream()
            .Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        return first;
    }
}
