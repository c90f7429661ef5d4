/*
 * Places a follow point at (1, 0, 0) before any virtual camera or brain exists, and expects one
 * step to bring the main camera to (1, 5, 0): pitched 90 degrees it looks straight down from
 * distance 5.
 */
using Vesk.Components.Cameras;
using Vesk.Engine.Cameras;

namespace Vesk.Components.Tests.Cameras;

public sealed class CameraFollowPointTests
{
    [Fact]
    public void A_follow_point_sets_up_a_bare_camera_while_the_scene_is_built()
    {
        using var game = TestGame.Launch(build: (scene, framework) =>
        {
            scene.Root("Point", Vector3.UnitX)
                .Add(new CameraFollowPoint { _distance = 5, _angle = new(90, 0, 0), _onValidateUpdate = true });
            scene.Root("Camera").Add(new VirtualCamera());
            framework.Camera.Object.Add(new CameraBrain());
        });
        game.Step();

        Assert.True(CommonGameplayFacade._mainCameraTrs.Position.Almost(new Vector3(1, 5, 0)));
    }
}
