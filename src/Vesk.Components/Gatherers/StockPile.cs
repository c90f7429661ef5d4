using Vesk.Engine.Animation;
using Vesk.Engine.UI;

namespace Vesk.Components.Gatherers;

/// <summary>Where gatherers bring their loads. It starts with one unit.</summary>
public sealed class StockPile : Component
{
    /// <summary>On a screen canvas; it is kept over the pile.</summary>
    [Authored] internal Label _stockpileText = null!;

    /// <summary>The count at which the pile looks full. It takes more all the same.</summary>
    [Authored] internal int _maxHeld = 2000;

    private int _gathered;

    public void Add()
    {
        _gathered++;
        this.Get<Animator>()?.Set("Pct", Scalar.Clamp01((float)_gathered / _maxHeld));
        _stockpileText.Text = $"{_gathered}/{_maxHeld}";
    }

    protected override void OnEnable()
    {
        _gathered = 0;
        Add();
    }

    protected override void OnFrame() =>
        _stockpileText.Transform.Position = CommonGameplayFacade._mainCamera.ToScreen(Transform.Position).XY.XY0;
}
