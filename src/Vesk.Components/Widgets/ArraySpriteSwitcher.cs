using Vesk.Engine.Graphics;

namespace Vesk.Components.Widgets;

/// <summary>Shows one of several sprites in the world.</summary>
public sealed class ArraySpriteSwitcher : ArraySwitcherBase
{
    [Authored] internal SpriteRenderer _renderer = null!;
    [Authored] internal Sprite[] _sprites = [];

    public override void SetIndex(int index) => _renderer.Sprite = _sprites.GetByIndexDivision(index);
}
