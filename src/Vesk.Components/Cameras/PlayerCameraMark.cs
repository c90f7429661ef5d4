namespace Vesk.Components.Cameras;

/// <summary>Tags the object of the camera that follows the player, so that it can be found.</summary>
public sealed class PlayerCameraMark : Component;
