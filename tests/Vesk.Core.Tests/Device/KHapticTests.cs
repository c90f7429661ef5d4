/*
 * Fires two pulses a short gap apart and counts the vibrations: 0.05 s lets only the first
 * through, 0.15 s both, and a stored 0 silences them.
 */
using Vesk.Core.Device;
using Vesk.Engine.Storage;

namespace Vesk.Core.Tests.Device;

public class KHapticTests
{
    [Theory]
    [InlineData(null, 0.05f, 1)]
    [InlineData(1, 0.15f, 2)]
    [InlineData(0, 0.15f, 0)]
    public void Pulses_keep_their_distance_and_obey_the_switch(int? stored, float gap, int felt)
    {
        using var game = TestGame.Launch();
        if (stored is { } value) Prefs.Set("IsVibro", value);

        KHaptic.HapticLight();
        game.Run(gap);
        KHaptic.HapticHard();

        Assert.Equal(felt, game.Vibrations.Count);
    }
}
