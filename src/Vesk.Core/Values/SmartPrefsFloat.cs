using Vesk.Engine.Storage;

namespace Vesk.Core.Values;

/// <summary>A real number in the preference store.</summary>
public sealed class SmartPrefsFloat(string key, float defaultValue = 0) : SmartPrefs<float>(key, defaultValue)
{
    public override void Save()
    {
        base.Save();
        Prefs.Set(Key, Value);
    }

    public override float Load() => Prefs.GetFloat(Key, base.Load());
}
