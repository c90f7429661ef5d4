using System.Runtime.ExceptionServices;
using Vesk.City.Advertising;
using Vesk.Content;
using Vesk.Content.Bootstrap;
using Vesk.Engine.Input;

namespace Vesk.Testing;

/// <summary>
/// A fresh headless game on a stepped clock, with a save folder of its own. Disposing it fails the test if the game
/// logged an error, or threw even a swallowed exception, that the test did not take with <see cref="TakeErrors"/>.
/// </summary>
public sealed class TestGame : IDisposable
{
    private readonly GameSetup setup;
    private readonly List<string> errors = [];
    private readonly List<Exception> thrown = [];
    private readonly int thread = Environment.CurrentManagedThreadId;
    private bool isInsideGame;

    private TestGame(Func<GameSetup, GameSetup> configure)
    {
        // A test that failed before it could dispose its game must not take the later ones with it.
        Game.End();
        SaveFolder = Directory.CreateTempSubdirectory("vesk-test-").FullName;
        setup = configure(GameContent.Setup(SaveFolder) with { Log = Record });
        AppDomain.CurrentDomain.FirstChanceException += OnThrown;
        Inside(() => Game.Launch(setup));
    }

    public string SaveFolder { get; }

    /// <summary>Real seconds that each frame takes.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>Presses a key as soon as an advertisement panel comes up, in a frame of its own.</summary>
    public bool ClosesAdvertisements { get; set; } = true;

    public static bool IsAdvertisementUp => AdsMediatorV2.instance?.Object.First<HouseAds>()?._panel.IsLive == true;

    public List<LogEntry> Log { get; } = [];

    /// <summary>The engine alone, on one scene that is empty unless the test builds it. No frame has run.</summary>
    public static TestGame LaunchEngine(Action<Scene>? build = null, Func<GameSetup, GameSetup>? configure = null) =>
        new(setup =>
        {
            setup = setup with { Scenes = [new SceneDefinition("Test_1", build ?? (_ => { }))], Assemblies = [] };
            return configure?.Invoke(setup) ?? setup;
        });

    /// <summary>
    /// The framework and the shipped settings, on a level scene that holds nothing else unless the test builds it.
    /// No frame has run.
    /// </summary>
    public static TestGame Launch(
        Action<GameplaySettings>? settings = null, Action<Scene, Framework>? build = null) => new(setup => setup with
        {
            Scenes = [new SceneDefinition("Test_1", scene => BuildLevel(scene, build))],
            Prepare = () => settings?.Invoke(Assets.Load<GameplaySettings>(nameof(GameplaySettings))!),
        });

    /// <summary>The real game, straight into one of its scenes. No frame has run.</summary>
    public static TestGame LaunchScene(string name, Func<GameSetup, GameSetup>? configure = null) => new(setup =>
    {
        setup = setup with { FirstScene = setup.Scenes.Index().Single(scene => scene.Item.Name == name).Index };
        return configure?.Invoke(setup) ?? setup;
    });

    /// <summary>The real game with any change to its set-up. No frame has run.</summary>
    public static TestGame LaunchWith(Func<GameSetup, GameSetup> configure) => new(configure);

    /// <summary>Adds a component on a new object of its own, named after its class.</summary>
    public T Add<T>(T component) where T : Component => SceneObject.Create(typeof(T).Name).Add(component);

    public void Step(int frames = 1)
    {
        isInsideGame = true;
        for (var frame = 0; frame < frames; frame++)
        {
            Game.RunFrame(FrameTime);
            if (ClosesAdvertisements && IsAdvertisementUp) CloseAdvertisement();
        }

        isInsideGame = false;
    }

    /// <summary>Steps through real seconds.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until something holds, and fails if that takes longer than the limit in real seconds.</summary>
    public void RunUntil(
        Func<bool> condition,
        float limit = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > limit)
            {
                throw new TimeoutException($"Not within {limit} s: {what}\n{string.Join('\n', errors)}");
            }

            Step();
        }
    }

    /// <summary>Presses a key for a frame and lets it go for another.</summary>
    public void Tap(Key key) => Hold(key, FrameTime);

    public void Hold(Key key, float seconds)
    {
        InputFeed.SetKey(key, true);
        Run(seconds);
        InputFeed.SetKey(key, false);
        Step();
    }

    public void Click(Vector2 at) => Drag(at, at, 0);

    /// <summary>Presses the left button, moves the pointer over some seconds, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f)
    {
        InputFeed.MoveMouse(from);
        InputFeed.SetButton(MouseButton.Left, true);
        Step();
        var frames = (int)MathF.Round(seconds / FrameTime);
        for (var frame = 1; frame <= frames; frame++)
        {
            InputFeed.MoveMouse(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        InputFeed.SetButton(MouseButton.Left, false);
        Step();
    }

    /// <summary>Quits in order and launches again on the same save folder.</summary>
    public void Relaunch(Action? whileClosed = null)
    {
        Inside(Game.End);
        whileClosed?.Invoke();
        Inside(() => Game.Launch(setup));
    }

    /// <summary>The bytes that the main thread allocates over some frames.</summary>
    public long AllocatedOver(int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>The errors logged so far; they, and the exceptions thrown so far, then count as expected.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        thrown.Clear();
        return taken;
    }

    /// <summary>Like <see cref="TakeErrors"/>, with the exceptions among them.</summary>
    public string[] TakeFaults()
    {
        string[] exceptions = [.. thrown.Select(exception => exception.ToString())];
        return [.. TakeErrors(), .. exceptions];
    }

    public void Dispose()
    {
        Inside(Game.End);
        AppDomain.CurrentDomain.FirstChanceException -= OnThrown;
        Directory.Delete(SaveFolder, recursive: true);

        var faults = TakeFaults().Distinct().Take(10).ToList();
        if (faults.Count > 0) throw new InvalidOperationException($"The game went wrong:\n{string.Join('\n', faults)}");
    }

    private static void BuildLevel(Scene scene, Action<Scene, Framework>? build)
    {
        var framework = new Framework(scene);
        build?.Invoke(scene, framework);
    }

    // A key that means nothing else, so that none which the test is holding is let go.
    private void CloseAdvertisement()
    {
        InputFeed.SetKey(Key.Z, true);
        InputFeed.SetKey(Key.Z, false);
        Game.RunFrame(FrameTime);
    }

    private void Inside(Action work)
    {
        isInsideGame = true;
        try
        {
            work();
        }
        finally
        {
            isInsideGame = false;
        }
    }

    private void Record(LogEntry entry)
    {
        Log.Add(entry);
        if (entry.Level == LogLevel.Error) errors.Add(entry.Message);
    }

    private void OnThrown(object? sender, FirstChanceExceptionEventArgs e)
    {
        if (isInsideGame && Environment.CurrentManagedThreadId == thread) thrown.Add(e.Exception);
    }
}
