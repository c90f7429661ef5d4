/*
 * Holds the base settings that Effects copies and adjusts, so a change here reaches every effect
 * that does not override that value. Flash and Wave bring their own burst of 1; the others set no
 * burst or rate, and the effect must give one. Positive gravity pulls down and negative gravity
 * lifts, as in smoke and fire.
 */
using Vesk.Content.Kit;
using Vesk.Engine.Graphics.Effects;
using static Vesk.Content.Particles.ParticleLooks;

namespace Vesk.Content.Particles;

/// <summary>The kinds of particle that the <see cref="Effects"/> are variations of.</summary>
internal static class Recipes
{
    public static readonly ParticleRecipe Smoke = new()
    {
        Shape = Puff,
        Colors = [Palette.White, Palette.White.Darker(0.08f)],
        Capacity = 48,
        Lifetime = (1.3f, 1.9f),
        Speed = (1.2f, 1.8f),
        Spread = (0, 18),
        Gravity = -0.8f,
        Drag = 0.6f,
        Area = new Vector3(0.15f),
        Size = (0.8f, 1.3f),
        Spin = (20, 70),
        SizeOverLife = Grow,
        ColorOverLife = Fade(0.85f),
    };

    /// <summary>
    /// Must stay below Smoke: static fields are set in the order they are written, and this one
    /// copies Smoke. Shape, capacity, area, spin and growth still come from there. A spread of 75
    /// to 90 degrees sends the puffs out almost level.
    /// </summary>
    public static readonly ParticleRecipe Dust = Smoke with
    {
        Colors = [Palette.Cream, Palette.White],
        Lifetime = (0.45f, 0.75f),
        Speed = (2.6f, 4),
        Spread = (75, 90),
        Gravity = -1.5f,
        Drag = 4.5f,
        Size = (0.4f, 0.7f),
        ColorOverLife = Fade(0.7f),
    };

    public static readonly ParticleRecipe Fire = new()
    {
        Shape = Puff,
        Lifetime = (0.45f, 0.85f),
        Speed = (1, 2),
        Spread = (0, 8),
        Gravity = -3,
        Area = new Vector3(0.35f, 0.05f, 0.35f),
        Size = (0.35f, 0.7f),
        Spin = (60, 180),
        SizeOverLife = Swell,
        ColorOverLife = Flame,
    };

    public static readonly ParticleRecipe Sparks = new()
    {
        Shape = Streak,
        Facing = ParticleFacing.Flight,
        Lifetime = (0.25f, 0.55f),
        Speed = (4, 9),
        Spread = (10, 80),
        Gravity = 14,
        Drag = 1.5f,
        Size = (0.3f, 0.6f),
        SizeOverLife = Last,
        ColorOverLife = Flame,
    };

    /// <summary>
    /// Last holds full size for 70% of a life, so a chip that lives 0.5 seconds starts shrinking at
    /// 0.35.
    /// </summary>
    public static readonly ParticleRecipe Chips = new()
    {
        Shape = Chip,
        Colors = [Palette.Slate, Palette.Concrete],
        Lifetime = (0.5f, 0.9f),
        Speed = (3, 6),
        Spread = (0, 55),
        Gravity = 16,
        Size = (0.1f, 0.22f),
        Spin = (300, 700),
        SizeOverLife = Last,
    };

    /// <summary>
    /// Sets no size, so each user must. At 400 degrees a second, 0.12 seconds turn the star by 48
    /// degrees at most.
    /// </summary>
    public static readonly ParticleRecipe Flash = new()
    {
        Shape = Star,
        Facing = ParticleFacing.Camera,
        Burst = 1,
        Colors = [Color.Hex(0xFFF6C8)],
        Lifetime = (0.12f, 0.12f),
        Spin = (-400, 400),
        SizeOverLife = Shrink,
    };

    public static readonly ParticleRecipe Stars = new()
    {
        Shape = Star,
        Facing = ParticleFacing.Camera,
        Colors = [Palette.Yellow, Palette.White, Palette.Gold],
        Lifetime = (0.5f, 0.9f),
        Size = (0.35f, 0.65f),
        Spin = (-120, 120),
        SizeOverLife = Swell,
    };

    /// <summary>
    /// The ring mesh has a radius of 0.5, so Size is its final width: 12 grows from 3 to 12 along
    /// Grow. It faces as the emitter does, to lie level under an upright effect.
    /// </summary>
    public static readonly ParticleRecipe Wave = new()
    {
        Shape = Ring,
        Facing = ParticleFacing.Emitter,
        Burst = 1,
        Lifetime = (0.45f, 0.45f),
        SizeOverLife = Grow,
        ColorOverLife = Fade(0.9f),
    };

    /// <summary>A jet along Z that stays on its nozzle.</summary>
    public static readonly ParticleRecipe Jet = new()
    {
        Shape = Tongue,
        Facing = ParticleFacing.Flight,
        MovesWithEmitter = true,
        Direction = Vector3.Forward,
        SizeOverLife = Swell,
    };
}
