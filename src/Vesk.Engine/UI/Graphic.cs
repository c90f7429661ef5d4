namespace Vesk.Engine.UI;

/// <summary>Anything that a canvas draws.</summary>
public abstract class Graphic : UiElement
{
    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>
    /// How solid it is at full <see cref="Alpha"/>, so that glass stays glass after a fade back to 1.
    /// </summary>
    [Authored] public float Opacity { get; set; } = 1;

    /// <summary>Whether the pointer stops at its rectangle, seen or not.</summary>
    [Authored] public bool CatchesPointer { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <param name="area">Its rectangle, in its own space.</param>
    internal abstract void Paint(CanvasPainter painter, Rect area);
}
