/*
 * Lines up the stations in a row and shows one at a time, chosen by the number in Open. The arrows
 * on a booth's signpost write that number, and the switches on the Booths object react to it by
 * turning booths and signposts on or off. A station's place in Stations is its booth number, its
 * position in the row and its number on the signpost.
 */
using Vesk.Components.Cameras;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Upgrades;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Content.Workshop;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;

namespace Vesk.Content.Scenes;

/// <summary>A row of booths at which the reusable components can be seen at work, one booth at a time.</summary>
internal static class WorkshopScene
{
    /// <summary>
    /// Distance between the middles of neighbouring booths, which leaves a gap of 3; DrawBooths
    /// plants a poplar in it.
    /// </summary>
    private const float Pitch = Station.Width + 3;

    public static Station[] Stations { get; } =
    [
        MotionStations.Motion, MotionStations.Animations,
        SwitchStations.Switches, SwitchStations.Activators, SwitchStations.Triggers,
        BodyStations.Physics, BodyStations.Spawners, BodyStations.Followers,
        InterfaceStations.Buttons, InterfaceStations.Values, RecordStations.Records,
        ShowStations.Cameras, ShowStations.Life,
    ];

    /// <summary>The number of the open booth, from 0. It outlasts a reload.</summary>
    private static UpgradeData Open =>
        Assets.Shared("Workshop booth", () => new UpgradeData("Workshop_Booth") { isOnlyValue = true });

    public static void Build(Scene scene)
    {
        var framework = new Framework(scene).SmallScene("Try the exhibits: each plaque names the components at work");
        framework.Camera.Layers = ~LayerMask.Of(Layers.Minimap);
        var booths = scene.Root("Booths");
        framework.FollowCamera(booths.Transform, Station.ViewDistance, Station.ViewAngles).FieldOfView = 36;

        var length = Stations.Length * Pitch;
        // Booths stand at 0, Pitch, 2 * Pitch and so on, so the row's middle is at (length -
        // Pitch) / 2 and not length / 2.
        new Clearing(length + 6, 16) { Centre = new((length - Pitch) / 2, -2), Field = Palette.Stone, Fence = null }
            .AddTo(scene.Root("Scenery"), DrawBooths);

        var hud = scene.Canvas("HUD");
        // ToList matters: Select is lazy and building has side effects, so without it each loop
        // below would build the booths and signposts anew.
        var parts = Stations.Select((station, i) => new[] { station.AddTo(booths, i * Pitch), Signpost(hud, i) })
            .ToList();
        // Searched after the booths are built, and among inactive objects too, since a closed
        // booth may hold the shaker.
        framework.Facade.cameraShaker = booths.FirstInChildren<CameraShaker>(inactiveToo: true);

        // All that close come first, so that a booth never opens while another still holds the camera.
        foreach (var (i, booth) in parts.Index())
        {
            // With 3 open, booth 4 closes by this rule and booth 2 by the next. For booth 0 the
            // limit is -1, which no booth number meets.
            Switch(booth, SetActiveOnUpgradableData.Condition.LessOrEqual, i - 1, on: false);
            Switch(booth, SetActiveOnUpgradableData.Condition.MoreOrEqual, i + 1, on: false);
        }

        foreach (var (i, booth) in parts.Index()) Switch(booth, SetActiveOnUpgradableData.Condition.Equal, i, on: true);

        // The switches sit on the parent and not on the booths, so they stay active when a booth
        // is turned off.
        void Switch(SceneObject[] targets, SetActiveOnUpgradableData.Condition when, int number, bool on) =>
            booths.Add(new SetActiveOnUpgradableData
            {
                _number = Open,
                _condition = when,
                _comparisionNumber = number,
                _targets = targets,
                _to = on,
            });
    }

    private static void DrawBooths(Plot plot)
    {
        foreach (var (i, station) in Stations.Index())
        {
            station.DrawBooth(plot, i * Pitch, Furniture.Canvas.GetByIndexDivision(i));
            plot.Tree(TreeKind.Poplar, (i + 0.5f) * Pitch, 3.5f, 0.8f);
        }
    }

    /// <summary>The booth's name at the foot of the screen, between the ways to its neighbours.</summary>
    private static SceneObject Signpost(SceneObject hud, int booth)
    {
        // Hidden until its booth opens, so that the arrow keys of the other signposts don't
        // compete.
        var bar = hud.Glass("Signpost", At.Bottom(0, 26, 420, 60)).Hidden();
        bar.Title("Title", $"{booth + 1}/{Stations.Length}  {Stations[booth].Title}", At.Fill(60, 0, 60, 0), 30);
        // Adding Stations.Length keeps the number from going negative, where % would give a
        // negative result. From booth 0 of 13 this is 12 % 13, the last booth; Next from booth 12
        // is 13 % 13, the first.
        Way("Previous", At.Left(-10, 0, 68, 68), Icons.Left, Key.Left, booth + Stations.Length - 1);
        Way("Next", At.Right(-10, 0, 68, 68), Icons.Right, Key.Right, booth + 1);
        return bar;

        void Way(string name, At at, Sprite icon, Key key, int to) => bar.RoundButton(name, at, icon).WithKey(key)
            .Plays(new FeedbackSetConfig { _config = Open, _to = to % Stations.Length });
    }
}
