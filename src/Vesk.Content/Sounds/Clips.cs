/*
 * Composes the sounds in code. Each property hands Clip or Loop a name, a length in seconds, a
 * loudness and a recipe that adds notes and noise to a Synth. The recipes combine the synth's own
 * tones with the shared knocks, bells and brass of Instruments. The initialisers run together from
 * top to bottom, no later than the first use of the class, and every property then keeps its clip.
 * In a recipe the order of calls counts: effects such as Overdrive and Reverb follow the layers
 * they are meant for.
 */
using Vesk.Engine.Audio;
using static Vesk.Content.Sounds.Instruments;
using static Vesk.Content.Sounds.Synth;

namespace Vesk.Content.Sounds;

/// <summary>
/// Every sound of the game. They are levelled against each other, so a source at volume 1 is right for each.
/// All that is musical is in C major, so that jingles which overlap still agree.
/// </summary>
public static class Clips
{
    // Loudness in decibels: what is heard all the time is soft, what is rare may be loud.
    private const float Faint = -32;
    /// <summary>
    /// Six decibels above Faint, which is twice the amplitude. Offsets such as Soft + 1, giving
    /// -25, set a single clip against its group.
    /// </summary>
    private const float Soft = -26;
    private const float Plain = -21;
    private const float Strong = -17;
    /// <summary>
    /// The explosion, one above this at -13, is the loudest clip; the city ambience, at -34, is the
    /// softest.
    /// </summary>
    private const float Loud = -14;

    /// <summary>A loop. Pitch 0.6 is idling and 2 the red line, as for the other engines.</summary>
    public static AudioClip Engine { get; } = Loop(nameof(Engine), 2, Soft + 1, s => s.Cylinders(56, 125, 0.55f));

    /// <summary>
    /// Firings per second times the two seconds should be a multiple of 4, because Cylinders
    /// repeats its unevenness every four firings. Here 152 makes 38 full rounds, so the rhythm
    /// carries on over the seam of the loop.
    /// </summary>
    public static AudioClip SportsEngine { get; } =
        Loop(nameof(SportsEngine), 2, Soft + 2, s => s.Cylinders(76, 170, 0.4f).Overdrive(1.5f));

    /// <summary>
    /// The roughest of the engines. Cylinders takes at most 0.85 times the roughness off a firing,
    /// so even the weakest here keeps a gain of about 0.32.
    /// </summary>
    public static AudioClip TruckEngine { get; } =
        Loop(nameof(TruckEngine), 2, Soft + 1, s => s.Cylinders(38, 92, 0.8f).Hiss(1400, 0.02f, 3));

    /// <summary>A loop for a source whose pitch stays at 1.</summary>
    public static AudioClip EngineIdle { get; } = Loop(nameof(EngineIdle), 2, Soft - 2, s => s.Cylinders(28, 88, 0.7f));

    public static AudioClip EngineStart { get; } = Clip(nameof(EngineStart), 1.3f, Plain, s =>
    {
        // Four cranks of the starter, each 0.16 s long but 0.12 s apart, so they run into each
        // other. The last ends at 0.52, just after the engine catches at 0.48.
        for (var turn = 0; turn < 4; turn++)
        {
            s.Tone(turn * 0.12f, 0.16f, (150, 230), 0.35f, Brassy, 0.04f).Thump(turn * 0.12f + 0.05f, 0.1f, 110, 0.5f);
        }

        // The engine revs up until 0.83 while the falling tone already starts at 0.7, which hides
        // the join. That second tone ends at 1.3, exactly the length of the clip.
        s.Tone(0.48f, 0.35f, (40, 105), 0.8f, Brassy, 0.05f, 0.18f)
            .Tone(0.7f, 0.6f, (92, 36), 0.8f, Brassy, 0.05f, 0.2f)
            .Noise(0.48f, 0.7f, (700, 300), 0.35f, attack: 0.15f).Overdrive(1.8f);
    });

    /// <summary>A loop; let its volume follow the slip.</summary>
    public static AudioClip Skid { get; } = Loop(nameof(Skid), 2, Plain - 3, s => s
        .Drone(t => 880 + 22 * Cycle(t, 11) + 14 * Cycle(t, 37) + 18 * Cycle(t, 3), 0.25f, Round)
        .Hiss(930, 0.8f, 22, swells: 7, depth: 0.3f).Hiss(1420, 0.4f, 18, swells: 5).Hiss(420, 0.35f));

    /// <summary>A loop.</summary>
    public static AudioClip Siren { get; } =
        Loop(nameof(Siren), 3, Soft, s => s.Drone(t => 860 - 250 * Cycle(t + 0.25f, 1), 1, Hollow));

    /// <summary>
    /// A hiss that sweeps upwards and a steady rumble at 170 carry the sound; the quiet tone climbs
    /// two octaves with them.
    /// </summary>
    public static AudioClip Nitro { get; } = Clip(nameof(Nitro), 1.4f, Strong - 1, s => s
        .Thump(0, 0.25f, 150).Noise(0, 1.4f, (500, 3200), 0.7f, 1.5f, 0.08f, 0.3f)
        .Noise(0, 1.3f, 170, 0.9f, attack: 0.03f, hold: 0.4f).Tone(0, 1.2f, (220, 880), 0.12f, Round, 0.2f, 0.2f));

    /// <summary>
    /// Three moments: the latch at 0, the door meeting the frame at 0.09, and a rattle just after
    /// it. The thump and the low noise must start together to be heard as one blow.
    /// </summary>
    public static AudioClip CarDoor { get; } = Clip(nameof(CarDoor), 0.45f, Plain, s => s
        .Noise(0, 0.03f, 2300, 0.3f, 4).Thump(0.09f, 0.18f, 150, 1.2f).Noise(0.09f, 0.12f, (700, 250), 0.8f)
        .Noise(0.115f, 0.03f, 1900, 0.35f, 5).Reverb(0.1f, 0.3f));

    /// <summary>A car nudging something.</summary>
    public static AudioClip Bump { get; } = Clip(nameof(Bump), 0.4f, Plain, s => s
        .Thump(0, 0.22f, 140, 1.2f).Noise(0, 0.14f, (800, 250), 0.8f).Clang(0.005f, 0.3f, 210, 0.5f));

    /// <summary>
    /// The low debris comes before Overdrive and is roughened with the blow, while the high, glassy
    /// pieces are added after it and stay clear. The last of them start before 0.78, which leaves
    /// time for the echo.
    /// </summary>
    public static AudioClip Crash { get; } = Clip(nameof(Crash), 1.1f, Loud - 1, s => s
        .Thump(0, 0.35f, 130, 1.3f).Noise(0, 0.4f, (1800, 300)).Clang(0, 0.6f, 190).Clang(0.07f, 0.4f, 330, 0.6f)
        .Debris(0.02f, 0.25f, 14, 900, 0.7f).Overdrive(1.3f).Debris(0.08f, 0.7f, 22, 4300, 0.22f).Reverb(0.15f, 0.7f));

    /// <summary>Footfalls to pick from.</summary>
    public static AudioClip[] Steps { get; } = [Step(1, 170), Step(2, 195), Step(3, 150), Step(4, 182)];

    /// <summary>
    /// Tone and noise both rise, the reverse of Land, where the thump falls from 150 to about 52.
    /// </summary>
    public static AudioClip Jump { get; } = Clip(nameof(Jump), 0.25f, Soft, s => s
        .Tone(0, 0.22f, (210, 520), 0.7f, Round, 0.015f).Noise(0, 0.2f, (500, 1800), 0.3f, 1.5f, 0.04f));

    public static AudioClip Land { get; } =
        Clip(nameof(Land), 0.2f, Soft, s => s.Thump(0, 0.15f, 150).Noise(0, 0.12f, (900, 350), 0.6f));

    /// <summary>The swing of a leg; <see cref="Hit"/> is its landing.</summary>
    public static AudioClip Kick { get; } = Clip(nameof(Kick), 0.3f, Plain - 2, s => s
        .Noise(0, 0.28f, (350, 2600), 1, 2, attack: 0.09f).Thump(0.1f, 0.12f, 170, 0.5f));

    /// <summary>A blow on something soft.</summary>
    public static AudioClip Hit { get; } = Clip(nameof(Hit), 0.25f, Plain + 1, s => s
        .Thump(0, 0.18f, 220, 1.2f).Noise(0, 0.08f, (1700, 500), 0.9f).Overdrive(1.5f));

    /// <summary>A bullet on something hard.</summary>
    public static AudioClip Impact { get; } = Clip(nameof(Impact), 0.3f, Plain - 2, s => s
        .Noise(0, 0.06f, (3000, 900)).Thump(0, 0.07f, 330, 0.7f).Clang(0, 0.16f, 950, 0.5f)
        .Debris(0.03f, 0.15f, 5, 2600, 0.2f));

    /// <summary>A box or a prop set down.</summary>
    public static AudioClip Thud { get; } = Clip(nameof(Thud), 0.25f, Plain - 2, s => s
        .Thump(0, 0.16f, 170).Noise(0, 0.12f, 380, 0.8f, 4).Noise(0, 0.04f, 1100, 0.3f, 2));

    /// <summary>
    /// The bore is the only setting of Shot: it stretches the times and divides the pitches. At 1
    /// the blast lasts 0.16 s; the rifle's 0.7 shortens it to 0.11 s and the launcher's 2.2 draws
    /// it out to 0.35 s.
    /// </summary>
    public static AudioClip Pistol { get; } = Clip(nameof(Pistol), 0.55f, Strong, s => s.Shot(1));

    /// <summary>
    /// The narrow click at 0.06 is added after the echo that ends Shot, so it stays dry, like a
    /// moving part of the gun.
    /// </summary>
    public static AudioClip Rifle { get; } =
        Clip(nameof(Rifle), 0.35f, Strong - 2, s => s.Shot(0.7f).Noise(0.06f, 0.02f, 2400, 0.15f, 6));

    public static AudioClip Launcher { get; } = Clip(nameof(Launcher), 1, Strong + 1, s => s
        .Shot(2.2f).Noise(0.03f, 0.8f, (2400, 700), 0.25f, 2, attack: 0.08f));

    /// <summary>A shot coming back from the houses.</summary>
    public static AudioClip ShotEcho { get; } = Clip(nameof(ShotEcho), 1.3f, Faint, s => s
        .Noise(0.12f, 0.35f, (800, 300), 1, attack: 0.02f).Noise(0.34f, 0.4f, (600, 250), 0.4f, attack: 0.03f)
        .Reverb(0.8f, 1.3f));

    /// <summary>
    /// Everything up to Overdrive forms the blast; the falling pieces come after it so that they
    /// remain separate sounds. The long rumble fills 2 of the 2.2 seconds.
    /// </summary>
    public static AudioClip Explosion { get; } = Clip(nameof(Explosion), 2.2f, Loud + 1, s => s
        .Thump(0, 0.7f, 110, 1.6f).Noise(0, 0.5f, (2600, 260), 1.1f).Noise(0, 2, (330, 60), 1.5f, attack: 0.02f)
        .Overdrive(1.5f).Debris(0.15f, 1.2f, 26, 1500, 0.16f).Reverb(0.25f, 1.5f));

    public static AudioClip Splash { get; } = Clip(nameof(Splash), 1.2f, Plain + 1, s =>
    {
        s.Thump(0, 0.2f, 190, 0.7f).Noise(0, 0.35f, (700, 2600), 0.9f, attack: 0.015f)
            .Noise(0.1f, 1, (3400, 1300), 0.45f, attack: 0.09f);
        // Bubbles at random moments, each rising by almost an octave. The gain falls with the
        // start time, from about 0.32 at 0.08 to 0.035 at 0.9, so the splash dies away.
        for (var bubble = 0; bubble < 18; bubble++)
        {
            var (at, pitch) = (s.Between(0.08f, 0.9f), s.Between(350, 1100));
            s.Tone(at, 0.08f, (pitch, pitch * 1.9f), 0.35f * (1 - at));
        }
    });

    /// <summary>
    /// Two bells, E and G, the second struck before the first has ended and ringing much longer.
    /// </summary>
    public static AudioClip Coin { get; } =
        Clip(nameof(Coin), 0.4f, Plain - 3, s => s.Bell(0, 28, 0.12f, 0.7f).Bell(0.05f, 31, 0.33f));

    /// <summary>A handful of them.</summary>
    public static AudioClip Coins { get; } = Clip(nameof(Coins), 1.1f, Plain - 1, s => s
        .Run(0, 0.055f, 1, 24, 31, 28, 33, 31, 36, 33, 36).Debris(0, 0.5f, 14, 6000, 0.25f).Reverb(0.12f, 0.6f));

    /// <summary>
    /// G, C, E and G, 0.07 s apart. The last bell ends at 0.76 and the rest of the clip is left for
    /// the echo.
    /// </summary>
    public static AudioClip Chime { get; } =
        Clip(nameof(Chime), 1.2f, Plain + 1, s => s.Run(0, 0.07f, 1, 19, 24, 28, 31).Reverb(0.3f, 1.1f));

    /// <summary>One task of a job is done.</summary>
    public static AudioClip Checkpoint { get; } = Clip(nameof(Checkpoint), 0.9f, Plain + 1, s => s
        .Mallet(0, 12).Mallet(0.1f, 19).Bell(0.1f, 24, 0.6f, 0.4f).Reverb(0.2f, 0.8f));

    public static AudioClip Click { get; } = Clip(nameof(Click), 0.08f, Soft - 1, s => s
        .Tone(0, 0.06f, (900, 620), 1, Round, 0.001f).Noise(0, 0.012f, 3200, 0.25f, 2));

    /// <summary>The lower click of closing or going back.</summary>
    public static AudioClip Back { get; } = Clip(nameof(Back), 0.1f, Soft - 1, s => s
        .Tone(0, 0.08f, (580, 380), 1, Round, 0.001f).Noise(0, 0.012f, 2200, 0.2f, 2));

    /// <summary>A second of a countdown.</summary>
    public static AudioClip Tick { get; } = Clip(nameof(Tick), 0.1f, Soft, s => s.Mallet(0, 24, 0.08f));

    public static AudioClip Pop { get; } =
        Clip(nameof(Pop), 0.14f, Plain - 3, s => s.Tone(0, 0.12f, (340, 1300), 1, Round).Noise(0, 0.01f, 1800, 0.3f));

    /// <summary>Two things becoming one.</summary>
    public static AudioClip Merge { get; } = Clip(nameof(Merge), 0.5f, Plain - 1, s => s
        .Tone(0, 0.12f, (240, 800), 1, Round).Mallet(0.06f, 19, 0.35f, 0.8f).Reverb(0.12f, 0.5f));

    /// <summary>A panel sliding in, something thrown.</summary>
    public static AudioClip Whoosh { get; } =
        Clip(nameof(Whoosh), 0.4f, Soft - 1, s => s.Noise(0, 0.4f, (450, 2800), 1, 1.8f, attack: 0.13f));

    /// <summary>
    /// Two clacks of a till lead to the bells at 0.13, an E and a C, with small high debris as the
    /// coins.
    /// </summary>
    public static AudioClip Purchase { get; } = Clip(nameof(Purchase), 1.1f, Plain + 1, s => s
        .Noise(0, 0.05f, 1700, 0.6f, 3).Thump(0, 0.08f, 260, 0.6f).Noise(0.07f, 0.05f, 2600, 0.5f, 3)
        .Bell(0.13f, 28, 0.8f).Bell(0.13f, 36, 0.7f, 0.5f).Debris(0.15f, 0.35f, 9, 5500, 0.25f).Reverb(0.15f, 0.8f));

    /// <summary>
    /// B and then the F below it, about 247 and 175 Hz. The six semitones between them sound wrong,
    /// yet both notes belong to C major.
    /// </summary>
    public static AudioClip Refusal { get; } = Clip(nameof(Refusal), 0.4f, Plain - 2, s => s
        .Tone(0, 0.13f, Hertz(-1), 1, Hollow, 0.006f, 0.05f).Tone(0.14f, 0.24f, Hertz(-7), 1, Hollow, 0.006f, 0.08f));

    /// <summary>
    /// Three rising mallet notes lead into a G major chord. Brass, mallet and thump share the start
    /// at 0.36, so moving one means moving all three.
    /// </summary>
    public static AudioClip JobStart { get; } = Clip(nameof(JobStart), 1.3f, Plain + 2, s => s
        .Mallet(0, 7).Mallet(0.11f, 9).Mallet(0.22f, 14).Brass(0.36f, 0.6f, 0.22f, 7, 11, 14).Mallet(0.36f, 19, 0.6f)
        .Thump(0.36f, 0.25f, 130, 0.7f).Reverb(0.2f, 0.9f));

    /// <summary>
    /// Three single notes, then the chords F, G and C major, which bring the tune home. The mallets
    /// at 0.39, 0.65 and 0.91 play the root of each chord and must keep its start time. Gain drops
    /// from 0.4 to about 0.22 where several notes sound at once, as their levels add up.
    /// </summary>
    public static AudioClip JobDone { get; } = Clip(nameof(JobDone), 2.4f, Strong, s => s
        .Brass(0, 0.16f, 0.4f, 7).Brass(0.13f, 0.16f, 0.4f, 12).Brass(0.26f, 0.16f, 0.4f, 16)
        .Brass(0.39f, 0.28f, 0.25f, 9, 12, 17).Brass(0.65f, 0.28f, 0.25f, 11, 14, 19)
        .Brass(0.91f, 1.1f, 0.22f, 0, 12, 16, 19).Mallet(0.39f, -7).Mallet(0.65f, -5).Mallet(0.91f, -12, 1)
        .Run(0.91f, 0.06f, 0.35f, 24, 28, 31, 36).Reverb(0.25f, 1.2f));

    /// <summary>
    /// E, D and B step down to an A minor chord, which uses only notes of C major. The low mallet
    /// doubles its A.
    /// </summary>
    public static AudioClip JobFailed { get; } = Clip(nameof(JobFailed), 1.9f, Plain + 1, s => s
        .Brass(0, 0.3f, 0.4f, 4).Brass(0.27f, 0.3f, 0.4f, 2).Brass(0.54f, 0.3f, 0.4f, -1)
        .Brass(0.81f, 0.9f, 0.28f, -3, -8, 0).Mallet(0.81f, -15, 0.8f, 0.7f).Reverb(0.2f, 1));

    /// <summary>
    /// The run's last bell starts at 0.325 and the noise swells until 0.4, so both lead up to the
    /// chord at 0.45.
    /// </summary>
    public static AudioClip LevelUp { get; } = Clip(nameof(LevelUp), 2.2f, Strong, s => s
        .Run(0, 0.065f, 0.7f, 7, 12, 16, 19, 24, 28).Noise(0, 0.6f, (900, 6000), 0.1f, 2, attack: 0.4f)
        .Brass(0.45f, 1.2f, 0.2f, 0, 7, 16, 24).Thump(0.45f, 0.3f, 130).Run(0.45f, 0.11f, 0.4f, 31, 36, 31, 36)
        .Reverb(0.3f, 1.3f));

    /// <summary>A long loop: far traffic, a breeze and now and then a bird.</summary>
    public static AudioClip CityAmbience { get; } = Loop(nameof(CityAmbience), 24, Faint - 2, s =>
    {
        s.Hiss(130, 0.5f, swells: 2, depth: 0.2f).Hiss(520, 0.16f, 0.6f, swells: 3).Hiss(2100, 0.025f, swells: 5);
        // Passing cars, each heard for 7 seconds. The last ends at exactly 24, the length of the
        // loop, so none is cut off at the seam.
        foreach (var at in (float[])[2, 10.5f, 17]) s.Noise(at, 7, (650, 260), 0.3f, 1.2f, attack: 2.5f, hold: 0.5f);
        foreach (var at in (float[])[1, 6.2f, 8.1f, 14.4f, 20.3f]) Bird(s, at, s.Between(2600, 3900));
    });

    /// <summary>
    /// Because times is a whole number, a share of 0 and one of 1 give the same value, and a loop
    /// bent by this closes without a jump. The siren shifts the share by a quarter, so it starts at
    /// its lowest, 610, and peaks at 1110 halfway.
    /// </summary>
    private static float Cycle(float share, int times) => MathF.Sin(MathF.Tau * share * times);

    /// <summary>
    /// Sole and scrape follow the pitch at 5 and 13 times, so 170 gives noises at 850 and 2210 and
    /// each foot differs as a whole.
    /// </summary>
    private static AudioClip Step(int number, float pitch) => Clip($"Step{number}", 0.14f, Faint, s => s
        .Thump(0, 0.07f, pitch, 0.8f).Noise(0, 0.06f, pitch * 5, 0.5f, 1.2f)
        .Noise(0.03f, 0.08f, pitch * 13, 0.12f, attack: 0.012f));

    private static void Bird(Synth synth, float at, float pitch)
    {
        // The cast cuts off the fraction, so a value of 5.9 gives 5 chirps. Counting down adds the
        // latest first, which makes no difference to the timing, as each start is worked out from
        // the count.
        for (var chirp = (int)synth.Between(2, 6); chirp > 0; chirp--)
        {
            synth.Tone(at + chirp * 0.13f, 0.1f, (pitch, pitch * synth.Between(0.7f, 1.4f)), 0.11f, attack: 0.02f);
        }
    }
}
