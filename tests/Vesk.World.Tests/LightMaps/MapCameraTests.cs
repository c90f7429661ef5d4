/*
 * Checks the helper cameras that render light, minimap, shadow and reflection, and the path line
 * of the showroom. Each test launches a game of its own, puts a rig together or takes the one in
 * the scene, and steps frames. It then reads what came out: enabled flags, global shader values,
 * finished cameras or line points.
 */
using Vesk.Content.Lighting;
using Vesk.Engine.Graphics;
using Vesk.Engine.Graphics.Effects;
using Vesk.World.Overview;

namespace Vesk.World.Tests.LightMaps;

public class MapCameraTests
{
    /// <summary>
    /// Counting frames from 0, the rows draw where frame + offset is a multiple of the skip: 3 and
    /// 1 give frames 2 and 5. With a skip of 0 only a sum of 0 draws, so once or not at all.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "..x..x")]
    [InlineData(2, 0, "x.x.x.")]
    [InlineData(0, 0, "x.....")]
    [InlineData(0, 1, "......")]
    public void Light_and_minimap_cameras_draw_on_the_frames_of_their_skip(int skip, int offset, string frames)
    {
        using var game = TestGame.Launch();
        var rig = SceneObject.Create("Rig");
        // Inactive until both skips are set, so that the two cameras begin their count in the same
        // frame.
        rig.Active = false;
        var light = rig.LampPools(Camera.Main!);
        (light.frameSkip, light.frameSkipOffset) = (skip, offset);
        var map = rig.Add(
            new Minimap3D { camera = rig.Child("Map").Add(new Camera()), frameSkip = skip, frameSkipOffset = offset });
        rig.Active = true;

        foreach (var frame in frames)
        {
            game.Step();
            Assert.Equal((frame == 'x', frame == 'x'), (light.camera.Enabled, map.camera!.Enabled));
        }
    }

    [Fact]
    public void A_shadow_rig_without_maps_still_publishes_its_values_and_draws_nothing()
    {
        using var game = TestGame.Launch();
        var rig = SceneObject.Create("Rig").SoftShadows(width: 40, resolution: 64);
        (rig.useShadowDepthMap, rig.shadowPower) = (false, 3);
        List<Camera> drawn = [];
        RenderPipeline.CameraFinished += drawn.Add;

        game.Step();

        var global = ShaderValues.Global;
        // The main camera alone may finish a frame, as the rig's depth map is off.
        Assert.Equal([Camera.Main!], drawn);
        Assert.Equal((3, 40), (global.Number("_VarianceShadowPower"), global.Vector("_ShadowTexScale").Y));
        Assert.Equal((true, false), (global.IsOn("DRAW_TRANSPARENT_SHADOWS"), global.IsOn("_RENDERING_REFLECTIONMAP")));
        Assert.Equal(Camera.Main!.Transform.Position.Flat, rig.Transform.Position);
    }

    [Fact]
    public void A_mirror_follows_the_size_of_the_screen_and_takes_its_camera_with_it()
    {
        using var game = TestGame.Launch();
        var probe = SceneObject.Create("Mirror").Mirror(quality: 0.5f);
        game.Step(3);
        Assert.Equal(640, ShaderValues.Global.TextureOf("_PlanarReflection")!.Width);

        // An odd width shows the rounding: 801 * 0.5 = 400.5 becomes 400.
        Screen.Resize(801, 600);
        game.Step(3);
        Assert.Equal(400, ShaderValues.Global.TextureOf("_PlanarReflection")!.Width);

        probe.Enabled = false;
        game.Step();
        // Only the main camera is left, so the disabled mirror has removed its own.
        Assert.Single(Stage.All<Camera>());
    }

    [Fact]
    public void The_showroom_path_keeps_its_last_way_and_vanishes_without_a_goal()
    {
        using var game = TestGame.LaunchScene("Showroom");
        game.Step(2);
        var path = Stage.First<Minimap3DPath>()!;
        var end = End(path.line);
        Assert.InRange(Vector3.Distance(end, path.to!.Position), 0, 1.5f);

        // Too far off for a new way, so the line must keep its old end.
        path.to.Position = Vector3.Right * 500;
        game.Step();
        Assert.Equal(end, End(path.line));

        path.to = null;
        game.Step();
        // Counts points instead of calling End, which would index -1 on an empty line.
        Assert.Equal(0, path.line.PointCount);

        static Vector3 End(LineStrip line) => line[line.PointCount - 1];
    }
}
