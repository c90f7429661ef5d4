using Vesk.Engine.Input;

namespace Vesk.City.Advertising;

/// <summary>A full-screen advertisement. It has the keys to itself until any of them, or a click, closes it.</summary>
public sealed class AdPanel : Component
{
    /// <summary>One is shown at each opening, in turn.</summary>
    [Authored] internal SceneObject[] _pages = [];

    private Action? closed;
    private int openings;
    private int openedOnFrame;
    private bool wereKeysCaptured;

    public void Open(Action onClosed)
    {
        _pages.OffAll();
        _pages[openings++ % _pages.Length].On();
        (closed, openedOnFrame) = (onClosed, Time.Frame);
        (wereKeysCaptured, Keyboard.IsCaptured) = (Keyboard.IsCaptured, true);
        Object.On();
    }

    public void Close()
    {
        if (!Object.Active) return;

        Object.Off();
        Keyboard.IsCaptured = wereKeysCaptured;
        closed?.Invoke();
    }

    // Late, so that the game never hears the key that closes it.
    protected override void OnLateFrame()
    {
        if (Time.Frame > openedOnFrame && Keyboard.AnyPressedEvenIfCaptured) Close();
    }
}
