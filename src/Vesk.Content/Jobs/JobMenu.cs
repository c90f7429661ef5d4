/*
 * Builds the job menu in two stages: JobsHud calls AddTo once for the dialog with its empty grid,
 * and each JobPost then calls Card to fill the next place. The parts are found again by name or
 * component: Card looks up "Cards", while JobPost looks up "Running" and the ZirJobButton, so a
 * renamed part must be changed in both places.
 */
using Vesk.City.JobsInterface;
using Vesk.City.Widgets;
using Vesk.Content.Kit;
using Vesk.Content.Sounds;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Content.Jobs;

/// <summary>A card for each job. A click on an open one shows the way there.</summary>
internal static class JobMenu
{
    private const int Order = 30;

    public static SceneObject AddTo(Scene scene)
    {
        var dialog = scene.Canvas("Job menu", Order).Dialog("Job list", "JOBS", 1040, 460, Theme.Buy)
            .With(new PauseWhileEnabled());
        dialog.CloseButton().WithKey(Key.Escape);
        dialog.Text(
            "Hint", "Pick a job, and the minimap shows the way", At.Bottom(0, 18, 900, 32), 20, color: Theme.Muted);
        dialog.Grid("Cards", At.Fill(0, 56, 0, 56), columns: 3, 320, 156, gap: 18);
        return dialog;
    }

    /// <summary>One more card, with the next digit for its key.</summary>
    public static SceneObject Card(SceneObject dialog, JobKind kind)
    {
        var cards = dialog.Named("Cards")!;
        // Counted before this card joins the grid, or every key would be one too high: no cards
        // yet gives 1, five give 6. A tenth card would run past Digit9.
        var key = Key.Digit1 + cards.Transform.Children.Length;
        var button = cards.CardButton(kind.Name, At.Sized(320, 156));
        var card = button.Object;
        card.Card("Window", At.Left(12, 2, 104, 128), kind.Color.Darker(0.15f))
            .Icon(kind.Sticker, At.Center(0, 4, 92, 92));
        card.Title("Name", kind.Name.ToUpperInvariant(), At.TopLeft(128, 12, 182, 34), 25, TextAlign.Left);
        card.Text("Description", kind.Description, At.TopLeft(128, 48, 182, 48), 16, TextAlign.Left, Theme.Muted);
        card.Counter("Pay", Stickers.Coin, At.BottomLeft(130, 18, 92, 30)).Text = $"{kind.Pay}";
        card.Counter("XP", Stickers.Star, At.BottomLeft(230, 18, 80, 30)).Text = $"{kind.XP}";
        button.WithKey(key, At.TopLeft(4, 4, 28, 26));

        // Hidden here; the job's post shows it when the job starts and hides it again when the job
        // is completed or lost.
        card.Card("Running", At.BottomLeft(12, 12, 104, 28), Theme.Accept).Hidden()
            .Text("Text", "ON DUTY", At.Fill(4, 0, 4, 2), 16);

        var shutter = card.Shape("Lock", At.Fill(), Theme.Ink, radius: 18);
        shutter.Opacity = 0.45f;
        // A child of the shutter, so that the one object handed over as the lock carries the tag
        // with it.
        var tag = shutter.Object.Shape("Tag", At.Left(12, 2, 104, 128), Theme.Ink, radius: 18).Object;
        tag.Icon(Icons.Lock, At.Top(0, 24, 52, 52), Theme.Money);
        tag.Title("Level", $"LEVEL {kind.Level}", At.Bottom(0, 16, 96, 30), 21, color: Theme.Money);
        // The post later appends an action to _onOpen for each step of the job, so it must be set
        // by the time Card returns.
        button.With(new ZirJobButton
        {
            _jobData = kind.Data,
            _lock = shutter.Object,
            _onOpen = card.Feedback(
                new FeedSelectNearestJob { _so = kind.Data }, Sfx.Play(Clips.Whoosh), Switching.Hide(dialog)),
        });
        return card;
    }
}
