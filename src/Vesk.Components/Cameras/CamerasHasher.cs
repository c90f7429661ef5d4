using Vesk.Engine.Cameras;
using Vesk.Engine.Graphics;

namespace Vesk.Components.Cameras;

/// <summary>The scene's cameras, for everyone else to reach through the locator.</summary>
[ExecutionOrder(-10)]
public sealed class CamerasHasher : SmartScript
{
    [Authored] internal CameraBrain _virtualCameraBrain = null!;
    [Authored] internal VirtualCamera[] _vcams = [];

    /// <summary>Those of the first virtual camera.</summary>
    public CameraTools? CameraTools { get; private set; }

    /// <summary>Of the camera that was active at the start; a later switch does not change it.</summary>
    public CameraFramer? ActiveCameraFramer { get; private set; }

    /// <summary>Of the camera that was active at the start; a later switch does not change it.</summary>
    public CameraNoise? ActiveCameraNoise { get; private set; }

    public VirtualCamera? ActiveCamera => _virtualCameraBrain.Active ?? _vcams.FirstOrDefault();

    public Camera MainCamera => _virtualCameraBrain.Output;

    /// <summary>The active camera, for those who can do nothing without one.</summary>
    internal VirtualCamera RequiredCamera => ActiveCamera ?? throw NoCamera();

    [Command("cameras-check", "Finds the scene's camera brain and virtual cameras again.")]
    public void Check()
    {
        if (Stage.First<CameraBrain>() is not { } brain) return;

        _virtualCameraBrain = brain;
        _vcams = Stage.All<VirtualCamera>();
    }

    internal static InvalidOperationException NoCamera() => new("Virtual camera not found");

    protected override void OnWake() => HashTools();

    protected override void OnStart()
    {
        HashTools();
        ActiveCameraFramer = ActiveCamera?.Framer;
        ActiveCameraNoise = ActiveCamera?.Noise;
    }

    private void HashTools()
    {
        if (!_vcams.IsNullOrEmpty()) CameraTools = _vcams[0].Get<CameraTools>();
    }
}
