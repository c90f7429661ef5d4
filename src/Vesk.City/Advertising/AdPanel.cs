using Vesk.Engine.Input;

namespace Vesk.City.Advertising;

/// <summary>A full-screen advertisement. It has the keys to itself until any of them, or a click, closes it.</summary>
public sealed class AdPanel : Component
{
    /// <summary>One is shown at each opening, in turn, also from one launch to the next.</summary>
    [Authored] internal SceneObject[] _pages = [];

    private Action? closed;
    private int openedOnFrame;
    private bool wereKeysCaptured;

    /// <summary>Stored, so that a launch goes on where the last one stopped rather than with the same page.</summary>
    private SmartPrefsInt NextPage => field ??= new("TipPage") { Limits = (0, _pages.Length - 1) };

    public void Open(Action onClosed)
    {
        var page = NextPage.Value;
        _pages.OffAll();
        _pages[page].On();
        NextPage.Value = (page + 1) % _pages.Length;
        NextPage.Save();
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
