/*
 * Checks that a canvas in the world is drawn smaller when it would fill more than a set share of
 * the picture's height, while its position stays put.
 */
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Vesk.Engine.Tests.UI;

public class WorldCanvasTests
{
    /// <summary>
    /// The sign is 100 * 0.01 = 1 unit high. At distance 2 a 60° view shows 2 * 2 * tan 30° = 2.31
    /// units, so it covers 0.433 of the height; a limit of 0 leaves that uncut.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0.433f)]
    [InlineData(0.1f, 20, 0.0433f)] // far enough that the limit does not bite
    [InlineData(0.1f, 2, 0.1f)]
    [InlineData(0.1f, 0.5f, 0.1f)]
    public void A_sign_near_the_camera_covers_no_more_of_the_picture_than_its_limit(
        float limit, float distance, float share)
    {
        using var game = TestGame.LaunchEngine();
        var camera = game.Add(new Camera { IsMain = true, FieldOfView = 60 });
        var sign = game.Add(new UiRect { Size = new Vector2(300, 100) }).Object.Add(
            new WorldCanvas { MostScreenShare = limit });
        sign.Transform.SetPose(new Vector3(0.4f, 0.2f, distance), Quaternion.Identity);
        sign.Transform.LocalScale = new Vector3(0.01f);
        sign.Object.Pane("Text", size: 50);
        game.Step();

        sign.Object.First<CanvasRenderer>()!.MeshFor(new View(camera), out var toWorld);
        var (bottom, top) = (Vector3.Transform(new(0, -50, 0), toWorld), Vector3.Transform(new(0, 50, 0), toWorld));

        Assert.Equal(share, (camera.ToScreen(top).Y - camera.ToScreen(bottom).Y) / camera.PixelSize.Y, 0.003f);
        Assert.Equal(sign.Transform.Position, Vector3.Transform(Vector3.Zero, toWorld));
    }
}
