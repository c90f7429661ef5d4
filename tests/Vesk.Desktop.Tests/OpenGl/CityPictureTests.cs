/*
 * Draws whole scenes of the game and judges them by mean brightness, draw calls, program count and
 * GL errors instead of stored pictures. Each test opens its own DrawnGame, changes shared state
 * such as the clock, the render settings or the main camera, and compares frames from before and
 * after. Brightness boils a picture down to the one number these comparisons use.
 */
using Silk.NET.OpenGL;
using Vesk.Content.Lighting;
using Vesk.Desktop.Windowing;
using Vesk.Engine.Graphics;
using Vesk.World.Sky;

namespace Vesk.Desktop.Tests.OpenGl;

public class CityPictureTests
{
    [Fact]
    public void Night_falls_without_compiling_a_shader_and_lamps_light_the_street()
    {
        using var drawn = DrawnGame.OfScene("City_1");
        var (day, programs) = (drawn.Draw(), drawn.Device.ProgramCount);

        // Lamps come on one a frame, which is too long to watch.
        TimeOfDay.Main!.SetTime(23, 0);
        // A tiny screen and a camera that sees no layer make the many waiting frames cheap. Both
        // are put back before the night picture, so that it matches the day's in size and content.
        Screen.Resize(16, 9);
        var layers = Camera.Main!.Layers;
        Camera.Main.Layers = LayerMask.None;
        drawn.Game.Step(LightEnableAtNight.InstanceIndexCounter + 5);
        Camera.Main.Layers = layers;
        Screen.Resize(day.Width, day.Height);
        var night = drawn.Draw();
        Assert.Equal(programs, drawn.Device.ProgramCount);

        Stage.Named("Fake Lighting")!.Active = false;
        var unlit = drawn.Draw();
        Assert.InRange(Brightness(night), 0.2f, Brightness(day) - 0.05f);
        Assert.True(Brightness(night) > Brightness(unlit) + 0.01f);
    }

    [Fact]
    public void Each_preset_draws_more_than_the_one_before()
    {
        using var drawn = DrawnGame.OfScene("City_1");
        drawn.Game.Step();
        List<int> calls = [];
        foreach (var (_, scale, shadows) in CityLight.Presets)
        {
            (RenderSettings.Current.RenderScale, Camera.Main!.Shadows) = (scale, shadows);
            drawn.Game.Step(3);
            calls.Add(RenderPipeline.LastFrame.Calls);
        }

        // Equal only if the counts rise strictly: 40, 40, 55 would shrink to 40, 55 and fail.
        Assert.Equal(calls.Order().Distinct(), calls);
        Assert.NotNull(ShaderValues.Global.TextureOf("_PlanarReflection"));
        Assert.Equal(GLEnum.NoError, drawn.Window.Gl.GetError());
    }

    [Theory]
    [InlineData("Showroom")]
    [InlineData("SandDig")]
    public void A_scene_draws_without_a_fault(string name)
    {
        using var drawn = DrawnGame.OfScene(name);
        drawn.Game.Step(4);

        Assert.InRange(Brightness(drawn.Draw()), 0.4f, 0.9f);
        Assert.Equal(GLEnum.NoError, drawn.Window.Gl.GetError());
    }

    /// <summary>
    /// The index runs row by row: at a width of 320, 325 is column 5 of row 1.
    /// </summary>
    private static float Brightness(Picture picture) => Enumerable.Range(0, picture.Width * picture.Height)
        .Average(i => picture[i % picture.Width, i / picture.Width].Brightness);
}
