namespace Vesk.Components.Resources;

/// <summary>Counts of several resources. A random count is the same for all who read it, until it is redrawn.</summary>
public sealed class ResourcesSetData : DataAsset
{
    [Authored] internal string _commentary = "";
    [Authored] public List<ResourceToCountPair> set = [];

    public ResourceToCountPair? GetOfType(ResourceData resource) => FirstOf(set, resource);

    internal static ResourceToCountPair? FirstOf(List<ResourceToCountPair> pairs, ResourceData resource)
    {
        foreach (var pair in pairs)
        {
            if (pair.resourceType == resource) return pair;
        }

        return null;
    }
}
