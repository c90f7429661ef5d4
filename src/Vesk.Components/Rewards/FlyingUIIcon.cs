/*
 * Punches the icon's scale on request, cutting short a punch still under way.
 */
using Vesk.Engine.Tweening;

namespace Vesk.Components.Rewards;

/// <summary>The money counter's icon, where flying coins land.</summary>
public sealed class FlyingUIIcon : SmartScript
{
    private Tween? _punch;
    private Vector3 _originalScale;

    public void Punch()
    {
        _punch?.Kill();
        // A killed punch can leave the scale midway, and later punches would build on that.
        Transform.LocalScale = _originalScale;
        _punch = Transform.PunchUI();
    }

    protected override void OnWake() => _originalScale = Transform.LocalScale;
}
