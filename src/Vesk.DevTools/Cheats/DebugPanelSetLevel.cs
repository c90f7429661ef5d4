using Vesk.Components.Buttons;
using Vesk.Core.Levels;
using Vesk.Engine.UI;

namespace Vesk.DevTools.Cheats;

/// <summary>Starts afresh on the level whose number is typed into a field.</summary>
public sealed class DebugPanelSetLevel : KButtonListener
{
    [Authored] internal TextField _text = null!;

    protected override void OnClick()
    {
        if (int.TryParse(_text.Text, out var level) && level >= 1) FreshStart.Begin(passedLevels: level - 1);
        else GameLog.Error($"\"{_text.Text}\" is not a level number.", this);
    }
}
