using Vesk.City.Advertising;
using Vesk.City.Reporting;
using Vesk.City.Widgets;
using Vesk.Content.Bootstrap;
using Vesk.Content.Cars;
using Vesk.Content.Driving;
using Vesk.Content.Kit;
using Vesk.Content.Sandbox;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Vesk.Content.Services;

/// <summary>A level's analytics, and the advertisements, which are tips about the game.</summary>
public static class AdsAndAnalytics
{
    /// <summary>The banner lies just over the controls, the panel over all but the curtain.</summary>
    private const int BannerOrder = -5;

    private const int PanelOrder = 800;

    /// <summary>The banner outlives its scene, so each line must read well in the city and in the arena alike.</summary>
    private static readonly string[] BannerLines =
    [
        "Every level hides its own cups. Can you find them all?",
        "Build your own ramps: Esc, then Sandbox.",
        "Once a job has paid, Esc and Map lead to the arena and back.",
        "Glowing arrows on the ground give your car a boost.",
        "Faster cars are for sale at the car park in Vesk City.",
    ];

    public static void AddTo(Scene scene, Framework framework)
    {
        framework.Service(new MorvaAnalytics());
        framework.Service(new CustomAnalyticsEvents());
        framework.Service(new ZirAds());

        var root = scene.Root("Advertisements");
        var above = root.Canvas("Above", PanelOrder);

        // Built first, so that the panel that it announces is drawn over it.
        var countdown = Countdown(above);
        root.Add(new HouseAds { _banner = Banner(root.Canvas("Below", BannerOrder)), _panel = Panel(above) });
        root.Add(new AdsMediatorV2 { _adBreakAnimator = countdown });
    }

    private static AdBanner Banner(SceneObject canvas)
    {
        var strip = canvas.Glass("Banner", At.Bottom(0, 0, 460, 18));
        // It stands on the bottom edge of the screen, so only its upper corners are round.
        strip.First<RoundedImage>()!.Radii = new Vector4(9, 9, 0, 0);
        strip.Active = false;
        var label = strip.Text("Tip", "", At.Fill(12, 0, 12, 0), 12.5f);
        return strip.Add(new AdBanner { _label = label, _lines = BannerLines });
    }

    private static AdPanel Panel(SceneObject canvas)
    {
        var dialog = canvas.Dialog("Advertisement", "DID YOU KNOW?", 960, 470, Theme.Buy).With(new PauseWhileEnabled());
        var panel = dialog.Add(new AdPanel
        {
            _pages =
            [
                Page(dialog, Portraits.Of(CivilVehicles.Sports), Palette.Coral, "SLIDE ROUND CORNERS",
                    "Tap Space in a bend to pull the handbrake, and the tail of your car swings out."),
                Page(dialog, Portraits.Of(ObstacleModels.BigRamp), Palette.Teal, "BUILD YOUR OWN STUNTS",
                    "Open the menu and choose Sandbox to place ramps, bounce pads and barrels anywhere."),
                Page(dialog, Portraits.Of(Props.Models.Cup), Palette.Plum, "CUPS REWARD EXPLORERS",
                    "Look behind buildings and at the ends of piers. The map counts the cups that you have."),
            ],
        });

        // The whole screen closes it; the button only shows the way.
        var anywhere = dialog.Group("Anywhere", At.Sized(8000, 8000))
            .With(new Image { Opacity = 0, CatchesPointer = true });
        anywhere.Add(new PointerRelay()).Down.Bind(panel, static open => open.Close());
        var button = dialog.Button("Continue", At.BottomRight(120, 52, 280, 68), "CONTINUE", Theme.Accept, Icons.Play);
        button.Clicked.Bind(panel, static open => open.Close());
        button.Object.KeyCap("Any key");
        return panel;
    }

    private static SceneObject Page(SceneObject dialog, Sprite picture, Color backdrop, string headline, string text)
    {
        var page = dialog.Group("Page", At.Fill(32, 60, 32, 32));
        page.Card("Backdrop", At.Left(0, 0, 430, 378), backdrop).Icon(picture, At.Sized(416, 260));
        page.Title("Headline", headline, At.TopRight(0, 24, 440, 56), 32);
        page.Text("Text", text, At.TopRight(16, 92, 408, 140), 25, color: Theme.Muted);
        return page;
    }

    private static AdBreakAnimator Countdown(SceneObject canvas)
    {
        var notice = canvas.Shape("Ad break", At.Center(0, 150, 340, 64), Theme.Ink);
        notice.Object.Active = false;
        return notice.Object.Add(
            new AdBreakAnimator { adImage = notice, adText = notice.Object.Text("Text", "", At.Fill(8), 32) });
    }
}
