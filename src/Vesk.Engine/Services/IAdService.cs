namespace Vesk.Engine.Services;

/// <summary>A source of advertisements. Its events arrive on the main thread.</summary>
public interface IAdService
{
    /// <param name="identifierIndex">Which of the identifiers in the service's settings it works under.</param>
    IAdManager BuildManager(int identifierIndex);
}
