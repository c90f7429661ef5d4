using Vesk.City.Experience;
using Vesk.Components.Rewards;
using Vesk.Content.Bootstrap;
using Vesk.Content.Jobs;
using Vesk.Content.Kit;
using Vesk.Content.Sounds;

namespace Vesk.Content.Hud;

/// <summary>The canvas over the game with the money and the level, which it also keeps.</summary>
public sealed class ProgressHud
{
    public ProgressHud(Scene scene, Framework framework)
    {
        framework.Facade.playerStats = framework.Service(new PlayerStats());
        Canvas = scene.Canvas("HUD");
        Coins = Canvas.Money(framework, At.TopRight(96, 26, 180, 48));
        LevelBar();
        LevelUpNotice();
    }

    public SceneObject Canvas { get; }
    public FlyingUISpawner Coins { get; }

    private void LevelBar()
    {
        var pill = Canvas.Glass("Level", At.TopRight(24, 104, 252, 40));
        pill.Icon(Stickers.Star, At.Left(-8, 0, 52, 52));
        var bar = pill.Bar("Experience", At.Fill(124, 7, 8, 7), Theme.Choice);
        pill.Add(new XPBar
        {
            _fillXP = bar,
            _labelLevel = pill.Text("Number", "", At.Left(46, 0, 74, 32), 21),
            _labelExperienceFraction = bar.Object.Title("Fraction", "", At.Fill(8, 0, 8, 1), 15),
        });
    }

    private void LevelUpNotice()
    {
        var notice = Canvas.Group("Level up", At.TopRight(24, 204, 252, 64)).Flashes(3);
        notice.Card("Card", At.Fill(), Theme.Choice).Title("Caption", "LEVEL UP!", At.Fill(64, 0, 14, 4), 32);
        notice.Icon(Stickers.Star, At.Left(-10, 2, 76, 76)).Object.Pulses(1.2f);

        // A level is mostly reached by a job: its notice waits for the job's to go, and then has the screen to
        // itself rather than seeming left behind by it.
        Canvas.On(new PlayFeedbackOnLevelUp(), Switching.Show(notice), Sfx.Play(Clips.LevelUp))._delay =
            JobsHud.NoticeSeconds;
    }
}
