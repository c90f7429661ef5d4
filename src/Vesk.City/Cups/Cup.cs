namespace Vesk.City.Cups;

/// <summary>A cup that counts towards the level's total, and stays gone once it has been picked.</summary>
public sealed class Cup : SmartScript
{
    /// <summary>Its place among its siblings is the cup's index, which is saved: add new cups at the end.</summary>
    [Authored] internal Transform _siblingsFolder = null!;

    protected override void OnEnable()
    {
        var hub = CommonGameplayFacade._cupsHub;
        hub.RegisterCup();
        if (hub.GetNewCupPicked(_siblingsFolder.SiblingIndex)) Object.Off();
    }
}
