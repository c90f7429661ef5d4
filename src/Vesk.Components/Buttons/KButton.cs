using Vesk.Components.Animations;
using Vesk.Components.Feedback;
using Vesk.Core.Device;
using Vesk.Core.Input;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Components.Buttons;

/// <summary>
/// A pointer button: it shrinks while pressed, and on a click raises an event, plays feedback and buzzes.
/// </summary>
public class KButton : Component, IClickTarget, IHoverTarget
{
    private const float PressedScale = 0.87f;

    /// <summary>How fast the scale closes in, per real second.</summary>
    private const float ScaleRate = 20;

    private const int PulseMilliseconds = 13;
    private const int PulseAmplitude = 22;

    [Authored] public BoundEvent Clicked = new();
    [Authored] protected internal float _disabledAlpha = 0.7f;
    [Authored] internal bool _clickIsPointerDown;

    /// <summary>Also clicks when the mouse goes down over any part of the interface.</summary>
    [Authored] internal bool _checkClickBestStable;

    /// <summary>What shrinks instead of the button itself.</summary>
    [Authored] internal Transform? _scaleCustomBody;

    [Authored] internal bool _scaleClickAnimationOn = true;
    [Authored] internal bool _colorClickAnimation;
    [Authored] internal Color _colorClickAnimationColor;
    [Authored] internal bool _isHapticsOn = true;
    [Authored] internal FeedbackPlayer? _fbOnClick;
    [Authored] public BoundEvent PointerDown = new();
    [Authored] public BoundEvent PointerUp = new();
    [Authored] public BoundEvent MouseEnter = new();
    [Authored] public BoundEvent MouseExit = new();
    [Authored] public bool needShowAdvancedProperties;
    [Authored] internal bool _isInteractive = true;

    internal int _clicks;

    private Vector3 _startScale;
    private float _scaleFactor = 1;
    private bool _firstInteraction;

    public bool IsHolding { get; private set; }

    /// <summary>While false, the button is faded and ignores the pointer.</summary>
    public bool IsInteractive
    {
        get => _isInteractive;
        set
        {
            if (value == _isInteractive) return;

            foreach (var graphic in Object.AllInChildren<Graphic>()) graphic.Alpha = value ? 1 : _disabledAlpha;
            _isInteractive = value;
        }
    }

    private Transform Body => _scaleCustomBody ?? Transform;

    public void SetModeToNumeric() => needShowAdvancedProperties = !needShowAdvancedProperties;

    public void SetPointerDownAsClick() => _clickIsPointerDown = true;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (_isInteractive && !_clickIsPointerDown) EmitClick();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!_isInteractive) return;

        PointerDown.Invoke();
        if (_clickIsPointerDown) EmitClick();

        // Only the first press is sure to find the body at rest.
        if (!_firstInteraction) _startScale = Body.LocalScale;
        (IsHolding, _scaleFactor, _firstInteraction) = (true, PressedScale, true);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (_isInteractive) PointerUp.Invoke();

        // Even if it was locked during the press, or it would stay held down.
        (IsHolding, _scaleFactor) = (false, 1);
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        if (_isInteractive) MouseEnter.Invoke();
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        if (_isInteractive) MouseExit.Invoke();
    }

    /// <summary>
    /// Clicks unless it is locked or another canvas covers it, also one nested in its own. That uses the press up, so
    /// that the button which this click uncovers does not answer the same one.
    /// </summary>
    public void ClickBy(Key key)
    {
        var top = UiHits.Top(Object.First<UiRect>()!.WorldArea.Center);
        if (!_isInteractive || (top is not null && CanvasOf(top) != CanvasOf(this))) return;

        Keyboard.UseUp(key);
        EmitClick();
    }

    public void EmitClick()
    {
        _clicks++;
        Clicked.Invoke();
        Object.First<ZirScaleAnims>()?.DisableForHalfSec();
        _fbOnClick.PlayIfNotNull();
        if (_isHapticsOn) KHaptic.Haptic(PulseMilliseconds, PulseAmplitude);
    }

    protected override void OnFrame()
    {
        if (_checkClickBestStable && KInput.IsMousePressed && UiHits.IsMouseOverUi) EmitClick();
        if (!_scaleClickAnimationOn || !_firstInteraction) return;

        Body.LocalScale = Vector3.Blend(Body.LocalScale, _startScale * _scaleFactor, Time.UnscaledDelta * ScaleRate);
    }

    private static Canvas? CanvasOf(Component part) => part.Object.FirstInParents<Canvas>(inactiveToo: true);
}
