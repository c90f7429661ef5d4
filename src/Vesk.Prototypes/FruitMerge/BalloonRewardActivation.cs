namespace Vesk.Prototypes.FruitMerge;

/// <summary>Shows the reward balloon after a while, and again some time after it has been taken.</summary>
public sealed class BalloonRewardActivation : SmartScript
{
    /// <summary>Scaled seconds before it first shows.</summary>
    [Authored] internal float _preTiming;

    /// <summary>Scaled seconds that it stays away afterwards.</summary>
    [Authored] internal float _timingBetween;

    [Authored] internal SceneObject[] _target = [];

    private bool _isReborning;

    public void ScheduleReborn()
    {
        if (_isReborning) return;

        _isReborning = true;
        _target.OffAll();
        this.CallAfter(_timingBetween, Reborn);
    }

    protected override void OnStart()
    {
        _target.OffAll();
        this.CallAfter(_preTiming, _target.OnAll);
    }

    private void Reborn()
    {
        _isReborning = false;
        _target.OnAll();
    }
}
