namespace Vesk.DevTools.Panel;

/// <summary>Marks the canvas that holds the testers' tools.</summary>
public sealed class ZirDebugCanvas : Component;

/// <summary>The locator's entry for <see cref="ZirDebugCanvas"/>.</summary>
public static class ZirDebugCanvasEntry
{
    private static ZirDebugCanvas canvas = null!;

    extension(CommonGameplayFacade)
    {
        public static ZirDebugCanvas _zirDebugCanvas
        {
            get => canvas;
            set => canvas = value;
        }
    }
}
