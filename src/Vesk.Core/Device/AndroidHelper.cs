namespace Vesk.Core.Device;

/// <summary>How old the phone's system is. Anything that is not a phone counts as a recent one.</summary>
public sealed class AndroidHelper : SmartScript
{
    public const int DefaultAndroidApiLevel = 31;
    private const int FirstModernApiLevel = 26;

    public static int ApiLevel { get; private set; }

    public static bool IsOldDevice => ApiLevel < FirstModernApiLevel;

    public static int GetApiLevel()
    {
        try
        {
            return (Engine.Services.Device.SystemLevel ?? DefaultAndroidApiLevel).Clamp(1, 100);
        }
        catch (Exception exception)
        {
            Console.WriteLine(exception);
            throw;
        }
    }

    [StartUp(StartUpMoment.Registration)]
    private static void ReadDevice() => ApiLevel = GetApiLevel();
}
