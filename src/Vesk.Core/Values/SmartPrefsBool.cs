using Vesk.Engine.Storage;

namespace Vesk.Core.Values;

/// <summary>A switch in the preference store, kept as 1 or 0.</summary>
public sealed class SmartPrefsBool(string key, bool defaultValue = false) : SmartPrefs<bool>(key, defaultValue)
{
    public override void Save()
    {
        base.Save();
        Prefs.Set(Key, Value ? 1 : 0);
    }

    public override bool Load() => Prefs.GetInt(Key, base.Load() ? 1 : 0) == 1;
}
