using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.City.Sandbox;

/// <summary>While its object is on, the sandbox has the keys and the screen to itself.</summary>
public sealed class SandboxMode : Component
{
    /// <summary>What the editor's camera follows. It is put where the game's camera was.</summary>
    [Authored] internal Transform _anchor = null!;

    [Authored] internal LevelEditorCameraControls _camera = null!;

    /// <summary>Degrees by which the camera looks down at first.</summary>
    [Authored] internal float _pitch = 36;

    /// <summary>Canvases from this order up, such as the curtain and the console, stay on the screen.</summary>
    [Authored] internal int _hidesBelowOrder;

    private ScreenCanvas[] hidden = [];

    protected override void OnEnable()
    {
        var view = CommonGameplayFacade._mainCameraTrs;
        _anchor.Position = view.Position;
        _camera.StartOver(Quaternion.FromEuler(_pitch, view.Euler.Y, 0));

        hidden = [.. Stage.All<ScreenCanvas>().Where(canvas => canvas.Enabled && canvas.Order < _hidesBelowOrder)];
        foreach (var canvas in hidden) canvas.Enabled = false;
        Keyboard.IsCaptured = true;
    }

    protected override void OnDisable()
    {
        foreach (var canvas in hidden) canvas.Enabled = true;
        Keyboard.IsCaptured = false;
    }
}
