using Vesk.City.Jobs;
using Vesk.Engine.UI;

namespace Vesk.City.JobsInterface;

/// <summary>The sign at a job: its name and, while it is locked, the level that opens it.</summary>
public sealed class CanvasJob : SmartScript
{
    private const int FramesPerCheck = 30;

    [Authored] internal Label _header = null!;
    [Authored] internal Label _reachLevelLabel = null!;
    [Authored] internal SceneObject _lockLabel = null!;

    private JobData _job = null!;

    protected override void OnStart()
    {
        _job = ParentGet<JobData>();
        _header.Text = _job.headerr;
        _reachLevelLabel.Text = $"Reach level {_job.so.minLevelToUnlock}";
    }

    protected override void OnFrame()
    {
        if (GameplaySugar.TimeFramesDiv0(FramesPerCheck)) _lockLabel.Active = !_job.so.IsUnlocked;
    }
}
