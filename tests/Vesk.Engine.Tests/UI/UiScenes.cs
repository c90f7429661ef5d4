using Vesk.Engine.UI;

namespace Vesk.Engine.Tests.UI;

/// <summary>Bare canvases and boxes for the tests.</summary>
internal static class UiScenes
{
    public static SceneObject Screen(int order = 0) =>
        SceneObject.Create("Canvas").Add(new ScreenCanvas { Order = order }).Object;

    /// <summary>A box that catches the pointer, centred so far from its parent's centre.</summary>
    public static SceneObject Pane(this SceneObject parent, string name, float x = 0, float y = 0, float size = 100)
    {
        var pane = parent.Child(name);
        pane.Add(new UiRect { Offset = new Vector2(x, y), Size = new Vector2(size) });
        return pane.Add(new Image { CatchesPointer = true }).Object;
    }
}
