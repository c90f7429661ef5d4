/*
 * Keeps one number behind two properties, so a write through either shows in both, and starts the
 * game afresh on request.
 */
using Vesk.Core.Levels;

namespace Vesk.DevTools.Cheats;

/// <summary>What the console's options sheet shows and does.</summary>
public sealed class DebugPanelOptions
{
    private int levelsDebugPassed;

    public int LevelsPassed
    {
        get => levelsDebugPassed;
        set => levelsDebugPassed = value;
    }

    public int LevelsPassed2
    {
        get => levelsDebugPassed;
        set => levelsDebugPassed = value;
    }

    /// <summary>
    /// Static, so the command needs no component and is available in every scene.
    /// </summary>
    [Command("remove-data", "Deletes the save and loads the scene again")]
    public static void RemoveData() => FreshStart.Begin();

    public void SetLevel() => FreshStart.Begin();
}
