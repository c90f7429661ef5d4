using Vesk.Core.Markers;

namespace Vesk.Content.Kit;

/// <summary>The tags that more than one part of a scene has to agree on.</summary>
public static class Markers
{
    /// <summary>Whatever the player controls: the character, or a car.</summary>
    public static Marker Player { get; } = new() { Name = nameof(Player) };

    /// <summary>The player on foot, and no car.</summary>
    public static Marker Character { get; } = new() { Name = nameof(Character) };

    public static SceneObject Marked(this SceneObject thing, params Marker[] markers) =>
        thing.With(new MarkerContainer { markers = [.. markers] });
}
