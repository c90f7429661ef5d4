using Vesk.Engine.UI;

namespace Vesk.Core.Launch;

/// <summary>Caps the frame rate from the first scene on. <see cref="InitialLoadScreen"/> does the loading.</summary>
public sealed class Loader : Component
{
    [Authored] public float updateInterval = 0.2f;
    [Authored] public float estimatedWaitTime = 5;
    [Authored] public string gameSceneName = "";
    [Authored] public Slider? loaderBar;

    protected override void OnWake() => Time.FrameCap = 60;
}
