using Vesk.Components.Labels;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Content.Kit;

/// <summary>Labels of every kind. A text that would not fit its rectangle is drawn smaller.</summary>
public static class Texts
{
    private const float KeyCapHeight = 26;

    extension(Scene scene)
    {
        /// <summary>The line at the top of the screen that says what to do in this scene.</summary>
        public Label Hint(string text)
        {
            // A generous width for so many letters; the corners stay free for counters and buttons.
            var width = Scalar.Clamp(text.Length * 11.5f + 48, 200, 760);
            return scene.Canvas("Hint", order: -1).Glass("Glass", At.Top(0, 22, width, 48))
                .Text("Text", text, At.Fill(22, 2, 22, 2), 21);
        }
    }

    extension(SceneObject parent)
    {
        /// <summary>Plain text, for a panel or glass.</summary>
        public Label Text(
            string name, string text, At at, float size = 24, TextAlign align = TextAlign.Center, Color? color = null)
        {
            var label = new Label { Text = text, FontSize = size, Align = align, Color = color ?? Theme.Text };
            return parent.Group(name, at).Add(label);
        }

        /// <summary>Heavy text with a dark edge, which reads on anything.</summary>
        public Label Title(
            string name, string text, At at, float size = 36, TextAlign align = TextAlign.Center, Color? color = null)
        {
            var label = parent.Text(name, text, at, size, align, color);
            (label.Weight, label.Outline, label.Drop, label.OutlineColor) = (0.012f, 0.075f, 0.07f, Theme.Ink);
            return label;
        }

        /// <summary>A line of text in the world, read looking along Z, with an em of so many metres.</summary>
        public Label WorldText(string name, string text, Vector3 at, float size = 0.5f, Color? color = null)
        {
            const float Em = 50;
            var width = Math.Max(text.Length, 12) * Em * 0.75f;
            return parent.Sign(name, at, width, Em * 2.5f, size / Em).Title("Text", text, At.Fill(), Em, color: color);
        }

        /// <summary>A title that a label component keeps up to date.</summary>
        public T Readout<T>(T source, At at, float size = 28, TextAlign align = TextAlign.Center) where T : LabelBase
        {
            source._label = parent.Title(typeof(T).Name, "", at, size, align);
            return source._label.Object.Add(source);
        }

        /// <summary>A glass pill with a sticker at its left end. The label returned is the pill's child.</summary>
        public Label Counter(string name, Sprite sticker, At at, LabelBase? source = null)
        {
            var height = at.Size.Y;
            var pill = parent.Glass(name, at);
            pill.Icon(sticker, At.Left(-height * 0.14f, 0, height * 1.2f, height * 1.2f));
            var label = pill.Text("Value", "", At.Fill(height * 1.1f, 0, height * 0.35f, 0), height * 0.56f);
            (label.Wraps, label.Weight) = (false, 0.008f);
            if (source is not null) label.Object.Add(source)._label = label;
            return label;
        }

        /// <summary>A picture of a key, astride the lower edge of what it works unless told where.</summary>
        public SceneObject KeyCap(string caption, At? at = null)
        {
            var width = MathF.Max(KeyCapHeight + 2, caption.Length * 9.5f + 14);
            var place = at ?? At.Bottom(0, -KeyCapHeight * 0.7f, width, KeyCapHeight);
            var cap = parent.Shape("Key", place, Palette.White, radius: 7);
            (cap.Depth, cap.Shadow) = (3, 3);
            cap.Object.Text("Caption", caption, At.Fill(3, 0, 3, 0), 15, color: Theme.Ink).Wraps = false;
            return cap.Object;
        }

        public SceneObject KeyCap(Key key, At? at = null) => parent.KeyCap(CaptionOf(key), at);

        /// <summary>A line to type into.</summary>
        public TextField Field(
            string name, At at, string placeholder = "", bool digitsOnly = false, bool keepsFocus = false)
        {
            const float Size = 22;
            var well = parent.Shape(name, at, Theme.Ink, radius: 12);
            (well.RimWidth, well.RimColor, well.CatchesPointer) = (2, Theme.Card, true);

            var inside = At.Fill(14, 0, 14, 0);
            var hint = well.Object.Text("Placeholder", placeholder, inside, Size, TextAlign.Left, Palette.Slate);
            var label = well.Object.Text("Text", "", inside, Size, TextAlign.Left);
            label.Wraps = false;
            var caret = label.Object.Shape("Caret", At.Left(0, 0, 2, Size * 1.1f), Theme.Text);
            return well.Object.Add(new TextField
            {
                Label = label,
                Placeholder = hint.Object,
                Caret = caret,
                DigitsOnly = digitsOnly,
                KeepsFocusOnSubmit = keepsFocus,
            });
        }
    }

    private static string CaptionOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.Delete => "Del",
        Key.Backquote => "`",
        Key.Left => "←",
        Key.Up => "↑",
        Key.Right => "→",
        Key.Down => "↓",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftControl or Key.RightControl => "Ctrl",
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        _ => $"{key}",
    };
}
