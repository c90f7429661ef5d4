namespace Vesk.Engine.Services;

/// <summary>The second analytics service, which only counts launches.</summary>
public interface IAudienceService
{
    void Initialize();
}
