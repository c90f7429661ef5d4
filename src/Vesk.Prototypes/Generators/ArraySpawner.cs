/*
 * Stores the settings for a block of copies as authored fields, and has no method that acts on
 * them. Nothing here checks or links the values: the counts are floats and need not be whole, the
 * probability may leave the range 0 to 1, and a scale can be set while its flag is off.
 */
namespace Vesk.Prototypes.Generators;

/// <summary>The description of a block of copies. It is data only, and builds nothing.</summary>
public sealed class ArraySpawner : SmartScript
{
    [Authored] internal Vector3 _count = Vector3.One;
    [Authored] internal Vector3 _step = Vector3.One;
    [Authored] internal float _stepFloat = 1;
    [Authored] internal Vector3 _rotation;
    [Authored] internal SceneObject[] _prefabs = [];
    [Authored] internal bool _autoRebuild = true;
    [Authored] internal bool _uniformScale = true;
    [Authored] internal bool _changeScale;
    [Authored] internal Vector3 _scale = Vector3.One;
    [Authored] internal bool _shuffle = true;
    [Authored] internal bool _rebuildOnStart;
    [Authored] internal Transform? _folder;
    [Authored] internal bool _fromMiddle;
    [Authored] internal bool _autoCountMode;
    [Authored] internal bool _showGizmo = true;
    [Authored] internal bool _replayOnRebuild;
    [Authored] internal float _scaleNoise;
    [Authored] internal float _positionNoise;
    [Authored] internal float _probability = 1;
    [Authored] internal Transform[] _existingChildren = [];
    [Authored] internal int _existingChildrenIndex;
}
