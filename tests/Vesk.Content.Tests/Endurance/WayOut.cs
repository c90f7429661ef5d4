using Vesk.City.Driving;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.Engine.UI;

namespace Vesk.Content.Tests.Endurance;

/// <summary>Shows that the player is not trapped, by getting away with keys and pointer alone.</summary>
internal sealed class WayOut(TestGame game, Random dice, Action<float> pass)
{
    /// <summary>Metres: farther than any pit or pen is wide.</summary>
    private const float Away = 15;

    private static Vector3 Whereabouts => CommonGameplayFacade._playerSyncTransform.pos;

    /// <summary>Everything that a press can reach, and where.</summary>
    public static IEnumerable<(SceneObject Object, Vector2 Point)> Controls() =>
        from graphic in Stage.All<Graphic>()
        where graphic is { CatchesPointer: true, IsLive: true }
        let point = Vesk.Testing.Controls.MiddleOf(graphic.Box)
        where new Rect(0, 0, Screen.Width, Screen.Height).Contains(point) && UiHits.Top(point) == graphic
        select (graphic.Object, point);

    /// <summary>Backs out of menus and the sandbox. False if the controls for moving do not return.</summary>
    public static bool ClosePanels(TestGame game, Action<float> pass)
    {
        for (var tries = 0; tries < 12 && Errands.IsOpenWorld; tries++)
        {
            var controls = Controls().ToList();

            // A text field that holds the keyboard, such as the console's prompt, keeps the keys from the player.
            var canMove = controls.Any(one => one.Object.Path.Split('/') is ["On foot" or "In car", ..]);
            if (canMove && Time.Scale > 0 && !Keyboard.IsCaptured) return true;

            var button = controls.Find(one => one.Object.Name is "Continue" or "Drive");
            if (tries > 3 && button.Object is not null) game.Click(button.Point);
            else game.Tap(Key.Escape);
            pass(0.4f);
        }

        return !Errands.IsOpenWorld;
    }

    /// <summary>Says how the player is trapped, or null.</summary>
    public string? Try()
    {
        // A scene that was asked for may still be on its way.
        pass(0.5f);
        return Errands.IsOpenWorld ? Roam() : Leave();
    }

    private static string Showing() => string.Join(", ", Controls().Select(control => control.Object.Path));

    private string? Leave()
    {
        // The city takes a while to build.
        if (!Effort.IsFull) return null;

        for (var tries = 0; tries < 5 && !Errands.IsOpenWorld; tries++)
        {
            game.Tap(Key.Escape);
            if (Stage.Current.Name == "Map") game.Tap(Key.Digit1);
            pass(1);
        }

        return Errands.IsOpenWorld ? null : $"Esc does not lead back to the city. On screen: {Showing()}";
    }

    private string? Roam()
    {
        var start = Whereabouts;
        for (var tries = 0; tries < 40; tries++)
        {
            if (!ClosePanels(game, pass)) return $"The controls do not come back. On screen: {Showing()}";
            if (!Errands.IsOpenWorld || Whereabouts.DistanceTo(start) > Away) return null;

            // A car may be wrecked or wedged, as long as the player can walk away from it.
            if (tries > 4 && Errands.Switcher.IsInCar) game.Tap(Key.F);

            Keys.Lean(dice.Next(-1, 2), dice.Next(-1, 2));
            InputFeed.SetKey(Key.LeftShift, true);
            for (var seconds = 0; seconds < 4; seconds++)
            {
                if (tries > 8) game.Tap(Key.Space);
                pass(1);
            }

            InputFeed.LoseFocus();
        }

        var near = new Collider?[12];
        var count = Overlaps.Sphere(Whereabouts + Vector3.Up, 1.5f, near, LayerMask.All, TriggerQuery.Ignore);
        var around = string.Join(", ", near.Take(count).Select(one => $"{one!.Object} at {one.Transform.Position}"));
        return $"Trapped between {start} and {Whereabouts}, by {around}. On screen: {Showing()}";
    }
}
