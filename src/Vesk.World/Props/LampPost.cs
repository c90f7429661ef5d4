using Vesk.Engine.Graphics;

namespace Vesk.World.Props;

/// <summary>Puts a street lamp out when its post breaks.</summary>
public sealed class LampPost : Component
{
    [Authored] public DestructableProp prop = null!;

    /// <summary>Keep it below the object that nightfall switches, or the next night would light it again.</summary>
    [Authored] public Light spotLight = null!;

    protected override void OnStart() => prop.onDestruct.Add(() => spotLight.Object.Active = false);
}
