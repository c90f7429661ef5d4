using Vesk.City.Widgets;
using Vesk.Components.Buttons;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Lighting;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Content.Menu;

/// <summary>
/// The menu behind Esc, which pauses the game: a tile for each feature that asks for one, and the settings.
/// </summary>
public sealed class GameMenu
{
    /// <summary>Above the other panels. Its button lies beneath them, so that Esc closes an open one first.</summary>
    private const int Order = 40;

    private readonly SceneObject tiles;

    /// <summary>The graphics presets are offered when the scene's lighting, which comes first, has any.</summary>
    public GameMenu(Scene scene, Framework framework)
    {
        Window = scene.Canvas("Menu", Order).Dialog("Window", "PAUSED", 800, 480).With(new PauseWhileEnabled());
        Window.CloseButton().WithKey(Key.Escape);
        Button = scene.Canvas("Menu button").Button("Open", At.TopRight(22, 20, 58, 58), null, icon: Icons.Menu)
            .WithKey(Key.Escape).With(new SetActiveOnClick { _targets = [Window], _to = true });
        tiles = Window.Grid("Tiles", At.Top(0, 62, 760, 160), columns: 4, 172, 160);

        // Without the presets the two switches stand together in the middle, not beside a gap.
        var hasPresets = framework.Facade.setGraphicsQualityOnStart is not null;
        if (hasPresets) Graphics(Setting("Graphics", 32, 456));
        var switches = hasPresets ? 512 : 272;
        Setting("Sound", switches, 116).SoundSwitch(At.Bottom(0, 0, 68, 68));
        Setting("Vibration", switches + 140, 116).VibrationSwitch(At.Bottom(0, 0, 68, 68));

        Window.Button("Quit", At.BottomLeft(32, 28, 220, 64), "QUIT", Theme.Cancel, Icons.Power)
            .With(new OnClickExitApp());
        Closes(Window.Button("Resume", At.BottomRight(32, 28, 280, 64), "RESUME", Theme.Accept, Icons.Play));
    }

    public SceneObject Window { get; }

    /// <summary>The button in the screen's corner.</summary>
    public KButton Button { get; }

    /// <summary>
    /// One more tile, of four at most, with the next digit for its key. It closes the menu; give it the rest of its
    /// work.
    /// </summary>
    public KButton Tile(string name, Sprite icon, Color color)
    {
        var key = Key.Digit1 + tiles.Transform.Children.Length;
        var tile = tiles.Button(name, At.Sized(172, 160), null, color).WithKey(key, At.TopLeft(8, 8, 28, 26));
        tile.Object.Icon(icon, At.Top(0, 18, 84, 84));
        tile.Object.Title("Caption", name.ToUpperInvariant(), At.Bottom(0, 16, 152, 36), 25)
            .OutlineColor = color.Darker(0.55f);
        return Closes(tile);
    }

    private static void Graphics(SceneObject row)
    {
        row.Add(new RadioButtonsPanel());
        foreach (var (index, preset) in CityLight.Presets.Index())
        {
            var button = row.CardButton(preset.Name, At.BottomLeft(index * 156, 0, 144, 68), Palette.Slate);
            var chosen = button.Object.Card("Chosen", At.Fill(), Theme.Accept);
            chosen.Active = index == 1;
            button.Object.Title("Caption", preset.Name.ToUpperInvariant(), At.Fill(10, 2, 10, 4), 22);
            button.With(new RadioButton { _toSwitch = [chosen] })
                .With(new ChangeGraphicsQualityOnClick { _to = preset.RenderScale, _shadows = preset.Shadows });
        }
    }

    private KButton Closes(KButton button) => button.With(new SetActiveOnClick { _targets = [Window], _to = false });

    private SceneObject Setting(string name, float x, float width)
    {
        var group = Window.Group($"{name} setting", At.TopLeft(x, 246, width, 102));
        group.Text("Heading", name, At.Top(0, 0, width, 26), 19, TextAlign.Center, Theme.Muted);
        return group;
    }
}
