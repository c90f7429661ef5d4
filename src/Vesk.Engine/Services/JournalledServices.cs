namespace Vesk.Engine.Services;

/// <summary>The audience and social services of a game that is offline: they note their start as analytics.</summary>
public sealed class JournalledServices : IAudienceService, ISocialService
{
    public bool IsInitialized { get; private set; }

    public void Initialize() => Note("audience_start");

    public void Initialize(Action completed, Action<bool> hidden)
    {
        IsInitialized = true;
        Game.AtEnd(() => IsInitialized = false);
        Note("social_start");
        completed();
    }

    public void ActivateApp() => Note("social_activate");

    private static void Note(string name)
    {
        Game.Platform.Analytics.Report(name);
        Game.Platform.Analytics.SendBuffer();
    }
}
