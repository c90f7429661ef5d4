/*
 * Builds the development tools of a level: a DEV button that toggles a hidden panel of cheats, and
 * helpers for recording footage. The buttons act on components that sit on the canvas, not in the
 * panel, so these stay active while the panel is closed. AddTo fills the panel's upper part, and
 * AddRecordingTools adds the fake upgrade and the key list at its foot.
 */
using Vesk.Content.Kit;
using Vesk.Content.Sounds;
using Vesk.DevTools.Capture;
using Vesk.DevTools.Cheats;
using Vesk.DevTools.Panel;

namespace Vesk.Content.Development;

/// <summary>
/// Cheats and recording tools for a level in which Space, R and the number keys are free. Without --dev it adds
/// nothing.
/// </summary>
internal static class LevelCheatsKit
{
    private const int AboveDialogs = 900;

    public static void AddTo(Scene scene)
    {
        if (!Game.IsDevelopment) return;

        var canvas = scene.Canvas("Level Cheats", AboveDialogs);
        // Both amounts are repeated by hand in the captions "50000 money" and "2 levels passed",
        // so change them together.
        var cheats = canvas.Add(new CheatConsole { _money = 50000, _levelsPassed = 2 });
        var panel = canvas.Glass("Cheats", At.Left(112, -10, 330, 330), radius: 18);
        panel.Active = false;
        canvas.Button("Open Cheats", At.Left(8, 20, 84, 36), "DEV", Theme.Card)
            .Clicked.Bind(panel, static shown => shown.SwitchActivity());

        // Eight cells in two columns make four rows: 4 * 38 + 3 * 6 = 170, within the 180 given. A
        // fifth row would end at 226 and run into the upgrade button, whose top is at 330 - 126 =
        // 204.
        var grid = panel.Grid("Buttons", At.Top(0, 12, 310, 180), columns: 2, 150, 38, gap: 6);
        Cheat("Win (Space)", c => c.PushWin());
        Cheat("Lose", c => c.PushLose());
        Cheat("Reload (R)", c => c.ReloadLevel());
        Cheat("50000 money", c => c.SetMoney());
        Cheat("2 levels passed", c => c.LevelsPassed());

        var chime = canvas.Add(new PlayFeedbackPlayerOnDebugClick { _fb = canvas.Feedback(Sfx.Play(Clips.Chime)) });
        grid.Button("Test sound", At.Sized(150, 38), "Test sound").Clicked.Bind(chime, static c => c.Play());

        // Made before its button, which needs the field to read the level from. Digits only, but
        // it can still be empty.
        var number = grid.Field("Level Number", At.Sized(150, 38), "level", digitsOnly: true);
        grid.Button("Start At Level", At.Sized(150, 38), "Start afresh", Theme.Cancel)
            .With(new DebugPanelSetLevel { _text = number });

        AddRecordingTools(canvas, panel);

        void Cheat(string caption, Action<CheatConsole> call) =>
            grid.Button(caption, At.Sized(150, 38), caption).Clicked.Bind(cheats, call);
    }

    private static void AddRecordingTools(SceneObject canvas, SceneObject panel)
    {
        // The button comes first because both labels are its children; only then can the component
        // that needs them be filled in.
        var upgrade = panel.CardButton("Fake Upgrade", At.Bottom(0, 66, 306, 60), Theme.Buy);
        upgrade.With(new FakeUpgradeOnClick
        {
            _levelLabel = upgrade.Object.Title("Level", "", At.Left(16, 0, 150, 40), 24),
            _costLabel = upgrade.Object.Title("Cost", "", At.Right(16, 0, 100, 40), 24),
        });
        // Plain text, not read from the components: if their keys change, this must be edited as
        // well.
        panel.Text("Keys", "1 / 2: finger on / off\n3 / 4: close-up on / off", At.Bottom(0, 8, 306, 52), 16);

        // A child of the canvas and not of the panel, so the finger can be filmed with the panel
        // closed.
        var finger = canvas.Group("Finger", At.Fill());
        finger.Add(new FingerCursor
        {
            _hand = finger.Icon(Stickers.Hand, At.Sized(96, 96)),
            _followOffset = new Vector3(14, -42, 0),
            _isAlwaysVisible = true,
            _isFingerOnFromStart = true,
            _fadeDuration = 0.15f,
        });
        canvas.Add(new PictovaLab
        {
            _customCameraRotation = new Vector3(18, 35, 0),
            _customCameraOffset = Vector3.Up,
            _customCameraDistance = 6,
            _animDuration = 0.6f,
            _money = 999999,
        });
    }
}
