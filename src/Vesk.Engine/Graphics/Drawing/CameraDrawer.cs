/*
 * Draws a camera's view into a surface, or six square views into the faces of a cube target. Both
 * public entry points end in the private Draw, which first publishes lighting, draws shadows,
 * traces the skyline and collects the list, and binds target and view only after that. It then
 * draws opaque things, sky and blended things, running the features of each moment in between.
 * Copies of depth and colour are offered to shaders on the way and returned at the end. The draw
 * list, skyline and lighting are refilled for each view, so one view must finish before the next
 * begins.
 */
namespace Vesk.Engine.Graphics.Drawing;

/// <summary>
/// Draws one camera's picture: shadows, opaque things, sky, blended things, with features in between.
/// </summary>
internal sealed class CameraDrawer
{
    private readonly DrawList list = new();
    private readonly Skyline skyline = new();
    private readonly SunShadows shadows = new();
    private readonly SceneLighting lighting = new();
    private readonly CommandBuffer featureCommands = new("Features");
    private readonly Material flip = new(Shader.Named("FlipFace"));

    public void Draw(Camera camera, Surface surface) => Draw(camera, surface, camera.View * camera.Projection);

    public void DrawCube(Camera camera, RenderTarget cube)
    {
        var picture = new RenderTarget(cube.Width, cube.Height, cube.Format);
        foreach (var (face, turn) in Projections.CubeFaces.Index())
        {
            // Six views of 90 degrees, one per face, meet at their edges and cover every
            // direction. Only the camera's position counts here, not its rotation.
            Draw(camera, picture, Projections.View(camera.Transform.Position, turn)
                * Projections.Perspective(90, 1, camera.Near, camera.Far));
            // Passing a material makes Blit draw through it instead of copying. One picture serves
            // all faces, so each must be blitted before the next is drawn.
            Painter.Blit(picture, new Surface(cube, Face: face), flip);
        }

        picture.Release();
    }

    public void Release() => shadows.Release();

    private void Draw(Camera camera, Surface surface, in Matrix4x4 matrix)
    {
        var way = RenderSettings.Current.Renderers[camera.RendererIndex];
        var (eye, frustum) = (camera.Transform.Position, new Frustum(matrix));
        var isPicture = way.Pass is null;

        lighting.Publish(camera, frustum);
        shadows.Draw(camera, isPicture);

        // Without this the list gets a null skyline and leaves out nothing as hidden.
        var hasSkyline = camera is { IsMain: true, IsOrthographic: false } && Occluder.Live.Count > 0;
        if (hasSkyline) skyline.Trace(eye, frustum);

        // A light's camera stands far off, yet what it maps must match what the player sees.
        var viewer = isPicture ? eye : Camera.Main?.Transform.Position ?? eye;
        list.Collect(camera, way, frustum, viewer, hasSkyline ? skyline : null, ShadowedView(camera, matrix));
        Painter.SetTarget(surface);
        Painter.SetView(matrix, eye);
        if (camera.Clear != CameraClear.Nothing)
        {
            Painter.Device.Clear(camera.Clear == CameraClear.DepthOnly ? null : camera.Background);
        }

        // Must follow SetTarget, as shaders are finished for the kind of target that is bound.
        // Noting the round afterwards makes later frames skip this until Round rises.
        Rehearsal.Run(camera, way);
        camera.RehearsedFor = Rehearsal.Round;

        // With a depth buffer the sky comes last and costs only where it is seen.
        var (showsSky, hasDepth) =
            (isPicture && camera.Clear == CameraClear.Sky, surface.Target is not { DepthBits: 0 });
        // A null Target, the window, counts as having depth here. Without depth, later draws cover
        // earlier ones, so the sky goes first and the list is put in order of height.
        if (showsSky && !hasDepth) DrawSky(camera);
        if (!hasDepth) list.PutLowestFirst();
        list.DrawOpaque(lighting);
        // Copied once the opaque things are in, so features and blended things can read it. The
        // window has no Target and gets no copy.
        var depth = surface.Target is { DepthBits: > 0 } && NeedsDepth(way)
            ? Offer("_CameraDepth", surface, TargetFormat.Depth)
            : null;
        RunFeatures(RenderMoment.AfterOpaque, way, camera, surface);
        if (showsSky && hasDepth) DrawSky(camera);
        RunFeatures(RenderMoment.AfterSky, way, camera, surface);

        // Taken after the sky and its features, so the copy holds both but nothing blended.
        var opaque = isPicture && RenderSettings.Current.OpaqueTexture && surface.Target is { } target
            ? Offer("_CameraOpaque", surface, target.Format)
            : null;
        list.DrawBlended(lighting);
        RunFeatures(RenderMoment.AfterBlended, way, camera, surface);

        // Held until now because features run after blending may still read the copies.
        if (depth is not null) TemporaryTargets.Return(depth);
        if (opaque is not null) TemporaryTargets.Return(opaque);
    }

    /// <summary>Along the light is the way in which the map's depth grows, and nothing else changes.</summary>
    private static ShadowedView? ShadowedView(Camera camera, in Matrix4x4 matrix)
    {
        if (!camera.CastsOnlyIntoView || Camera.Main is not { } main || main == camera) return null;

        // With w at 0 the inverse matrix turns the map's depth axis into a world direction,
        // unaffected by where the camera stands.
        var light = Vector4.Transform(new Vector4(0, 0, 1, 0), Projections.Inverse(matrix));
        return new ShadowedView(new Frustum(main.View * main.Projection), light.AsVector3().Normalized, camera.Far);
    }

    private static void DrawSky(Camera camera)
    {
        var sky = Atmosphere.Current.Sky;
        Painter.Draw(Painter.Cover, Matrix4x4.Identity, sky);
        // A negative index means that the sky's shader has no such pass, and then no clouds are
        // drawn.
        if (!camera.IsOrthographic && Painter.Device.FindPass(sky.Shader, "Clouds") is >= 0 and var pass)
        {
            Painter.Draw(new DrawCall(SkyClouds.Mesh, 0, sky, pass), Matrix4x4.Identity);
        }
    }

    /// <summary>
    /// The setting counts only for pictures, while an enabled feature that needs depth gets it for
    /// maps too.
    /// </summary>
    private static bool NeedsDepth(CameraRenderer way) => way.Pass is null && RenderSettings.Current.DepthTexture
        || way.Features.Exists(feature => feature is { Enabled: true, NeedsDepth: true });

    private static RenderTarget Offer(ShaderProperty name, Surface picture, TargetFormat format)
    {
        var copy = TemporaryTargets.Take(picture.Width, picture.Height, format);
        Painter.Blit(picture.Target!, copy);
        // Blit leaves the copy bound, so without this the rest of the view would be drawn into it.
        Painter.SetTarget(picture);
        ShaderValues.Global.Set(name, copy);
        return copy;
    }

    private void RunFeatures(RenderMoment moment, CameraRenderer way, Camera camera, Surface surface)
    {
        foreach (var feature in way.Features)
        {
            if (!feature.Enabled || feature.Moment != moment || surface.Target is null) continue;

            featureCommands.Clear();
            feature.Record(featureCommands, camera, surface.Target);
            featureCommands.Execute();
            // A feature's commands may have bound another target, and the next feature or draw
            // expects this one.
            Painter.SetTarget(surface);
        }
    }
}
