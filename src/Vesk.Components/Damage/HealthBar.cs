using Vesk.Engine.UI;

namespace Vesk.Components.Damage;

/// <summary>Makes the slider on its object show a health, in a colour that follows what is left.</summary>
public sealed class HealthBar : Component
{
    [Authored] public Health targetHealth = null!;

    /// <summary>From empty at 0 to full at 1.</summary>
    [Authored] public Gradient gradient = null!;

    [Authored] public Image fill = null!;

    /// <summary>Seconds that it shows after a change, which needs a canvas group; below 0 it always shows.</summary>
    [Authored] internal float _autoHideIfNoChangeAfter = -1;

    private CanvasGroup? _canvasGroup;
    private Slider _slider = null!;
    private float _timeOfLastChange;

    protected override void OnEnable()
    {
        _slider = this.Get<Slider>(canBeNull: false)!;
        _canvasGroup = this.Get<CanvasGroup>();
        targetHealth.PointsChanged += UpdateSlider;
    }

    protected override void OnDisable() => targetHealth.PointsChanged -= UpdateSlider;

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        if (_autoHideIfNoChangeAfter >= 0)
            _canvasGroup?.Alpha = Time.Now - _timeOfLastChange > _autoHideIfNoChangeAfter ? 0 : 1;
    }

    private void UpdateSlider()
    {
        _timeOfLastChange = Time.Now;
        Show();
    }

    private void Show()
    {
        _slider.Max = targetHealth.MaxPoints;
        _slider.Value = targetHealth.CurrentPoints;
        fill.Color = gradient.Evaluate(_slider.Fraction);
    }
}
