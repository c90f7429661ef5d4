using System.Reflection;

namespace Vesk.Engine.Loop;

/// <summary>All that a launch needs to know.</summary>
public sealed record GameSetup
{
    /// <summary>In build order.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>Where the preferences and logs live; made if it is missing.</summary>
    public required string SaveFolder { get; init; }

    public int FirstScene { get; init; }

    /// <summary>Whose start-up routines and commands count, lower floors first. The engine's always do.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public Platform Platform { get; init; } = new();

    /// <summary>The development build's switch: log lines, debug panel, console.</summary>
    public bool IsDevelopment { get; init; }

    public int Seed { get; init; }

    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);

    /// <summary>Hears the log from the first line on.</summary>
    public Action<LogEntry>? Log { get; init; }

    /// <summary>
    /// Runs after the start-up routines that precede the first scene, and before that scene is built.
    /// </summary>
    public Action? Prepare { get; init; }
}
