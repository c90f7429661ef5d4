using Vesk.Components.Feedback;
using Vesk.Core.Input;

namespace Vesk.Prototypes.FruitMerge;

/// <summary>Plays a switch's positive side while the pointer is down and its negative side as it is let go.</summary>
public sealed class SpawnOnClick : SmartScript
{
    /// <summary>Scaled seconds after a release in which the pointer is ignored.</summary>
    [Authored] internal float _minDelayBetweenSpawns = 0.5f;

    [Authored] internal FeedbackSwitchPlayer _feedbackSwitch = null!;
    [Authored] public bool isOn = true;

    private float _lastSpawnTime = float.NegativeInfinity;
    private int _clicks;

    protected override void OnFrame()
    {
        if (_clicks > 0 && Time.Now - _lastSpawnTime < _minDelayBetweenSpawns) return;

        if (KInput.IsMousePressed || KInput.IsMousePressing)
        {
            _clicks++;
            if (isOn) _feedbackSwitch.TryPlayPositive();
        }

        if (!KInput.IsMouseReleased) return;

        if (isOn) _feedbackSwitch.TryPlayNegative();
        _lastSpawnTime = Time.Now;
    }
}
