using Vesk.Engine.Graphics.Effects;
using Vesk.Engine.Physics;

namespace Vesk.City.CarEffects;

/// <summary>
/// Leaves rubber and smoke where a wheel skids. Its object carries both and follows the tyre's footprint.
/// </summary>
public sealed class TyreMarks : SmartScript
{
    /// <summary>Metres above the ground, so that the mark covers the road's own paint.</summary>
    private const float Lift = 0.04f;

    [Authored] internal WheelCollider _wheel = null!;
    [Authored] internal Trail _mark = null!;
    [Authored] internal ParticleEffect _smoke = null!;

    protected override void OnFrame()
    {
        var skid = _wheel.Ground?.Skid ?? 0;
        _mark.IsEmitting = skid > 0.35f;
        if (skid > 0.6f && !_smoke.IsEmitting) _smoke.Play();
        else if (skid < 0.5f && _smoke.IsEmitting) _smoke.Stop();

        // The hit is as old as the last physics step; only its height is taken, or the mark would run ahead.
        if (_mark.IsEmitting) Transform.Position = _wheel.Transform.Position.SetY(_wheel.Ground!.Value.Point.Y + Lift);
    }
}
