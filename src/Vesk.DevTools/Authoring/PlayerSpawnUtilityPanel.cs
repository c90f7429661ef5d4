using Vesk.Core.Units;

namespace Vesk.DevTools.Authoring;

/// <summary>Starts the player somewhere else, to try a far corner of a level.</summary>
public sealed class PlayerSpawnUtilityPanel : Component
{
    [Authored] internal Transform? _currentSpawn;

    protected override void OnValidate()
    {
        if (_currentSpawn.Exists()) Stage.First<Player>()?.Transform.Position = _currentSpawn.Position;
    }
}
