/*
 * Checks shadow maps, bounced light, lamp pools, mirrors, probes, water, decals and flares by the
 * colour of chosen points in the picture. Most tests draw a plain picture first, switch one effect
 * on and compare the same world points, with others nearby that must not change. Picture.At takes
 * a world position, so a point hidden by something shows the colour of what covers it. Effects
 * that need several frames to settle are drawn through After.
 */
using Vesk.Content.Kit;
using Vesk.Content.Lighting;
using Vesk.Desktop.Windowing;
using Vesk.Engine.Graphics;
using Vesk.World.Decals;
using Vesk.World.Props;
using Vesk.World.Reflections;
using Vesk.World.Water;

namespace Vesk.Desktop.Tests.OpenGl;

/// <summary>Each map, probe and pass changes the picture where it should, and only there.</summary>
public class LightMapTests
{
    [Fact]
    public void The_variance_map_shades_and_the_colour_map_tints_until_the_rig_is_switched_off()
    {
        using var drawn = Studio.Open(_ =>
        {
            Studio.Cube(Vector3.Up, Color.Gray);
            // Blending makes this cube count as glass, so with throughGlass it tints the floor
            // instead of darkening it.
            Studio.Cube(new Vector3(-6, 2, 0), Color.Green).Material =
                new Material(Shader.Lit) { Blend = BlendMode.Alpha };
        });
        // The camera's own shadows go off first, so that any darkening below comes from the rig
        // alone.
        Camera.Main!.Shadows = false;
        var (plain, held) = (drawn.Draw(), drawn.Device.ObjectCount);
        var rig = SceneObject.Create("Rig").SoftShadows(width: 50, resolution: 256, throughGlass: true);

        var picture = drawn.Draw();
        Assert.True(picture.At(2.2f, 0, 0).Brightness < plain.At(2.2f, 0, 0).Brightness - 0.15f);
        Assert.Equal("green", picture.At(-3.6f, 0, 0).Hue);
        // The cube's top and the floor in front of it lie outside both the shadow and the tint,
        // and must look as before.
        Assert.True(picture.At(0, 2, 0).IsNear(plain.At(0, 2, 0)) && picture.At(0, 0, -3).IsNear(plain.At(0, 0, -3)));

        rig.Enabled = false;
        Assert.InRange(drawn.Draw().ChangeFrom(plain), 0, 0.001f);
        // One object more than before may stay on the device after the rig is off.
        Assert.InRange(drawn.Device.ObjectCount, held, held + 1);
    }

    [Fact]
    public void Soft_shadows_do_not_crawl_as_their_map_follows_the_camera()
    {
        using var drawn = Studio.Open(scene =>
        {
            Studio.Cube(Vector3.Up, Color.Gray).Transform.Euler = new Vector3(0, 30, 0);
            scene.Root("Rig").SoftShadows(width: 50, resolution: 128);
        });
        var fixedView = new RenderTarget(320, 180);
        // This second camera stays where the main one starts and does not follow it, so a
        // difference between its two pictures can only come from the shadow map moving.
        SceneObject.Create("Watcher").Child("Eye", Camera.Main!.Transform.Position, Camera.Main.Transform.Rotation)
            .Add(new Camera { Target = fixedView, Shadows = false });
        drawn.Draw();
        var before = drawn.Device.Read(fixedView);

        // A texel of the map spans 50 / 128, about 0.39, so this moves the camera by some 1.46 by
        // 0.54 texels. A map that slid along by such fractions would change the shadow's edges.
        Camera.Main.Transform.Position += new Vector3(0.57f, 0, 0.21f);
        drawn.Draw();

        var after = drawn.Device.Read(fixedView);
        // Compares the first 120 of the 180 rows, pixel by pixel.
        Assert.All(
            Enumerable.Range(0, 320 * 120), i => Assert.True(after[i % 320, i / 320].IsNear(before[i % 320, i / 320])));
    }

    [Fact]
    public void Soft_shadows_leave_out_what_shadows_nothing_in_view_yet_look_the_same()
    {
        // Set by the scene callback, which has run by the time Studio.Open returns.
        MeshRenderer pillar = null!;
        using var drawn = Studio.Open(scene =>
        {
            Studio.Cube(Vector3.Up, Color.Gray);
            Studio.Cube(new Vector3(3, 1, -17), Color.Gray);
            pillar = Studio.Cube(new Vector3(-26, 5, -1), Color.Gray, size: 10);
        });
        (Camera.Main!.Shadows, Light.Sun!.Transform.Euler) = (false, new Vector3(30, 90, 0));
        var plain = drawn.Draw();
        var rig = SceneObject.Create("Rig").SoftShadows(width: 60, resolution: 256);

        var kept = drawn.Draw();
        // Must be read before the next draw, which replaces the figures of the last frame.
        var keptTriangles = RenderPipeline.LastFrame.Triangles;
        // Without this limit the rig's cameras also draw casters whose shadows miss the view. The
        // picture must stay the same while the triangle count rises.
        foreach (var camera in rig.Object.AllInChildren<Camera>()) camera.CastsOnlyIntoView = false;
        var whole = drawn.Draw();

        Assert.InRange(kept.ChangeFrom(whole), 0, 0.001f);
        Assert.True(RenderPipeline.LastFrame.Triangles > keptTriangles, "the cube behind the camera was drawn");

        // Out of view to the west, the pillar still throws its shadow east across the floor in view.
        var rays = Light.Sun.Transform.Forward;
        // Follows a ray from height 7 on the pillar's east face down to the floor. With the sun 30
        // degrees up that is 7 × 0.866 / 0.5, about 12.1 to the east, so the point is near x =
        // -8.9, z = 2.
        var shade = new Vector3(-21, 0, 2) + rays.Flat / -rays.Y * 7;
        Assert.False(Camera.Main.Sees(pillar));
        Assert.True(kept.At(shade.X, 0, shade.Z).Brightness < plain.At(shade.X, 0, shade.Z).Brightness - 0.15f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Sunlit_ground_throws_its_colour_on_a_wall(bool byReflectiveMap)
    {
        // The mat lies 0.02 above the floor, so that the two do not compete for the same depth.
        using var drawn = Studio.Open(
            scene => scene.Root("Mat").Draws(new MeshBuilder().Tile(new(0, 0.02f, 0), 12, 12, Color.Red)));
        var wall = Studio.Cube(Vector3.Up, Color.Gray);
        var plain = drawn.Draw();

        // The reflective map needs a wall material that reads it, while the SunBounce rig works
        // with the wall's material as it is.
        if (byReflectiveMap)
        {
            wall.Material = new Material(Shader.Named("Bounced"));
            wall.Material.Set("_BounceStrength", 400);
            Light.Sun!.Object.ReflectedLight(width: 50);
        }
        else
        {
            SceneObject.Create("Rig").SunBounce();
        }

        // Subtracting the plain picture leaves only the added light, which must be redder and not
        // merely brighter.
        var gain = drawn.Draw().At(0, 1, -1) - plain.At(0, 1, -1);
        Assert.True(gain.R > gain.G + 0.04f, gain.ToString());
    }

    [Fact]
    public void The_fake_lighting_puts_a_pool_under_a_lamp()
    {
        using var drawn = Studio.Open(scene => scene.Root("Lamp", new Vector3(4, 4, 1), Quaternion.FromEuler(90, 0, 0))
            .Add(new Light { Type = LightType.Spot, Color = Color.Green }));
        // The lamp itself now lights nothing, so green on the floor can only come from the pools.
        Camera.Main!.LocalLights = false;
        Assert.Equal("grey", drawn.Draw().At(4, 0, 1).Hue);

        var rig = SceneObject.Create("Rig").LampPools(Camera.Main);
        var picture = drawn.Draw();
        // Checks the spot under the lamp, one on the far side of the room and one four units
        // closer to the camera, so that a wash of green over the whole floor would fail.
        Assert.Equal(
            ("green", "grey", "grey"), (picture.At(4, 0, 1).Hue, picture.At(-4, 0, 1).Hue, picture.At(4, 0, -3).Hue));

        rig.Enabled = false;
        Assert.Equal("grey", drawn.Draw().At(4, 0, 1).Hue);
    }

    [Fact]
    public void A_mirror_shows_what_stands_above_it_and_nothing_from_below()
    {
        using var drawn = Studio.Open(scene =>
        {
            // The mirror plane is at 0.1, so the reflection of a cube at height 2 appears at 2 ×
            // 0.1 - 2 = -1.8, the height tested below. The green cube lies under the plane, and
            // where it would show there must be sky.
            Studio.Cube(new Vector3(3, 2, 0), Color.Red, 1.5f);
            Studio.Cube(new Vector3(-3, -2, 0), Color.Green, 1.5f);
            scene.Root("Probe", Vector3.Up * 0.1f).Mirror(quality: 1).useMipMaps = true;
            scene.Root("Glass").OnLayer(Layers.Water)
                .Draws(new MeshBuilder().Tile(Vector3.Up * 0.1f, 20, 20, Color.White).ToMesh("Glass"),
                    new Material(Shader.Named("Mirror")));
        });

        var picture = After(drawn, 3);

        Assert.Equal("red", picture.At(3, -1.8f, 0).Hue);
        Assert.Equal("blue", picture.At(-3, -1.8f, 0).Hue);
    }

    [Fact]
    public void A_mirror_that_copies_only_once_copies_again_when_it_is_switched_back_on()
    {
        using var drawn = Studio.Open(scene =>
        {
            Studio.Cube(new Vector3(3, 2, 0), Color.Red, 1.5f);
            scene.Root("Probe", Vector3.Up * 0.1f).Mirror(quality: 1).frameSkip = 0;
            scene.Root("Glass").OnLayer(Layers.Water)
                .Draws(new MeshBuilder().Tile(Vector3.Up * 0.1f, 20, 20, Color.White).ToMesh("Glass"),
                    new Material(Shader.Named("Mirror")));
        });
        var probe = Stage.First<PlanarReflectionsProbe>()!;
        Assert.Equal("red", After(drawn, 3).At(3, -1.8f, 0).Hue);

        // A frame is played while the probe is off, so that the switch takes effect and is not
        // undone within the same frame.
        probe.Enabled = false;
        drawn.Game.Step();
        probe.Enabled = true;

        Assert.Equal("red", After(drawn, 3).At(3, -1.8f, 0).Hue);
    }

    [Fact]
    public void A_portal_shows_what_lies_beyond_its_far_end()
    {
        using var drawn = Studio.Open(scene =>
        {
            var material = new Material(Shader.Named("Mirror"));
            material.Set("_Mirrored", 0);
            scene.Root("Pane")
                .Draws(new MeshBuilder().Box(Vector3.Up * 2, new(8, 4, 0.01f), Color.White).ToMesh("Pane"), material);
            var probe = scene.Root("Probe").Mirror(quality: 1);
            (probe.portalCamera, probe.plane) =
                (true, scene.Root("Exit", new Vector3(500, 0, 0), Quaternion.FromYaw(180)).Transform);
            // Offsets from the exit at x = 500 carry over to the pane, so this cube is looked for
            // at x = 2. The green one is on the near side of the exit, between it and the viewer,
            // and must be left out.
            Studio.Cube(new Vector3(502, 1, 2), Color.Red, 1);
            Studio.Cube(new Vector3(498, 3, -2), Color.Green, 1);
        });

        var picture = After(drawn, 3);

        Assert.Equal("red", picture.At(2, 1, 2).Hue);
        Assert.NotEqual("green", picture.At(-2, 3, -2).Hue);
    }

    /// <summary>
    /// Each way of updating gets its own number of frames to fill the cube map: 3 for a single
    /// update, 7 for repeated ones and 13 when blending between them.
    /// </summary>
    [Theory]
    [InlineData(true, false, 3)]
    [InlineData(false, false, 7)]
    [InlineData(false, true, 13)]
    public void Glossy_paint_mirrors_the_probe_the_right_way_up(bool once, bool blends, int frames)
    {
        using var drawn = Studio.Open(scene =>
        {
            // Behind the camera, below the probe's eye: what the cube's front mirrors from above.
            Studio.Cube(new Vector3(0, -6, -16), Color.Red, 8).Material = Material.Unlit();
            scene.Root("Car", Vector3.Up).OnLayer(Layers.Minimap)
                .Draws(new MeshBuilder().Box(default, new(2), Color.Black.Shiny(1.6f)).ToMesh("Car"), Drawing.Polished);
            var probe = scene.Root("Probe", Vector3.Up).Surroundings(32, LayerMask.All);
            (probe.updateOnlyOnAwake, probe.blendCubemapBetweenFrames) = (once, blends);
        });
        // The floor would hide the red cube, which reaches from -10 to -2 in height, from the
        // probe above it.
        Stage.Named("Floor")!.Active = false;

        var picture = After(drawn, frames);

        // Red on the front and blue along the top edge; a probe stored upside down would not give
        // this pair.
        Assert.Equal(("red", "blue"), (picture.At(0, 1, -1).Hue, picture.At(0, 2, 0).Hue));
    }

    [Fact]
    public void The_water_pass_colours_only_what_lies_below_the_surface()
    {
        using var drawn = Studio.Open(scene =>
        {
            Studio.Cube(Vector3.Up * 2, Color.Red, 3);
            scene.Root("Water", Vector3.Up * 2).Add(new Water_Settings { waterMaterial = Material.Lit() });
        });
        var dry = drawn.Draw();

        // The surface is at height 2: the floor at 0 must turn blue, while the cube's front at
        // height 3 keeps its colour. Four samples make the pass cope with a multisampled picture
        // as well.
        Renderers.WaterPass.Enabled = true;
        RenderSettings.Current.Samples = 4;
        var wet = drawn.Draw();

        Assert.Equal(("grey", "blue"), (dry.At(4, 0, 0).Hue, wet.At(4, 0, 0).Hue));
        Assert.True(wet.At(0, 3, -1.5f).IsNear(dry.At(0, 3, -1.5f)));
    }

    [Fact]
    public void A_captured_mesh_is_painted_where_the_projector_stands()
    {
        using var drawn = Studio.Open();
        var canvas = new Mesh("Canvas");
        // The canvas is 8 wide and 4 high and shows the texture that the decal paints into.
        canvas.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        var (painted, material) = (new RenderTarget(64, 64), Material.Unlit());
        material.Texture = painted;
        var projector = SceneObject.Create("Projector").Child("Box", new Vector3(2, 3, 0));
        // The lens films a green cube 50 units up, out of sight of the main camera; the projector
        // then lays that image on the canvas where it stands.
        projector.Add(new CaptureMeshToDecalTexture
        {
            target = Studio.Cube(new Vector3(0, 50, 0), Color.Green),
            camera = SceneObject.Create("Lens").Child("Eye", new Vector3(0, 50, -3)).Add(new Camera()),
            decal = projector.Add(new DecalProjector
            {
                clearRenderTarget = true,
                projectionMaterial = new Material(Shader.Named("DecalProjection")) { Blend = BlendMode.Alpha },
                targetMesh = drawn.Game.Add(new MeshRenderer { Mesh = canvas, Material = material }),
                targetTexture = painted,
            }),
        });
        Assert.Equal("green", After(drawn, 3).At(2, 3, 0).Hue);

        // The old spot turns grey again because clearRenderTarget wipes the texture before it is
        // painted anew.
        projector.Transform.Position = new Vector3(-2, 1, 0);
        var moved = drawn.Draw();

        Assert.Equal(("grey", "green"), (moved.At(2, 3, 0).Hue, moved.At(-2, 1, 0).Hue));

        // Texture and position match linearly: u = 0.75, v = 0.75 is the point (2, 3), and 0.25,
        // 0.25 is (-2, 1).
        static Vertex Corner(float u, float v) => new(new(u * 8 - 4, v * 4, 0), Vector3.Back, Color.White, new(u, v));
    }

    [Fact]
    public void A_blob_darkens_the_ground_a_cookie_moves_and_a_flare_needs_a_clear_view()
    {
        // The footing is one unit thick and centred half a unit down, so its top is level with the
        // floor at 0.
        using var drawn = Studio.Open(scene => scene.Root("Footing").Solid(new Vector3(60, 1, 60), Vector3.Down / 2));
        var plain = drawn.Draw();
        SceneObject.Create("Walker").BlobShadow(width: 3);
        var flare = SceneObject.Create("Lamp").Child("Flare", new Vector3(5, 2, 0))
            .Add(new LensFlare { Color = Color.Red });

        var picture = After(drawn, 2);
        Assert.True(picture.At(0, 0, 0).Brightness < plain.At(0, 0, 0).Brightness - 0.1f);
        Assert.Equal("red", picture.At(5, 2, 0).Hue);

        // The wall stands two units nearer to the camera than the flare and has a solid shape but
        // no mesh, so it hides the flare without being seen itself.
        flare.Object.Child("Unseen wall", Vector3.Back * 2).Solid(new Vector3(4, 4, 0.5f));
        Assert.Equal("grey", After(drawn, 2).At(5, 2, 0).Hue);

        // Half black and half white, so that a cookie sliding over a fixed point changes its
        // brightness by far more than the 0.2 allowed below.
        Light.Sun!.Cookie = Bitmap.Paint(8, 8, at => at.X < 0.5f ? Color.Black : Color.White);
        Light.Sun.Cookie.Wrap = TextureWrap.Repeat;
        drawn.Game.Add(new SunCookieMove { lightData = Light.Sun, axis = Vector2.UnitX, speed = 30 });
        var first = drawn.Draw().At(-4, 0, 3);
        Assert.False(After(drawn, 10).At(-4, 0, 3).IsNear(first, 0.2f));
    }

    /// <summary>
    /// The drawn frame counts too: 3 means two steps and then the draw, which is the third.
    /// </summary>
    private static Picture After(DrawnGame drawn, int frames)
    {
        drawn.Game.Step(frames - 1);
        return drawn.Draw();
    }
}
