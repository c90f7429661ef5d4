namespace Vesk.Core.Settings;

/// <summary>Seconds between the end of a level and its window.</summary>
public sealed class UISettings : SingletonData<UISettings>
{
    [Authored] public float winWindowOpenDelay = 1;
    [Authored] public float loseWindowOpenDelay = 1;
}
