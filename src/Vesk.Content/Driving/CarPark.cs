/*
 * Builds the car menu and the mat on the ground that opens it. AddTo goes through FleetCar.All and
 * makes a priced card for each car on sale and a plain one for each job car; a click on either
 * selects the car by its index. Mat places the trigger, its floating badge and the pick-up spot,
 * and wires entering and leaving to the menu's visibility. The position in FleetCar.All ties
 * together the card, its digit key and the car chosen, so that order matters throughout.
 */
using Vesk.City.Fleet;
using Vesk.Components.Buttons;
using Vesk.Components.Labels;
using Vesk.Components.Transforms;
using Vesk.Content.Kit;
using Vesk.Content.Sounds;
using Vesk.Content.Town;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Content.Driving;

/// <summary>The menu in which cars are chosen and bought, and the mat that opens it for whoever walks on it.</summary>
public static class CarPark
{
    private const int Order = 30;

    /// <summary>
    /// Used for both the "DRIVE" button and the price, so that the one exactly covers the other.
    /// </summary>
    private static readonly At ButtonPlace = At.Bottom(0, 14, 176, 52);

    /// <summary>In a card's corner, as on the job cards.</summary>
    private static readonly At KeyPlace = At.TopLeft(4, 4, 28, 26);

    /// <summary>
    /// OverShowroom rebuilds the window's frame from this size, which keeps its overlay aligned
    /// with the real window. In the height of 590 the showroom ends at 426 and the job cards begin
    /// at 440.
    /// </summary>
    private static readonly Vector2 WindowSize = new(1060, 590);

    /// <summary>Where in the window the cars for sale stand, the free one first.</summary>
    public static At Showroom { get; } = At.Top(0, 60, 1020, 366);

    /// <summary>
    /// Over the window's showroom, on a canvas of its own: what lies there covers the cars from the pointer and from
    /// their keys alike.
    /// </summary>
    public static SceneObject OverShowroom(SceneObject parent, string name) => parent.Canvas(name, Order + 1)
        .Group("Window", Panels.DialogPlace(WindowSize.X, WindowSize.Y)).Group("Showroom", Showroom);

    /// <param name="pickUp">Where the chosen car appears.</param>
    public static void AddTo(Scene scene, PlayerCars cars, Pose mat, Pose pickUp)
    {
        var canvas = scene.Canvas("Car park", Order);
        // The hub is handed the same window, so the menu can be reached through it as well as
        // through the component below.
        var window = cars.Hub._carSelectionCanvas = canvas.Dialog("Window", "CAR PARK", WindowSize.X, WindowSize.Y);
        canvas.Add(new CarsSelectionMenuUI { _window = window });
        window.CloseButton().WithKey(Key.Escape);
        var money = window.Counter("Money", Stickers.Coin, At.TopLeft(36, 12, 190, 38));
        money.Object.Add(new MoneyLabel { _label = money, _useDollarPostfix = false });

        // Four cards fill the row: 4 * 240 + 3 * 14 = 1002 of 1020. One more car for sale would
        // need a new layout.
        var offers = window.Grid("For sale", Showroom, columns: 4, 240, 366, gap: 14);
        var workhorses = window.Grid("For jobs", At.Bottom(0, 24, 1020, 126), columns: 5, 189, 126, gap: 14);
        // The index runs on across both grids: 0 to 3 are for sale, 4 to 8 are for jobs. The taxi,
        // at 4, gets the key 5. Nine cars use up the digits 1 to 9, so a tenth would need another
        // kind of key.
        foreach (var (index, car) in FleetCar.All.Index())
        {
            var key = Key.Digit1 + index;
            // Works because All lists the cars for sale before those for jobs.
            var button = index < FleetCar.ForSale.Count ? Offer(offers, car, key) : Workhorse(workhorses, car, key);
            button.With(new SelectOnlyOneCarFromFolderOnClick { _index = index });
        }

        Mat(scene, cars, mat, pickUp);
    }

    /// <summary>The price lies over the "DRIVE" button, and paying it clicks that.</summary>
    private static KButton Offer(SceneObject cards, FleetCar car, Key key)
    {
        // Also part of the sale's identifier, "Car_" and the name, so renaming a model changes
        // that too.
        var name = car.Model.Name;
        var card = cards.Card(name, At.Sized(240, 366));
        card.Shape("Backdrop", At.Top(0, 12, 216, 132), Color.Blend(Theme.Ink, car.Model.Colour, 0.22f), radius: 12)
            .Object.Icon(Portraits.Of(car.Model), At.Sized(208, 130));
        card.Title("Name", name.ToUpperInvariant(), At.Top(0, 150, 216, 34), 25);
        card.Text("Blurb", car.Blurb, At.Top(0, 184, 216, 24), 16, color: Theme.Muted);
        // Each bar is a share of the best value in the whole fleet, job cars included. The
        // hatchback's speed gives 32 / 50 = 0.64, and the sports car fills the bar.
        Rating(card, 0, "Speed", car.TopSpeed / FleetCar.All.Max(other => other.TopSpeed));
        Rating(card, 1, "Power", car.Punch / FleetCar.All.Max(other => other.Punch));
        Rating(card, 2, "Grip", car.Grip / FleetCar.All.Max(other => other.Grip));

        var drive = card.Button("Drive", ButtonPlace, "DRIVE", Theme.Accept);
        // Paying goes through the button's own click, so a bought car is selected by the same
        // component that AddTo later puts on the returned button.
        var takeIt = Wiring.Call(drive, static button => button.EmitClick());
        card.Sale(ButtonPlace, car.Price, $"Car_{name}", drive, key, takeIt);
        // The key itself is given to the sale, so here only its cap is drawn; a job card, having
        // no price, binds the key directly.
        card.KeyCap(key, KeyPlace);
        return drive;
    }

    private static void Rating(SceneObject card, int row, string name, float share)
    {
        // Rows start at 218, 242 and 266, and the last ends at 286. The button begins at 300, so a
        // fourth row would overlap it.
        var y = 218 + row * 24;
        card.Text(name, name, At.TopLeft(20, y, 60, 20), 15, TextAlign.Left, Theme.Muted);
        card.Shape("Well", At.TopLeft(82, y + 5, 138, 11), Theme.Ink).Object
            .Shape("Share", At.Share(0, 0, share, 1), Theme.Money);
    }

    private static KButton Workhorse(SceneObject cards, FleetCar car, Key key)
    {
        var button = cards.CardButton(car.Model.Name, At.Sized(189, 126)).WithKey(key, KeyPlace);
        button.Object.Icon(Portraits.Of(car.Model), At.Top(0, 4, 144, 90));
        button.Object.Title("Name", car.Model.Name.ToUpperInvariant(), At.Bottom(0, 8, 170, 26), 18);
        return button;
    }

    private static void Mat(Scene scene, PlayerCars cars, Pose place, Pose pickUp)
    {
        var park = scene.Root("Car park gate", place.Position, place.Rotation);
        var mat = park.Child("Mat").Mat(radius: 2, Theme.Choice);
        park.Add(new CarParking { _logic = mat });

        // It hangs just where the chase camera passes.
        var badge = mat.Child("Badge", Vector3.Up * 2.9f);
        cars.OnFootOnly(badge);
        badge.Sign("Sign", default, 130, 130).With(new LookAtCameraYOnly { _flip = true })
            .Shape("Disc", At.Fill(), Theme.Choice).Object
            .Icon(Icons.Car, At.Share(0.18f, 0.18f, 0.82f, 0.82f));

        var spot = scene.Root("Car park pick-up", pickUp.Position, pickUp.Rotation).Transform;
        // The pick-up spot is set before the menu opens, so it is already in place when a car is
        // chosen.
        mat.OnTouch(
            Markers.Character,
            new FeedSetCarsParkingTransform { _to = spot },
            new FeedSetCarSelectionCanvasVisible { _isVisible = true },
            new FeedPushCarSelectionUIOpened(),
            Sfx.Play(Clips.Pop));
        // Walking off only hides the menu; the pick-up spot stays set.
        mat.OnLeave(Markers.Character, new FeedSetCarSelectionCanvasVisible { _isVisible = false });
    }
}
