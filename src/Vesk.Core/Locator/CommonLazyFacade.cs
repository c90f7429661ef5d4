namespace Vesk.Core.Locator;

/// <summary>Base for a game's own locator of services that are found on first use.</summary>
public abstract class CommonLazyFacade;
