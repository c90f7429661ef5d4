using Vesk.Engine.Services;

namespace Vesk.Components.Labels;

/// <summary>Shows the screen's size in pixels and its dots per inch.</summary>
public sealed class LabelLogScreenResolution : LabelBase
{
    private CachedText<(int Width, int Height, float Dots)> text;

    protected override string GetText() => text.Of(
        (Screen.Width, Screen.Height, Device.DotsPerInch),
        static screen => $"{screen.Width}x{screen.Height} {screen.Dots}");
}
