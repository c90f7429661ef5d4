/*
 * Plays through the Workshop scene as a visitor would, by clicks and keys, and checks what its
 * exhibits show. Visit goes from station to station, and Watch reduces the look of one exhibit to
 * a hash, so that a visit with presses can be compared with one without. The other tests walk on
 * in mid-exhibit to see that camera and time scale recover, and read the labels of one booth
 * before and after its buttons are pressed.
 */
using Vesk.Components.Bodies;
using Vesk.Content.Scenes;
using Vesk.Content.Workshop;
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

        // With no buttons found the next check would pass without testing anything.
        Assert.NotEmpty(tried);
        // The pairs hold name and digest, so one that turns up in both visits is an exhibit whose
        // press changed nothing.
        Assert.Empty(tried.Intersect(untouched));
    }

    [Fact]
    public void Walking_on_in_the_middle_of_every_exhibit_leaves_the_camera_and_the_clock_in_order()
    {
        using var game = TestGame.LaunchScene("Workshop");
        game.Run(3);
        var camera = CommonGameplayFacade._mainCamera;
        // Taken before anything is pressed, as the state to which the camera must return.
        var (place, lens) = (camera.Transform.Position, camera.FieldOfView);

        // One move per station leads round to the first booth again, so the camera can be compared
        // with where it began.
        foreach (var _ in WorkshopScene.Stations)
        {
            for (var key = Key.Digit1; key <= Key.Digit5; key++) game.Tap(key);
            // Far too short for the exhibits to finish, so walking on has to cut them off.
            game.Run(0.3f);
            game.Tap(Key.Right);
        }

        game.Run(6);
        Assert.InRange(camera.Transform.Position.DistanceTo(place), 0, 0.05f);
        Assert.Equal((lens, 1), (camera.FieldOfView, Time.Scale));
    }

    [Fact]
    public void The_records_booth_reads_out_what_its_components_keep()
    {
        using var game = TestGame.LaunchScene("Workshop");
        var booth = Array.IndexOf(WorkshopScene.Stations, RecordStations.Records);
        for (var i = 0; i < booth; i++)
        {
            game.Run(0.2f);
            game.Click("Next");
        }

        game.Run(3);
        Assert.EndsWith("Records", game.TextOf("Signpost"));

        string[] sums = ["Plus", "Minus", "Multiply", "Divide"];
        // Sums start at 0 and products at 1, the values that leave the first step's operand as it
        // is.
        Assert.Equal(["0", "0", "1", "1"], ReadSums());
        Assert.Equal("NO", Read("WasClicked/Board/Panel/ReadoutLabel"));
        Assert.Equal("Enemies 2", Read("EnemyCount/Count/ReadoutLabel"));
        Assert.Equal("VirtualForce\nNO", Read("ForcePoint/Child/Card/ReadoutLabel"));

        for (var play = 0; play < 3; play++) game.Click("Sums/Plaque/Card/Try");
        game.Click("WasClicked/Plaque/Card/Try");
        game.Click("EnemyCount/Plaque/Card/Try");
        game.Click("ForcePoint/Plaque/Card/Try");

        // Three presses fit steps of 3 and factors of 2: 3 + 3 + 3 = 9, 2 × 2 × 2 = 8, and 1 / 8 =
        // 0.125, which is shown as 0.13.
        Assert.Equal(["9", "-9", "8", "0.13"], ReadSums());
        Assert.Equal("YES", Read("WasClicked/Board/Panel/ReadoutLabel"));
        Assert.Equal("Enemies 3", Read("EnemyCount/Count/ReadoutLabel"));
        Assert.Equal("VirtualForce\nYES", Read("ForcePoint/Child/Card/ReadoutLabel"));
        var crate = Stage.All<PhysicsTranslationBlender>().Single().Transform;
        Assert.Equal("VirtualForce", Assert.Single(crate.Children.ToArray()).Object.Name);

        // The added enemy must be gone again after this wait.
        game.Run(3);
        Assert.Equal("Enemies 2", Read("EnemyCount/Count/ReadoutLabel"));

        string Read(string readout)
        {
            // Gives the label time to catch up with the last click.
            game.Run(0.2f);
            return game.TextOf(readout);
        }

        string[] ReadSums() => [.. sums.Select(sum => Read($"Sums/Board/Panel/{sum}/ReadoutLabel"))];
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
            // The search starts from the booths' own root, so an object elsewhere with the same
            // name is not taken for the booth.
            var booth = Stage.Current.Roots.Single(root => root.Name == "Booths").Named(station.Title)!;
            // Exhibits are delegates, and the name of the method behind each is also that of its
            // object in the scene.
            foreach (var exhibit in station.Exhibits.Select(build => build.Method.Name))
            {
                var button = $"{exhibit}/Plaque/Card/Try";
                if (!game.Shows(button)) continue;

                // The visit without presses still clicks, but in the corner, so both visits take
                // the same steps in time and differ only in what is hit.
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
        // HashCode is seeded per process, so digests can be compared within one run but not stored
        // as expected values.
        var digest = new HashCode();
        for (var look = 0; look < 5; look++)
        {
            game.Run(0.3f);
            // Rounded to tenths, so a tiny drift of the camera does not pass for a change.
            digest.Add(Vector3.Round(CommonGameplayFacade._mainCameraTrs.Position * 10));
            foreach (var renderer in Stage.All<Renderer>().Where(IsAbove))
            {
                digest.Add((renderer.Transform.Matrix, renderer.Material.Color, renderer.Object.Layer));
                digest.Add(renderer.Bounds);
                // A skinned mesh can change shape while its own transform stays still, so its
                // first shape weight and its bones are added.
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

        // The limit to either side keeps the neighbouring exhibits out of the digest.
        bool IsAbove(Component part) => part.Transform.Position - counter is { X: > -1.5f and < 1.5f, Y: > -0.1f };
    }
}
