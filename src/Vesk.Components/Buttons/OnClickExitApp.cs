namespace Vesk.Components.Buttons;

/// <summary>Quits the game on a click.</summary>
public sealed class OnClickExitApp : KButtonListener
{
    protected override void OnClick() => Game.Quit();
}
