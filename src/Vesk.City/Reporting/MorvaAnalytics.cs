/*
 * Activates the social service on waking, at once if it is already initialised and otherwise from
 * the completion callback, and initialises the audience service at start.
 */
using Vesk.Engine.Services;

namespace Vesk.City.Reporting;

/// <summary>Starts the social service and the second analytics service.</summary>
public sealed class MorvaAnalytics : Component
{
    private static ISocialService Social => Game.Platform.Social;

    protected override void OnWake()
    {
        if (Social.IsInitialized) Social.ActivateApp();
        else Social.Initialize(OnInitComplete, static _ => { });
    }

    protected override void OnStart() => Game.Platform.Audience.Initialize();

    private static void OnInitComplete()
    {
        // Completion alone does not prove success, so the state is checked again before
        // activating.
        if (Social.IsInitialized) Social.ActivateApp();
        else GameLog.Info("The social service failed to initialise");
    }
}
