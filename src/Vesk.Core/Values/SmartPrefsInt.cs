using Vesk.Engine.Storage;

namespace Vesk.Core.Values;

/// <summary>A whole number in the preference store.</summary>
public sealed class SmartPrefsInt(string key, int defaultValue = 0) : SmartPrefs<int>(key, defaultValue)
{
    public override void Save()
    {
        base.Save();
        Prefs.Set(Key, Value);
    }

    public override int Load() => Prefs.GetInt(Key, base.Load());
}
