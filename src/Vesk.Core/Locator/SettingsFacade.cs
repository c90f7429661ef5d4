namespace Vesk.Core.Locator;

/// <summary>Base for a game's own locator of settings assets.</summary>
public abstract class SettingsFacade;
