/*
 * Looks the player up once, after the base start, so that it replaces any authored target.
 */
using Vesk.Core.Units;

namespace Vesk.Components.Transforms;

/// <summary>Follows the scene's player.</summary>
public sealed class PlayerHook : TransformHook
{
    protected override void OnStart()
    {
        base.OnStart();
        Target = this.Find<Player>(canBeNull: false)!.Transform;
    }
}
