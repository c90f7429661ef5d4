using Vesk.City.Cups;
using Vesk.Components.Labels;

namespace Vesk.City.LevelMap;

/// <summary>The cups picked in a level, out of how many. It hides for a level that has none.</summary>
public sealed class MapCupsLabel : LabelBase
{
    [Authored] internal int _sceneIndex;

    /// <summary>Stands in until the level has been played and has stored its own total.</summary>
    [Authored] internal int _totalCups;

    /// <summary>Hidden along with it.</summary>
    [Authored] internal SceneObject[] _visibilites = [];

    private string _text = "";

    protected override void OnWake()
    {
        var total = CupsHub.GetTotalCups(_sceneIndex) is not 0 and var stored ? stored : _totalCups;
        _text = $"{CupsHub.GetPickedCups(_sceneIndex)} / {total}";
        if (total != 0) return;

        Object.Off();
        _visibilites.OffAll();
    }

    protected override string GetText() => _text;
}
