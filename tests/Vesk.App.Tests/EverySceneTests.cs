/*
 * Runs each scene listed in GameContent for 300 frames on a virtual display, and expects exit code
 * 0 with nothing printed.
 */
using Vesk.Content;

namespace Vesk.App.Tests;

public class EverySceneTests
{
    public static TheoryData<string> Scenes => [.. GameContent.Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_runs_300_frames_in_a_real_window_without_an_error(string scene)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs a virtual X display.");
        using var desktop = new VirtualDesktop(640, 360);
        using var save = new SaveFolder();
        // Declared last and so disposed first: the game is gone before its folder and display are.
        using var game = GameProcess.Start(
            desktop.Display, save.Path, "--scene", scene, "--size", "640x360", "--frames", "300");

        Assert.Equal((0, "", ""), game.Finish());
    }
}
