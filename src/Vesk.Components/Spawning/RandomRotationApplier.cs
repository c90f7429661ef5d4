namespace Vesk.Components.Spawning;

/// <summary>Turns its object at random about its own axes, once.</summary>
public sealed class RandomRotationApplier : Component
{
    /// <summary>Scaled seconds after waking.</summary>
    [Authored] internal float _delay;

    /// <summary>The most degrees, either way.</summary>
    [Authored] internal float _amplitude = 360;

    [Authored] internal Vector3 _axes = Vector3.UnitY;

    /// <summary>Turns by whole quarters instead.</summary>
    [Authored] internal bool _is90;

    [Authored] internal bool _isOn = true;

    protected override void OnWake()
    {
        if (!_isOn) return;

        if (_delay > 0) this.CallAfter(_delay, Do);
        else Do();
    }

    private void Do()
    {
        var degrees = _is90 ? new Vector3(90 * Rng.Between(0, 4)) : KMath.RandomPointInsideBox(_amplitude);
        Transform.LocalRotation *= Quaternion.FromEuler(degrees * _axes);
    }
}
