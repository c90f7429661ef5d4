/*
 * Builds four exhibits in which a component keeps a value and a readout on the counter shows it.
 * Each method gets a Stand, creates its component and gives that same instance to the readout, so
 * what is shown is what the exhibit changed. In Sums and WasClicked the button plays the observed
 * component itself; in EnemyCount and ForcePoint it brings an object out and the readout follows
 * the effect. Station.AddTo runs these methods and then has the Stand write its plaque, so an
 * exhibit must be complete when its method returns.
 */
using Vesk.Components.Bodies;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Labels;
using Vesk.Components.Units;
using Vesk.Content.Kit;
using Vesk.Content.Props;
using Vesk.Content.Scenery;
using Vesk.Engine.UI;

namespace Vesk.Content.Workshop;

/// <summary>Exhibits of what components keep for others to read, each shown by a readout.</summary>
internal static class RecordStations
{
    public static Station Records { get; } = new("Records", Sums, WasClicked, EnemyCount, ForcePoint);

    /// <summary>Four counters, one for each way a play can change a value.</summary>
    private static void Sums(Stand stand)
    {
        var board = stand.Board();
        // Multiply and Divide start from 1 because 0 would stay 0 whatever the factor. The whole
        // array goes to one player, so a single press plays all four.
        FeedbackValueModify[] sums =
        [
            Sum(0, "+ 3", FeedbackValueModify.Operation.Plus, 3, from: 0),
            Sum(1, "- 3", FeedbackValueModify.Operation.Minus, 3, from: 0),
            Sum(2, "x 2", FeedbackValueModify.Operation.Multiply, 2, from: 1),
            Sum(3, "/ 2", FeedbackValueModify.Operation.Divide, 2, from: 1),
        ];
        stand.Try(stand.Top, 0, sums);

        FeedbackValueModify Sum(int row, string sign, FeedbackValueModify.Operation operation, float by, float from)
        {
            var sum = new FeedbackValueModify { _operation = operation, by = by, _value = from };
            // Rows are 50 apart and 44 high: the fourth runs from 164 to 208 and still fits the
            // board's 220, a fifth would not.
            var line = board.Group($"{operation}", At.Top(0, 14 + row * 50, 230, 44));
            line.Text("Sum", sign, At.Left(0, 0, 90, 44), 30, TextAlign.Left, Theme.Muted);
            line.Readout(new ReadoutLabel(), At.Right(0, 0, 140, 44), 34, TextAlign.Right)
                .Of(sum, static counter => counter.Value);
            return sum;
        }
    }

    private static void WasClicked(Stand stand)
    {
        var board = stand.Board();
        board.Text("Question", "Was it clicked?", At.Top(0, 30, 240, 40), 30);
        var click = new FeedbackReloadButtonClick();
        // The readout works on numbers, so the flag is passed as 1 or 0.
        board.Readout(new ReadoutLabel { _isYesNo = true }, At.Bottom(0, 40, 240, 90), 72)
            .Of(click, static noted => noted.wasClicked ? 1 : 0);
        stand.Try(stand.Top, 0, click);
    }

    /// <summary>Two enemies stay; a third comes for a while when asked.</summary>
    private static void EnemyCount(Stand stand)
    {
        Grump(stand.Top.Child("Spot", Vector3.Right * -0.9f));
        Grump(stand.Top.Child("Spot", Vector3.Zero));
        var newcomer = Grump(stand.Template("Newcomer", seconds: 2.5f));

        var hasher = stand.Top.Add(new UnitHasher());
        stand.Top.Sign("Count", Vector3.Up * 1.85f, 240, 50)
            .Readout(new ReadoutLabel { _preText = "Enemies " }, At.Fill(), 40)
            .Of(hasher, static list => list.Enemies.Count());
        var spawn = stand.Spawn(newcomer);
        // Replaces the offset that Spawn set, so the copy stands beside the enemies at -0.9 and 0
        // and not inside the middle one. The rest of 2.5 equals the copy's lifetime, which keeps
        // newcomers from piling up.
        spawn.offset = Vector3.Right * 0.9f;
        stand.Try(stand.Top, 2.5f, spawn);

        static SceneObject Grump(SceneObject spot)
        {
            // Enemy goes on the root, while the turn and the scale go on a child and leave the
            // spot's own placement alone.
            spot.Add(new Enemy());
            var model = spot.Child("Model", default, Quaternion.FromYaw(180)).Draws(Creatures.Grump);
            model.Transform.LocalScale = new Vector3(0.7f);
            return spot;
        }
    }

    /// <summary>The crate makes its empty child on its first frame, so it is brought out for that.</summary>
    private static void ForcePoint(Stand stand)
    {
        var crate = stand.Top.Child("Crate", Vector3.Right * -0.75f).Hidden();
        crate.Draws(Toys.Cube, Palette.Orange).Transform.LocalScale = new Vector3(1.6f);
        var blender = crate.Add(new PhysicsTranslationBlender());
        stand.Top.Sign("Child", new Vector3(0.6f, 0.75f, 0), 150, 130).Card("Card", At.Fill(), Theme.Panel)
            .Readout(new ReadoutLabel { _preText = "VirtualForce\n", _isYesNo = true }, At.Fill(8), 30)
            .Of(blender, static made => made._virtualForce.Exists() ? 1 : 0);
        stand.Try(stand.Top, 0, new FeedZirOnOff { _targets = [crate], _to = true });
    }
}
