using Vesk.Engine.Graphics;

namespace Vesk.Engine.UI;

/// <summary>A texture stretched over its rectangle, such as what a camera sees. Without one it draws nothing.</summary>
public sealed class RawImage : Graphic
{
    [Authored] public Texture? Texture { get; set; }

    internal override void Paint(CanvasPainter painter, Rect area)
    {
        if (Texture is not null) painter.Picture(Texture, new Rect(0, 0, 1, 1), new Brush(area, Color));
    }
}
