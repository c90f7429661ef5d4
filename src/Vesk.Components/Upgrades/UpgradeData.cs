using System.Diagnostics;
using Vesk.Engine.Graphics;

namespace Vesk.Components.Upgrades;

/// <summary>
/// One tunable number in two roles: an upgrade with a value and a cost per level, or a configuration value that is
/// read as a number or a switch. What changes in play lives in the preference store, under keys made from its name.
/// </summary>
[DebuggerDisplay("{Name}: level {_currentLevel}, value {_currentValue}, cost {_currentCost}")]
public sealed class UpgradeData : DataAsset
{
    [Authored] internal string _description = "";

    /// <summary>The value at level 1, and the configuration value unless <see cref="isConfigPrefs"/>.</summary>
    [Authored] public float defaultValue;

    /// <summary>With <see cref="isDefaultRandom"/>, the value at level 1 is one of these.</summary>
    [Authored] public float[] defaultValues = [];

    /// <summary>The values from level 2 on; later levels keep the last.</summary>
    [Authored] public float[] values = [];

    /// <summary>The cost of the next level, from level 1 on; later levels keep the last.</summary>
    [Authored] public int[] costs = [];

    [Authored] public bool isDefaultRandom;
    [Authored] public string prefsKey = "Upgrade_";
    [Authored] public string caption = "";

    /// <summary>The level stops at the number of costs.</summary>
    [Authored] public bool hasMaxLevel = true;

    /// <summary>It can be bought without the money.</summary>
    [Authored] public bool isCheat;

    [Authored] internal bool _hasIcon;
    [Authored] public Sprite? icon;

    /// <summary><see cref="CurrentValue"/> is the configuration value, whatever the level.</summary>
    [Authored] public bool isOnlyValue;

    [Authored] public bool isReadOnly;

    /// <summary>The configuration value is kept between launches.</summary>
    [Authored] public bool isConfigPrefs;

    [Authored] public string configPrefsKey = "";
    [Authored] public int configPrefsDefault = 1;

    private SmartPrefsInt? _configPrefsInt;
    private SmartPrefsFloat? _configPrefsFloat;
    private SmartPrefsInt? _upgradeLevelPrefs;
    private float? _calculatedRandomDefaultValue;

    /// <param name="name">Decides the preference keys, so it must not change once players have saves.</param>
    public UpgradeData(string name)
    {
        Name = name;
        prefsKey = name;
        configPrefsKey = name + "_config";
    }

    public SmartPrefsInt UpgradeLevelPrefs =>
        _upgradeLevelPrefs ??= new SmartPrefsInt(prefsKey, 1) { Limits = (1, 1_000_000) };

    public SmartPrefsInt ConfigPrefsInt => _configPrefsInt ??= new SmartPrefsInt(configPrefsKey, configPrefsDefault);

    public SmartPrefsFloat ConfigPrefsFloat =>
        _configPrefsFloat ??= new SmartPrefsFloat(configPrefsKey, configPrefsDefault);

    public string UpgradeValuePrefsKey => prefsKey + "_Value";

    public int CurrentUpgradeLevel => UpgradeLevelPrefs.Value;

    public float CurrentValue
    {
        get
        {
            if (isConfigPrefs || isOnlyValue) return ConfigValueInt;
            if (CurrentUpgradeLevel > 1) return values.GetByIndexClampLast(CurrentUpgradeLevel - 2);

            return isDefaultRandom && defaultValues.Length > 0
                ? _calculatedRandomDefaultValue ??= defaultValues.GetRandomElement()
                : defaultValue;
        }
    }

    public int CurrentCost => costs.Length == 0 ? 1 : costs.GetByIndexClampLast(CurrentUpgradeLevel - 1);

    public float FirstLevelValue => values[0];

    public bool IsMaxLevel => hasMaxLevel && CurrentUpgradeLevel >= costs.Length;

    public bool EnoughMoney => CommonGameplayFacade._db.Money.Value >= CurrentCost;

    public int ConfigPrefsValue => isConfigPrefs ? ConfigPrefsInt.Value : 0;

    public bool ConfigValueBool => isConfigPrefs ? ConfigPrefsInt.Value > 0 : defaultValue > 0;

    public int ConfigValueInt
    {
        get => isConfigPrefs ? ConfigPrefsInt.Value : defaultValue.Round();
        set
        {
            if (isConfigPrefs) Store(ConfigPrefsInt, value);
            else defaultValue = value;
        }
    }

    public float ConfigValueFloat
    {
        get => isConfigPrefs ? ConfigPrefsFloat.Value : defaultValue;
        set
        {
            if (isConfigPrefs) Store(ConfigPrefsFloat, value);
            else defaultValue = value;
        }
    }

    private int _currentLevel => CurrentUpgradeLevel;
    private float _currentValue => CurrentValue;
    private int _currentCost => CurrentCost;

    /// <summary>Forgets the stored configuration value and goes back to level 1.</summary>
    public void Clear()
    {
        ConfigPrefsInt.Clear();
        _configPrefsInt = null;
        Store(UpgradeLevelPrefs, 1);
    }

    /// <summary>Gains a level without paying.</summary>
    public void FakeUpgrade() => Store(UpgradeLevelPrefs, CurrentUpgradeLevel + 1);

    private static void Store<T>(SmartPrefs<T> preference, T value)
    {
        preference.Value = value;
        preference.Save();
    }
}
