/*
 * Puts the whole showroom together from Build, the only way in. The sun, the grounds, the player
 * and the portal's exit come first because later steps are handed them. Stand then makes each
 * labelled place and returns the object that a method of Exhibits fills. Minimap comes last and
 * ties the player to the flag. The stands, paving and bushes are all laid out from the Ring radius
 * about the origin.
 */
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
    private const float BoardHeight = 5.1f;

    /// <summary>Too far to be seen but through the portal.</summary>
    private static readonly Vector3 Grove = new(0, 0, -1200);
    /// <summary>
    /// Used both for the flag that is drawn and for the end of the map's path, so the two stay
    /// together.
    /// </summary>
    private static readonly Vector3 Flag = new(-4, 0, 25);

    public static void Build(Scene scene)
    {
        var framework = new Framework(scene);
        var sun = scene.Sun(pitch: 52, yaw: -25);
        (framework.Camera.Shadows, framework.Camera.Layers) = (false, ~LayerMask.Of(Layers.Minimap));
        // The main camera's own shadows are off, and these take their place. Letting light through
        // glass is what tints the shadows on the sunlight stand.
        scene.Root("Shadows").SoftShadows(width: 56, resolution: 640, throughGlass: true);
        Grounds(scene.Root("Grounds"));

        var start = new Pose(new Vector3(0, 0, -12), 0);
        var player = new PlayerCharacter(scene, framework, start, [start.Position], waterLevel: -5).Object;
        // Turned by 180 because the portal looks out back along this object's Z axis, so the view
        // runs towards positive Z, where Grounds plants the palms.
        var exit = scene.Root("Portal Exit", Grove, Quaternion.FromYaw(180));

        // Bearings are in degrees and lie at least 23 apart. At the boards' distance of 17 m that
        // is about 6.8 m between middles, enough for boards 6.2 m wide.
        Exhibits.BouncedLight(Stand(scene, -62, "BOUNCED LIGHT", "A reflective shadow map", Palette.Red), sun);
        Exhibits.Decals(Stand(scene, -37, "DECAL", "The cup, captured and projected", Palette.Blue));
        Exhibits.Mirror(Stand(scene, -11, "MIRROR", "Clear and frosted", Palette.Orange));
        Exhibits.Portal(Stand(scene, 13, "PORTAL", "A view of somewhere else", Palette.Plum), exit.Transform);
        Exhibits.Flares(Stand(scene, 36, "FLARE", "In step with the sparks", Palette.Coral));
        Exhibits.Sunlight(Stand(scene, 60, "SUNLIGHT", "Tinted shadows, drifting clouds", Palette.Teal), sun);
        Minimap(scene, player);
        scene.Hint("Walk round the exhibits; the map shows the way to the flag");
        framework.LeaveButton();
    }

    /// <summary>A place on the ring, with a board on two posts behind it.</summary>
    private static SceneObject Stand(Scene scene, float bearing, string title, string caption, Color color)
    {
        // The same turn places and rotates the stand, so its own Z axis points away from the
        // middle and visitors there see its front. A bearing of 60 lands 13 m to the side and 7.5
        // m ahead.
        var turn = Quaternion.FromYaw(bearing);
        var stand = scene.Root(title).Child("Stand", turn * Vector3.Forward * Ring, turn);
        var posts = new MeshBuilder().Box(new(0, BoardHeight, 0), new(6.2f, 1.8f, 0.16f), Palette.White, 0.05f);
        // The posts are 4.3 high and the board's lower edge is at 4.2, so they reach 0.1 into it.
        // Only one is drawn here; Mirrored adds the other.
        posts.Mirrored(() => posts.Prism(new(2.6f, 0, 0), 0.09f, BoardHeight - 0.8f, 6, Palette.White));

        var board = stand.Child("Board", Vector3.Forward * 2).Draws(posts)
            .Sign("Face", new(0, BoardHeight, -0.1f), 600, 160);
        board.Shape("Paint", At.Fill(), color.Darker(0.35f), radius: 12);
        board.Text("Title", title, At.Top(0, 8, 570, 92), 72).Wraps = false;
        board.Text("Caption", caption, At.Bottom(0, 12, 570, 48), 36).Wraps = false;
        return stand;
    }

    /// <summary>Chequered rings of flagstones round a coloured middle.</summary>
    private static void Pave(MeshBuilder mesh)
    {
        const int Slabs = 36;
        // Radii run from 2 to 18 in steps of 2, so the paving ends at 20 m. The same slab count in
        // each ring makes the corners of neighbours meet.
        for (var radius = 2; radius < Ring + 5; radius += 2)
        {
            var inner = Outline.Level(Outline.Circle(radius, Slabs), 0.02f);
            var outer = Outline.Level(Outline.Circle(radius + 2, Slabs), 0.02f);
            var stone = radius == 10 ? Palette.Coral : radius < 10 ? Palette.Cream.Darker(0.1f) : Palette.Stone;
            for (var i = 0; i < Slabs; i++)
            {
                var next = (i + 1) % Slabs;
                // Half the radius grows by one per ring, which swaps the dark and light slabs from
                // ring to ring. The slab count must stay even, or two equal slabs would meet where
                // the ring closes.
                mesh.Floor([inner[i], inner[next], outer[next], outer[i]], stone.Darker((i + radius / 2) % 2 * 0.08f));
            }
        }

        mesh.Floor(Outline.Level(Outline.Circle(2, Slabs), 0.02f), Palette.Teal);
    }

    private static void Grounds(SceneObject grounds)
    {
        // The fixed seed repeats the same layout, but an extra random draw in between would shift
        // those after it.
        var plot = new Plot(seed: 3);
        Pave(plot.Mesh.Tile(default, 1000, 1000, Palette.Grass).Tile(Grove, 1000, 1000, Palette.Sand));
        plot.Solid(Vector3.Down, new Vector3(90, 1, 90), Layers.Ground);
        for (var i = 0; i < 22; i++)
        {
            var at = Quaternion.FromYaw(i * 360f / 22 + 4) * Vector3.Forward * plot.Between(29, 38);
            using (plot.Put(Groups.Trees, at.X, at.Z))
            {
                plot.Tree(plot.Pick(TreeKind.Oak, TreeKind.Blossom, TreeKind.Poplar), 0, 0);
            }
            // Reuses the oak ring's position at half size, 26 m in front of the portal's exit, so
            // the palms stand 7 to 45 m down its view.
            using (plot.Put(Groups.Trees, at.X / 2, Grove.Z + 26 + at.Z / 2)) plot.Tree(TreeKind.Palm, 0, 0, 0.7f);
        }

        for (var bearing = 0; bearing < 360; bearing += 12)
        {
            // Turns the plot about the origin for this pass only, so bush and hill are placed
            // straight ahead. Every third bearing gets a hill, ten in all.
            using var _ = plot.Put(Groups.Trees, 0, 0, bearing);
            plot.Bush(0, Ring + 7, plot.Between(1.1f, 1.6f));
            if (bearing % 36 == 0) plot.Hill(0, 85, plot.Between(26, 34), plot.Between(9, 17));
        }

        using (plot.Put(Groups.City, Flag.X, Flag.Z)) plot.Flag(0, 0, Palette.Red);
        using (plot.Put(Groups.City, 11, -5)) plot.Fountain(0, 0, 3);

        // The hills are only a backdrop.
        var landscape = plot.Finish();
        // Has to happen after Finish has made the landscape and before it is added to the scene.
        landscape.Footing.Clear();
        landscape.AddTo(grounds);
        grounds.Child("Taxi", new Vector3(-9, 0, -5), Quaternion.FromYaw(60)).DrawsParked(JobVehicles.Taxi).Solid();
        grounds.Child("Pickup", Grove + new Vector3(0, 0, 6), Quaternion.FromYaw(120))
            .DrawsParked(CivilVehicles.Pickup);
    }

    private static void Minimap(Scene scene, SceneObject player)
    {
        var hud = scene.Canvas("Map");
        // The main camera leaves this layer out, so what is on it shows on the map alone.
        var rig = scene.Root("Minimap").OnLayer(Layers.Minimap);
        rig.Child("You", Vector3.Up * 3).Draws(
            new MeshBuilder()
                .Floor([new(0, 0, 1.8f), new(1.3f, 0, -1.3f), new(0, 0, -0.6f), new(-1.3f, 0, -1.3f)], Palette.Red)
                .ToMesh("You"),
            Material.Transparent());
        // The camera is disabled so that it does not draw by itself. It skips the player's layer,
        // since the red arrow stands for the player, and the water layer, which holds the
        // exhibits' panes.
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
            rawImage = hud.Viewport("Picture", At.TopRight(24, 22, 140, 140)),
            textureResolution = 256,
            frameSkip = 2,
            filterMode = TextureFilter.Bilinear,
            MSAA = 4,
        });
        hud.Title("Label", "3D minimap", At.TopRight(24, 130, 140, 26), 18);
        // The path runs from the player to an empty object at the flag, drawn 0.3 up, below the
        // arrow at 3.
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
