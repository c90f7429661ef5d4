using Vesk.City.LevelMap;
using Vesk.City.Sandbox;
using Vesk.City.Widgets;
using Vesk.Components.Buttons;
using Vesk.Components.Feedback;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Menu;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Content.LevelMap;

/// <summary>The map's card for each level, and the tile by which a level's menu leads to the map.</summary>
internal static class LevelCards
{
    private const string MapScene = "Map";

    /// <summary>Seconds. The map is no level, so the scene loader does not close the curtain for it.</summary>
    private const float CurtainTime = 0.1f;

    public static KButton AddTile(GameMenu menu, Framework framework)
    {
        var tile = menu.Tile("Map", Icons.Map, Palette.Plum);
        tile.Clicked.Bind(framework.Facade.sceneLoader, static loader => loader.LoadScene(MapScene));
        return tile;
    }

    /// <summary>The card and its questions lie under one <see cref="MapButton"/>, which names their level.</summary>
    public static void LevelCard(
        this SceneObject canvas, string sceneName, string title, int cups, float x, Key key, SceneObject curtain)
    {
        var level = canvas.Group(sceneName, At.Fill());
        var card = level.Panel("Card", At.Bottom(x, 36, 440, 204));
        card.Title("Name", title, At.TopLeft(26, 18, 240, 48), 31, TextAlign.Left);
        var count = new MapCupsLabel { _totalCups = cups };
        card.Counter("Cups", Stickers.Cup, At.TopRight(22, 20, 140, 44), count);
        card.Button("Play", At.BottomLeft(22, 26, 186, 100), "PLAY", Theme.Accept, Icons.Play).WithKey(key)
            .Plays(Switching.Show(curtain), new FeedLoadScene { _delay = new Vector2(CurtainTime) });

        var clearCups = Clearing(
            level, card, "Clear cups", 80, Icons.Retry, "Put every cup of this level back?", new FeedClearLevelData());
        var clearSandbox = Clearing(
            level, card, "Clear sandbox", 26, Icons.Bin, "Remove all that you built here?", new FeedObstaclesClear());
        count._visibilites = [count.Transform.Parent!.Object, clearCups];
        level.Add(new MapButton { _sceneIndex = Stage.IndexOf(sceneName), _buttons = clearSandbox });
    }

    /// <summary>A button that asks before it clears. The map is then loaded anew, to show what is left.</summary>
    private static SceneObject Clearing(
        SceneObject level, SceneObject card, string name, float y, Sprite icon, string question, FeedbackBase clear)
    {
        // A canvas of its own, or the next level's card would lie over it.
        var dialog = level.Canvas("Ask", order: 1).Dialog("Question", "ARE YOU SURE?", 620, 250, Theme.Cancel);
        dialog.Text("Text", question, At.Top(0, 58, 560, 60), 27);
        dialog.Button("Keep", At.BottomLeft(44, 36, 250, 64), "KEEP").WithKey(Key.Escape)
            .With(new SetActiveOnClick { _targets = [dialog], _to = false });
        dialog.Button("Clear", At.BottomRight(44, 36, 250, 64), "CLEAR", Theme.Cancel, icon).Plays(clear)
            .With(new LoadSceneOnClick { _sceneName = MapScene });

        return card.Button(name, At.BottomRight(22, y, 196, 46), name, Theme.Card, icon)
            .With(new SetActiveOnClick { _targets = [dialog], _to = true }).Object;
    }
}
