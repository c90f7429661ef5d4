/*
 * Shows the strength of 2D gravity as a positive number and writes slider changes back as a
 * downward pull, so 9.81 on the slider becomes (0, -9.81).
 */
using Vesk.Engine.Physics2D;
using Vesk.Engine.UI;

namespace Vesk.City.Sandbox;

/// <summary>A slider for the gravity of the 2D physics.</summary>
public sealed class GravitySlider : SmartScript
{
    [Authored] internal Vector2 _fromTo;
    [Authored] internal string _preText = "";
    [Authored] internal Label _text = null!;
    [Authored] internal Slider _slider = null!;

    protected override void OnStart()
    {
        (_slider.Min, _slider.Max, _slider.Value) = (_fromTo.X, _fromTo.Y, MathF.Abs(World2D.Gravity.Y));
        Show(_slider.Value);
        // Subscribed only after the range and value are set, so that setting up the slider does
        // not itself write to gravity.
        _slider.Changed += value =>
        {
            World2D.Gravity = new Vector2(0, -value);
            Show(value);
        };
    }

    private void Show(float gravity) => _text.Text = $"{_preText}{gravity:F2}";
}
