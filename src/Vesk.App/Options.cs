/*
 * Turns the command line into the settings that GameRun plays by. Parse declares the options, lets
 * the library read them, then checks what the library can't: ranges, options that exclude each
 * other, scene names and sizes. A wrong line ends in a UsageException, and null means that the
 * library has already answered, so the caller should stop with success.
 */
using System.CommandLine;
using Vesk.Content;

namespace Vesk.App;

/// <summary>What the command line asks for.</summary>
internal sealed record Options
{
    private const int LargestSide = 8192;

    /// <summary>Long enough for a scene's opening animations to settle.</summary>
    private const int ScreenshotFrames = 60;

    /// <summary>Build index; null goes through the loader into the city.</summary>
    public int? Scene { get; private init; }

    public bool ListScenes { get; private init; }
    public (int Width, int Height) Size { get; private init; }
    public required string SaveFolder { get; init; }
    public bool IsDevelopment { get; private init; }
    public string[] Commands { get; private init; } = [];
    public bool IsHeadless { get; private init; }
    public int? Frames { get; private init; }
    public string? Screenshot { get; private init; }

    /// <summary>Null when the line only asked for the help or the version, which has then been printed.</summary>
    /// <exception cref="UsageException"/>
    public static Options? Parse(string[] args)
    {
        var scene = Describe<string>("--scene", "Start in this scene instead of the city.", "NAME");
        var listScenes = Describe<bool>("--list-scenes", "Print the scenes' names.");
        var size = Describe<string>("--size", "The window's size; 1280x720 unless given.", "WxH");
        var saveDir = Describe<string>("--save-dir", "Keep progress in this folder.", "DIR");
        var dev = Describe<bool>("--dev", "Switch on log lines, the debug panel and the console.");
        var exec = Describe<string[]>("--exec", "Run a console command at the scene's start; repeatable.", "COMMAND");
        var headless = Describe<bool>("--headless", "Run without a window, pictures or sound.");
        var frames = Describe<int?>("--frames", "Run this many frames of 1/60 s at full speed, then quit.", "N");
        var screenshot = Describe<string>("--screenshot", "Save the last frame as a picture.", "FILE.png");

        var command = new RootCommand("Vesk City: walk, drive, take jobs.")
        {
            scene, listScenes, size, saveDir, dev, exec, headless, frames, screenshot,
        };
        var line = command.Parse(args);
        // Errors are checked before the action, since returning null for a faulty line would pass
        // for success. Only the first one is shown.
        if (line.Errors is [var error, ..]) throw new UsageException($"{error.Message} See --help.");
        // The root command is given no action of its own, so one is present only when an option
        // such as --help brought it.
        if (line.Action is not null)
        {
            line.Invoke();
            return null;
        }

        // Without --frames the value is null, and null < 1 is false, so a missing count passes.
        if (line.GetValue(frames) < 1) throw new UsageException("--frames takes a number from 1 up.");
        if (line.GetValue(headless) && line.GetValue(screenshot) is not null)
        {
            throw new UsageException("--headless draws nothing: leave it out to take a --screenshot.");
        }

        // A screenshot without --frames gets 60 frames, so that the run ends and saves it; a given
        // count wins. With neither, Frames stays null and the game runs until it is quit.
        return new Options
        {
            Scene = line.GetValue(scene) is { } name ? SceneIndex(name) : null,
            ListScenes = line.GetValue(listScenes),
            Size = ParseSize(line.GetValue(size) ?? "1280x720"),
            SaveFolder = line.GetValue(saveDir) ?? DefaultSaveFolder(),
            IsDevelopment = line.GetValue(dev),
            Commands = line.GetValue(exec) ?? [],
            IsHeadless = line.GetValue(headless),
            Frames = line.GetValue(frames) ?? (line.GetValue(screenshot) is null ? null : ScreenshotFrames),
            Screenshot = line.GetValue(screenshot),
        };
    }

    private static Option<T> Describe<T>(string name, string description, string? value = null) =>
        new(name) { Description = description, HelpName = value };

    /// <summary>
    /// The name must match exactly, case included. Its position in GameContent.Scenes serves as the
    /// build index that GameRun compares with the loaded scene, so the list has to keep the build
    /// order.
    /// </summary>
    private static int SceneIndex(string name) =>
        GameContent.Scenes.ToList().FindIndex(scene => scene.Name == name) is >= 0 and var index
            ? index
            : throw new UsageException($"There is no scene named \"{name}\". See --list-scenes.");

    /// <summary>
    /// Takes exactly two sides around a small x: 1280x720 gives 1280 and 720, while 1280X720,
    /// 800x600x2 and 0x600 are refused.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? (width, height)
            : throw new UsageException($"--size takes a width and a height up to {LargestSide}, such as 1280x720.");

    /// <summary>
    /// Null stands for text that is no whole number as well as for a side outside 1 to 8192.
    /// </summary>
    private static int? Side(string text) => int.TryParse(text, out var side) && side is > 0 and <= LargestSide
        ? side
        : null;

    private static string DefaultSaveFolder()
    {
        var data = OperatingSystem.IsWindows()
            ? Environment.SpecialFolder.ApplicationData
            : Environment.SpecialFolder.LocalApplicationData;
        // DoNotVerify returns the path even when the folder does not exist yet; the default would
        // return an empty string, and the saves would land in the working directory.
        return Path.Combine(Environment.GetFolderPath(data, Environment.SpecialFolderOption.DoNotVerify), "vesk-city");
    }
}
