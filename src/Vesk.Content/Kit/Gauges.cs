using Vesk.Components.Bars;
using Vesk.Components.Damage;
using Vesk.Engine.UI;

namespace Vesk.Content.Kit;

/// <summary>Bars, sliders and joysticks.</summary>
public static class Gauges
{
    extension(SceneObject parent)
    {
        /// <summary>An empty bar in a dark well. Set the slider's value, or hand its fill to a component.</summary>
        public Slider Bar(string name, At at, Color color)
        {
            var fill = parent.Well(name, at, color);
            return fill.Transform.Parent!.Object.Add(new Slider { Fill = fill });
        }

        /// <summary>A bar that a fill-bar component keeps up to date.</summary>
        public T Bar<T>(string name, At at, Color color, T source) where T : FillBarBase
        {
            source._image = parent.Well(name, at, color);
            return source._image.Transform.Parent!.Object.Add(source);
        }

        /// <summary>A bar that shows a health, and goes from green to red as that runs out.</summary>
        public HealthBar HealthBar(string name, At at, Health health)
        {
            var bar = parent.Bar(name, at, Theme.Accept);
            return bar.Object.Add(new HealthBar
            {
                targetHealth = health,
                fill = bar.Fill!,
                gradient = new Gradient((0.2f, Theme.Cancel), (0.5f, Theme.Buy), (0.8f, Theme.Accept)),
            });
        }

        /// <summary>A slider for the player to drag. Give it some 44 units of height, for a finger.</summary>
        public Slider Slider(string name, At at, float min = 0, float max = 1, float value = 0)
        {
            var slider = parent.Group(name, at).With(Catcher());
            var track = At.Share(0, 0.5f, 1, 0.5f) with { Size = new Vector2(0, 20) };
            var fill = slider.Well("Track", track, Theme.Choice);
            var handle = slider.Shape("Handle", At.Sized(34, 34), Color.White);
            (handle.Shading, handle.Depth, handle.Shadow) = (0.12f, 3, 5);
            return slider.Add(new Slider
            {
                Fill = fill,
                Handle = handle.Box,
                IsInteractive = true,
                Min = min,
                Max = max,
                Value = value,
            });
        }

        /// <summary>A fixed stick that fills a square place.</summary>
        public Joystick Stick(string name, At at)
        {
            var zone = parent.Group(name, at).With(Catcher());
            var (pad, knob) = zone.Pad(At.Sized(at.Size.X, at.Size.X));
            return zone.Add(new Joystick { Pad = pad, Knob = knob });
        }

        /// <summary>
        /// A stick that comes to wherever its zone is pressed; it waits at <paramref name="rest"/>, or unseen. Add it
        /// before the buttons that lie over the zone.
        /// </summary>
        public FloatingJoystick FloatingStick(string name, At zone, At? rest = null)
        {
            var area = parent.Group(name, zone).With(Catcher());
            var (pad, knob) = area.Pad(rest ?? At.Sized(150, 150));
            return area.Add(new FloatingJoystick { Pad = pad, Knob = knob, ShowsAtRest = rest is not null });
        }

        /// <returns>The fill inside it.</returns>
        private RoundedImage Well(string name, At at, Color color)
        {
            var well = parent.Shape(name, at, Theme.Ink);
            well.Opacity = 0.8f;
            var fill = well.Object.Shape("Fill", At.Fill(3), color);
            (fill.Shading, fill.Fill) = (0.22f, 0);
            return fill;
        }

        private (UiRect Pad, UiRect Knob) Pad(At at)
        {
            var pad = parent.Shape("Pad", at, Theme.Ink);
            (pad.Opacity, pad.RimWidth) = (0.38f, 3);

            var mark = at.Size.X * 0.12f;
            var faint = Color.White with { A = 0.6f };
            pad.Object.Icon(Icons.Up, At.Top(0, 9, mark, mark), faint);
            pad.Object.Icon(Icons.Down, At.Bottom(0, 9, mark, mark), faint);
            pad.Object.Icon(Icons.Left, At.Left(9, 0, mark, mark), faint);
            pad.Object.Icon(Icons.Right, At.Right(9, 0, mark, mark), faint);

            var knob = pad.Object.Shape("Knob", At.Sized(at.Size.X * 0.42f, at.Size.X * 0.42f), Color.White);
            (knob.Shading, knob.Depth, knob.Shadow) = (0.14f, 3, 7);
            return (pad.Box, knob.Box);
        }
    }

    private static Image Catcher() => new() { Opacity = 0, CatchesPointer = true };
}
