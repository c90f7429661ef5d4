namespace Vesk.Components.Bars;

/// <summary>One dot of a <see cref="DotView"/>: it shows one of two bodies.</summary>
public sealed class Dot : Component
{
    /// <summary>A change this soon after the start is part of setting up, and does not punch.</summary>
    private const float QuietSeconds = 0.1f;

    [Authored] internal SceneObject _onBody = null!;
    [Authored] internal SceneObject _offBody = null!;

    private float _timeSinceStart = float.PositiveInfinity;

    public bool IsFilled
    {
        set
        {
            (_onBody.Active, _offBody.Active) = (value, !value);
            if (Time.Now - _timeSinceStart >= QuietSeconds) (value ? _onBody : _offBody).Transform.PunchUI();
        }
    }

    protected override void OnStart() => _timeSinceStart = Time.Now;
}
