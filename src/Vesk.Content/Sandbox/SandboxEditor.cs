using Vesk.City.Fleet;
using Vesk.City.Sandbox;
using Vesk.Components.Feedback;
using Vesk.Components.Rays;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Menu;
using Vesk.Engine.Graphics;
using Vesk.World.CameraRig;

namespace Vesk.Content.Sandbox;

/// <summary>Gives a level its saved obstacles and, behind a tile of the menu, the mode that places them.</summary>
public static class SandboxEditor
{
    /// <summary>
    /// The level needs a <see cref="Catalogue.Fixture"/> that cannot break, or the removal of the player's last
    /// obstacle is not saved.
    /// </summary>
    public static void AddTo(Scene scene, Framework framework, GameMenu menu)
    {
        var catalogue = Catalogue.All;
        var store = framework.Facade.levelObstaclesSaveLoad =
            framework.Service(new LevelObstaclesSaveLoad { _path = Catalogue.AssetName });
        store.Object.OnStart(new FeedObstaclesLoad());

        var mode = scene.Root("Sandbox");
        mode.Active = false;
        var ray = mode.Child("Ray").Add(new KRay
        {
            distance = 150,
            _layer = LayerMask.Of(Layers.Ground, Layers.Buildings, Layers.Obstacles),
        });
        var spawner = framework.Facade.sandboxSpawner = mode.Child("Spawner").Add(new SandboxSpawner { _ray = ray });

        // The world goes on meanwhile, and a car that was under way would roll on with nobody at the wheel.
        var fleet = framework.Facade.carsHub!.Transform;
        mode.WhenShown(new FeedCurrentCarSetCanMove { _folderWithCars = fleet });
        var release = new FeedCurrentCarSetCanMove { _folderWithCars = fleet, _canMove = true };

        var controls = new SandboxControls(mode, spawner, catalogue, release);
        var anchor = mode.Child("Target").Child("Anchor").Transform;
        mode.Add(new SandboxMode
        {
            _anchor = anchor,
            _camera = Camera(mode, anchor.Parent!, ray, controls),
            _hidesBelowOrder = SandboxControls.Order,
        });
        Cursor(mode, ray);
        mode.Feedback(new FeedbackPlayer { _playOnEnable = true }, new FeedSandboxSetPreview { _data = catalogue[0] });

        menu.Tile("Sandbox", Icons.Hammer, Theme.Accept).Plays(Switching.Show(mode));
    }

    private static LevelEditorCameraControls Camera(
        SceneObject mode, Transform target, KRay ray, SandboxControls controls) => mode.Child("Camera")
        .With(new VirtualCamera { priority = 10, weight = 1 })
        .Add(new LevelEditorCameraControls
        {
            _target = target,
            _joystick = controls.Move,
            _joystickRot = controls.Look,
            _ray = ray,
            _targetOffset = Vector3.Up * 12,
            _joystickSpeed = 20,
            _rotationSpeed = 80,
            _mobileFactor = 1,
            _needMouseHoldToMove = false,
            _keepsHeight = true,
            _pitches = new Vector2(12, 85),
            _blockers = Layers.CameraBlockers,
        });

    /// <summary>A dot at the ray's end, seen through the preview, which tells what would be moved or removed.</summary>
    private static void Cursor(SceneObject mode, KRay ray)
    {
        var paint = Material.Transparent();
        paint.TestsDepth = false;
        var dot = new MeshBuilder().Sphere(Vector3.Zero, 0.2f, Palette.White).ToMesh("Cursor");
        var cursor = mode.Child("Cursor")
            .With(new MeshRenderer { Mesh = dot, Material = paint, CastsShadows = false, Order = 10 });
        cursor.Add(new MoveToEndOfKRay { _ray = ray, _target = cursor.Transform });
    }
}
