/*
 * Carries a scene's one-of-a-kind objects into the static CommonGameplayFacade, through which
 * other code can reach them without a reference of its own. Framework and the scene set the fields
 * first; on waking, the component copies them over, has the settings classes load, and starts the
 * shared update systems. The static entries outlive the scene, so FillLocator writes them even
 * when a field is null. After that the component's own work is to refresh the stored camera
 * position in each physics step.
 */
using Vesk.City.Cargo;
using Vesk.City.Crowd;
using Vesk.City.Cups;
using Vesk.City.Driving;
using Vesk.City.Drops;
using Vesk.City.Experience;
using Vesk.City.Fleet;
using Vesk.City.Guidance;
using Vesk.City.Jobs;
using Vesk.City.JobsInterface;
using Vesk.City.Minimap;
using Vesk.City.Sandbox;
using Vesk.City.Traffic;
using Vesk.City.Weapons;
using Vesk.Components.AI;
using Vesk.Components.Animations;
using Vesk.Components.Cameras;
using Vesk.Components.EffectCameras;
using Vesk.Components.Rewards;
using Vesk.Components.Sound;
using Vesk.Components.Transforms;
using Vesk.Components.Widgets;
using Vesk.Core.Launch;
using Vesk.Core.Levels;
using Vesk.Core.Markers;
using Vesk.Core.Pooling;
using Vesk.Core.Timing;
using Vesk.Core.Units;
using Vesk.DevTools.Panel;
using Vesk.Engine.Graphics;
using Vesk.Engine.Vehicles;
using Vesk.Prototypes.CodeSamples;
using Vesk.Prototypes.FruitMerge;
using Vesk.Prototypes.MergeBlocks;
using Vesk.Prototypes.Rope;
using Vesk.World.Sky;

namespace Vesk.Content.Bootstrap;

/// <summary>
/// Wakes before all else in its scene: fills the locator, loads the settings and creates the per-type update systems.
/// A field left unset empties its entry, so that nothing of the scene before lingers.
/// </summary>
[ExecutionOrder(-100000)]
public sealed class InitializeGameFacade : Component
{
    /// <summary>
    /// A field marked as nullable may be left out by a scene, and its entry in the locator is then
    /// null. A new field needs an assignment in FillLocator too, or nobody will find it there.
    /// </summary>
    [Authored] internal UpdateLoopHook? updateLoopHook;
    [Authored] internal Player? player;
    [Authored] internal CameraShaker? cameraShaker;
    [Authored] internal Vignette? vignette;
    [Authored] internal GameEventsWar? gmWar;
    [Authored] internal RaySelector? raySelector;
    /// <summary>
    /// Fields declared with null! are the ones that must be set before waking. Framework's
    /// constructor does so; a facade made by other means has to do it itself, since the mark
    /// silences the compiler but checks nothing.
    /// </summary>
    [Authored] internal MarkerContainerHub markerContainerHub = null!;
    [Authored] internal ZirMouse? zirMouse;
    [Authored] internal KTime zirTime = null!;
    [Authored] internal ZirDebugCanvas? zirDebugCanvas;
    [Authored] internal BallsHub? ballsHub;
    [Authored] internal BallsSpawnHub? ballsSpawnHub;
    [Authored] internal SkinsDataHub? skinsDataHub;
    [Authored] internal MergableHub? mergableHub;
    [Authored] internal MergablesFactory? mergablesFactory;
    [Authored] internal SandboxSpawner? sandboxSpawner;
    [Authored] internal CarsHub? carsHub;
    [Authored] internal CupsHub? cupsHub;
    [Authored] internal LevelObstaclesSaveLoad? levelObstaclesSaveLoad;
    [Authored] internal CharacterAndCarSwitcherHub? characterAndCarSwitcherHub;
    [Authored] internal JobsUISwitcher? jobsUISwitcher;
    [Authored] internal HintArrow? hintArrow;
    [Authored] internal PlayerStats? playerStats;
    [Authored] internal ZirCharacterCarryAbility? zirCharacterCarryAbility;
    [Authored] internal WeaponsShop? weaponsShop;
    [Authored] internal JobsContainer? jobsContainer;
    [Authored] internal NearestJobTeleporter? nearestJobTeleporter;
    [Authored] internal PlayerSyncTransform? playerSyncTransform;
    [Authored] internal ChaseCamera? carCamera;
    [Authored] internal JobTaskPointsHub? jobTaskPointsHub;
    [Authored] internal SetGraphicsQualityOnStart? setGraphicsQualityOnStart;
    [Authored] internal CharacterAttack? characterAttack;
    [Authored] internal CarInputFromButtonsUI? carInputFromButtonsUI;
    [Authored] internal CamerasHasher? camerasHasher;
    [Authored] internal RoutineResolver routineResolver = null!;
    [Authored] internal GameStateMachine gameStateMachine = null!;
    [Authored] internal SceneLoader sceneLoader = null!;
    [Authored] internal GameProgressionDatabase gameProgressionDatabase = null!;
    [Authored] internal FlyingUISpawner? flyingUISpawner;
    /// <summary>
    /// Framework sets this when the scene's name yields a level number. In any other scene it stays
    /// null, so code that reads the level has to allow for that.
    /// </summary>
    [Authored] internal Level? level;

    /// <summary>Points a reference at the first active component of its class.</summary>
    public static void FindObject<T>(ref T? reference) where T : Component => reference = Stage.First<T>();

    /// <summary>
    /// This has to run after the scene is put together: Framework makes the main camera, and sets
    /// the level, after it has added this component. The order below has the locator and the
    /// settings ready before any update system is constructed.
    /// </summary>
    protected override void OnWake()
    {
        FillLocator();
        LoadSettings();
        CreateUpdateSystems();
    }

    /// <summary>
    /// Readers get the position as of the latest physics step, which may lag behind the transform
    /// within a frame. Waking stores the transform but not the position, so the first step is what
    /// first writes it.
    /// </summary>
    protected override void OnPhysicsStep() =>
        CommonGameplayFacade._mainCameraPos = CommonGameplayFacade._mainCameraTrs.Position;

    private void FillLocator()
    {
        // The scene must have a main camera by now. Without one, the next line would throw on
        // reading its transform, and no entry below would be written.
        CommonGameplayFacade._mainCamera = Camera.Main!;
        CommonGameplayFacade._mainCameraTrs = CommonGameplayFacade._mainCamera.Transform;
        // The exclamation mark changes nothing at run time: a null is stored as null. Leaving out
        // the assignment when the field is null would keep an object of the previous scene in
        // reach.
        CommonGameplayFacade._player = player!;
        CommonGameplayFacade._cameraShaker = cameraShaker!;
        CommonGameplayFacade._vignette = vignette!;
        CommonGameplayFacade._gmWar = gmWar!;
        CommonGameplayFacade._raySelector = raySelector!;
        CommonGameplayFacade._markerContainerHub = markerContainerHub;
        CommonGameplayFacade._zirMouse = zirMouse!;
        CommonGameplayFacade._zirTime = zirTime;
        CommonGameplayFacade._zirDebugCanvas = zirDebugCanvas!;
        CommonGameplayFacade._ballsHub = ballsHub!;
        CommonGameplayFacade._ballsSpawnHub = ballsSpawnHub!;
        CommonGameplayFacade._skinsDataHub = skinsDataHub!;
        CommonGameplayFacade._mergableHub = mergableHub!;
        CommonGameplayFacade._mergablesFactory = mergablesFactory!;
        CommonGameplayFacade._sandboxSpawner = sandboxSpawner!;
        CommonGameplayFacade._carsHub = carsHub!;
        CommonGameplayFacade._cupsHub = cupsHub!;
        CommonGameplayFacade._levelObstaclesSaveLoad = levelObstaclesSaveLoad!;
        CommonGameplayFacade._characterAndCarSwitcherHub = characterAndCarSwitcherHub!;
        CommonGameplayFacade._jobsUISwitcher = jobsUISwitcher!;
        CommonGameplayFacade._hintArrow = hintArrow!;
        CommonGameplayFacade._playerStats = playerStats!;
        CommonGameplayFacade._characterCarryAbility = zirCharacterCarryAbility!;
        CommonGameplayFacade._weaponsShop = weaponsShop!;
        CommonGameplayFacade._jobsContainer = jobsContainer!;
        CommonGameplayFacade._nearestJobTeleporter = nearestJobTeleporter!;
        CommonGameplayFacade._playerSyncTransform = playerSyncTransform!;
        CommonGameplayFacade._carCamera = carCamera!;
        CommonGameplayFacade._jobTaskPointsHub = jobTaskPointsHub!;
        // Some entries do not share their field's name: this one, and also _characterCarryAbility,
        // _stateMachine, _db and _flyingSpawner. Search for the locator's name when looking for
        // readers.
        CommonGameplayFacade._renderScaleInstaller = setGraphicsQualityOnStart!;
        CommonGameplayFacade._characterAttack = characterAttack!;
        CommonGameplayFacade._carInputFromButtonsUI = carInputFromButtonsUI!;
        CommonGameplayFacade._camerasHasher = camerasHasher!;
        CommonGameplayFacade._routineResolver = routineResolver;
        CommonGameplayFacade._stateMachine = gameStateMachine;
        CommonGameplayFacade._sceneLoader = sceneLoader;
        // Framework names the database after the scene when there is no level number, so whoever
        // goes through this entry reads and writes the progress that belongs to the current scene.
        CommonGameplayFacade._db = gameProgressionDatabase;
        CommonGameplayFacade._flyingSpawner = flyingUISpawner!;
        CommonGameplayFacade._level = level;
    }

    private static void LoadSettings()
    {
        // These are the same eight classes that SettingsAssets provides assets for. A new settings
        // class needs an entry in both places.
        GeneralAISettings.HashInstance();
        CoreSettings.HashInstance();
        GameplaySettings.HashInstance();
        TweenSettings.HashInstance();
        FXRenderTextureType.HashInstance();
        AssetsPalette.HashInstance();
        UISettings.HashInstance();
        HapticSettings.HashInstance();
    }

    // Each system enters itself in the dispatcher.
    private static void CreateUpdateSystems()
    {
        // The discarded objects are not dead code: constructing them is what gets their types
        // updated. Without its line here, a component class with such a system would exist in the
        // scene but get no updates from it. This runs on each waking, so a new scene starts with
        // new systems.
        _ = new DespawnByDistancePool.UpdateSystem();
        _ = new LookAtCameraYOnly.UpdateSystem();
        _ = new MinimapFollower.UpdateSystem();
        _ = new NPC.UpdateSystem();
        _ = new WaypointProgressTracker.UpdateSystem();
        _ = new CarAIControl.UpdateSystem();
        _ = new TrafficCarController.UpdateSystem();
        _ = new SoundSource.UpdateSystem();
        _ = new LightEnableAtNight.UpdateSystem();
        _ = new KeepWorldRotation.UpdateSystem();
        _ = new MinimapItem.UpdateSystem();
        _ = new MoneyDrop.UpdateSystem();
    }
}
