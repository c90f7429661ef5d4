/*
 * Checks that playing an effect type through the hub shows the display and the effect for that
 * type's lifetime, and how types that cannot be shown are reported. The constructor builds a scene
 * whose display is tied to confetti only, while the studio has a particle for both confetti and
 * unshown. xUnit makes a new instance for each test, so the scene is rebuilt and then disposed.
 */
using Vesk.Components.EffectCameras;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Vesk.Components.Tests.EffectCameras;

public sealed class FXCameraTests : IDisposable
{
    private readonly FXRenderTextureType confetti = new() { lifetime = 1 };
    private readonly FXRenderTextureType unshown = new();
    private readonly RenderTarget picture = new(64, 64);
    private readonly RawImage display = new();
    private readonly FXCamera camera = new();
    private readonly FXCameraHub hub = new();
    private readonly TestGame game;

    public FXCameraTests()
    {
        game = TestGame.Launch(build: (scene, _) =>
        {
            var screen = scene.Root("Display");
            screen.Add(display);
            screen.Add(new FXRenderTexture { type = confetti });
            var studio = scene.Root("Studio");
            studio.Add(new Camera { Target = picture });
            studio.Add(camera);
            studio.Add(hub);
            studio.Child("Confetti").Add(new FXRenderTextureParticle { type = confetti });
            studio.Child("Unshown").Add(new FXRenderTextureParticle { type = unshown });
        });
        game.Step();
    }

    private (bool Display, bool Effect) Showing => (display.Object.Active, Stage.Named("Confetti") is not null);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_play_keeps_the_effect_up_for_its_own_lifetime()
    {
        Assert.Same(picture, display.Texture);
        Assert.Equal((false, false), Showing);

        hub.PlayFX(confetti);
        game.Run(0.5f);
        hub.PlayFX(confetti);

        // The clock stands at 1.4 s here: the first play alone would have ended at 1.0, but the
        // second, made at 0.5, lasts until 1.5. The next run reaches 1.6.
        game.Run(0.9f);
        Assert.Equal((true, true), Showing);
        game.Run(0.2f);
        Assert.Equal((false, false), Showing);
    }

    [Fact]
    public void The_hubs_error_reaches_its_caller_and_the_cameras_reach_the_log()
    {
        var unknown = new FXRenderTextureType { Name = "Stars" };

        // The hub throws for an unknown type while the camera logs it. The unshown type, which has
        // a particle but no FXRenderTexture, ends in a log line instead of an exception.
        var error = Assert.Throws<InvalidOperationException>(() => hub.PlayFX(unknown));
        camera.PlayFX(unknown);
        hub.PlayFX(unshown);
        game.Step();

        Assert.Equal("There is no camera which supports type: Stars", error.Message);
        Assert.Collection(
            game.TakeErrors(),
            line => Assert.Contains("FXCamera does not contain type: Stars", line),
            line => Assert.Contains("Some objects of this fx type was not prepared!", line));
    }
}
