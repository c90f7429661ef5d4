using Vesk.Engine.UI;

namespace Vesk.Components.Buttons;

/// <summary>Tints or fades graphics while their button is pressed or pointed at.</summary>
public sealed class ColorUIAnim : UIAnim
{
    [Authored] public Color to = new(0, 0, 0, 0.7f);
    [Authored] public bool isAlphaOnly;

    /// <summary>Adds <see cref="to"/> to each graphic's own colour.</summary>
    [Authored] public bool isRelative;

    /// <summary>All graphics below it, unless given.</summary>
    [Authored] public List<Graphic> targetGraphics = [];

    private readonly List<Color> originalColors = [];

    public override void Positive() => TweenAll(original => isRelative ? original + to : to);

    public override void Negative() => TweenAll(original => original);

    protected override void OnValidate()
    {
        base.OnValidate();
        if (targetGraphics.Count == 0) Object.CollectInChildren(targetGraphics);
    }

    protected override void OnWake() => originalColors.AddRange(targetGraphics.Select(graphic => graphic.Color));

    private void TweenAll(Func<Color, Color> endFrom)
    {
        foreach (var (graphic, end) in targetGraphics.Zip(originalColors.Select(endFrom)))
        {
            if (isAlphaOnly) graphic.TweenAlpha(end.A, duration);
            else graphic.TweenColor(end, duration);
        }
    }
}
