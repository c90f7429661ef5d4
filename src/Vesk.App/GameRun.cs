/*
 * Opens the window and devices that the options call for, launches the engine with them, and runs
 * frames until the game wants to quit. Each frame also watches for the wanted scene: once it is
 * the only one loaded, the console commands run and its frames are counted. A run with a frame
 * count uses a fixed time step, no sound and no rumble, and quits by itself.
 */
using Vesk.Content;
using Vesk.Content.Shaders;
using Vesk.Content.Town;
using Vesk.Desktop.Devices;
using Vesk.Desktop.OpenGl;
using Vesk.Desktop.Text;
using Vesk.Desktop.Windowing;
using Vesk.DevTools.Commands;
using Vesk.Engine.Audio;
using Vesk.Engine.Services;

namespace Vesk.App;

/// <summary>One run of the game from launch to quit: wires the devices to the engine and drives the clock.</summary>
internal sealed class GameRun(Options options)
{
    private const int CityScene = 1;
    private const float CountedFrameTime = 1 / 60f;
    private const int MinimisedRate = 10;

    /// <summary>Counted frames within which the wanted scene must come, so that such a run always ends.</summary>
    private const int LongestWait = 3600;

    private readonly TerminalLog log = new(options.SaveFolder, options.IsDevelopment);
    private readonly FramePacer pacer = new();
    private DesktopWindow? window;
    private SdlSpeaker? speaker;
    private SdlRumble? rumble;
    /// <summary>
    /// Zero until the wanted scene stands alone; the frame that finds it so counts as 1.
    /// </summary>
    private int framesInScene;

    /// <summary>Returns the exit code.</summary>
    public int Play()
    {
        // Only a run bound for the city, directly or through the loader, asks for the island, and
        // does so before the window opens.
        if (options.Scene is null or CityScene) Island.GenerateAhead();

        using var signals = new QuitSignals();
        // These are disposed in reverse order, so the graphics device goes before the window it
        // was made from, and both outlast Game.End below.
        using var ownedWindow = window = OpenWindow();
        using var graphics = window is null ? null : new GlDevice(window, ShaderFiles.Read);

        // Counted frames do not run at the speed of sound, and nobody holds a controller for them.
        var isPlayed = window is not null && options.Frames is null;
        using var ownedSpeaker = speaker = isPlayed ? new SdlSpeaker() : null;
        using var ownedRumble = rumble = isPlayed ? new SdlRumble() : null;
        Game.Launch(GameContent.Setup(options.SaveFolder) with
        {
            FirstScene = options.Scene ?? 0,
            Platform = graphics is null ? new Platform() : DesktopPlatform(graphics),
            IsDevelopment = options.IsDevelopment,
            ScreenSize = window?.Size ?? options.Size,
            Log = log.Write,
        });

        try
        {
            while (!Game.WantsToQuit)
            {
                // This only asks for the quit: the frame below still runs, and saves the
                // screenshot if one is wanted.
                if (signals.WasRaised) Game.Quit();
                RunFrame();
            }
        }
        finally
        {
            Game.End();
        }

        return options.Frames is not null && log.SawError ? ExitCode.Failure : ExitCode.Success;
    }

    private Platform DesktopPlatform(GlDevice graphics) => new()
    {
        Graphics = graphics,
        Speaker = speaker?.Output ?? new SilentSpeaker(),
        Vibrator = rumble ?? (IVibrator)new StillVibrator(),
        Typeface = new Typeface(),
        Device = new DesktopDevice(),
    };

    private DesktopWindow? OpenWindow() => options.IsHeadless
        ? null
        : new DesktopWindow("Vesk City", options.Size.Width, options.Size.Height, options.Frames is not null)
        {
            WaitsForDisplay = options.Frames is null,
        };

    private void RunFrame()
    {
        // A counted frame skips the pacer, so it runs as fast as the machine allows and moves the
        // game on by the same 1/60 s.
        var elapsed = options.Frames is null ? pacer.Next(FrameRate()) : CountedFrameTime;
        window?.PumpEvents();
        speaker?.IsPaused = window is { IsMinimised: true };
        // A played game stands still while minimised, though its events are still pumped above. A
        // counted run goes on, or it would not end.
        if (window is { IsMinimised: true } && options.Frames is null) return;

        Game.RunFrame(elapsed);
        if (framesInScene > 0)
        {
            framesInScene++;
        }
        else if (IsWantedSceneAlone())
        {
            framesInScene = 1;

            // Play allocates too little for a collection ever to give back what the loading left behind.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            // Comes before the frame count is checked, so the commands run even when only one
            // frame is asked for.
            RunCommands();
        }
        else if (options.Frames is not null && Time.Frame >= LongestWait)
        {
            GameLog.Error($"The wanted scene never started: the game stayed in {Stage.Current}.");
            Game.Quit();
        }

        // Without a frame count this compares with null and is false. With --frames 1 it holds in
        // the very frame that found the scene.
        if (framesInScene == options.Frames) Game.Quit();
        if (Game.WantsToQuit && options.Screenshot is { } path) SaveScreenshot(path);
    }

    private void RunCommands()
    {
        // The query is lazy: each command runs after the previous result was printed, and the
        // first failure keeps the later ones from running.
        foreach (var result in options.Commands.Select(CommandBook.Run))
        {
            if (!result.Succeeded) throw new UsageException(result.Text);
            if (result.Text.Length > 0) Console.WriteLine(result.Text);
        }
    }

    /// <summary>
    /// The loader, or a second scene still loaded beside the wanted one, does not match. With no
    /// scene asked for, the city is the wanted one.
    /// </summary>
    private bool IsWantedSceneAlone() =>
        Stage.Loaded is [var scene] && scene.BuildIndex == (options.Scene ?? CityScene);

    // Where the display already sets the pace, a second limit just under it would only drop frames.
    private float FrameRate() => window switch
    {
        { IsMinimised: true } => MinimisedRate,
        { WaitsForDisplay: true, RefreshRate: > 0 and var hertz } when Time.FrameCap >= hertz - 1 => hertz * 1.1f,
        _ => Time.FrameCap,
    };

    private void SaveScreenshot(string path)
    {
        // A failed save is logged rather than thrown, so that the run still ends in the normal
        // way.
        try
        {
            window?.Capture().SavePng(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            GameLog.Error($"The screenshot could not be saved: {exception.Message}");
        }
    }
}
