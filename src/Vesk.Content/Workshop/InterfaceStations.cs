/*
 * Furnishes exhibits of buttons, labels, bars and screens for two stations. A method is given a
 * stand and, in most cases, lays out a board on it, using Row and RowPlace for evenly spaced
 * buttons. Exhibits that react to the pointer or the window set Instruction, and the others pass
 * their actions to Try. Where several parts show one value, they share a single UpgradeData
 * object, and the actions change that object and not the parts.
 */
using Vesk.Components.Bars;
using Vesk.Components.Buttons;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Feedback.Triggers;
using Vesk.Components.Labels;
using Vesk.Components.Rewards;
using Vesk.Components.Spawning;
using Vesk.Components.Upgrades;
using Vesk.Components.Widgets;
using Vesk.Content.Course;
using Vesk.Content.Kit;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;
using static Vesk.Content.Kit.Wiring;
using static Vesk.Content.Workshop.Stand;

namespace Vesk.Content.Workshop;

/// <summary>Exhibits of buttons, labels and bars.</summary>
internal static class InterfaceStations
{
    /// <summary>
    /// Static initialisers run in the order they are written, so this stands above the stations and
    /// is filled before they are built. Both switchers in Pictures share the array.
    /// </summary>
    private static readonly Sprite[] Faces = [Stickers.Heart, Stickers.Star, Stickers.Cup];

    public static Station Buttons { get; } = new("Buttons", Hover, Sunken, Covered, Prices, Doors);

    public static Station Values { get; } = new("Values", Score, Filling, Pictures, ThisScreen, NextLevel);

    private static void Hover(Stand stand)
    {
        var board = stand.Board();
        var tinted = Row(board, 0, "Colour");
        tinted.With(new ColorUIAnim
        {
            eventType = UIEvent.Hover,
            to = Theme.Cancel,
            targetGraphics = [tinted.Object.First<Graphic>()!],
        });
        Row(board, 1, "Corners").With(new RoundnessUIAnim { eventType = UIEvent.Hover, to = 2 });
        // The button's own click scaling is turned off because it would work on the same scale as
        // the hover animation.
        Row(board, 2, "Size").With(new SizeUIAnim { eventType = UIEvent.Hover, to = 1.15f })
            ._scaleClickAnimationOn = false;
        stand.Instruction = "Point at them";
    }

    private static void Sunken(Stand stand)
    {
        var board = stand.Board();
        var star = board.Icon(Stickers.Star, At.Top(0, 16, 84, 84)).Object;
        var key = board.Group("Key", At.Bottom(0, 20, 190, 90));
        // The side is made before the face and sits 16 lower, so a darker strip of it shows
        // beneath the face. Both are 64 high, which takes 80 of the key's 90.
        var side = key.Shape("Side", At.Center(0, -8, 190, 64), Theme.Buy.Darker(0.4f), radius: 16);
        var face = key.Shape("Face", At.Center(0, 8, 190, 64), Theme.Buy, radius: 16);
        // The face has to catch the pointer, as a bare shape here is not a button and the key
        // would get no press.
        face.CatchesPointer = true;
        face.Object.Title("Caption", "STAR", At.Fill(), 28);
        key.With(new SpriteButton { foreground = face.Box, background = side.Box, _scaleClickAnimationOn = false })
            .Add(new ToggleOnClick { _targets = [star] });
        stand.Instruction = "Press the key";
    }

    /// <summary>The upper pane lets the pointer through; the lower one takes it, and hands the press on.</summary>
    private static void Covered(Stand stand)
    {
        var board = stand.Board();
        Row(board, 0, "Through");
        // The pane is made after its row so that it lies on top. It spans 8 to 78 from the top,
        // and the row 16 to 70, so it covers the button completely and a press can get there only
        // through the glass.
        Pane(At.Top(0, 8, 250, 70)).Object.Add(new RaycastPassthrough());
        var button = Row(board, 2, "Handed on");
        var pane = Pane(At.Top(0, 140, 250, 70));
        // This pane keeps catching the pointer, so the handler needs the button's rectangle to
        // pass the press to.
        pane.Object.Add(new UIClickHandler { imageA = pane.Box, imageB = button.Object.First<UiRect>()! });
        stand.Instruction = "Press under the glass";

        RoundedImage Pane(At at)
        {
            var glass = board.Shape("Pane", at, Palette.Sky, radius: 8);
            (glass.Opacity, glass.CatchesPointer) = (0.35f, true);
            return glass;
        }
    }

    private static void Prices(Stand stand)
    {
        var board = stand.Board();
        // The costs are a thousandfold apart, so the label is seen with short and long numbers.
        foreach (var (row, cost) in new[] { (0, 5), (1, 5000), (2, 5000000) })
        {
            var tag = board.Shape("Price", RowPlace(row), Theme.Buy, radius: 16);
            tag.CatchesPointer = true;
            tag.Object.Add(new PurchaseButton
            {
                priceLabel = tag.Object.Title("Cost", "", At.Fill(), 26),
                Cost = cost,
                _disabledAlpha = 0.25f,
            });
        }

        stand.Instruction = "Lit if you could pay";
    }

    private static void Doors(Stand stand)
    {
        var board = stand.Board();
        Row(board, 0, "Last level").With(new GoRecentLevelOnClick());
        Row(board, 1, "Tidy up").With(new GoNextLevelOnClick { _isButton = true });

        // The corner that reacts and the corner that is drawn are separate objects, and both must
        // use 0.1 of the screen. The drawing has its own canvas because its share is of the screen
        // and not of the board.
        var corner = stand.Top.Child("Corner").Hidden().With(new SuperExitButton { _leftPercent = 0.1f });
        var note = stand.Top.Scene!.Canvas("Exit Corner").Hidden();
        note.Shape("Corner", At.Share(0, 0, 0.1f, 0.1f), Theme.Cancel, radius: 0).Object
            .Title("Text", "QUIT", At.Fill());
        Row(board, 2, "Exit corner")
            .Plays(new FeedbackSetActive { targets = [corner, note], active = true, rollBackDelay = new Vector2(3) });
        stand.Instruction = "These lead away";
    }

    private static void Score(Stand stand)
    {
        var score = new UpgradeData("Workshop_Score") { isOnlyValue = true };
        var goal = new UpgradeData("Workshop_Goal") { isOnlyValue = true, defaultValue = 5000 };
        // The score is put to 500 on start. Each try adds 750, so six tries reach the goal
        // exactly: 500 + 6 * 750 = 5000.
        var board = stand.Board().With(new SetConfigOnStart { _config = score, _to = 500 });
        board.Readout(
            new UniversalDataLabel { _number = score, useNumericAnimationn = true, lerpSpeed = 6 },
            At.Top(0, 20, 240, 80),
            64);
        board.Readout(
            new FractionLabel { _current = score, _max = goal, scoreMultiplier = 1 }, At.Bottom(0, 66, 240, 40));
        board.Bar(
            "Bar", At.Bottom(0, 26, 230, 30), Theme.Buy, new UniversalDataFillBar { _current = score, _max = goal });
        // With Modify, the 750 is an amount to add, not the new value.
        stand.Try(stand.Top, 0, new FeedbackSetConfig
        {
            _config = score,
            _type = FeedbackSetConfig.SetOrModify.Modify,
            _to = 750,
        });
    }

    private static void Filling(Stand stand)
    {
        var isOpen = new UpgradeData("Workshop_Tap");
        var board = stand.Board();
        // The cast throws if the bar is ever given another kind of fill. The bar gets no data
        // source here, because the animator drives it.
        var fill = (RoundedImage)board.Bar("Tank", At.Center(0, 0, 230, 60), Palette.Sky).Fill!;
        var tank = board.Add(new UIFillAnimator { _fillImage = fill, desired = 0.15f });
        // The trigger is kept in a variable because its own last action must enable it again;
        // without that the tap would work once.
        var watch = new PlayFeedbackOnConfig { _config = isOpen, _stateToPlay = true };
        // Opening the tap raises the level to 0.9 and puts the value back, so the next try is a
        // change again. After 1.4 seconds the level sinks to 0.15 and the trigger is armed, just
        // before Try's 1.5.
        board.On(
            watch,
            Call(tank, static level => level.desired = 0.9f),
            new FeedbackSetConfig { _config = isOpen },
            Later(board, 1.4f, Call(tank, static level => level.desired = 0.15f)),
            Later(board, 1.4f, Call(watch, static again => again.Enabled = true)));
        stand.Try(stand.Top, 1.5f, new FeedbackSetConfig { _config = isOpen, _to = 1 });
    }

    private static void Pictures(Stand stand)
    {
        var sprite = stand.Top.Child("Sprite", new(-0.7f, 0.9f, 0)).Add(new SpriteRenderer { Sprite = Faces[0] });
        var image = stand.Top.Sign("Sign", new(0.7f, 0.9f, 0), 120, 120).Icon(Faces[0], At.Fill());
        // The common base type lets one call drive both the sprite in the scene and the image on
        // the sign, so they stay in step.
        ArraySwitcherBase[] both =
        [
            stand.Top.Add(new ArraySpriteSwitcher { _renderer = sprite, _sprites = Faces }),
            stand.Top.Add(new ArrayUISwitcher { _image = image, _sprites = Faces }),
        ];
        stand.Try(stand.Top, 1.3f, Show(1, after: 0), Show(2, after: 0.6f), Show(3, after: 1.2f));

        // Every call of Show has its own index for its lambdas to capture, so the three delayed
        // steps do not overwrite one another.
        FeedbackEvent Show(int index, float after) =>
            Later(stand.Top, after, [.. both.Select(one => Call(one, switcher => switcher.SetIndex(index)))]);
    }

    private static void ThisScreen(Stand stand)
    {
        var board = stand.Board();
        board.Readout(new FPSLabel { _preText = "FPS " }, At.Center(0, 36, 240, 70), 52);
        board.Readout(new LabelLogScreenResolution(), At.Center(0, -40, 240, 44), 30);
        stand.Instruction = "Resize the window";
    }

    private static void NextLevel(Stand stand)
    {
        var levels = stand.Board().Group("Levels", At.Fill()).With(new ZirLevelSwitcherByChildren());
        // The cards are direct children, in the order of the plans, since the switcher picks among
        // its children. Any other child added to this group would shift the choice.
        foreach (var plan in CoursePlan.All)
        {
            levels.Card(plan.Name, At.Fill(24), plan.Look.Field).Title("Name", plan.Name, At.Fill(8), 38);
        }

        // The count is changed first and the group replayed after it, so that the switcher works
        // from the new number.
        stand.Try(stand.Top, 0, new FeedbackModifyPassedLevels { _delta = 1 }, Replay(levels));
    }

    private static KButton Row(SceneObject board, int row, string caption) =>
        board.Button(caption, RowPlace(row), caption);

    /// <summary>
    /// Rows are 54 high and 66 apart, leaving a gap of 12: they start at 16, 82 and 148. Covered
    /// places its panes by these numbers, so change them together.
    /// </summary>
    private static At RowPlace(int row) => At.Top(0, 16 + row * 66, 210, 54);
}
