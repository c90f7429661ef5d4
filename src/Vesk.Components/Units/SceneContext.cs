namespace Vesk.Components.Units;

/// <summary>Names the landmarks of a level.</summary>
public sealed class SceneContext : Component
{
    [Authored] public Finish? finish;
}
