/*
 * Carries the devices and services that a launch takes in through GameSetup; running code reads
 * them from Game.Platform, which throws until a game has been launched.
 */
using Vesk.Engine.Audio;
using Vesk.Engine.Graphics;
using Vesk.Engine.Services;
using Vesk.Engine.UI;

namespace Vesk.Engine.Loop;

/// <summary>The devices and services that a game runs on. Each defaults to its headless twin.</summary>
public sealed record Platform
{
    public IGraphicsDevice Graphics { get; init; } = new HeadlessGraphics();
    public ISpeaker Speaker { get; init; } = new SilentSpeaker();

    public ITypeface Typeface { get; init; } = new BlankTypeface();

    public IVibrator Vibrator { get; init; } = new StillVibrator();

    public IDevice Device { get; init; } = new HeadlessDevice();

    public IAnalyticsService Analytics { get; init; } = new AnalyticsJournal();

    public IAudienceService Audience { get; init; } = new JournalledServices();

    /// <summary>
    /// A separate object from the default of Audience, so set both to one instance where they must
    /// share state.
    /// </summary>
    public ISocialService Social { get; init; } = new JournalledServices();
}
