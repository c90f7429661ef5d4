using Vesk.Engine.Storage;

namespace Vesk.Core.Values;

/// <summary>A real number in the preference store.</summary>
public sealed class SmartPrefsFloat(string key, float defaultValue = 0) : SmartPrefs<float>(key, defaultValue)
{
    /// <summary>A stored value beyond these, which only an edited file holds, loads as the nearer one.</summary>
    public (float Min, float Max) Limits { get; init; } = (float.MinValue, float.MaxValue);

    public override void Save()
    {
        base.Save();
        Prefs.Set(Key, Value);
    }

    public override float Load() => Math.Clamp(Prefs.GetFloat(Key, base.Load()), Limits.Min, Limits.Max);
}
