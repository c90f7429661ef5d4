/*
 * On a click, looks up the DebugConsole anew and shows it.
 */
using Vesk.Components.Buttons;

namespace Vesk.DevTools.Terminal;

/// <summary>Opens the debug console.</summary>
public sealed class ShowDebugConsoleOnClick : KButtonListener
{
    protected override void OnClick() => Find<DebugConsole>().Show();
}
