/*
 * Tests the basic renderer through small studio scenes: light and shadow, culling, instancing,
 * draw order, skinning, terrain, gizmos and allocation. Each test sets up a few objects, draws,
 * and checks the hue or brightness at world points, or the calls and triangles that
 * RenderPipeline.LastFrame reports. Those figures belong to the latest frame only, so a baseline
 * has to be read right after its own draw. Settings and the main camera are reached through static
 * members, and are changed after the studio has opened.
 */
using Vesk.Content.Kit;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;

namespace Vesk.Desktop.Tests.OpenGl;

public class RendererTests
{
    /// <summary>
    /// Covers the plain path, multisampling, and half resolution with the edge filter, since each
    /// takes the picture to the screen differently.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(4, 1, false)]
    [InlineData(1, 0.5f, true)]
    public void A_lit_mesh_casts_its_shadow_away_from_the_sun(int samples, float scale, bool filter)
    {
        using var drawn = Studio.Open(_ => Studio.Cube(Vector3.Up, Color.Red));
        var settings = RenderSettings.Current;
        (settings.Samples, settings.RenderScale, settings.EdgeFilter) = (samples, scale, filter);

        var picture = drawn.Draw();

        Assert.Equal("red", picture.At(0, 2, 0).Hue);
        // The top faces the sun and the front does not, so the same red must be clearly brighter
        // on top.
        Assert.True(picture.At(0, 2, 0).R > picture.At(0, 1, -1).R + 0.2f);
        // The cube reaches from -1 to 1 in x, so both points are on the floor just beside it: the
        // first in its shadow, the second in the sun.
        Assert.True(picture.At(2.2f, 0, 0).Brightness < picture.At(-2.2f, 0, 0).Brightness - 0.15f);

        Camera.Main!.Shadows = false;
        // Without shadows, the once dark spot must match the sunlit one of the earlier picture.
        Assert.True(drawn.Draw().At(2.2f, 0, 0).IsNear(picture.At(-2.2f, 0, 0)));
    }

    [Fact]
    public void A_spot_lights_its_cone_and_glow_waits_for_the_night()
    {
        using var drawn = Studio.Open(scene =>
        {
            scene.Root("Spot", new Vector3(-4, 4, 0), Quaternion.FromEuler(90, 0, 0))
                .Add(new Light { Type = LightType.Spot, Color = Color.Green });
            // A glow colour with an alpha of 0 stays dark by day and shows only as NightGlow
            // rises.
            scene.Root("Pane").Draws(
                new MeshBuilder().Box(new(4, 1, 0), new(2), new Paint(Color.Gray, Glow: Color.Red with { A = 0 })));
        });

        var day = drawn.Draw();
        Atmosphere.Current.NightGlow = 1;

        Assert.Equal(("green", "grey", "grey"), (day.At(-4, 0, 0).Hue, day.At(0, 0, 0).Hue, day.At(4, 1, -1).Hue));
        Assert.Equal("red", drawn.Draw().At(4, 1, -1).Hue);
    }

    [Fact]
    public void What_is_out_of_view_masked_or_far_costs_less_or_nothing()
    {
        using var drawn = Studio.Open();
        Camera.Main!.Shadows = false;
        Camera.Main.Layers = ~LayerMask.Of(3);
        drawn.Draw();
        var bare = RenderPipeline.LastFrame.Triangles;
        // Four cubes that should cost little: one behind the camera, one on the masked layer 3,
        // one beyond its draw distance and one beyond its far distance. Only the last is drawn, as
        // a flat blue tile of two triangles, hence the two extra below.
        Studio.Cube(new Vector3(0, 1, -30), Color.Red);
        Studio.Cube(Vector3.Up, Color.Red).Object.Layer = 3;
        Studio.Cube(Vector3.Up, Color.Red).DrawDistance = 5;
        var far = Studio.Cube(Vector3.Up, Color.Red);
        (far.FarMesh, far.FarDistance) = (new MeshBuilder().Tile(default, 2, 2, Color.Blue).ToMesh("Far"), 5);

        Assert.Equal("blue", drawn.Draw().At(0, 1, 0).Hue);
        Assert.Equal(bare + 2, RenderPipeline.LastFrame.Triangles);
    }

    [Fact]
    public void Instancing_keeps_the_picture_and_saves_calls()
    {
        using var drawn = Studio.Open();
        var (row, mesh) = (SceneObject.Create("Row"), new MeshBuilder().Box(default, new(1), Color.Red).ToMesh("Cube"));
        for (var i = 0; i < 6; i++)
        {
            // Each cube has its own turn and height, so that instances given the wrong matrix
            // would change the picture.
            row.Child("Cube", new Vector3(i * 2 - 5, 1, 0), Quaternion.FromYaw(i * 20)).Draws(mesh)
                .Transform.LocalScale = new Vector3(1, 1 + i / 4f, 1);
        }

        var (before, calls) = (drawn.Draw(), RenderPipeline.LastFrame.Calls);
        var shared = new Material(Shader.Lit) { Instanced = true };
        Array.ForEach(row.AllInChildren<MeshRenderer>(), cube => cube.Material = shared);

        Assert.InRange(drawn.Draw().ChangeFrom(before), 0, 0.001f);
        // Six calls become one, which saves five, and this happens twice: once for the picture and
        // once for the shadow map.
        Assert.Equal(calls - 10, RenderPipeline.LastFrame.Calls);
    }

    [Fact]
    public void Numbers_carried_by_each_instance_turn_no_faces_inside_out()
    {
        using var drawn = Studio.Open();
        var (row, mesh) = (SceneObject.Create("Row"), new MeshBuilder().Box(default, new(1), Color.Red).ToMesh("Cube"));
        var shared = new Material(Shader.Lit) { Instanced = true, PerInstance = ("_Stride", "_Phase") };
        for (var i = 0; i < 6; i++)
        {
            row.Child("Cube", new Vector3(i * 2 - 5, 1, 0), Quaternion.FromYaw(i * 20)).Draws(mesh);
        }

        Array.ForEach(row.AllInChildren<MeshRenderer>(), cube => cube.Material = shared);

        // Drawn with the shared instanced material already in place, so that only the two numbers
        // set next can make a difference.
        var plain = drawn.Draw();
        shared.Set("_Stride", 0.2f);
        shared.Set("_Phase", 3);

        Assert.InRange(drawn.Draw().ChangeFrom(plain), 0, 0.001f);
    }

    [Theory]
    [InlineData(0, 1, 30, false)]
    [InlineData(0, 25, 30, true)] // over the roof
    [InlineData(14, 1, 30, true)] // past the corner
    [InlineData(0, 1, -3, true)] // in front
    public void An_occluder_spares_only_what_it_wholly_hides(float x, float y, float z, bool isDrawn)
    {
        using var drawn = Studio.Open(scene => scene.Root("House").Add(new Occluder { Size = new Vector3(6, 9, 2) }));
        (Camera.Main!.Shadows, Camera.Main.Transform.Rotation) = (false, Quaternion.Identity);
        // The baseline has the occluder but no cube. With the camera's shadows off, an extra call
        // can only mean that the cube itself was drawn.
        drawn.Draw();
        var calls = RenderPipeline.LastFrame.Calls;

        Studio.Cube(new Vector3(x, y + 3, z), Color.Red);
        drawn.Draw();

        Assert.Equal(isDrawn, RenderPipeline.LastFrame.Calls > calls);
    }

    [Fact]
    public void Blended_things_lie_far_to_near_unless_given_an_order()
    {
        using var drawn = Studio.Open();
        // The camera looks along positive z, so the card at 0.2 is behind the one at 0. At an
        // alpha of 0.9 the card drawn last decides the hue.
        var (near, far) = (Card(0, Color.Red), Card(0.2f, Color.Blue));

        Assert.Equal("red", drawn.Draw().At(0, 2, 0).Hue);
        far.Order = near.Order + 1;
        Assert.Equal("blue", drawn.Draw().At(0, 2, 0).Hue);

        static SpriteRenderer Card(float z, Color color) =>
            SceneObject.Create("Card").Child("Sprite", new(0, 2, z)).Add(
            new SpriteRenderer
            {
                Sprite = new Sprite(Bitmap.White) { PixelsPerMetre = 0.5f },
                Color = color with { A = 0.9f }
            });
    }

    [Fact]
    public void Bones_and_blend_shapes_move_a_skinned_mesh()
    {
        using var drawn = Studio.Open();
        var mesh = new MeshBuilder().Box(Vector3.Up, new(1.5f), Color.Red).ToMesh("Body");
        (mesh.BoneWeights, mesh.BindPoses) = (new BoneWeight[mesh.Vertices.Length], [Matrix4x4.Identity]);
        // The shape moves each vertex 8 to the left, so a weight of 0.75 gives 6. With the bone 3
        // to the right, the body ends up at x = 3 - 6 = -3.
        mesh.BlendShapes = [new BlendShape("Left", [.. Enumerable.Repeat(Vector3.Left * 8, mesh.Vertices.Length)])];
        var bone = SceneObject.Create("Bone").Transform;
        var skin = drawn.Game.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [bone], RootBone = bone });
        Assert.Equal("red", drawn.Draw().At(0, 1, 0).Hue);

        bone.Position = Vector3.Right * 3;
        // Drawn before the shape weight is set, so this picture shows the bone's effect alone.
        var moved = drawn.Draw();
        skin.SetShapeWeight(0, 0.75f);

        Assert.Equal(("grey", "red"), (moved.At(0, 1, 0).Hue, moved.At(3, 1, 0).Hue));
        Assert.Equal("red", drawn.Draw().At(-3, 1, 0).Hue);
    }

    [Fact]
    public void Terrain_follows_its_heights()
    {
        // Nine samples across 8 units put them one unit apart. Height 1 takes the green end of the
        // gradient, height 0 the red.
        var data = new TerrainData(9, new Vector3(8, 1, 8), (_, _) => 1);
        using var drawn = Studio.Open(scene => scene.Root("Terrain", new Vector3(-4, 0.1f, -4))
            .Add(new Terrain { Data = data, Colors = new Gradient((0, Color.Red), (1, Color.Green)) }));
        Assert.Equal("green", drawn.Draw().At(0, 0.1f, 0.5f).Hue);

        // Flattens samples 2 to 6 one way and 1 to 5 the other. The tested point is 4 and 4.5
        // units from the terrain's corner, inside that patch.
        data.WriteHeights(2, 1, 5, 5, new float[25]);

        Assert.Equal("red", drawn.Draw().At(0, 0.1f, 0.5f).Hue);
    }

    [Fact]
    public void Gizmos_show_through_things_while_switched_on_and_for_one_frame()
    {
        using var drawn = Studio.Open(_ => Studio.Cube(Vector3.Up, Color.Red));
        // The sphere is wholly inside the cube, so it can be seen only if gizmos ignore depth;
        // while they are not visible, the cube stays red.
        Gizmos.Sphere(Vector3.Up, 0.5f, Color.Green);
        Assert.Equal("red", drawn.Draw().At(0, 1, 0).Hue);

        Gizmos.Visible = true;
        Gizmos.Sphere(Vector3.Up, 0.5f, Color.Green);
        Gizmos.Box(new Vector3(3, 1, 0), Vector3.One, Color.Blue);
        Gizmos.Line(new Vector3(-5, 1, 0), new Vector3(-2, 1, 0), Color.Green);
        var shown = drawn.Draw();

        Assert.Equal(
            ("green", "blue", "green"), (shown.At(0, 1, 0).Hue, shown.At(3, 1, 0).Hue, shown.At(-3, 1, 0).Hue));
        // Nothing was asked for since the last draw, so the gizmos are gone though still switched
        // on.
        Assert.Equal("red", drawn.Draw().At(0, 1, 0).Hue);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var drawn = Studio.Open(scene =>
        {
            Studio.Cube(Vector3.Up, Color.Red).Material = Material.Transparent();
            scene.Root("Lamp", Vector3.Up * 3).With(new LensFlare()).Add(new Light { Type = LightType.Point });
        });
        (RenderSettings.Current.Samples, RenderSettings.Current.DepthTexture) = (4, true);
        // Lets caches and buffers grow to their final size first, since only frames after that are
        // expected to allocate nothing. Transparency, a flare, multisampling and the depth texture
        // are on so that their paths are measured too.
        drawn.Game.Step(130);

        Assert.Equal(0, drawn.Game.AllocatedOver(130));
    }
}
