namespace Vesk.Engine.Services;

/// <summary>A social network's hold on the game.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <param name="completed">Called when the attempt is over, whether or not it worked.</param>
    /// <param name="hidden">Told when the service covers the game, and when it no longer does.</param>
    void Initialize(Action completed, Action<bool> hidden);

    /// <summary>Says that the game has come to the front.</summary>
    void ActivateApp();
}
