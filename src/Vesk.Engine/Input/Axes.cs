namespace Vesk.Engine.Input;

/// <summary>W A S D and the arrows as a stick, and the mouse's movement as another.</summary>
public static class Axes
{
    /// <summary>Full deflections a second.</summary>
    private const float Ramp = 3;

    private const float PerPixel = 0.1f;

    /// <summary>Right and forward, each -1, 0 or 1.</summary>
    public static Vector2 Raw => Keyboard.IsCaptured ? default : RawEvenIfCaptured;

    /// <summary>For whoever captured the keys.</summary>
    public static Vector2 RawEvenIfCaptured => new(
        Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    /// <summary>Ramps towards <see cref="Raw"/>, starting from the centre when the direction flips.</summary>
    public static Vector2 Smoothed { get; internal set; }

    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";

    /// <summary>
    /// An axis by its name: <see cref="MouseX"/> and <see cref="MouseY"/> are the mouse's movement in this frame, a
    /// unit for every ten pixels, positive to the right and up.
    /// </summary>
    public static float Named(string name) => name switch
    {
        MouseX => Mouse.Delta.X * PerPixel,
        MouseY => Mouse.Delta.Y * PerPixel,
        _ => throw new ArgumentException($"There is no input axis \"{name}\".", nameof(name)),
    };

    internal static void Update() => Smoothed = new Vector2(Follow(Smoothed.X, Raw.X), Follow(Smoothed.Y, Raw.Y));

    private static float Either(Key letter, Key arrow) =>
        Keyboard.HeldEvenIfCaptured(letter) || Keyboard.HeldEvenIfCaptured(arrow) ? 1 : 0;

    private static float Follow(float value, float target) =>
        Scalar.Towards(value * target < 0 ? 0 : value, target, Ramp * Time.UnscaledDelta);
}
