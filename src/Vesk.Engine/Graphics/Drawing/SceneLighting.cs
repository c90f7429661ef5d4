/*
 * Writes fog, ambient light, reflections, sun and nearby lights into the global shader values.
 * Publish runs once per view and gathers the local lights that touch its frustum; Aim then runs
 * before each draw and picks the strongest of these for the bounds being drawn. Aim relies on the
 * list left by the last Publish. The global values outlast a view, so switches are set both on and
 * off.
 */
namespace Vesk.Engine.Graphics.Drawing;

/// <summary>Tells the shaders about the atmosphere and the lights.</summary>
internal sealed class SceneLighting
{
    /// <summary>As many as Lighting.glsl takes for one draw.</summary>
    private const int MostLights = 4;

    public static readonly ShaderProperty FogShape = "_FogShape";
    public static readonly ShaderProperty HasLocalLights = "LOCAL_LIGHTS";

    private static readonly ShaderProperty ReceivesShadows = "_ReceivesShadows";
    private static readonly ShaderProperty LightData = "_Lights";

    private static readonly Bitmap NoiseTexture = TilingNoise.Paint();

    private readonly List<Light> localLights = [];

    private static ShaderValues Global => ShaderValues.Global;

    public void Publish(Camera camera, in Frustum frustum)
    {
        var air = Atmosphere.Current;
        Global.Set("_Time", Time.Now);
        Global.Set("_Noise", NoiseTexture);
        Global.Set("_AmbientSky", air.AmbientSky.Rgb * air.AmbientIntensity);
        Global.Set("_AmbientEquator", air.AmbientEquator.Rgb * air.AmbientIntensity);
        Global.Set("_AmbientGround", air.AmbientGround.Rgb * air.AmbientIntensity);
        Global.Set("_ReflectionIntensity", air.ReflectionIntensity);
        Global.Set("_NightGlow", air.NightGlow);
        Global.Set("_FogColor", air.FogColor.Rgb);
        // An orthographic camera gets all zeros, hence a fog density of 0. For others, a Far of
        // 500 gives 0.002 as the second number.
        Global.Set(FogShape, camera.IsOrthographic ? default : new Vector4(air.FogDensity, 1 / camera.Far, 0, 0));

        // A reflection camera gets no cube, so an earlier reflection is not fed into the one being
        // drawn.
        var cube = camera.IsReflection ? null : ReflectionProbe.Current?.Cube;
        Global.Switch("REFLECTION_PROBE", cube is not null);
        if (cube is not null) Global.Set("_ReflectionCube", cube);
        PublishSun(Light.Sun);
        FindLocalLights(camera, frustum);
    }

    /// <summary>Picks the point and spot lights that matter most to what is drawn next.</summary>
    public void Aim(in Bounds bounds, bool receivesShadows)
    {
        Global.Switch(ReceivesShadows, receivesShadows);
        // The switch for local lights is already off then, as FindLocalLights left it.
        if (localLights.Count == 0) return;

        Span<Vector4> data = stackalloc Vector4[MostLights * 3];
        Span<float> strengths = stackalloc float[MostLights];
        foreach (var light in localLights)
        {
            var position = light.Transform.Position;
            // Falls evenly to zero at the range: with range 10 and intensity 2, a light 4 metres
            // from the box has strength 1.2. Beyond the range it is negative.
            var strength = (1 - Vector3.Distance(bounds.Nearest(position), position) / light.Range) * light.Intensity;
            var weakest = 0;
            for (var i = 1; i < MostLights; i++) weakest = strengths[i] < strengths[weakest] ? i : weakest;
            // Slots start at 0, so a light that does not reach the box never gets in. With slots
            // at 1.2, 0.5, 0.8 and 0.3, a light of 0.6 replaces the last.
            if (strength <= strengths[weakest]) continue;

            strengths[weakest] = strength;
            light.Describe(data.Slice(weakest * 3, 3));
        }

        // Ties go to the lowest slot, so the first light accepted fills slot 0, and only a
        // stronger one can replace it. Slot 0 alone therefore tells whether there is any.
        Global.Switch(HasLocalLights, strengths[0] > 0);
        if (strengths[0] > 0) Global.Set(LightData, data);
    }

    private static void PublishSun(Light? sun)
    {
        // Negated, so that it points towards the sun. Without a sun it is straight up and the
        // colour is zero.
        Global.Set("_SunDirection", sun is null ? Vector3.Up : -sun.Transform.Forward);
        Global.Set("_SunColor", sun?.Radiance ?? default);
        Global.Switch("SUN_COOKIE", sun?.Cookie is not null);
        if (sun?.Cookie is null) return;

        Global.Set("_SunCookie", sun.Cookie);
        // Into the sun's view, then the offset, then the scale, so the offset is in world units
        // and one CookieSize becomes 1.
        Global.Set("_SunCookieMatrix", Projections.View(sun.Transform.Position, sun.Transform.Rotation)
            * Matrix4x4.CreateTranslation(sun.CookieOffset.XY0) * Matrix4x4.CreateScale(1 / sun.CookieSize));
    }

    private void FindLocalLights(Camera camera, in Frustum frustum)
    {
        Global.Switch(HasLocalLights, false);
        localLights.Clear();
        // With LocalLights off the loop never starts and the list stays empty.
        for (var i = 0; camera.LocalLights && i < Light.Live.Count; i++)
        {
            var light = Light.Live[i];
            if (light is { Type: not LightType.Directional, Intensity: > 0 } && frustum.Touches(light.Bounds))
            {
                localLights.Add(light);
            }
        }
    }
}
