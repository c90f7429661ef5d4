using Vesk.Engine.UI;

namespace Vesk.Components.Labels;

/// <summary>Gives each label of its object a random phrase at the start.</summary>
public sealed class RandomPhraseLabel : Component
{
    [Authored] internal string[] _phrases = [];

    protected override void OnStart()
    {
        var labels = Object.All<Label>();
        if (labels.Length == 0) throw new InvalidOperationException("text wanted to have default font");

        foreach (var label in labels) label.Text = _phrases.GetRandomElement();
    }
}
