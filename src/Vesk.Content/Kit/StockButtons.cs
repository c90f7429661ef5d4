using Vesk.City.Widgets;
using Vesk.Components.Buttons;
using Vesk.Components.Feedback;
using Vesk.Components.Upgrades;
using Vesk.Content.Sounds;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Content.Kit;

/// <summary>Buttons that come with their behaviour.</summary>
public static class StockButtons
{
    extension(SceneObject parent)
    {
        public KButton SoundSwitch(At at)
        {
            var button = parent.CardButton("Sound", at);
            button.Object.SwitchFace(Icons.Sound, on: false);
            return button.With(new ToggleAudioOnClick { _cross = button.Object.SwitchFace(Icons.Sound, on: true) });
        }

        public KButton VibrationSwitch(At at)
        {
            var button = parent.CardButton("Vibration", at);
            button.Object.SwitchFace(Icons.Vibration, on: true);
            return button.With(
                new ToggleVibroOnClick { _cross = button.Object.SwitchFace(Icons.Vibration, on: false) });
        }

        /// <summary>A card, about 190 by 230 and named after the upgrade, that buys its next level.</summary>
        public KButton UpgradeButton(UpgradeData upgrade, Sprite icon, At at)
        {
            var button = parent.CardButton(upgrade.caption, at);
            var card = button.Object;
            card.Icon(icon, At.Fill(20, 48, 20, 96));
            var price = card.Shape("Price", At.Bottom(0, 14, at.Size.X - 28, 44), Theme.Ink, radius: 14).Object;
            return button.With(new UpgradeOnClick
            {
                _data = upgrade,
                _captionLabel = card.Text("Caption", "", At.Top(0, 10, at.Size.X - 20, 32)),
                _levelLabel = card.Text("Level", "", At.Bottom(0, 62, at.Size.X - 20, 28), 19, color: Theme.Muted),
                _costLabel = price.Text("Cost", "", At.Fill(44, 0, 12, 0), color: Theme.Money),
                _costIcon = price.Icon(Stickers.Coin, At.Left(8, 0, 32, 32)),
                _notEnoughMoneyColor = Theme.Cancel,
            });
        }

        /// <summary>A price to click. The button itself is unseen, so nothing is left when its tag goes.</summary>
        public (KButton Button, SceneObject Tag, Label Price) PriceButton(At at)
        {
            var button = parent.Group("Buy", at).With(new Image { Opacity = 0, CatchesPointer = true });
            var face = button.Shape("Price", At.Fill(), Theme.Buy, radius: 16);
            (face.Shading, face.Depth, face.Shadow) = (0.16f, 5, 7);
            face.Object.Icon(Stickers.Coin, At.Left(12, 0, 36, 36));
            var price = face.Object.Title("Amount", "", At.Fill(50, 2, 12, 5), 25);
            price.OutlineColor = Theme.Buy.Darker(0.55f);
            return (button.Add(new KButton()), face.Object, price);
        }

        /// <summary>A price that is paid once, and then gives way to the button that it lay over.</summary>
        /// <param name="key">Names the purchase in the save.</param>
        /// <param name="hotkey">Pays while the price shows, and clicks the button beneath once it is paid.</param>
        public void Sale(At at, float price, string key, KButton beneath, Key hotkey, params FeedbackBase[] bought)
        {
            var (buy, tag, amount) = parent.PriceButton(at);

            // Each face answers only while it is on, so the key never takes a car or a gun that is still for sale.
            tag.AnswersKey(hotkey, buy);
            beneath.AnswersKey(hotkey);

            var sale = buy.Plays(Sfx.Play(Clips.Click)).Object.Add(new ZirBuyButton
            {
                _price = price,
                _prefsKey = key,
                _priceGameObject = tag,
                _priceText = amount,
                _ifBoughtSetOn = beneath.Object,
                _select = parent.Feedback([Sfx.Play(Clips.Purchase), .. bought]),
            });

            var notice = buy.Object.Card("Too dear", At.Top(0, -37, at.Size.X + 12, 34), Theme.Cancel).Flashes(1.8f);
            notice.Text("Text", "Not enough money", At.Fill(8, 0, 8, 3), 17).Wraps = false;
            buy.With(new TooDearSign
            {
                _sale = sale,
                _tag = tag.Add(new CanvasGroup()),
                _refused = parent.Feedback(Sfx.Play(Clips.Refusal), Switching.Show(notice)),
            });
        }

        private SceneObject SwitchFace(Sprite icon, bool on)
        {
            var face = parent.Card(on ? "On" : "Off", At.Fill(), on ? Theme.Accept : Palette.Slate);
            var place = At.Share(0.18f, 0.18f, 0.82f, 0.82f);
            face.Icon(icon, place).Opacity = on ? 1 : 0.45f;
            if (!on) face.Icon(Icons.Slash, place, name: "Slash");
            return face;
        }
    }
}
