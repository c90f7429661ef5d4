/*
 * Shows the city's island and the stadium side by side under a fixed camera, with a card for each
 * and a Back button over them. The cards and the button share one curtain, so it is made before
 * them.
 */
using Vesk.Components.Buttons;
using Vesk.Content.Arena;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.LevelMap;
using Vesk.Content.Town;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;

namespace Vesk.Content.Scenes;

/// <summary>Both levels from the air, each with a card that counts its cups and leads there.</summary>
internal static class MapScene
{
    public static void Build(Scene scene)
    {
        var framework = new Framework(scene);
        scene.Sun();
        // A tenth of the arena's fog, as the camera looks from about 1080 away.
        scene.Root("Atmosphere").Add(new Atmosphere { FogDensity = 0.00015f });
        Island.AddTo(scene);
        StuntGround.Landscape.AddTo(scene.Root("Stadium", new Vector3(665, 0, 30)));
        // The near and far planes set below, 400 and 4000, enclose that distance; a camera moved
        // much closer would cut off the scenery.
        framework.FixCamera(at: new(255, 640, -1000), lookingAt: new(255, 0, -130), fieldOfView: 39);
        (framework.Camera.Near, framework.Camera.Far, framework.Camera.Shadows) = (400, 4000, false);

        var canvas = scene.Canvas("Map");
        canvas.Title("Title", "WHERE TO?", At.Top(0, 24, 600, 70), 54);
        var curtain = Framework.Curtain(scene);
        canvas.LevelCard("City_1", "VESK CITY", TownPlaces.Cups.Count, x: -290, Key.Digit1, curtain);
        canvas.LevelCard("Arena_2", "STUNT ARENA", ArenaPlaces.Cups.Count, x: 290, Key.Digit2, curtain);
        canvas.Button("Back", At.TopLeft(24, 24, 188, 64), "BACK", Theme.Card, Icons.Left).WithKey(Key.Escape)
            .Plays(Switching.Show(curtain)).With(new GoRecentLevelOnClick());
    }
}
