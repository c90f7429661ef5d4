/*
 * Holds authoring options that CoreSettings carries in its tools field. The importer properties
 * are computed from importerMode on each read, so changing the mode is enough to update them.
 */
namespace Vesk.Core.Settings;

/// <summary>Options of the authoring tools; the running game reads none of them.</summary>
public sealed class ToolsSettings
{
    [Authored] public bool showLeftTopBar = true;
    [Authored] public bool showMiddleTopBar = true;
    [Authored] public bool showRightTopBar = true;
    [Authored] public bool isKeeperOn = true;
    [Authored] public string separatorName = "--------------------";
    [Authored] public bool hideInternalButtons;
    [Authored] public bool focusAlsoOnGameObjects;
    [Authored] public float paletteUIWidthFactor = 0.4f;
    [Authored] public int rightButtonId = -1;
    [Authored] public int paletteSpacing1 = 11;
    [Authored] public int paletteSpace = 8;
    [Authored] public ModelImporterMode importerMode;
    [Authored] public DataAsset? defaultImportAvatar;
    [Authored] public ToolsIcons icons;

    public bool IsImporterOn => importerMode != ModelImporterMode.Off;

    public bool IsImporterSupportsAvatars =>
        importerMode is ModelImporterMode.Human or ModelImporterMode.AnimatedModelWithAvatar;

    /// <summary>
    /// Works by exclusion, so a newly added mode would count as animated, while avatar support must
    /// be listed explicitly above. AnimatedModel, for example, gives true here and false there.
    /// </summary>
    public bool IsImporterSupportsAnimations => IsImporterOn && importerMode != ModelImporterMode.NotAnimatedModel;
}

/// <summary>What an imported model is taken to be.</summary>
public enum ModelImporterMode
{
    /// <summary>
    /// Being first, it has the value zero, so importing stays off until a mode is chosen.
    /// </summary>
    Off,
    Human,
    NotAnimatedModel,
    AnimatedModel,
    AnimatedModelWithAvatar,
}
