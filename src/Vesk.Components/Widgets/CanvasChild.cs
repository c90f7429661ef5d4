using Vesk.Engine.UI;

namespace Vesk.Components.Widgets;

/// <summary>Moves its object under the scene's first screen canvas at the start, where it is.</summary>
public sealed class CanvasChild : SmartScript
{
    protected override void OnStart() => Transform.Parent = Find<ScreenCanvas>().Transform;
}
