using System.Text.Json;
using Vesk.City.Obstacles;
using Vesk.Core.Levels;
using Vesk.Engine.Storage;

namespace Vesk.City.Sandbox;

/// <summary>Keeps the obstacles that the player placed in a scene in the preference store.</summary>
public sealed class LevelObstaclesSaveLoad : SmartScript
{
    public const string ObstaclesKey = "Obstacles";

    /// <summary>Follows a scene's key to name the copy of a save that could not be read.</summary>
    public const string UnreadableSuffix = "_unreadable";

    /// <summary>Metres from the origin. Nothing is placed beyond it, and physics could not hold it there.</summary>
    private const float Farthest = 100_000;

    /// <summary>Saves hold places in this list: add new kinds at its end.</summary>
    [Authored] internal SandboxObstacleData[] _obstacles = [];

    /// <summary>The name of an asset that lists the catalogue, and replaces the list above if there is one.</summary>
    [Authored] internal string _path = "";

    private static string CurrentKey => Key(SceneLoader.CurrentSceneIndex);

    public static string Key(int index) => $"{ObstaclesKey}{index}";

    public static bool HasKey(int index) => Prefs.Has(Key(index));

    public static void Clear(int index) => Prefs.Delete(Key(index));

    /// <summary>A scene with no obstacle at all leaves its earlier save alone.</summary>
    public void Save()
    {
        var obstacles = Stage.All<Obstacle>();
        if (obstacles.Length == 0) return;

        var save = new ObstacleDataWrapper();
        foreach (var obstacle in obstacles.Where(obstacle => obstacle.isSetByUser))
        {
            var (position, angles) = (obstacle.Transform.Position, obstacle.Transform.Euler);
            GameLog.Info($"{position}");
            if (obstacle.data is not { } data) continue;

            var index = Array.FindIndex(_obstacles, kind => kind.caption == data.caption);
            save.data.Add(new ObstacleData(position, new(Tidy(angles.X), Tidy(angles.Y), Tidy(angles.Z)), index));
        }

        var text = save.ToJson();
        GameLog.Info(text);
        Prefs.Set(CurrentKey, text);
    }

    /// <summary>Adds to what is in the scene, so loading twice doubles the obstacles.</summary>
    public void Load()
    {
        var text = Prefs.GetString(CurrentKey);
        GameLog.Info(text);
        foreach (var record in Read(text))
        {
            var (position, rotation, index) = record;
            if (index >= 0 && index < _obstacles.Length && position.Length() < Farthest && rotation.AllFinite)
            {
                _obstacles[index].Create(position, Quaternion.FromEuler(rotation)).isSetByUser = true;
            }
            else
            {
                GameLog.Warning($"Skipped a saved obstacle that cannot be built: {record}");
            }
        }
    }

    protected override void OnValidate()
    {
        if (Assets.Load<SandboxObstacleData[]>(_path) is { Length: > 0 } found) _obstacles = found;
    }

    /// <summary>Rounds off what an angle gains on its way through a quaternion, so that saves do not drift.</summary>
    private static float Tidy(float degrees) => MathF.Round(degrees, 3) % 360;

    private static List<ObstacleData> Read(string text)
    {
        try
        {
            return text.Length == 0 ? [] : ObstacleDataWrapper.Parse(text).data;
        }
        catch (JsonException exception)
        {
            var copy = CurrentKey + UnreadableSuffix;
            Prefs.Set(copy, text);
            GameLog.Error($"The saved obstacles cannot be read, and are kept under \"{copy}\": {exception.Message}");
            return [];
        }
    }
}

/// <summary>The locator's entry for <see cref="LevelObstaclesSaveLoad"/>.</summary>
public static class LevelObstaclesSaveLoadEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref LevelObstaclesSaveLoad _levelObstaclesSaveLoad =>
            ref CommonGameplayFacade.Entry<LevelObstaclesSaveLoad>();
    }
}
