using Vesk.Engine.Services;
using Vesk.Engine.UI;

namespace Vesk.City.Advertising;

/// <summary>The slim strip on the screen's edge, which goes through its lines one after another.</summary>
public sealed class AdBanner : Component, IBannerView
{
    [Authored] internal Label _label = null!;
    [Authored] internal string[] _lines = [];

    /// <summary>Real seconds for which each line stays.</summary>
    [Authored] internal float _period = 20;

    public BannerPosition Position
    {
        set
        {
            var box = Object.First<UiRect>()!;
            box.AnchorMin = box.AnchorMax = box.Pivot = new Vector2(0.5f, value == BannerPosition.TopCenter ? 1 : 0);
            box.Offset = default;
        }
    }

    public bool IsShown
    {
        set => Object.Active = value;
    }

    /// <summary>The strip is kept for the next taker.</summary>
    public void Dispose() => IsShown = false;

    protected override void OnFrame() => _label.Text = _lines[(int)(Time.UnscaledNow / _period) % _lines.Length];
}
