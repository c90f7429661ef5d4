using Vesk.Engine.UI;

namespace Vesk.Components.Feedback.Systems;

/// <summary>Shows a combo count in the world, as far above its template's place as the camera has risen.</summary>
public sealed class FeedSpawnComboPopup : FeedbackBaseAfterDelay
{
    [Authored] internal Label _prefab = null!;
    [Authored] public int comboCount = 1;

    private float _startCameraY;

    private static float CameraY => CommonGameplayFacade._mainCameraTrs.Position.Y;

    protected override void OnWake() => _startCameraY = CameraY;

    protected override void AfterDelay()
    {
        var at = _prefab.Transform.Position + Vector3.Up * (CameraY - _startCameraY);
        _prefab.Object.Copy(at, Quaternion.Identity).First<Label>()!.Text = $"{comboCount}X";
    }
}
