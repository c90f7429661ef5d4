using Vesk.Engine.Storage;

namespace Vesk.Core.Levels;

/// <summary>
/// Hands each change of the money to the preference store, which gathers its writes. Without it, a crash would
/// undo whatever was earned or spent since the progress was last saved.
/// </summary>
public sealed class MoneyAutosave : SmartScript
{
    private SmartPrefsFloat money = null!;

    protected override void OnWake() => money = CommonGameplayFacade._db.Money;

    protected override void OnEnable() => money.Changed += Store;

    protected override void OnDisable() => money.Changed -= Store;

    // Not its Save, which complains of a shower of coins.
    private void Store(float amount) => Prefs.Set(money.Key, amount);
}
