using Vesk.Core.Levels;
using Vesk.Engine.Storage;

namespace Vesk.City.Cups;

/// <summary>Counts the scene's cups, and remembers for each level how many were picked and which.</summary>
public sealed class CupsHub : SmartScript
{
    public const string CupPrefsKey = "Cups";

    /// <summary>More than any scene has; it bounds the counts of an edited save.</summary>
    private const int MostCups = 9999;

    private int _cupsOnScene;
    private int? picked;

    public int ActiveSceneIndex => SceneLoader.CurrentSceneIndex;

    public string CupsPrefsKey => PickedCupsKey(ActiveSceneIndex);

    /// <summary>A cup's flag is this followed by its index.</summary>
    public string ArrayPrefsKey => FlagsKey(ActiveSceneIndex);

    /// <summary>Read from the store once, since the counter asks in every frame.</summary>
    public int CupsPicked
    {
        get => picked ??= GetPickedCups(ActiveSceneIndex);
        set
        {
            picked = value;
            Prefs.Set(CupsPrefsKey, value);
        }
    }

    public int CupsTotal => _cupsOnScene;

    public static string PickedCupsKey(int b) => $"{CupPrefsKey}{b}";

    public static string TotalCupsKey(int b) => $"{CupPrefsKey}{b}Total";

    public static int GetPickedCups(int b) => Prefs.GetInt(PickedCupsKey(b)).Clamp(0, MostCups);

    public static int GetTotalCups(int b) => Prefs.GetInt(TotalCupsKey(b)).Clamp(0, MostCups);

    /// <summary>Forgets all about the cups of the scene with that build index.</summary>
    public static void Clear(int b)
    {
        for (var i = GetTotalCups(b) - 1; i >= 0; i--) Prefs.Delete(FlagsKey(b) + i);

        Prefs.Delete(PickedCupsKey(b));
        Prefs.Delete(TotalCupsKey(b));
        CommonGameplayFacade._cupsHub?.picked = null;
    }

    public void RegisterCup() => _cupsOnScene++;

    public void RegisterNewCupPicked(int i) => Prefs.Set(ArrayPrefsKey + i, 1);

    public bool GetNewCupPicked(int i) => Prefs.Has(ArrayPrefsKey + i);

    protected override void OnStart() => Prefs.Set(TotalCupsKey(ActiveSceneIndex), _cupsOnScene);

    // No separator follows, so scene 1's cup 12 is also scene 11's cup 2. Saved games rely on these keys.
    private static string FlagsKey(int b) => $"{CupPrefsKey}_Arr_{b}";
}

/// <summary>The locator's entry for <see cref="CupsHub"/>.</summary>
public static class CupsHubEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref CupsHub _cupsHub => ref CommonGameplayFacade.Entry<CupsHub>();
    }
}
