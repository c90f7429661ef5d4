using Vesk.Engine.Input;

namespace Vesk.Engine.UI;

/// <summary>
/// A line to type into. A press gives it the keys; Escape, Enter or a press elsewhere gives them back.
/// </summary>
public sealed class TextField : UiElement, IPressTarget
{
    private const float BlinkPeriod = 1;
    private const float RepeatDelay = 0.4f;
    private const float RepeatPeriod = 0.04f;

    private bool isLeaving;
    private float nextErase;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>Holds and shows the text; aligned to the left if there is a caret.</summary>
    [Authored] public Label Label { get; init; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    [Authored] public SceneObject? Placeholder { get; init; }

    /// <summary>A child of the label, anchored to its left edge.</summary>
    [Authored] public Graphic? Caret { get; init; }

    [Authored] public int MaxLength { get; init; } = 200;

    [Authored] public bool DigitsOnly { get; init; }

    /// <summary>For a console, where one line follows another.</summary>
    [Authored] public bool KeepsFocusOnSubmit { get; init; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public bool HasFocus { get; private set; }

    public void Focus()
    {
        foreach (var other in Stage.All<TextField>()) other.DropFocus();
        (HasFocus, Keyboard.IsCaptured) = (true, true);
    }

    public void DropFocus()
    {
        if (HasFocus) Keyboard.IsCaptured = false;
        (HasFocus, isLeaving) = (false, false);
    }

    public void OnPointerDown(PointerEvent pointer) => Focus();

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    protected internal override void OnWake() => Label.ReadsTags = false;

    protected internal override void OnFrame()
    {
        if (HasFocus) ReadKeys();
    }

    protected internal override void OnLateFrame()
    {
        // Not before now, or the game would act on the Enter or Escape that was meant for the field.
        if (isLeaving) DropFocus();

        Placeholder?.Active = Text.Length == 0;
        Caret?.Enabled = HasFocus && Time.RealNow % BlinkPeriod < BlinkPeriod / 2;
        if (HasFocus) Caret?.Box.Offset = new Vector2(Label.TextSize.X, 0);
    }

    protected internal override void OnDisable() => DropFocus();

    private void ReadKeys()
    {
        foreach (var typed in Keyboard.Typed)
        {
            var isAllowed = DigitsOnly ? char.IsAsciiDigit(typed) : !char.IsControl(typed);
            if (isAllowed && Text.Length < MaxLength) Text += typed;
        }

        if (IsErasing() && Text.Length > 0) Text = Text[..^1];

        var isSubmitted = Keyboard.PressedEvenIfCaptured(Key.Enter);
        isLeaving = (isSubmitted && !KeepsFocusOnSubmit)
            || Keyboard.PressedEvenIfCaptured(Key.Escape)
            || (Mouse.Pressed() && !Box.Contains(Mouse.Position));
        if (isSubmitted) Submitted?.Invoke(Text);
    }

    private bool IsErasing()
    {
        var isNew = Keyboard.PressedEvenIfCaptured(Key.Backspace);
        if (!isNew && !(Keyboard.States.Held[(int)Key.Backspace] && Time.RealNow >= nextErase)) return false;

        nextErase = Time.RealNow + (isNew ? RepeatDelay : RepeatPeriod);
        return true;
    }
}
