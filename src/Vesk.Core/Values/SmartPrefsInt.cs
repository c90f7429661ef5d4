using Vesk.Engine.Storage;

namespace Vesk.Core.Values;

/// <summary>A whole number in the preference store.</summary>
public sealed class SmartPrefsInt(string key, int defaultValue = 0) : SmartPrefs<int>(key, defaultValue)
{
    /// <summary>A stored value beyond these, which only an edited file holds, loads as the nearer one.</summary>
    public (int Min, int Max) Limits { get; init; } = (int.MinValue, int.MaxValue);

    public override void Save()
    {
        base.Save();
        Prefs.Set(Key, Value);
    }

    public override int Load() => Math.Clamp(Prefs.GetInt(Key, base.Load()), Limits.Min, Limits.Max);
}
