using Vesk.Engine.Physics;

namespace Vesk.Core.Units;

/// <summary>The unit that the player controls.</summary>
public sealed class Player : Unit
{
    [Authored] public Body? rb;
}
