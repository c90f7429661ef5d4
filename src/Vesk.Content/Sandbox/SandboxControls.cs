/*
 * Lays out the sandbox's controls on one canvas and ties each button to the feedback it plays. The
 * constructor does all the work: sticks first, then the shelf of obstacles, the hint and the
 * tools, and last a pass over every key. The switch called carrying is shared by Place, Move and
 * Save, so the hint's text follows whether something is being carried. Afterwards only the two
 * sticks are read from outside, by the camera.
 */
using Vesk.City.Actions;
using Vesk.City.Obstacles;
using Vesk.City.Sandbox;
using Vesk.Components.Activators;
using Vesk.Components.Buttons;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Switches;
using Vesk.Content.Kit;
using Vesk.Content.Sounds;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Content.Sandbox;

/// <summary>The sandbox's sticks, catalogue and tools. Every change is saved as it is made.</summary>
internal sealed class SandboxControls
{
    /// <summary>Above all that the mode hides.</summary>
    public const int Order = 200;

    private const string Advice = "Choose an obstacle and place it. Drag on the right to look round.";
    private const string CarryingAdvice = "Carry it along, turn it, and place it again.";

    private readonly SceneObject canvas;

    public SandboxControls(
        SceneObject mode, SandboxSpawner spawner, SandboxObstacleData[] catalogue, FeedbackBase onLeaving)
    {
        canvas = mode.Canvas("Controls", Order);
        Look = canvas.FloatingStick("Look", At.Share(0.5f, 0, 1, 1));
        Move = canvas.Stick("Fly", At.BottomLeft(56, 56, 176, 176));
        Move.Object.KeyCap("W A S D", At.Bottom(0, -34, 88, 26));
        canvas.Title("Title", "SANDBOX", At.TopLeft(28, 20, 220, 52), 38, TextAlign.Left);
        Shelf(catalogue);

        var line = canvas.Glass("Hint", At.Top(0, 22, 680, 48)).Text("Text", Advice, At.Fill(22, 2, 22, 2), 20);
        var carrying = canvas.Add(new FeedbackSwitchPlayer
        {
            _positive = canvas.Feedback(new FeedSetText { _label = line, _text = CarryingAdvice }),
            _negative = canvas.Feedback(new FeedSetText { _label = line, _text = Advice }),
        });
        Tools(carrying);

        // Leaving in the middle of a drag first puts the obstacle down and then resets the hint,
        // so the next visit does not open with the carrying advice.
        var letGo = new BoundEvent()
            .Bind(spawner, static hand => hand.StopDragging())
            .Bind(carrying, static hint => hint.TryPlayNegative());
        // The order matters: let go, save, run the caller's feedback, then hide. Saving comes
        // after letting go so that it sees the obstacle put down, and hiding is last because this
        // button is itself part of the mode.
        canvas.Button("Save", At.TopRight(24, 18, 250, 58), "SAVE & PLAY", Theme.Accept, Icons.Play).WithKey(Key.Escape)
            .Plays(new FeedbackEvent { action = letGo }, new FeedObstaclesSave(), onLeaving, Switching.Hide(mode));

        // Has to follow every WithKey call, or later keys would be missed. Inactive ones are
        // included because the editor switches the mode off before it builds these controls.
        foreach (var key in canvas.AllInChildren<DoActionOnKeyDown>(inactiveToo: true)) key._evenIfCaptured = true;
    }

    public Joystick Move { get; }

    public Joystick Look { get; }

    private void Shelf(SandboxObstacleData[] catalogue)
    {
        // Eight cards need 8 * 86 + 7 * 7 = 737 of the 740 available. A ninth kind would need 830,
        // so widen the grid when adding one.
        var shelf = canvas.Grid("Catalogue", At.Bottom(-14, 24, 740, 96), catalogue.Length, 86, 96, gap: 7);
        List<SceneObject> marks = [];
        foreach (var (index, kind) in catalogue.Index())
        {
            var card = shelf.CardButton(kind.caption, At.Sized(86, 96));
            marks.Add(card.Object.Card("Chosen", At.Fill(), Theme.Buy));
            card.Object.Icon(kind.icon!, At.Top(0, 16, 84, 52));
            card.Object.Title("Name", kind.caption, At.Bottom(0, 7, 80, 22), 14).Wraps = false;
            // Counts up from the 1 key, so the first card is 1 and the eighth is 8. The digits run
            // out after nine cards.
            card.WithKey(Key.Digit1 + index, At.Top(0, -15, 28, 26)).Plays(new FeedSandboxSetPreview { _data = kind });
        }

        // The two arrays run in parallel: the mark at an index belongs to the obstacle at that
        // index, as both follow the catalogue's order.
        shelf.Add(new ObstaclePanel { obstacles = catalogue, _marks = [.. marks] });
    }

    private void Tools(FeedbackSwitchPlayer carrying)
    {
        // The save stands last in the list, after the spawn, so that it includes the new obstacle;
        // Move and Remove keep the same order.
        Tool("Place", At.BottomRight(32, 48, 116, 116), Icons.Plus, Theme.Accept, Key.Space)
            .Plays(Sfx.Play(Clips.Thud), new FeedSandboxSpawn { _fbSwitch = carrying }, new FeedObstaclesSave());
        // Steps of 45 degrees bring an obstacle full circle in eight presses.
        Tool("Turn", At.BottomRight(168, 48, 84, 84), Icons.Rotate, Theme.Choice, Key.R)
            .Plays(Sfx.Play(Clips.Tick), new FeedRotateObjectBellowSpawner { _by = 45 });
        Tool("Move", At.BottomRight(156, 192, 84, 84), Icons.Move, Theme.Choice, Key.F).Plays(
            Sfx.Play(Clips.Pop), new FeedSwitchObstacleDraggingMode { _fbSwitch = carrying }, new FeedObstaclesSave());
        Tool("Remove", At.BottomRight(48, 226, 84, 84), Icons.Bin, Theme.Cancel, Key.X)
            .Plays(Sfx.Play(Clips.Back), new FeedSandboxRemoveObstacleHovering(), new FeedObstaclesSave());
    }

    /// <summary>
    /// The name serves both as the control's name and, in capitals, as its caption. The button is
    /// returned so that the caller can add what it plays.
    /// </summary>
    private KButton Tool(string name, At at, Sprite icon, Color color, Key key)
    {
        var button = canvas.Control(name, at, icon, color).WithKey(key);
        button.Object.Title("Caption", name.ToUpperInvariant(), At.Top(0, -26, 110, 24), 17);
        return button;
    }
}
