namespace Vesk.DevTools.Panel;

/// <summary>Marks the canvas that holds the testers' tools.</summary>
public sealed class ZirDebugCanvas : Component;

/// <summary>The locator's entry for <see cref="ZirDebugCanvas"/>.</summary>
public static class ZirDebugCanvasEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref ZirDebugCanvas _zirDebugCanvas => ref CommonGameplayFacade.Entry<ZirDebugCanvas>();
    }
}
