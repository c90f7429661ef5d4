namespace Vesk.Components.Cameras;

/// <summary>Tags the main camera's object, so that it can be found.</summary>
public sealed class MainCameraMark : Component;
