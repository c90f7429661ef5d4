namespace Vesk.Engine.Services;

/// <summary>Takes named events about how the game is played.</summary>
public interface IAnalyticsService
{
    /// <summary>Adds an event to the buffer. A parameter's value is a text or a number.</summary>
    void Report(string name, IReadOnlyDictionary<string, object>? parameters = null);

    void SendBuffer();
}
