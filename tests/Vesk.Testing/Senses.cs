using Vesk.Engine.Audio;
using Vesk.Engine.Services;

namespace Vesk.Testing;

/// <summary>What the player of a headless game would have heard and felt.</summary>
public static class Senses
{
    extension(TestGame game)
    {
        /// <summary>The sounds begun in the frames so far, audible or not.</summary>
        public IReadOnlyList<PlayedSound> Sounds => ((SilentSpeaker)Game.Platform.Speaker).Played;

        public StillVibrator Vibrations => (StillVibrator)Game.Platform.Vibrator;
    }
}
