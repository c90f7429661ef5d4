namespace Vesk.Core.Events;

/// <summary>A box of the worker's job was carried to its place.</summary>
public sealed class JobBoxPicked : GameState;
