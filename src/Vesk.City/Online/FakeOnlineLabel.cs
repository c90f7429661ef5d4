/*
 * Waits a random delay, sets a random starting count, then steps it through Drift after each
 * further random wait; the tracked value it changes is the one FindTrackable gives the base class
 * to show.
 */
namespace Vesk.City.Online;

/// <summary>A made-up count of players online. It drifts by ones, and is pushed back when under 7 or over 20.</summary>
public sealed class FakeOnlineLabel : TrackableValueUI<int>
{
    private readonly TrackableValue<int> _trackableValue = new(0);

    /// <summary>
    /// One step is plus or minus one, then a push back if that left the band: 7 stepping down to 6
    /// comes back as at least 7, and 20 stepping up to 21 as at most 20.
    /// </summary>
    internal static int Drift(int count)
    {
        count += KMath.RandomSign();
        if (count <= 6) count += KMath.Random(1, 4);
        if (count > 20) count -= KMath.Random(1, 4);
        return count;
    }

    protected override TrackableValue<int> FindTrackable() => _trackableValue;

    protected override async void OnStart()
    {
        var settings = CommonGameplayFacade._gameData;
        await Wait.Seconds(settings.fakeOnlineStartPlayersDelay.RandomFloat()).For(this);
        _trackableValue.Value = settings.fakeOnlineStartPlayers.RandomInt();
        // Checked before each wait; once it finds the label disabled the loop ends, and nothing
        // else here starts it again.
        while (Enabled)
        {
            await Wait.Seconds(settings.timeToFakeLabelChange.RandomFloat()).For(this);
            _trackableValue.Value = Drift(_trackableValue.Value);
        }
    }
}
