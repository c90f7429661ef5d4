using Vesk.Core.Levels;
using Vesk.Core.Markers;
using Vesk.Core.Pooling;
using Vesk.Core.Timing;
using Vesk.Core.Units;
using Vesk.Engine.Graphics;

namespace Vesk.Core.Locator;

/// <summary>
/// The service locator: the current scene's one-of-a-kind objects, set by its bootstrap before anything else wakes.
/// An entry that the scene lacks is null. Higher floors add theirs as extension properties, beside the entry's type.
/// </summary>
public static class CommonGameplayFacade
{
    private static PoolHub? __PoolHub;
    private static Action? emptySlots;

    public static KTime _zirTime { get; set; } = null!;
    public static MarkerContainerHub _markerContainerHub { get; set; } = null!;
    public static Player _player { get; set; } = null!;
    public static Camera _mainCamera { get; set; } = null!;
    public static Transform _mainCameraTrs { get; set; } = null!;

    /// <summary>As of the last physics step.</summary>
    public static Vector3 _mainCameraPos { get; set; }

    /// <summary>Null in a scene that is not a level.</summary>
    public static Level? _level { get; set; }

    public static SceneLoader _sceneLoader { get; set; } = null!;
    public static GameProgressionDatabase _db { get; set; } = null!;
    public static GameStateMachine _stateMachine { get; set; } = null!;
    public static RoutineResolver _routineResolver { get; set; } = null!;

    public static PoolHub _poolHub => FindOnce(ref __PoolHub);
    public static GameplaySettings _gameData => GameplaySettings.Instance;
    public static CoreSettings _coreData => CoreSettings.Instance;
    public static HapticSettings _hapticData => HapticSettings.Instance;

    /// <summary>Where a higher floor keeps its entry of that class.</summary>
    public static ref T Entry<T>() where T : Component => ref Slot<T>.Value;

    /// <summary>For an entry that is found on first use: searches again only when the last find is gone.</summary>
    public static T FindOnce<T>(ref T? entry) where T : Component =>
        entry.Exists() ? entry : (entry = Stage.First<T>())!;

    [StartUp(StartUpMoment.Registration)]
    private static void Reset()
    {
        (_zirTime, _markerContainerHub, _player, _level) = (null!, null!, null!, null);
        (_mainCamera, _mainCameraTrs, _mainCameraPos) = (null!, null!, default);
        (_sceneLoader, _db, _stateMachine, _routineResolver) = (null!, null!, null!, null!);
        emptySlots?.Invoke();
    }

    private static class Slot<T> where T : Component
    {
        public static T Value = null!;

        static Slot() => emptySlots += static () => Value = null!;
    }
}
