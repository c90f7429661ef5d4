namespace Vesk.DevTools.Authoring;

/// <summary>Marks an object of which a billboard is wanted. It does nothing in play.</summary>
public sealed class BillboardCreator : Component;
