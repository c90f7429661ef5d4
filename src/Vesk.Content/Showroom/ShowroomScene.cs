using Vesk.Content.Bootstrap;
using Vesk.Content.Cars;
using Vesk.Content.Kit;
using Vesk.Content.Lighting;
using Vesk.Content.OnFoot;
using Vesk.Content.Scenery;
using Vesk.Content.Town;
using Vesk.Engine.Graphics;
using Vesk.Engine.Graphics.Effects;
using Vesk.Engine.Navigation;
using Vesk.World.Overview;

namespace Vesk.Content.Showroom;

/// <summary>A terrace with a labelled stand for each lighting effect that the city does not use.</summary>
internal static class ShowroomScene
{
    private const float Ring = 15;

    /// <summary>Too far to be seen but through the portal.</summary>
    private static readonly Vector3 Grove = new(0, 0, -1200);
    private static readonly Vector3 Flag = new(-4, 0, 25);

    public static void Build(Scene scene)
    {
        var framework = new Framework(scene);
        var sun = scene.Sun(pitch: 52, yaw: -25);
        (framework.Camera.Shadows, framework.Camera.Layers) = (false, ~LayerMask.Of(Layers.Minimap));
        scene.Root("Shadows").SoftShadows(width: 56, resolution: 640, throughGlass: true);
        Grounds(scene.Root("Grounds"));

        var start = new Pose(new Vector3(0, 0, -3), 0);
        var player = new PlayerCharacter(scene, framework, start, [start.Position], waterLevel: -5).Object;
        var exit = scene.Root("Portal Exit", Grove, Quaternion.FromYaw(180));

        Exhibits.BouncedLight(Stand(scene, -62, "Reflective shadow map"), sun);
        Exhibits.Decals(Stand(scene, -36, "Decal and its capture"));
        Exhibits.Mirror(Stand(scene, -9, "Mirror"));
        Exhibits.Portal(Stand(scene, 15, "Portal"), exit.Transform);
        Exhibits.Flares(Stand(scene, 35, "Flare"));
        Exhibits.Sunlight(Stand(scene, 58, "Tinted shadows, moving cookie"), sun);
        Minimap(scene, player);
        scene.Hint("Walk round the exhibits; the map shows the way to the flag");
        framework.LeaveButton();
    }

    private static SceneObject Stand(Scene scene, float bearing, string label)
    {
        var turn = Quaternion.FromYaw(bearing);
        var stand = scene.Root(label).Child("Stand", turn * Vector3.Forward * Ring, turn);
        stand.WorldText("Label", label, new Vector3(0, 4.4f, 0), size: 0.42f);
        return stand;
    }

    private static void Grounds(SceneObject grounds)
    {
        var plot = new Plot(seed: 3);
        plot.Mesh.Tile(default, 1000, 1000, Palette.Grass).Tile(Grove, 1000, 1000, Palette.Sand)
            .Floor(Outline.Level(Outline.Circle(Ring + 5, 36), 0.01f), Palette.Stone)
            .Floor(Outline.Level(Outline.Circle(Ring - 4, 36), 0.02f), Palette.Cream.Darker(0.08f))
            .Floor(Outline.Level(Outline.Circle(2.5f, 24), 0.03f), Palette.Coral);
        plot.Solid(Vector3.Down, new Vector3(90, 1, 90), Layers.Ground);
        for (var i = 0; i < 22; i++)
        {
            var at = Quaternion.FromYaw(i * 360f / 22 + 4) * Vector3.Forward * plot.Between(29, 38);
            using (plot.Put(Groups.Trees, at.X, at.Z))
            {
                plot.Tree(plot.Pick(TreeKind.Oak, TreeKind.Blossom, TreeKind.Poplar), 0, 0);
            }
            using (plot.Put(Groups.Trees, at.X / 2, Grove.Z + 26 + at.Z / 2)) plot.Tree(TreeKind.Palm, 0, 0, 0.7f);
        }

        using (plot.Put(Groups.City, Flag.X, Flag.Z)) plot.Flag(0, 0, Palette.Red);
        using (plot.Put(Groups.City, 7, -7)) plot.Fountain(0, 0, 3);
        plot.Finish().AddTo(grounds);
        grounds.Child("Taxi", new Vector3(-7, 0, -3), Quaternion.FromYaw(60)).DrawsParked(JobVehicles.Taxi).Solid();
        grounds.Child("Pickup", Grove + new Vector3(0, 0, 6), Quaternion.FromYaw(120))
            .DrawsParked(CivilVehicles.Pickup);
    }

    private static void Minimap(Scene scene, SceneObject player)
    {
        var hud = scene.Canvas("Map");
        var rig = scene.Root("Minimap").OnLayer(Layers.Minimap);
        rig.Child("You", Vector3.Up * 3).Draws(
            new MeshBuilder()
                .Floor([new(0, 0, 1.8f), new(1.3f, 0, -1.3f), new(0, 0, -0.6f), new(-1.3f, 0, -1.3f)], Palette.Red)
                .ToMesh("You"),
            Material.Transparent());
        rig.Add(new Minimap3D
        {
            target = player.Transform,
            camera = rig.Child("Camera", new Vector3(0, 40, -10), Quaternion.FromEuler(64, 0, 0)).Add(new Camera
            {
                Enabled = false,
                FieldOfView = 50,
                Far = 200,
                Shadows = false,
                LocalLights = false,
                PostProcessing = false,
                Layers = ~LayerMask.Of(Layers.Water, Layers.UI, Layers.Player),
            }),
            rawImage = hud.Viewport("Picture", At.TopRight(24, 22, 200, 200)),
            textureResolution = 256,
            frameSkip = 2,
            filterMode = TextureFilter.Bilinear,
            MSAA = 4,
        });
        hud.Title("Label", "3D minimap", At.TopRight(24, 226, 200, 30), 22);
        rig.Add(new Minimap3DPath
        {
            navMesh = scene.Root("Navigation").Add(new NavSurface { Layers = Layers.World }),
            line = rig.Child("Path").Add(
                new LineStrip { Width = 0.8f, LiesFlat = true, StartColor = Palette.Blue, EndColor = Palette.Blue }),
            from = player.Transform,
            to = scene.Root("Flag", Flag).Transform,
            lineYOffset = 0.3f,
        });
    }
}
