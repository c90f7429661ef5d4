using System.Globalization;
using System.Reflection;
using Vesk.Engine.Input;
using Vesk.Engine.Storage;

namespace Vesk.Engine.Loop;

/// <summary>
/// The running game; a process has one at a time. Whoever launches it owns the clock and calls
/// <see cref="RunFrame"/>, so the same game runs in a window or, faster than real time, in a test.
/// </summary>
public static class Game
{
    private static readonly Stack<Action> Endings = [];
    private static GameSetup? setup;
    private static bool isPaused;

    public static bool IsRunning { get; private set; }

    public static bool WantsToQuit { get; private set; }

    public static bool IsDevelopment => Setup.IsDevelopment;

    public static string SaveFolder => Setup.SaveFolder;

    public static Platform Platform => Setup.Platform;

    /// <summary>The engine's assembly and the game's, lower floors first.</summary>
    public static IEnumerable<Assembly> Assemblies => Setup.Assemblies.Prepend(typeof(Game).Assembly).Distinct();

    private static GameSetup Setup => setup ?? throw new InvalidOperationException("No game has been launched.");

    /// <summary>Runs the start-up routines and wakes the first scene.</summary>
    /// <exception cref="LaunchException">The save folder cannot be had.</exception>
    public static void Launch(GameSetup gameSetup)
    {
        if (IsRunning) throw new InvalidOperationException("A game is already running in this process.");

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        GameLog.Reset(gameSetup.Log);
        Prefs.Open(gameSetup.SaveFolder);
        (setup, IsRunning, WantsToQuit, isPaused) = (gameSetup, true, false, false);
        ResetEngine();

        StartUpAttribute.RunAll(Assemblies, StartUpMoment.Registration);
        StartUpAttribute.RunAll(Assemblies, StartUpMoment.BeforeSplash);
        StartUpAttribute.RunAll(Assemblies, StartUpMoment.BeforeFirstScene);
        if (setup.Prepare is { } prepare) GameLog.Guard(prepare);
        Stage.Load(setup.FirstScene);
        Stage.Advance();
        StartUpAttribute.RunAll(Assemblies, StartUpMoment.AfterFirstScene);
    }

    /// <param name="elapsed">Real seconds since the frame before.</param>
    public static void RunFrame(float elapsed)
    {
        Time.BeginFrame(elapsed);
        FrameLoop.Current.Run();
    }

    /// <summary>Tells the components that the window is out of sight, or back; a pause is saved at once.</summary>
    public static void SetPaused(bool paused)
    {
        if (isPaused == paused) return;

        isPaused = paused;
        TellAll(component => component.OnAppPause(paused));
        if (paused) Prefs.Flush();
    }

    /// <summary>Asks whoever runs the game to end it after this frame.</summary>
    public static void Quit() => WantsToQuit = true;

    /// <summary>
    /// Has something released or put back once, when this game has ended. The last to ask goes first.
    /// </summary>
    public static void AtEnd(Action ending) => Endings.Push(ending);

    /// <summary>
    /// Pauses, because that is when the game saves; then destroys everything and frees the save folder.
    /// </summary>
    public static void End()
    {
        if (!IsRunning) return;

        SetPaused(true);
        TellAll(component => component.OnAppQuit());
        Stage.UnloadAll();
        Stage.Remove(Stage.Kept);
        while (Endings.TryPop(out var ending)) GameLog.Guard(ending);
        Prefs.Close();
        IsRunning = false;
    }

    private static void ResetEngine()
    {
        Time.Reset();
        Rng.Seed(Setup.Seed);
        Screen.Resize(Setup.ScreenSize.Width, Setup.ScreenSize.Height);
        Assets.Reset();
        LayerNames.Reset();
        Lifecycle.Reset();
        PoseBlending.Reset();
        Scheduler.Reset();
        InputFeed.Reset();
        MainThread.Install();
        Stage.Reset(Setup.Scenes);
        FrameLoop.Current = FrameLoop.Default;
    }

    private static void TellAll(Action<Component> tell)
    {
        foreach (var component in Stage.All<Component>())
        {
            if (component is { HasWoken: true, IsDestroyed: false }) GameLog.Guard(() => tell(component), component);
        }
    }
}
