namespace Vesk.Core.Settings;

/// <summary>A set of assets that are exported together.</summary>
public sealed class ExportProfile : DataAsset
{
    [Authored] internal DataAsset[] _export = [];
}
