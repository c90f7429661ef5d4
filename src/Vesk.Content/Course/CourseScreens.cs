/*
 * Builds the whole interface in the constructor and leaves it to components that react to the
 * game's state. What belongs to the run (stick, gauges, start prompt and shop) hangs under one
 * group, which is switched off when the game finishes. The two ending panels and the money counter
 * hang directly on the HUD, so they outlast that group. The runner has to exist first, because the
 * gauges and the shop bind to its Health and Refreshment.
 */
using Vesk.Components.Activators;
using Vesk.Components.Animations;
using Vesk.Components.Bars;
using Vesk.Components.Cameras;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Feedback.Triggers;
using Vesk.Components.Labels;
using Vesk.Components.Rewards;
using Vesk.Components.Sound;
using Vesk.Components.Upgrades;
using Vesk.Components.Widgets;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Sounds;
using Vesk.Engine.Audio;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Content.Course;

/// <summary>The course's interface: the start screen with its shop, the gauges, and the two endings.</summary>
internal sealed class CourseScreens
{
    /// <summary>Seconds for which the runner's cheer or fall is left uncovered.</summary>
    private const float EndingPause = 0.9f;

    /// <summary>
    /// Hud must be set before the rest, since RedEdges and Ending add their objects to it.
    /// </summary>
    public CourseScreens(Scene scene, Framework framework, CourseRunner runner)
    {
        Hud = scene.Canvas("HUD").With(new MainCanvasMark());
        // The facade is given the vignette that RedEdges builds; the runner's damage feedback
        // includes a FeedbackVignette.
        framework.Facade.vignette = RedEdges();
        var play = Hud.Group("Play", At.Fill());
        // The stick also follows the keyboard, so the same movement component serves touch and
        // keys.
        play.FloatingStick("Move", At.Fill(), At.BottomLeft(50, 50, 170, 170)).FollowsKeys = true;
        Gauges(play, runner);
        StartScreen(play);
        Shop = UpgradeShop(play, runner);

        // Both panels are built now and stay hidden; LevelEffects holds them as the effects for a
        // win and a loss.
        Hud.Add(new LevelEffects { _winEffect = WinScreen(), _loseEffect = LoseScreen() });
        // With _toggleToActive false the listed group is switched off at the finish. Anything that
        // must remain visible on an ending belongs on Hud and not in play.
        Hud.Add(new SetActivityOnGameState { _toggleToActive = false, _onGameFinish = [play] });
        Hud.OnState(PlayFeedbackOnGameState.GameState.Win, Sfx.Play(Clips.JobDone));
        Hud.Money(framework);
    }

    public SceneObject Hud { get; }

    /// <summary>Open until the runner reaches the start line.</summary>
    public SceneObject Shop { get; }

    private static void Gauges(SceneObject play, CourseRunner runner)
    {
        // The badges sit at -34, so they hang over the ends of the bar: the level's number at the
        // left, the goal's flag at the right.
        var way = play.Group("Way", At.Top(0, 84, 380, 26)).With(new SafeZoneOffsetY());
        way.Bar("Bar", At.Fill(), Theme.Buy, new PlayerToFinishFillBar { _lerp = 0.3f });
        way.Shape("Level", At.Left(-34, 0, 46, 46), Theme.Choice).Object.Readout(new LevelLabel(), At.Fill(4), 24);
        way.Shape("Goal", At.Right(-34, 0, 46, 46), Theme.Panel).Object.Icon(Icons.Flag, At.Fill(9));

        // The bar and the number read the same Health, so they follow a raised maximum as well as
        // damage.
        var life = play.Group("Health", At.TopRight(24, 88, 176, 28));
        life.HealthBar("Bar", At.Fill(), runner.Health);
        life.Icon(Stickers.Heart, At.Left(-22, 0, 44, 44));
        life.Readout(new LabelHealthPoints { _health = runner.Health }, At.Fill(), 19);
    }

    private static void StartScreen(SceneObject play)
    {
        // The prompt covers just the middle of the screen, and its SwitchOff removes it once the
        // game is running.
        var start = play.Group("Tap To Start", At.Center(0, 165, 560, 90))
            .With(new Tutorial())
            .With(new SwitchOff { _on = SwitchOff.GameState.Running })
            .With(new ZirScaleAnims { _hasLoop = true, _loopScaleTo = 1.08f });
        start.Title("Title", "TAP TO START", At.Fill(), 60);
        // These are the movement keys, so the press that sets the runner moving also starts the
        // game and a keyboard player needs no tap.
        foreach (var key in (ReadOnlySpan<Key>)[Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Down, Key.Right])
        {
            start.OnKey(key, new FeedbackStateMachine { _state = FeedbackStateMachine.State.Running });
        }

        play.Child("Whistle")
            .With(new AudioSource())
            .With(new SoundPresetPlayer { clips = [Clips.JobStart], _autoDestroyDelayAfterPlayy = 0 })
            .With(new PlaySoundOnWin());
    }

    private static SceneObject UpgradeShop(SceneObject play, CourseRunner runner)
    {
        // Two offers of 170 in a width of 356 leave a gap of 16 between them. A third offer needs
        // a wider group.
        var shop = play.Group("Shop", At.BottomRight(24, 24, 356, 220));
        Offer(CourseRunner.Toughness, Stickers.Heart, At.Left(0, 0, 170, 220));
        Offer(CourseRunner.Firepower, Stickers.Star, At.Right(0, 0, 170, 220));
        return shop;

        void Offer(UpgradeData upgrade, Sprite icon, At at)
        {
            // A purchase switches Refreshment off and on again, and being shown is what makes it
            // heal the runner, so buying either upgrade also refills the health.
            var buy = shop.UpgradeButton(upgrade, icon, at).Object.First<UpgradeOnClick>()!;
            (buy._reactivateIfClick, buy._punchFactor) = (runner.Refreshment, 0.15f);
        }
    }

    /// <summary>It is there from the moment of the win, so that leaving before it has grown in still pays.</summary>
    private SceneObject WinScreen()
    {
        var screen = Ending("Won", At.Center(270, -20, 400, 340), "WELL RUN!", Theme.Accept);
        screen.Text("Caption", "Your reward", At.Top(0, 70, 300, 32), color: Theme.Muted);
        screen.Icon(Stickers.Coin, At.Center(-100, 14, 84, 84));
        // The title starts empty because LevelRewardLabel writes the amount into it, with the plus
        // sign in front.
        var reward = screen.Title("Reward", "", At.Center(50, 14, 200, 80), 64, color: Theme.Money);
        reward.Object.Add(new LevelRewardLabel { _label = reward, _preText = "+" });

        // Enter is bound here and on the retry button too. The two do not clash, since a run ends
        // in a win or a loss and the other panel stays hidden.
        var claim = screen.Button("Claim", At.Bottom(0, 40, 260, 72), "CLAIM", Theme.Accept).WithKey(Key.Enter);
        claim.With(new ClaimRewardOnClick { _isButton = true, _isBunchEffect = true, _body = claim.Object });
        claim.Plays(Sfx.Play(Clips.Coins));
        return screen;
    }

    private SceneObject LoseScreen()
    {
        var screen = Ending("Lost", At.Center(330, -20, 400, 270), "KNOCKED OUT", Theme.Cancel);
        // The text starts empty and RandomPhraseLabel fills it with one of the phrases. The box is
        // 340 by 76, which limits how long a new phrase can be.
        screen.Text("Tip", "", At.Top(0, 62, 340, 76), color: Theme.Muted).Object.Add(new RandomPhraseLabel
        {
            _phrases =
            [
                "Back away from a grump while your drone fires.",
                "Upgrades are sold before the start line.",
                "The coins that you picked up are yours to keep.",
            ],
        });
        screen.Button("Retry", At.Bottom(0, 40, 260, 72), "RETRY", Theme.Choice, Icons.Retry).WithKey(Key.Enter)
            .With(new ReloadCurrentLevelOnClick { _isButton = true });
        return screen;
    }

    private SceneObject Ending(string name, At at, string title, Color color)
    {
        // The panel is hidden until its ending comes. Once shown it is active straight away, and
        // the delay holds back just its growth.
        var screen = Hud.Panel(name, at).Hidden()
            .With(new ZirScaleAnims2 { _hasStart = true, _startDelay = EndingPause });
        screen.Ribbon(title, 320, color);
        return screen;
    }

    private Vignette RedEdges()
    {
        // Opacity rises with the distance from the centre: nothing up to 0.35, about 0.38 at the
        // middle of an edge (0.5) and about 0.89 in a corner (0.71). The bitmap is white so that
        // the image's colour can tint it.
        var glow = Bitmap.Paint(48, 48, uv =>
            Color.White with { A = Scalar.Fraction(0.35f, 0.75f, (uv - new Vector2(0.5f)).Length()) });
        // The image rests at zero opacity and is unseen. The fade is a "from" animation, so when a
        // script plays it the red jumps to 0.9 and dies away to that resting value.
        return Hud.Group("Vignette", At.Fill())
            .With(new RawImage { Texture = glow, Color = Palette.Red with { A = 0 } })
            .With(new FadeAnimation { _isFrom = true, to = 0.9f, _playMode = AnimationPlayMode.PlayByScript })
            .Add(new Vignette());
    }
}
