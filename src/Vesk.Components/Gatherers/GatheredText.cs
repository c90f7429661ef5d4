using Vesk.Engine.UI;

namespace Vesk.Components.Gatherers;

/// <summary>Makes the label on its object show what the gatherer above it carries.</summary>
public sealed class GatheredText : Component
{
    protected override void OnStart()
    {
        var label = this.Get<Label>(canBeNull: false)!;
        this.ParentGet<Gatherer>(canBeNull: false)!.OnGatheredChanged += count => label.Text = $"{count}";
    }
}
