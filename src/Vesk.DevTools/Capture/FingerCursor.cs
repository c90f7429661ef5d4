/*
 * Moves a hand image with the mouse and fades it in on a press and out on a release, or by two
 * keys. OnStart stores the hand's transform, which OnFrame needs, and all later changes of
 * visibility go through FadeTo.
 */
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.Tweening;
using Vesk.Engine.UI;

namespace Vesk.DevTools.Capture;

/// <summary>A hand that stands in for the pointer in recorded videos.</summary>
public sealed class FingerCursor : SmartScript
{
    [Authored] internal Image _hand = null!;

    /// <summary>Pixels from the pointer.</summary>
    [Authored] internal Vector3 _followOffset;

    /// <summary>
    /// Only stops a release from hiding the hand; the hide key still does, and the alpha at the
    /// start has its own setting.
    /// </summary>
    [Authored] internal bool _isAlwaysVisible;
    [Authored] internal bool _moveWithMouse = true;
    [Authored] internal float _fadeDuration;
    [Authored] internal bool _isFingerOnFromStart;
    [Authored] internal Key _fingerShowKey = Key.Digit1;
    [Authored] internal Key _fingerHideKey = Key.Digit2;
    [Authored] internal float _punch;

    internal Camera? _mainCamera;
    internal Vector3 _startScale;

    private Transform _handTransform = null!;
    private Tween? fade;

    protected override void OnStart()
    {
        _mainCamera = Find<Camera>(canBeNull: true);
        _handTransform = _hand.Transform;
        _startScale = Transform.LocalScale;
        _hand.Alpha = _isFingerOnFromStart ? 1 : 0;
    }

    protected override void OnFrame()
    {
        if (_moveWithMouse) _handTransform.Position = Mouse.Position.XY0 + _followOffset;
        if (Keyboard.Pressed(_fingerShowKey)) FadeTo(1);
        if (Keyboard.Pressed(_fingerHideKey)) FadeTo(0);
        if (Mouse.Pressed()) FadeTo(1);
        // Comes last, so when a press and a release fall in the same frame the hand ends up fading
        // out.
        if (Mouse.Released() && !_isAlwaysVisible) FadeTo(0);
    }

    private void FadeTo(float alpha)
    {
        // A fade still running would go on writing the same alpha as the new one.
        fade?.Kill();
        fade = _hand.TweenAlpha(alpha, _fadeDuration);
    }
}
