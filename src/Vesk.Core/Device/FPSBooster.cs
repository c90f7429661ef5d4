namespace Vesk.Core.Device;

/// <summary>Sets the frame rate, and silences the log of a release build.</summary>
public sealed class FPSBooster : Component
{
    private const int DevelopmentFPS = 240;

    [Authored] internal int _desiredFPS = 60;

    /// <summary>Physics steps a second, once <see cref="Apply"/> is called.</summary>
    [Authored] internal float _physFPS = 33;

    [Authored] internal bool _shadows;
    [Authored] internal bool _pp;

    [Command("physics-rate", "Sets the physics step from the scene's frame-rate booster")]
    public void Apply() => Time.Step = 1 / _physFPS;

    protected override void OnWake() => GameLog.Enabled = Game.IsDevelopment;

    protected override void OnStart() => Time.FrameCap = Game.IsDevelopment ? DevelopmentFPS : _desiredFPS;
}
