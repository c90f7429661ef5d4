using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Vesk.Components.Widgets;

/// <summary>Shows one of several sprites on a canvas.</summary>
public sealed class ArrayUISwitcher : ArraySwitcherBase
{
    [Authored] internal Image _image = null!;
    [Authored] internal Sprite[] _sprites = [];

    public override void SetIndex(int index) => _image.Sprite = _sprites.GetByIndexDivision(index);
}
