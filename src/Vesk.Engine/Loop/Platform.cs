namespace Vesk.Engine.Loop;

/// <summary>The devices and services that a game runs on. Each defaults to its headless twin.</summary>
public sealed record Platform
{
}
