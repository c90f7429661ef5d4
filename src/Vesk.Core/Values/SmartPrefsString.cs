/*
 * Reads and writes a text under its key, after the base class has checked how often that is done.
 */
using Vesk.Engine.Storage;

namespace Vesk.Core.Values;

/// <summary>A text in the preference store.</summary>
public sealed class SmartPrefsString(string key, string defaultValue = "") : SmartPrefs<string>(key, defaultValue)
{
    public override void Save()
    {
        base.Save();
        Prefs.Set(Key, Value);
    }

    public override string Load() => Prefs.GetString(Key, base.Load());
}
