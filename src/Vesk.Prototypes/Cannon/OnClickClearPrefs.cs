using Vesk.Components.Buttons;
using Vesk.Core.Levels;

namespace Vesk.Prototypes.Cannon;

/// <summary>Deletes everything that is saved, of every scene, and loads this one again.</summary>
public sealed class OnClickClearPrefs : KButtonListener
{
    protected override void OnClick() => FreshStart.Begin();
}
