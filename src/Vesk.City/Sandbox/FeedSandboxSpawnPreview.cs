namespace Vesk.City.Sandbox;

/// <summary>Does nothing: <see cref="FeedSandboxSetPreview"/> brings up the preview.</summary>
public sealed class FeedSandboxSpawnPreview : SmartScript;
