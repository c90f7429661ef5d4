using Vesk.Engine.Physics;

namespace Vesk.Core.Units;

/// <summary>The unit that the player controls.</summary>
public sealed class Player : Unit
{
    [Authored] public Body? rb;

    /// <summary>Where the player is, for those who come through the locator.</summary>
    public Transform transform => Transform;
}
