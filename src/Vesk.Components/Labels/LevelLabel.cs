namespace Vesk.Components.Labels;

/// <summary>Shows the number of the level being played.</summary>
public sealed class LevelLabel : LabelBase
{
    /// <summary>Pads it to two digits.</summary>
    [Authored] internal bool _showWithZero;

    protected override float UpdateRate => 999;

    protected override float StartRate => 0.1f;

    protected override string GetText()
    {
        var level = CommonGameplayFacade._db.CurrentLevel;
        return _showWithZero && level <= 9 ? $"0{level}" : $"{level}";
    }
}
