namespace Vesk.Core.Settings;

/// <summary>The assets that a level designer keeps at hand.</summary>
public sealed class AssetsPalette : SingletonData<AssetsPalette>
{
    [Authored] internal DataAsset[] _favourites = [];

    public override bool IsEditorResource => true;
}
