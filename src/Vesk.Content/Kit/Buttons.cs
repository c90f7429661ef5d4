using Vesk.Components.Activators;
using Vesk.Components.Buttons;
using Vesk.Components.Feedback;
using Vesk.Content.Sounds;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Content.Kit;

/// <summary>
/// A working button in one statement:
/// <c>panel.Button("Accept", at, "ACCEPT", Theme.Accept).WithKey(Key.Enter).Plays(actions)</c>.
/// </summary>
public static class Buttons
{
    extension(SceneObject parent)
    {
        /// <summary>A raised, coloured button that clicks aloud, with a caption, an icon or both.</summary>
        public KButton Button(string name, At at, string? caption, Color? color = null, Sprite? icon = null)
        {
            var height = at.Size.Y > 0 ? MathF.Min(at.Size.Y, 76) : 64;
            var face = parent.Shape(name, at, color ?? Theme.Choice, radius: height * 0.28f);
            (face.Shading, face.Depth, face.Shadow) = (0.16f, height * 0.085f, 7);
            (face.RimWidth, face.RimColor) = (2, Color.White with { A = 0.25f });

            var side = height * 0.6f;
            var margin = height * 0.24f;
            var iconPlace = caption is null ? At.Sized(side, side) : At.Left(margin, 0, side, side);
            if (icon is not null) face.Object.Icon(icon, iconPlace);
            if (caption is not null)
            {
                var place = At.Fill(icon is null ? margin : margin + side + 6, 2, margin, 5);
                face.Object.Title("Caption", caption, place, height * 0.4f).OutlineColor = face.Color.Darker(0.55f);
            }

            return face.Pressable().Clicks();
        }

        /// <summary>A round, coloured button with an icon, such as a dialog's close button.</summary>
        public KButton RoundButton(string name, At at, Sprite icon, Color? color = null)
        {
            var button = parent.Button(name, at, null, color, icon);
            button.Object.First<RoundedImage>()!.Radii = new Vector4(Panels.Round);
            return button;
        }

        /// <summary>The cross at a dialog's corner, which switches the dialog off.</summary>
        public KButton CloseButton() => parent
            .RoundButton("Close", At.TopRight(-16, -18, 56, 56), Icons.Cross, Theme.Cancel)
            .With(new SetActiveOnClick { _targets = [parent], _to = false });

        /// <summary>
        /// A silent glass control over the game, such as jump or a pedal. It clicks as the press begins.
        /// </summary>
        public KButton Control(string name, At at, Sprite icon, Color? color = null, float radius = Panels.Round)
        {
            var face = parent.Shape(name, at, color ?? Theme.Ink, radius);
            (face.Opacity, face.RimWidth, face.Shading) = (color is null ? 0.55f : 0.88f, 3, 0.15f);
            face.Object.Icon(icon, At.Share(0.21f, 0.21f, 0.79f, 0.79f));

            var button = face.Pressable();
            button.SetPointerDownAsClick();
            return button;
        }

        /// <summary>While this is on, a key clicks that button, as long as the pointer could.</summary>
        public SceneObject AnswersKey(Key key, KButton button)
        {
            var click = new BoundEvent().Bind(button, pressed => pressed.ClickBy(key));
            return parent.With(new DoActionOnKeyDown { keyCode = key, action = click });
        }

        /// <summary>A card that is a button as a whole: a job, a car, a gun. Fill it like any panel.</summary>
        public KButton CardButton(string name, At at, Color? color = null) =>
            parent.Card(name, at, color).First<Graphic>()!.Pressable().Clicks();
    }

    extension(KButton button)
    {
        /// <summary>Plays these actions at each click, before its listeners hear of it.</summary>
        public KButton Plays(params FeedbackBase[] actions)
        {
            button.Clicked.Bind(button.Object.Feedback(actions), static player => player.Play());
            return button;
        }

        /// <summary>Adds a listener, or any other component, beside the button.</summary>
        public KButton With(Component listener)
        {
            button.Object.Add(listener);
            return button;
        }

        /// <summary>Lets a key click it while the pointer could, and shows that key.</summary>
        public KButton WithKey(Key key, At? cap = null) => button.AnswersKey(key).ShowsKey(key, cap);

        /// <summary>Lets a key click it while the pointer could, for a key shown elsewhere.</summary>
        public KButton AnswersKey(Key key)
        {
            button.Object.AnswersKey(key, button);
            return button;
        }

        /// <summary>Only shows a key, for an action whose own component reads the keyboard.</summary>
        public KButton ShowsKey(Key key, At? cap = null)
        {
            button.Object.KeyCap(key, cap);
            return button;
        }

        private KButton Clicks() => button.Plays(Sfx.Play(Clips.Click));
    }

    private static KButton Pressable(this Graphic face)
    {
        face.CatchesPointer = true;
        return face.Object.Add(new KButton());
    }
}
