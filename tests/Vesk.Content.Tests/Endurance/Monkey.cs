/*
 * Plays the game with random input and collects what goes wrong. The constructor spreads a
 * weighted table of deeds into an array. Play draws from it until enough time has been spent in
 * the starting scene, and StayNearHome brings the monkey back when it strays or quits. Time runs
 * through the watchdog, which keeps the clock and the findings. Every draw comes from one seeded
 * generator, so adding, dropping or reordering a draw changes all that follows for a given seed.
 */
using Vesk.Engine.Input;

namespace Vesk.Content.Tests.Endurance;

/// <summary>A player who does things at random, and the same things again from the same seed.</summary>
internal sealed class Monkey
{
    /// <summary>
    /// Also the length of isDown, so finger numbers run from 0 to 2.
    /// </summary>
    private const int Fingers = 3;

    /// <summary>Real seconds for which it looks round a scene that it strayed into.</summary>
    private const float Excursion = 15;

    /// <summary>
    /// Repeats are weights: W fills three of the eight places, so the monkey mostly goes forwards.
    /// </summary>
    private static readonly Key[] Steering = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.Space];
    private static readonly Key[] Working = [Key.E, Key.E, Key.F, Key.F, Key.Space, Key.Enter, Key.J, Key.Q, Key.R];
    /// <summary>
    /// Escape is left out because it has a deed of its own, which holds back in the small scenes.
    /// </summary>
    private static readonly Key[] AllKeys = [.. Enum.GetValues<Key>().Except([Key.Escape])];
    private static readonly float[] FrameTimes = [1 / 144f, 1 / 60f, 1 / 60f, 1 / 30f, 1 / 30f, 1 / 20f];

    private static readonly (int, int)[] Sizes =
        [(1280, 720), (1280, 720), (1920, 1080), (960, 540), (2560, 1080), (600, 1000), (300, 40), (1, 1)];

    private readonly TestGame game;
    private readonly Random dice;
    private readonly Watchdog watchdog;
    /// <summary>
    /// Taken when the monkey is made, so the scene must have been launched before.
    /// </summary>
    private readonly string home = Stage.Current.Name;
    private readonly Action[] deeds;
    private readonly bool[] isDown = new bool[Fingers];
    private readonly Dictionary<string, int> clicks = [];
    /// <summary>
    /// The first only grows and decides when play ends. The second starts again at 0 whenever a
    /// deed ends at home.
    /// </summary>
    private float timeAtHome, timeAway;

    public Monkey(TestGame game, int seed)
    {
        (this.game, dice, watchdog) = (game, new Random(seed), new Watchdog(game));
        game.ClosesAdvertisements = false;
        // The errands share the generator and the watchdog's clock, so their draws stay in the one
        // sequence and their time is watched too.
        var errands = new Errands(game, dice, watchdog.Pass);
        (int Weight, Action Deed)[] table =
        [
            (20, Steer), (10, Work), (4, Mash), (3, Escape), (30, ClickControl), (6, ClickAnywhere), (6, Drag),
            (8, MoveFinger), (2, UseMouse), (1, Resize), (1, Minimise), (1, ChangeFrameRate), (1, Stall),
            (1, InputFeed.LoseFocus), (9, errands.Run),
        ];
        // Each deed stands in the array as often as its weight says. The weights add up to 103, so
        // ClickControl with 30 comes up in about 29 of 100 draws.
        deeds = [.. table.SelectMany(row => Enumerable.Repeat(row.Deed, row.Weight))];
    }

    /// <summary>Where it has been and what it has clicked.</summary>
    public string Report => $"{watchdog.Report}\n{clicks.Count} controls: {string.Join(", ", clicks.Keys.Order())}";

    public IReadOnlyCollection<string> Seen => watchdog.Seen;

    /// <summary>Plays for that long in the scene where it began. Fails with all that went wrong.</summary>
    public void Play(float seconds)
    {
        const float BetweenProbes = 120;
        watchdog.Pass(0.1f);
        // Only time at home counts, so straying does not shorten the test. Ten findings end it
        // early.
        for (var nextProbe = BetweenProbes; timeAtHome < seconds && watchdog.Findings.Count < 10;)
        {
            var before = watchdog.Clock;
            var deed = dice.Pick(deeds);
            // Names the deed in the watchdog's reports; ClickControl replaces it with the path of
            // what it clicks.
            watchdog.Doing = deed.Method.Name;
            deed();

            // Often no time at all, so that deeds fall into one frame.
            watchdog.Pass(dice.Pick(0, 0, 0.02f, 0.05f, 0.1f, 0.3f, 0.6f));
            StayNearHome(watchdog.Clock - before);
            if (timeAtHome < nextProbe) continue;

            // Moves on by a fixed step, also in scenes that are not probed. A play of 150 seconds
            // in the city is probed once after 120 and once more at the end.
            nextProbe += BetweenProbes;
            if (Errands.IsOpenWorld) Probe();
        }

        Probe();
        Assert.True(watchdog.Findings.Count == 0, string.Join("\n\n", watchdog.Findings));
    }

    /// <summary>
    /// Checks that a player could still get out of where random play has led. Input is released and
    /// the window brought back to a usual size first, so that neither of them counts as the trap.
    /// </summary>
    private void Probe()
    {
        LetGo();
        Screen.Resize(1280, 720);
        watchdog.Doing = "getting away";
        if (new WayOut(game, dice, watchdog.Pass).Try() is { } trap) watchdog.Find(trap);
    }

    private void StayNearHome(float spent)
    {
        // The whole time of a deed goes to the scene in which it ended, even if it began in
        // another.
        if (Stage.Current.Name == home) (timeAtHome, timeAway) = (timeAtHome + spent, 0);
        else timeAway += spent;

        // Quitting is a legal move, so the game is started again. Keys and fingers are let go
        // first, and MoveFinger then begins with new touches.
        if (Game.WantsToQuit)
        {
            LetGo();
            game.Relaunch();
            watchdog.Pass(0.1f);
        }
        else if (timeAway > (Effort.IsFull ? Excursion : 1))
        {
            Stage.Load(home);
            watchdog.Pass(0.1f);
        }
    }

    private void LetGo()
    {
        // Goes together with clearing isDown: otherwise MoveFinger would go on moving a finger
        // whose touch was dropped.
        InputFeed.LoseFocus();
        Array.Clear(isDown);
        watchdog.Pass(0.1f);
    }

    private void Steer()
    {
        // Releases the last choice and holds up to three new keys, which stay down afterwards, so
        // that other deeds happen while walking or driving.
        foreach (var key in Steering) InputFeed.SetKey(key, false);
        for (var held = dice.Next(4); held > 0; held--) InputFeed.SetKey(dice.Pick(Steering), true);
        watchdog.Pass(dice.Pick(0.1f, 0.5f, 1, 3));
    }

    private void Work() => Tap(dice.Pick(Working));

    private void Mash()
    {
        for (var keys = dice.Next(1, 6); keys > 0; keys--) Tap(dice.Pick(AllKeys));
        InputFeed.Type(dice.Pick("a", "-1", " ", "<b>", "é✓", "99999999999"));
    }

    // In the small scenes it leaves, and the way back is long.
    private void Escape()
    {
        if (Errands.IsOpenWorld || IsTimeToLeave()) Tap(Key.Escape);
    }

    /// <summary>
    /// Quit counts everywhere, but Leave and Play only in a small home scene, where they would end
    /// the stay. Elsewhere they are ordinary buttons.
    /// </summary>
    private bool IsExit(SceneObject control) => control.Name == "Quit"
        || (control.Name is "Leave" or "Play" && Stage.Current.Name == home && !Errands.IsOpenWorld);

    /// <summary>
    /// One chance in 40, and only in a full run. In a short run no number is drawn at all, so the
    /// same seed plays differently there.
    /// </summary>
    private bool IsTimeToLeave() => Effort.IsFull && dice.Next(40) == 0;

    private void Tap(Key key)
    {
        InputFeed.SetKey(key, true);
        // Two of the four choices let no time pass, so press and release can fall into the same
        // frame.
        watchdog.Pass(dice.Pick(0, 0, 0.05f, 0.4f));
        InputFeed.SetKey(key, false);
    }

    /// <summary>Of two controls it takes the one that it has used less, which leads it deep into the menus.</summary>
    private (string Path, Vector2 Point) ChooseControl()
    {
        // Put into an array because the filter draws numbers: going through the query twice could
        // give two different lists.
        var controls = WayOut.Controls()
            .Where(control => !IsExit(control.Object) || IsTimeToLeave())
            .Select(control => (control.Object.Path, control.Point))
            .ToArray();
        // With nothing to click it takes any point under an empty path. GetItems may draw the same
        // control twice, so even a much used one still gets its turn.
        return controls.Length == 0
            ? ("", Anywhere())
            : dice.GetItems(controls, 2).MinBy(control => clicks.GetValueOrDefault(control.Path));
    }

    private void ClickControl()
    {
        var (path, point) = ChooseControl();
        clicks[path] = clicks.GetValueOrDefault(path) + 1;
        watchdog.Doing = $"clicking {path}";
        for (var times = dice.Pick(1, 1, 1, 2, 3); times > 0; times--) Stroke(point, point, dice.Pick(0, 0, 0, 0.4f));
        watchdog.Pass(0.1f);
    }

    private void ClickAnywhere()
    {
        var point = Anywhere();
        Stroke(point, point, 0);
    }

    private void Drag() =>
        Stroke(dice.Next(2) == 0 ? Anywhere() : ChooseControl().Point, Anywhere(), dice.Pick(0.1f, 1));

    /// <summary>
    /// Presses, moves and releases. With 0 seconds the loop is skipped and it is a plain click; 0.1
    /// seconds at 60 frames a second gives about six moves.
    /// </summary>
    private void Stroke(Vector2 from, Vector2 to, float seconds)
    {
        InputFeed.MoveMouse(from);
        InputFeed.SetButton(MouseButton.Left, true);
        for (var (start, share) = (watchdog.Clock, 0f); seconds > 0 && share < 1;)
        {
            watchdog.Pass(game.FrameTime);
            InputFeed.MoveMouse(Vector2.Lerp(from, to, share = (watchdog.Clock - start) / seconds));
        }

        InputFeed.SetButton(MouseButton.Left, false);
        watchdog.Pass(game.FrameTime);
    }

    /// <summary>Fingers stay down while other things are done.</summary>
    private void MoveFinger()
    {
        var finger = dice.Next(Fingers);
        var (wasDown, stays) = (isDown[finger], dice.Next(3) == 0);
        // A finger that is up goes down on a control. One that is down moves in one case of three
        // and is lifted in the others.
        if (!wasDown) InputFeed.BeginTouch(finger, ChooseControl().Point);
        else if (stays) InputFeed.MoveTouch(finger, Anywhere());
        else InputFeed.EndTouch(finger, Anywhere());
        isDown[finger] = !wasDown || stays;
    }

    private void UseMouse()
    {
        InputFeed.Scroll(dice.Next(-20, 21));
        // Measured from the middle of the window, so the turns go either way.
        InputFeed.TurnMouse(Anywhere() - Screen.Size / 2);
        InputFeed.SetButton(dice.Pick(MouseButton.Right, MouseButton.Middle), dice.Next(3) == 0);
    }

    private void Resize()
    {
        var (width, height) = dice.Pick(Sizes);
        Screen.Resize(width, height, dice.Pick(1, 1, 2));
        watchdog.Pass(0.5f);
        // A window 40 pixels or 1 pixel high is kept for half a second only, as little could be
        // clicked in it afterwards.
        if (height < 100) Screen.Resize(1280, 720);
    }

    private void Minimise()
    {
        // Paused and resumed with no frame in between.
        Game.SetPaused(true);
        Game.SetPaused(false);
    }

    private void ChangeFrameRate() => game.FrameTime = dice.Pick(FrameTimes);

    private void Stall()
    {
        var usual = game.FrameTime;
        // The frame time and the time to pass are the same, which makes one very short or very
        // long frame. The usual length is put back at once, so later deeds are not slowed.
        watchdog.Pass(game.FrameTime = dice.Pick(0.0001f, 0.25f, 2));
        game.FrameTime = usual;
    }

    /// <summary>Now and then beyond the window's edge, as in a drag.</summary>
    private Vector2 Anywhere() => Screen.Size * new Vector2(dice.Between(-0.05f, 1.05f), dice.Between(-0.05f, 1.05f));
}
