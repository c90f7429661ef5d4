namespace Vesk.Engine.Input;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    internal static readonly ButtonStates States = new(Enum.GetValues<Key>().Length);

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; internal set; } = "";

    /// <summary>Set while a text field, a panel or an editor has the keys; the game then sees none of them.</summary>
    public static bool IsCaptured { get; set; }

    public static bool AnyPressedEvenIfCaptured => States.Pressed.Contains(true);

    /// <summary>Went down in this frame.</summary>
    public static bool Pressed(Key key) => !IsCaptured && States.Pressed[(int)key];

    public static bool Held(Key key) => !IsCaptured && HeldEvenIfCaptured(key);

    /// <summary>Hides this frame's press from whoever asks later.</summary>
    public static void UseUp(Key key) => States.Pressed[(int)key] = false;

    /// <summary>Came up in this frame.</summary>
    public static bool Released(Key key) => States.Released[(int)key];

    /// <summary>For whoever captured the keys.</summary>
    public static bool PressedEvenIfCaptured(Key key) => States.Pressed[(int)key];

    public static bool HeldEvenIfCaptured(Key key) => States.Held[(int)key] || States.Pressed[(int)key];
}
