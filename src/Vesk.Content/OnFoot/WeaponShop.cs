/*
 * Builds the weapon shop's dialog and the mat at its door. AddTo lays one card for each offer in a
 * grid, then a health upgrade card, and hands the panel to the facade. The weapon cards share two
 * lists, the "IN HAND" badges and the actions that hide them, which can only be joined once the
 * last weapon card exists. Choosing a weapon then selects it, hides all the badges and shows its
 * own.
 */
using Vesk.City.Weapons;
using Vesk.City.Widgets;
using Vesk.Components.Feedback;
using Vesk.Components.Labels;
using Vesk.Components.Upgrades;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Sounds;
using Vesk.Content.Town;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Content.OnFoot;

/// <summary>
/// The shop's panel, and the mat at its door that opens it. <see cref="FeedSetWeaponsShopVisible"/> does so anywhere.
/// </summary>
public static class WeaponShop
{
    private const int Order = 30;

    /// <summary>
    /// The "EQUIP" button, the badge and the price must share this rectangle, since each hides the
    /// one beneath by covering it.
    /// </summary>
    private static readonly At ButtonPlace = At.Bottom(0, 20, 156, 58);

    /// <summary>In a card's corner, as on the job cards.</summary>
    private static readonly At KeyPlace = At.TopLeft(4, 4, 28, 26);

    /// <summary>
    /// The starting money buys the pistol and the rifle, or some health; the launcher has to be earned.
    /// </summary>
    private static Offer[] Offers =>
    [
        new(Arsenal.Kick, Icons.Kick, "Always with you", 0),
        new(Arsenal.Pistol, Icons.Pistol, "One shot at a time", 2500),
        new(Arsenal.Rifle, Icons.Rifle, "Hold to keep firing", 6500),
        new(Arsenal.Launcher, Icons.Launcher, "Hits all around it", 14000),
    ];

    public static void AddTo(Scene scene, Framework framework, PlayerCharacter player, Pose door)
    {
        var dialog = scene.Canvas("Weapon shop", Order).Dialog("Shop", "WEAPON SHOP", 1040, 500, Theme.Buy);
        framework.Facade.weaponsShop = framework.Service(new WeaponsShop { _shopCanvas = dialog });
        dialog.CloseButton().WithKey(Key.Escape);
        var money = dialog.Counter("Money", Stickers.Coin, At.Bottom(0, 20, 220, 44));
        money.Object.Add(new MoneyLabel { _label = money, _useDollarPostfix = false });

        // Five cells take 5 * 184 + 4 * 14 = 976 of the 1040 width, so four offers and the health
        // card fill the row. A sixth card needs a wider dialog or another row.
        var cards = dialog.Grid("Cards", At.Fill(0, 56, 0, 80), columns: 5, 184, 350, gap: 14);
        List<SceneObject> inHand = [];
        List<FeedZirOnOff> putAway = [];
        var offers = Offers;
        // The keys follow the order of the offers: index 0 answers to Digit1 and index 3 to
        // Digit4, which leaves Digit5 for health.
        foreach (var (index, offer) in offers.Index()) WeaponCard(cards, offer, Key.Digit1 + index, inHand, putAway);

        // This waits for the loop because a card knows only the badges made before it. The chosen
        // card's own badge is among the targets too, so it goes off and is then put back on.
        foreach (var action in putAway) action._targets = [.. inHand];
        HealthCard(cards, player, Key.Digit1 + offers.Length);
        Doormat(scene, door);
    }

    /// <summary>Three faces lie on one place: "EQUIP", "IN HAND" over it, and the price over both.</summary>
    private static void WeaponCard(
        SceneObject cards, Offer offer, Key key, List<SceneObject> inHand, List<FeedZirOnOff> putAway)
    {
        var (type, name) = (offer.Type, offer.Type.Name);
        var card = Card(cards, name, offer.Icon, offer.Blurb);
        card.Title("Name", name.ToUpperInvariant(), At.Top(0, 160, 168, 36), 26);

        var equip = card.Button("Equip", ButtonPlace, "EQUIP");
        // It keeps the button's raised lip, or the blue one of "EQUIP" shows beneath it.
        var face = equip.Object.First<RoundedImage>()!;
        var lip = card.Shape("In hand", ButtonPlace, Theme.Accept, face.Radii.X);
        (lip.Shading, lip.Depth) = (face.Shading, face.Depth);
        var held = lip.Object;
        held.Title("Caption", "IN HAND", At.Fill(12, 2, 12, 2), 23);
        // A type that is not a gun starts out marked as in hand; the guns start with their badge
        // hidden.
        held.Active = !type.isGun;

        inHand.Add(held);
        putAway.Add(new FeedZirOnOff());
        // The order matters: the shared hiding comes before this card's badge is shown, or the
        // badge would vanish again.
        var select = card.Feedback(
            new FeedSelectWeapon { _weapon = type }, putAway[^1], new FeedZirOnOff { _targets = [held], _to = true });
        equip.Clicked.Bind(select, static player => player.Play());
        // Sale comes last so that the price covers both other faces. It gets the same actions that
        // "EQUIP" plays, and an identifier made from the weapon's name, which changes if the
        // weapon is renamed.
        card.Sale(ButtonPlace, offer.Price, $"Weapon_{name}", equip, key, [.. select._feels.OfType<FeedbackBase>()]);
        card.KeyCap(key, KeyPlace);
    }

    private static void HealthCard(SceneObject cards, PlayerCharacter player, Key key)
    {
        // Costs run one level ahead of values: 1500 leads to 140, 3000 to 190 and 6000 to 250.
        var upgrade = new UpgradeData("Upgrade_Health")
        {
            caption = "HEALTH",
            defaultValue = PlayerCharacter.StartingHealth,
            values = [140, 190, 250],

            // The last level has a cost too, which is never charged.
            costs = [1500, 3000, 6000, 6000],
        };
        // The player's component and the button below must hold this same UpgradeData, or a
        // purchase would not reach the player's health.
        player.Object.Add(new BoostPlayerHpOnUpgrade { _data = upgrade });

        var card = Card(cards, "Health", Stickers.Heart, "");
        var (buy, tag, cost) = card.PriceButton(ButtonPlace);
        buy._disabledAlpha = TooDearSign.FadedOpacity;
        buy.AnswersKey(key);
        card.KeyCap(key, KeyPlace);
        var chime = card.Feedback(Sfx.Play(Clips.Purchase));
        buy.Object.Add(new UpgradeOnClick
        {
            _data = upgrade,
            _captionLabel = card.Title("Name", "", At.Top(0, 160, 168, 36), 26),
            _levelLabel = card.Named("Blurb")!.First<Label>()!,
            _costLabel = cost,
            _costIcon = tag.First<Graphic>(),
            _punchFactor = 0.2f,
        }).UpgradeClicked += () => chime.Play();
    }

    private static SceneObject Card(SceneObject cards, string name, Sprite picture, string blurb)
    {
        var card = cards.Card(name, At.Sized(184, 350));
        card.Shape("Window", At.Top(0, 12, 160, 140), Theme.Ink, radius: 12).Object.Icon(picture, At.Sized(120, 120));
        // HealthCard looks this label up by the name "Blurb" to show the upgrade's level, so the
        // two names must change together.
        card.Text("Blurb", blurb, At.Top(0, 200, 168, 44), 17, color: Theme.Muted);
        return card;
    }

    private static void Doormat(Scene scene, Pose door)
    {
        var mat = scene.Root("Weapon shop door", door.Position, door.Rotation).Mat(radius: 1.5f, Palette.Gold);
        mat.OnTouch(Markers.Character, new FeedSetWeaponsShopVisible { _isVisible = true }, Sfx.Play(Clips.Pop));
        mat.OnLeave(Markers.Character, new FeedSetWeaponsShopVisible { _isVisible = false });
    }

    private readonly record struct Offer(WeaponType Type, Sprite Icon, string Blurb, float Price);
}
