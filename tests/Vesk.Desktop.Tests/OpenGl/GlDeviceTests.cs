/*
 * Exercises the OpenGL device directly: blits to unusual surfaces, compiling and error reports of
 * shaders, empty sizes, and the lifetime of what it keeps on the graphics card. Tests open a small
 * studio scene, then either record commands and read the surface back, or draw frames and watch
 * ObjectCount and DeviceCopy. The lifetime tests depend on garbage collection followed by frames
 * played, which Forget does in that order.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Vesk.Content.Shaders;
using Vesk.Desktop.OpenGl;
using Vesk.Engine.Graphics;
using Shader = Vesk.Engine.Graphics.Shader;

namespace Vesk.Desktop.Tests.OpenGl;

public class GlDeviceTests
{
    [Theory]
    [InlineData(TargetFormat.Color, 1, false, 0)]
    [InlineData(TargetFormat.Float4, 4, false, 0)]
    [InlineData(TargetFormat.Float2, 1, false, 1)]
    [InlineData(TargetFormat.Half4, 1, true, 1)]
    public void A_blit_reaches_any_kind_of_surface(TargetFormat format, int samples, bool isCube, int mip)
    {
        using var drawn = Studio.Open();
        // Two colours split along Y show which way up the blit lands: green in the first row, red
        // in the last.
        var source = Bitmap.Paint(8, 8, at => at.Y < 0.5f ? Color.Red : Color.Green);
        var target = new RenderTarget(8, 8, format) { Samples = samples, IsCube = isCube, MipLevels = 2 };
        // Mip 1 of an 8 by 8 target is 4 by 4, which is why the check below asks for the height it
        // read. Face 3 shows that a cube's faces are told apart.
        var surface = new Surface(target, mip, isCube ? 3 : 0);
        var commands = new CommandBuffer();

        commands.Blit(source, surface, new Material(Shader.Named("FlipFace")));
        commands.Execute();

        var read = drawn.Device.Read(surface);
        Assert.Equal(("green", "red"), (read[0, 0].Hue, read[0, read.Height - 1].Hue));
        Assert.Equal(GLEnum.NoError, drawn.Window.Gl.GetError());
    }

    [Fact]
    public void Every_shader_file_compiles_in_each_of_its_passes()
    {
        using var drawn = Studio.Open();
        var (commands, target) = (new CommandBuffer(), new RenderTarget(1, 1));
        foreach (var file in ShaderFiles.Names)
        {
            // One without a main function for each stage is only for including.
            var source = new ShaderSource(file, ShaderFiles.Read);
            // Split gives one piece more than there are matches, so two main functions give 3, and
            // a file with none gives 1 and is skipped.
            if (source.Text([]).Split("void main").Length < 3) continue;

            var (material, passes) = (new Material(Shader.Named(file[..^".glsl".Length])), source.Passes.Count);
            // A file that declares no passes is still drawn once, as pass 0.
            for (var pass = 0; pass < Math.Max(passes, 1); pass++) commands.Blit(Bitmap.White, target, material, pass);
        }

        commands.Execute();

        Assert.Empty(drawn.Game.TakeErrors());
        // An empty error list would also come from a loop that skipped the files, so the count
        // shows that programs were really built.
        Assert.True(drawn.Device.ProgramCount > 30);
    }

    [Theory]
    [InlineData("#include \"Common.glsl\"\n#include \"Inner.glsl\"\nvoid main() { }", "Inner.glsl:2")]
    [InlineData("\n#include \"Gone.glsl\"", "Broken.glsl:2: There is no shader file Gone.glsl")]
    public void A_broken_shader_is_reported_once_with_its_file_and_line(string text, string report)
    {
        using var drawn = Studio.Open();
        // A second device on the same window, whose reader swaps in the test's text for two names
        // and passes the others on to the real files.
        using var device = new GlDevice(drawn.Window, name => name switch
        {
            "Broken.glsl" => text,
            "Inner.glsl" => "// Fine so far.\nfloat wrong = unknown;",
            _ => ShaderFiles.Read(name),
        });
        var call = new DrawCall(new Mesh("Any", new Vertex[3], [0, 1, 2]), 0, new Material(Shader.Named("Broken")));

        device.Draw(call, [Matrix4x4.Identity]);
        // Another pass of the same broken shader; Assert.Single below fails if it adds a second
        // report.
        device.Draw(call with { Pass = 1 }, [Matrix4x4.Identity]);

        Assert.Contains(report, Assert.Single(drawn.Game.TakeErrors()));
    }

    [Fact]
    public void A_target_or_a_window_of_no_size_breaks_nothing()
    {
        using var drawn = Studio.Open(scene =>
        {
            Studio.Cube(Vector3.Up, Color.Red);
            scene.Root("Other").Add(new Camera { Target = new RenderTarget(0, 0) });
        });
        RenderSettings.Current.EdgeFilter = true;
        var before = drawn.Draw();

        // The real size comes last, so that the final picture can be compared with the first.
        foreach (var (width, height) in new[] { (0, 0), (100, 170), drawn.Window.Size })
        {
            Screen.Resize(width, height);
            drawn.Game.Step();
        }

        Assert.InRange(drawn.Draw().ChangeFrom(before), 0, 0.001f);
        Assert.Equal(GLEnum.NoError, drawn.Window.Gl.GetError());
    }

    [Fact]
    public void What_was_released_or_forgotten_leaves_the_device()
    {
        using var drawn = Studio.Open();
        // Settles the count first, so that leftovers from opening the scene do not blur the
        // differences below.
        Forget(drawn);
        var held = drawn.Device.ObjectCount;
        var sprite = drawn.Game.Add(new SpriteRenderer { Sprite = new Sprite(new Bitmap(4, 4)) });
        ShowAndDestroyACube(drawn);
        Assert.Equal(held + 3, drawn.Device.ObjectCount);

        sprite.Sprite!.Texture.Release();
        sprite.Object.DestroyNow();
        // Releasing the texture and destroying the sprite frees two of the three at once, without
        // a frame in between. The third goes only after a collection, in Forget.
        Assert.Equal(held + 1, drawn.Device.ObjectCount);

        Forget(drawn);
        Assert.Equal(held, drawn.Device.ObjectCount);
    }

    [Fact]
    public void A_mesh_long_unseen_leaves_the_device_and_comes_back_when_it_is_drawn()
    {
        using var drawn = Studio.Open();
        var cube = Studio.Cube(Vector3.Up, Color.Red);
        var floor = Stage.Named("Floor")!.First<MeshRenderer>()!.Mesh!;
        drawn.Draw();
        var floorCopy = floor.DeviceCopy;

        // Only the cube goes undrawn for 600 frames. The floor stays in view and must keep the
        // very same copy, which shows that being unseen, not age, costs a mesh its place.
        cube.Enabled = false;
        drawn.Game.Step(600);
        Assert.Null(cube.Mesh!.DeviceCopy);
        Assert.Same(floorCopy, floor.DeviceCopy);

        cube.Enabled = true;
        Assert.Equal("red", drawn.Draw().At(0, 1, 0).Hue);
    }

    /// <summary>
    /// Kept out of line so that the cube's reference ends with this method; inlined, it could
    /// linger in the caller's frame and keep the mesh from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ShowAndDestroyACube(DrawnGame drawn)
    {
        var cube = Studio.Cube(Vector3.Up, Color.Red);
        drawn.Draw();
        cube.Object.DestroyNow();
    }

    /// <summary>
    /// Draws a frame without the dropped things, collects them, then plays 120 frames in which the
    /// device can let go of their copies.
    /// </summary>
    private static void Forget(DrawnGame drawn)
    {
        drawn.Draw();
        GC.Collect();
        drawn.Game.Step(120);
    }
}
