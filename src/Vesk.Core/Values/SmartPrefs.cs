using Vesk.Engine.Storage;

namespace Vesk.Core.Values;

/// <summary>A value kept in the preference store: read on first use, and written only by <see cref="Save"/>.</summary>
public abstract class SmartPrefs<T> : TrackableValue<T>
{
    private const float FastCallSeconds = 0.1f;
    private const int ToleratedFastCalls = 10;

    /// <summary>Silences the complaints about saving or loading too often.</summary>
    public bool ignoreErrors;

    public int _fastSavesCount;
    public int _fastLoadsCount;

    protected readonly T _defaultValue;

    private readonly string _key;
    private float _timeOfLastSave;
    private float _timeOfLastLoad;

    protected SmartPrefs(string key, T defaultValue) : base(defaultValue)
    {
        _key = key;
        _defaultValue = defaultValue;
        _firstGet = Load;
    }

    public string Key => _key;
    public bool HasKey => Prefs.Has(_key);

    /// <summary>Deletes the stored entry; the value in memory stays.</summary>
    public void Clear() => Prefs.Delete(_key);

    public virtual void Save() => CheckFrequency(ref _timeOfLastSave, ref _fastSavesCount, "Saving too often! Can lag");

    /// <summary>What the store holds, or the default. Leaves the value in memory alone.</summary>
    public virtual T Load()
    {
        CheckFrequency(ref _timeOfLastLoad, ref _fastLoadsCount, "Loading too often! Can lag");
        return _defaultValue;
    }

    private void CheckFrequency(ref float timeOfLast, ref int fastCount, string complaint)
    {
        var isFast = !ignoreErrors && Time.Now - timeOfLast < FastCallSeconds;
        if (isFast && fastCount >= ToleratedFastCalls) GameLog.Error(complaint);

        fastCount = isFast ? fastCount + 1 : 0;
        timeOfLast = Time.Now;
    }
}
