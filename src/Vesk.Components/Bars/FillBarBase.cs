using Vesk.Engine.UI;

namespace Vesk.Components.Bars;

/// <summary>A bar that asks for its fill again and again, and shows the answer one asking later.</summary>
public abstract class FillBarBase : Component
{
    /// <summary>The one on its own object, unless given.</summary>
    [Authored] protected internal Image _image = null!;

    /// <summary>The share of the way that the fill goes in each frame; below 0 it jumps.</summary>
    [Authored] internal float _lerp = -1;

    /// <summary>Above 1, it asks only once in this many frames.</summary>
    [Authored] internal int _calcSkipFrame;

    private float _desired;

    protected override void OnValidate() => _image ??= Object.First<Image>()!;

    protected override void OnFrame()
    {
        _image.Fill = _lerp < 0 ? _desired : Scalar.Blend(_image.Fill, _desired, _lerp);
        if (_calcSkipFrame <= 1 || GameplaySugar.TimeFramesDiv0(_calcSkipFrame)) _desired = Calculate();
    }

    /// <summary>From 0 to 1.</summary>
    protected abstract float Calculate();
}
