using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.DevTools.Panel;

/// <summary>Logs every interface element under a click, to find out what swallows one.</summary>
public sealed class GlobalUIListener : Component
{
    protected override void OnFrame()
    {
        if (!Mouse.Pressed()) return;

        foreach (var hit in UiHits.All(Mouse.Position))
        {
            GameLog.Info($"Clicked on UI element: {hit.Object.GetFullPath()}");
        }
    }
}
