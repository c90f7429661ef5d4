namespace Vesk.Engine.Input;

/// <summary>
/// Keys or buttons through a frame. A tap that fits inside one frame is both pressed and released in it.
/// </summary>
internal sealed class ButtonStates(int count)
{
    public bool[] Held { get; } = new bool[count];
    public bool[] Pressed { get; } = new bool[count];
    public bool[] Released { get; } = new bool[count];

    public void BeginFrame()
    {
        Array.Clear(Pressed);
        Array.Clear(Released);
    }

    public void Set(int button, bool down)
    {
        if (Held[button] == down) return;

        Held[button] = down;
        (down ? Pressed : Released)[button] = true;
    }

    public void ReleaseAll()
    {
        for (var button = 0; button < count; button++) Set(button, false);
    }
}
