using Vesk.Content.Scenes;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Content.Tests.Workshop;

public sealed class WorkshopTests
{
    /// <summary>Many exhibits move by themselves, so each is held against a visit without presses.</summary>
    [Fact]
    public void Every_booth_is_reached_and_every_button_changes_what_its_exhibit_shows()
    {
        var (untouched, tried) = (Visit(press: false), Visit(press: true));

        Assert.NotEmpty(tried);
        Assert.Empty(tried.Intersect(untouched));
    }

    [Fact]
    public void Walking_on_in_the_middle_of_every_exhibit_leaves_the_camera_and_the_clock_in_order()
    {
        using var game = TestGame.LaunchScene("Workshop");
        game.Run(3);
        var camera = CommonGameplayFacade._mainCamera;
        var (place, lens) = (camera.Transform.Position, camera.FieldOfView);

        foreach (var _ in WorkshopScene.Stations)
        {
            for (var key = Key.Digit1; key <= Key.Digit5; key++) game.Tap(key);
            game.Run(0.3f);
            game.Tap(Key.Right);
        }

        game.Run(6);
        Assert.InRange(camera.Transform.Position.DistanceTo(place), 0, 0.05f);
        Assert.Equal((lens, 1), (camera.FieldOfView, Time.Scale));
    }

    private static List<(string Exhibit, int Seen)> Visit(bool press)
    {
        using var game = TestGame.LaunchScene("Workshop");
        game.FrameTime = 1 / 30f;
        List<(string, int)> seen = [];
        foreach (var station in WorkshopScene.Stations)
        {
            game.Run(3);
            Assert.EndsWith(station.Title, game.TextOf("Signpost"));
            var booth = Stage.Current.Roots.Single(root => root.Name == "Booths").Named(station.Title)!;
            foreach (var exhibit in station.Exhibits.Select(build => build.Method.Name))
            {
                var button = $"{exhibit}/Plaque/Card/Try";
                if (!game.Shows(button)) continue;

                game.Click(press ? game.PointOf(button) : Vector2.Zero);
                seen.Add((exhibit, Watch(game, booth.Named(exhibit)!.Transform.Position)));
                game.Run(4);
            }

            game.Click("Next");
        }

        return seen;
    }

    /// <summary>A digest of the camera's place and of all above one counter, over a second and a half.</summary>
    private static int Watch(TestGame game, Vector3 counter)
    {
        var digest = new HashCode();
        for (var look = 0; look < 5; look++)
        {
            game.Run(0.3f);
            digest.Add(Vector3.Round(CommonGameplayFacade._mainCameraTrs.Position * 10));
            foreach (var renderer in Stage.All<Renderer>().Where(IsAbove))
            {
                digest.Add((renderer.Transform.Matrix, renderer.Material.Color, renderer.Object.Layer));
                digest.Add(renderer.Bounds);
                if (renderer is not SkinnedMeshRenderer skin) continue;

                digest.Add(skin.ShapeWeight(0));
                foreach (var bone in skin.Bones) digest.Add(bone?.Matrix);
            }

            foreach (var graphic in Stage.All<Graphic>().Where(IsAbove))
            {
                digest.Add((graphic.Color, (graphic as Label)?.Text, (graphic as Image)?.Fill));
                digest.Add((graphic as Image)?.Sprite);
            }
        }

        return digest.ToHashCode();

        bool IsAbove(Component part) => part.Transform.Position - counter is { X: > -1.5f and < 1.5f, Y: > -0.1f };
    }
}
