/*
 * Renders depth as seen from the sun around the view of a camera and hands it to shaders through
 * global values. Draw fits a box to the sun's rotation, collects the casters that touch it and
 * paints them into the map. The map and its center carry over between calls until Release, or a
 * new resolution, drops both.
 */
namespace Vesk.Engine.Graphics.Drawing;

/// <summary>The sun's depth map over the ground in front of a camera.</summary>
internal sealed class SunShadows
{
    /// <summary>Metres toward the sun within which something out of view still casts into it.</summary>
    private const float CasterReach = 150;

    private readonly CameraRenderer way = new() { Pass = "Depth", ForShadows = true };
    private readonly DrawList casters = new();
    private RenderTarget? map;
    private Vector3 center;

    public void Draw(Camera camera, bool wanted)
    {
        var sun = wanted && camera.Shadows && Light.Sun is { CastsShadows: true } light ? light : null;
        ShaderValues.Global.Switch("SUN_SHADOWS", sun is not null);
        if (sun is null) return;

        var size = Math.Max(RenderSettings.Current.ShadowResolution, 1);
        // A missing map differs from size too, so center also starts from its default before the
        // first map.
        if (map?.Width != size) Release();
        map ??= new RenderTarget(size, size, TargetFormat.Shadow) { Name = "Sun shadows" };

        // With a shadow distance of 100 and a camera that sees farther, radius is 60 and the
        // middle lies 42 ahead, so the box runs from about 18 behind the eye to 102 ahead.
        var radius = MathF.Min(RenderSettings.Current.ShadowDistance, camera.Far) * 0.6f;
        var (eye, rotation, texel) = (camera.Transform.Position, sun.Transform.Rotation, 2 * radius / size);
        center = Projections.StepByTexels(center, eye + camera.Transform.Forward * (radius * 0.7f), rotation, texel);
        var matrix =
            Projections.View(center, rotation) * Projections.Orthographic(radius, radius, -CasterReach, radius * 2);

        casters.Collect(camera, way, new Frustum(matrix), eye);
        Painter.SetTarget(map);
        Painter.SetView(matrix, center);
        Painter.Device.Clear(null);
        Rehearsal.Run(camera, way);
        casters.DrawOpaque(null);

        ShaderValues.Global.Set("_SunDepthMap", map);
        ShaderValues.Global.Set("_SunDepthMatrix", matrix * Projections.ToTexture);
        ShaderValues.Global.Set("_SunDepthTexel", new Vector4(texel, 1f / size, 0, 0));
    }

    public void Release()
    {
        map?.Release();
        (map, center) = (null, default);
    }
}
