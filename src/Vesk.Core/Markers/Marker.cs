namespace Vesk.Core.Markers;

/// <summary>A tag for scene objects. Markers match by identity, never by what they hold.</summary>
public sealed class Marker : DataAsset
{
    [Authored] internal string _comment = "";
}
