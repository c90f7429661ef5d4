/*
 * Gathers the layer numbers of all transforms under the scene's roots in a sorted set, so that
 * each layer is named once, in order of its number. Both collections are emptied first, so runs do
 * not add up.
 */
namespace Vesk.DevTools.Analysers;

/// <summary>Finds out which layers its scene uses.</summary>
public sealed class AnalyzeSceneLayers : Component
{
    public readonly List<string> allUsedLayers = [];

    private readonly SortedSet<int> allLayersLookup = [];

    [Command("analyze-layers", "Lists the layers that the scene uses")]
    public string Analyze()
    {
        allLayersLookup.Clear();
        allLayersLookup.UnionWith(Object.Scene!.Roots
            .SelectMany(root => root.AllInChildren<Transform>(inactiveToo: true))
            .Select(node => node.Object.Layer));

        allUsedLayers.Clear();
        allUsedLayers.AddRange(allLayersLookup.Select(LayerNames.Of));
        return string.Join(", ", allUsedLayers);
    }
}
