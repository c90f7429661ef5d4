using Vesk.Content.Kit;
using Vesk.Engine.Graphics;
using Vesk.Engine.Services;
using Vesk.World.Sky;

namespace Vesk.Content.Lighting;

/// <summary>The city's day: twenty minutes of a late summer, with a full moon on the first night.</summary>
internal static class DayAndNight
{
    private const float MinutesADay = 20;
    private const float MoonDistance = 150;

    private static readonly DateTime FirstDay = new(2020, 8, 3, 9, 30, 0);

    // Each volume is laid over those before it. By day their curves run from 1 at sunrise to 0 at sunset, by night
    // from 1 to 2; they are symmetrical, because the value leaps across the middle in the afternoon.
    private static LightningEnvironmentVolume[] Volumes =>
    [
        Volume(Curve.Constant(1), sky: 0x48568F, sides: 0x485288, ground: 0x3C4064, haze: 0x222C55, density: 0.0046f),
        Volume(
            Curve.Linear((1.1f, 1), (1.22f, 0), (1.78f, 0), (1.9f, 1)),
            sky: 0x6C6EAC, sides: 0x726AA4, ground: 0x4A4260, haze: 0x75609A, density: 0.0042f),
        Volume(
            Curve.Linear((1, 1), (1.1f, 0), (1.9f, 0), (2, 1)),
            sky: 0xC2A6B8, sides: 0xB89CB0, ground: 0x8E7270, haze: 0xF7B590, density: 0.0038f, thickness: 1.5f),
        Volume(
            Curve.Linear((0.04f, 0), (0.2f, 1), (0.8f, 1), (0.96f, 0)),
            sky: 0x9AA6C8, sides: 0xADB2CA, ground: 0x8E847E, haze: 0xCBE3F5, density: 0.0031f),
    ];

    public static TimeOfDay AddTo(SceneObject parent)
    {
        // The astronomy has south along Z.
        var sky = parent.Child("Time Of Day", rotation: Quaternion.FromYaw(180)).With(new Atmosphere());
        var moon = sky.Child("Moon").Add(new Light { Enabled = false });
        var clock = sky.Add(new TimeOfDay
        {
            timeSpeed = 24 * 60 / MinutesADay,
            frameSkip = 1,
            year = FirstDay.Year,
            month = FirstDay.Month,
            day = FirstDay.Day,
            hour = FirstDay.Hour,
            minutes = FirstDay.Minute,
            latitude = 45,

            // The clock is read as local time, so the island lies wherever that is also the sun's time.
            longitude = 15 * (float)Device.TimeZone.GetUtcOffset(FirstDay).TotalHours,
            sun = sky.Child("Sun").Add(new Light()),
            moon = moon,
            moonModel = MoonModel(moon.Object),
            cameraFollowPivot = sky.Transform,
            sunGradient = new Gradient(
                (0, Color.Hex(0xFF7A30)), (0.08f, Color.Hex(0xFFAA55)), (0.25f, Color.Hex(0xFAE0AE)),
                (0.75f, Color.Hex(0xFAE0AE)), (0.92f, Color.Hex(0xFFB870)), (1, Color.Hex(0xFF8C50))),
            sunIntensityCurve = Curve.Linear((0, 1.6f), (0.25f, 1), (0.75f, 1), (1, 1.5f)),
            sunIntensity = 0.93f,
            moonGradient = new Gradient((0, Color.Hex(0xA8C4FF))),
            moonIntensityCurve = Curve.Linear((0, 0), (0.15f, 1), (0.85f, 1), (1, 0)),
            moonIntensity = 0.26f,

            // The volumes' curves are smooth already, and the first frame must not be black.
            environmentBlendLerp = 1e6f,
            volumes = Volumes,
        });
        sky.Add(new WindowLights { clock = clock });
        return clock;
    }

    private static Transform MoonModel(SceneObject light)
    {
        var model = light.Child("Moon Model", Vector3.Back * MoonDistance);
        var face = new MeshBuilder().Sphere(default, 4, Color.Hex(0xF4F1DC), 16);
        model.Add(new MeshRenderer
        {
            Mesh = face.ToMesh("Moon"),
            Material = new Material(Shader.Named("Moon")) { Blend = BlendMode.Alpha },
            CastsShadows = false,
            Order = -20,
        });
        return model.Transform;
    }

    private static LightningEnvironmentVolume Volume(
        Curve curve, uint sky, uint sides, uint ground, uint haze, float density, float thickness = 1) => new()
        {
            curve = curve,
            ambientSkyColor = Color.Hex(sky),
            ambientEquatorColor = Color.Hex(sides),
            ambientGroundColor = Color.Hex(ground),
            ambientSkyIntensity = 1,
            reflectionIntensity = 1,
            fogColor = Color.Hex(haze),
            fogDensity = density,
            skyboxFogHeight = 0.35f * thickness,
            skyboxAtmosphereThickness = thickness,
            skyboxExposure = 1,
            skyboxSaturation = 1,
        };
}
