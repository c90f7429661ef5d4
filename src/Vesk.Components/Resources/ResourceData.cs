namespace Vesk.Components.Resources;

/// <summary>A kind of resource. Kinds match by identity, not by name.</summary>
public sealed class ResourceData : DataAsset
{
    [Authored] public string resourceName = "";
    [Authored] public SceneObject? resourcePrefab;
}
