using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Vesk.Content.Kit;

/// <summary>Canvases, and the surfaces and pictures that go on them.</summary>
public static class Panels
{
    /// <summary>A radius that makes a pill of any rectangle and a disc of any square.</summary>
    public const float Round = 9999;

    /// <summary>
    /// How far down from the top of a screen of the layout's height the line of advice reaches, which a dialog's
    /// ribbon leaves clear.
    /// </summary>
    public const float AdviceBand = 80;

    /// <summary>The layout's height on a screen canvas, which a wide screen shows and a narrow one exceeds.</summary>
    private const float ReferenceHeight = 720;

    /// <summary>How far a dialog's ribbon stands out over its upper edge.</summary>
    private const float RibbonRise = 30;

    /// <summary>
    /// Where a dialog of that size lies on its canvas: in the middle, a little low for its ribbon, and lower still when
    /// it is so tall that the ribbon would cover the advice at the top of the screen.
    /// </summary>
    public static At DialogPlace(float width, float height) =>
        At.Center(0, -MathF.Max(14, AdviceBand + RibbonRise + height / 2 - ReferenceHeight / 2), width, height);

    extension(Scene scene)
    {
        /// <summary>A canvas over the screen; a higher order lies on top.</summary>
        public SceneObject Canvas(string name, int order = 0) =>
            scene.Root(name).With(new UiRect()).With(new ScreenCanvas { Order = order });
    }

    extension(SceneObject parent)
    {
        /// <summary>A canvas over the screen that comes and goes with its parent.</summary>
        public SceneObject Canvas(string name, int order = 0) =>
            parent.Child(name).With(new UiRect()).With(new ScreenCanvas { Order = order });

        /// <summary>
        /// A canvas in the world, read looking along Z. Its size is in units, 100 to the metre unless told.
        /// </summary>
        public SceneObject Sign(
            string name, Vector3 at, float width, float height, float unit = 0.01f, float drawDistance = 120)
        {
            var sign = parent.Child(name, at).With(new UiRect { Size = new Vector2(width, height) });
            sign.Transform.LocalScale = new Vector3(unit);
            return sign.With(new WorldCanvas { DrawDistance = drawDistance });
        }

        /// <summary>A rectangle that shows nothing: something to place others in, or to switch them by.</summary>
        public SceneObject Group(string name, At at) => parent.Child(name).With(at.ToRect());

        /// <summary>Sets its active children out in rows, round its middle.</summary>
        public SceneObject Grid(string name, At at, int columns, float cellWidth, float cellHeight, float gap = 16) =>
            parent.Group(name, at).With(new GridLayout
            {
                Columns = columns,
                Cell = new Vector2(cellWidth, cellHeight),
                Gap = new Vector2(gap),
            });

        /// <summary>A flat rounded shape.</summary>
        public RoundedImage Shape(string name, At at, Color color, float radius = Round) =>
            parent.Group(name, at).Add(new RoundedImage { Color = color, Radii = new Vector4(radius) });

        /// <summary>A solid surface with a soft shadow. It stops the pointer.</summary>
        public SceneObject Panel(string name, At at, Color? color = null)
        {
            var face = parent.Shape(name, at, color ?? Theme.Panel, radius: 26);
            (face.Shading, face.Depth, face.Shadow, face.CatchesPointer) = (0.16f, 6, 16, true);
            (face.RimWidth, face.RimColor) = (2, Color.White with { A = 0.14f });
            return face.Object;
        }

        /// <summary>A lighter surface on a panel.</summary>
        public SceneObject Card(string name, At at, Color? color = null)
        {
            var face = parent.Shape(name, at, color ?? Theme.Card, radius: 18);
            (face.Shading, face.Depth) = (0.1f, 4);
            return face.Object;
        }

        /// <summary>Dark glass for what lies over the game. The pointer goes through it.</summary>
        public SceneObject Glass(string name, At at, float radius = Round)
        {
            var face = parent.Shape(name, at, Theme.Ink, radius);
            face.Opacity = 0.66f;
            return face.Object;
        }

        /// <summary>
        /// A titled panel in the middle of a dimmed screen, switched off. Its upper 50 units lie under the title.
        /// </summary>
        public SceneObject Dialog(string name, string title, float width, float height, Color? titleColor = null)
        {
            const float BeyondAnyScreen = 8000;
            var dialog = parent.Group(name, Panels.DialogPlace(width, height));
            dialog.Active = false;
            dialog.Group("Dimmer", At.Sized(BeyondAnyScreen, BeyondAnyScreen))
                .Add(new Image { Color = Theme.Ink, Opacity = 0.6f, CatchesPointer = true });
            dialog.Panel("Panel", At.Fill());

            dialog.Ribbon(title, MathF.Min(width - 140, 440), titleColor ?? Theme.Choice);
            return dialog;
        }

        /// <summary>A title astride a panel's upper edge.</summary>
        public void Ribbon(string title, float width, Color color)
        {
            var ribbon = parent.Shape("Ribbon", At.Top(0, -RibbonRise, width, 64), color, radius: 20);
            (ribbon.Shading, ribbon.Depth, ribbon.Shadow) = (0.16f, 5, 8);
            ribbon.Object.Title("Title", title, At.Fill(18, 4, 18, 8), 34).OutlineColor = color.Darker(0.55f);
        }

        public Image Icon(Sprite sprite, At at, Color? tint = null, string name = "Icon") =>
            parent.Group(name, at).Add(new Image { Sprite = sprite, Color = tint ?? Color.White });

        /// <summary>A framed window on a texture, such as a camera's target.</summary>
        public RawImage Viewport(string name, At at, Texture? texture = null, float radius = 22)
        {
            var frame = parent.Shape(name, at, Color.White, radius + 4);
            frame.Shadow = 10;
            return frame.Object.Group("Window", At.Fill(4)).With(new Mask { Radius = radius })
                .Group("Picture", At.Fill()).Add(new RawImage { Texture = texture });
        }
    }
}
