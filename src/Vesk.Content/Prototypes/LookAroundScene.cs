/*
 * Stands the camera at one spot among ten floating balloons and pops those that the view centre
 * rests on. The eye carries the look control and a ray that sees just the Enemies layer; a hit
 * plays the damage feedback, which uses up a balloon's single health point and sets off its burst.
 * The Aloft marker on the balloons feeds both the tally and the win test.
 */
using Vesk.Components.Damage;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Feedback.Triggers;
using Vesk.Components.Rays;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Scenery;
using Vesk.Content.Sounds;
using Vesk.Core.Markers;
using Vesk.Prototypes.LookAround;
using static Vesk.Content.Prototypes.Rounds;

namespace Vesk.Content.Prototypes;

/// <summary>
/// A fairground seen in the first person, with balloons all round that burst when they are looked at.
/// </summary>
internal static class LookAroundScene
{
    private const int Balloons = 10;

    private static readonly Marker Aloft = new() { Name = nameof(Aloft) };

    public static void Build(Scene scene)
    {
        var framework = new Framework(scene).SmallScene("Drag to look round. Pop every balloon with the crosshair");
        new Clearing(34, 34) { Fence = FenceKind.Picket, Seed = 14 }.AddTo(scene.Root("Scenery"), Dress);

        var eye = framework.Camera.Object;
        eye.Transform.Parent = scene.Root("Visitor").Transform;
        eye.Transform.SetLocalPose(Vector3.Up * 2.2f, Quaternion.FromEuler(-6, 0, 0));
        // xRotation repeats the pitch of the pose above, so that the control starts from the same
        // angle.
        eye.Add(new MobileCameraLookAround { sensitivity = 110, xRotation = -6 });
        eye.On(
            new PlayFeedbackOnRay
            {
                _ray = eye.Add(new KRay { distance = 40, _layer = LayerMask.Of(Layers.Enemies) }),
                _delayIfStill = 0.12f,
            },
            new FeedbackDamageHealth { damage = 1 });

        var sky = scene.Root("Balloons");
        for (var index = 0; index < Balloons; index++)
        {
            // Heights run through 3.6, 6, 5.2 and 4.4 and distances through 9, 10.5 and 12, so
            // neighbours differ in both. Balloon 1 hangs 6 up and 10.5 out, at a yaw of 36 - 20 =
            // 16.
            var ahead = new Vector3(0, 3.6f + index * 3 % 4 * 0.8f, 9 + index % 3 * 1.5f);
            var at = Quaternion.FromYaw(index * 360f / Balloons - 20) * ahead;
            var balloon = sky.Child("Balloon", at).OnLayer(Layers.Enemies).Marked(Aloft)
                .Draws(PrototypeModels.Balloon(PrototypeModels.Brights.GetByIndexDivision(index)))
                .Trigger(0.75f)
                .Moves(Vector3.Up * 0.6f, 1.6f + index % 3 * 0.4f, passes: -1);
            balloon.Add(new Health
            {
                _maxPoints = 1,
                _feedbackOnDie = balloon.Feedback(Burst(Effects.Confetti, 0.6f), Sfx.Play(Clips.Pop)),
            });
        }

        var hud = scene.Canvas("HUD");
        hud.Icon(Icons.Crosshair, At.Sized(54, 54));
        hud.Tally(Aloft, Stickers.Star);
        framework.WinsWhenNoneLeft(Aloft);
        scene.OnWin("Every balloon is popped");
    }

    private static void Dress(Plot plot)
    {
        plot.Fountain(0, 11, 2.4f);
        for (var side = 0; side < 8; side++)
        {
            var turn = Quaternion.FromYaw(side * 45 + 22.5f);
            var (stall, table) = (turn * Vector3.Forward * 14.5f, turn * new Vector3(1.5f, 0, 8));
            // With 6.2 across and 15 out, the masts stand about 22.5 degrees either side of the
            // middle. One side's next therefore falls on its neighbour's mast, and the eight
            // strings of bunting close into a ring with one flag at each corner.
            var (mast, next) = (turn * new Vector3(6.2f, 0, 15), turn * new Vector3(-6.2f, 0, 15));
            // Half a turn from the side's own yaw of side * 45 + 22.5, so the stall's forward axis
            // points at the middle.
            plot.Stall(stall.X, stall.Z, side * 45 + 202.5f);
            plot.Flag(mast.X, mast.Z, PrototypeModels.Brights.GetByIndexDivision(side), 6.5f);
            plot.Bunting(mast.SetY(5), next.SetY(5));
            // Sides 2 and 5 get a table, the other six flowers.
            if (side % 3 == 2) plot.CafeTable(table.X, table.Z, plot.Deal(Furniture.Canvas));
            else plot.Flowers(table.X, table.Z, 1.6f, 1.6f);
        }

        // The clearing leaves this side bare, where other scenes have their camera.
        foreach (var x in Spacing.Across(56, 5))
            plot.Tree(plot.Pick(TreeKind.Oak, TreeKind.Pine), x, plot.Between(-28, -21));
        foreach (var x in Spacing.Across(130, 40)) plot.Hill(x, -66, 28, plot.Between(8, 15));
    }
}
