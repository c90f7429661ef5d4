namespace Vesk.City.Widgets;

/// <summary>Stops the game's time for as long as any component of its kind is enabled.</summary>
public sealed class PauseWhileEnabled : SmartScript
{
    private static int holders;
    private static float scaleBefore;

    protected override void OnEnable()
    {
        if (holders++ == 0) (scaleBefore, Time.Scale) = (Time.Scale, 0);
    }

    protected override void OnDisable()
    {
        if (--holders == 0) Time.Scale = scaleBefore;
    }

    [StartUp(StartUpMoment.Registration)]
    private static void Forget() => holders = 0;
}
