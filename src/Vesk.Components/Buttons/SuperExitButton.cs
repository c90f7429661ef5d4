using Vesk.Core.Input;

namespace Vesk.Components.Buttons;

/// <summary>Quits the game at a touch in the bottom left corner, whatever lies over it.</summary>
[ExecutionOrder(-999)]
public sealed class SuperExitButton : Component
{
    /// <summary>Shares of the screen's height and width, from 0 to 1.</summary>
    [Authored] internal float _bottomPercent = 0.1f;

    [Authored] internal float _leftPercent = 0.5f;

    protected override void OnFrame()
    {
        if (!KInput.IsMousePressing && !KInput.IsMousePressed) return;

        var share = KInput.MousePosition / Screen.Size;
        if (share.Y > _bottomPercent || share.X > _leftPercent) return;

        GameLog.Info("Quit app");
        Game.Quit();
        Object.Active = false;
    }
}
