/*
 * Makes the game's particle effects out of the shared recipes. An effect copies a recipe using
 * "with", which leaves the shared one untouched, and Emit puts the result on the given object.
 * Layer adds further particles on child objects and hands back the first effect, so a chain of
 * calls ends with the root. Since the particle methods have one signature, they can be passed to
 * Pooled or Spawned, which build a template from them, while Idle changes an effect already built.
 * SkidMark stands apart: it gives back a Trail, which those three do not take.
 */
using Vesk.Content.Kit;
using Vesk.Core.Pooling;
using Vesk.Engine.Graphics;
using Vesk.Engine.Graphics.Effects;
using static Vesk.Content.Particles.ParticleLooks;

namespace Vesk.Content.Particles;

/// <summary>
/// The game's effects. Each is put on an object of its own, plays whenever that is switched on and grows with its
/// scale: <c>Effects.Smoke(roof.Child("Smoke", at))</c>. They point up, except the jets, which point forward.
/// </summary>
public static class Effects
{
    /// <summary>
    /// Emit gives this draw distance to the root and to every layer alike, so an effect does not
    /// lose some of its parts before others. The Trail objects made here are not given it.
    /// </summary>
    private const float SeenWithin = 160;
    /// <summary>
    /// Bright particles are drawn at this order, vapour and solid ones at 0. In Explosion the smoke
    /// is the last layer added, yet the fire, flash and sparks still show in front of it because 1
    /// comes after 0.
    /// </summary>
    private const int OverSmoke = 1;

    /// <summary>A template that goes back to its pool by itself: <c>Effects.Pooled(Effects.Explosion)</c>.</summary>
    public static SceneObject Pooled(Func<SceneObject, ParticleEffect> effect)
    {
        // The template takes its name from the method passed in, so Effects.Explosion gives one
        // called "Explosion". Pass a method by name, as a lambda has no telling name to give. The
        // effect is built in full here, layers included, before anything is copied from it.
        var template = effect(SceneObject.Template(effect.Method.Name)).Object;
        // The return to the pool hangs on the effect stopping. An effect whose recipe sets Loops
        // goes on until something stops it, so its user has to do that before the copy can be used
        // again.
        template.Add(new ParticlePoolOnStop());
        return template;
    }

    /// <summary>A template whose copies destroy themselves when they have played.</summary>
    public static SceneObject Spawned(Func<SceneObject, ParticleEffect> effect)
    {
        var built = effect(SceneObject.Template(effect.Method.Name));
        // Only the root effect is told to destroy its object. The layers sit on children of that
        // object and go with it, so they need no ending of their own.
        built.Ending = ParticleEnding.Destroy;
        return built.Object;
    }

    /// <summary>Has it wait for <see cref="ParticleEffect.Play"/>.</summary>
    public static ParticleEffect Idle(this ParticleEffect effect)
    {
        // Every layer is a ParticleEffect with its own PlaysOnWake, so clearing the root's alone
        // would let the others start when the object wakes. Only layers that exist by now are
        // reached: call Idle at the end of the chain, after the last Layer.
        foreach (var layer in effect.Object.AllInChildren<ParticleEffect>()) layer.PlaysOnWake = false;
        // Clearing the flag affects later wakes only. Stop deals with an effect that has already
        // begun because its object was active when it was added.
        effect.Stop();
        return effect;
    }

    /// <summary>Loops: a chimney.</summary>
    public static ParticleEffect Smoke(SceneObject on) =>
        Emit(on, Vapour, Recipes.Smoke with { Loops = true, PerSecond = 7 });

    /// <summary>Loops: a damaged engine.</summary>
    public static ParticleEffect DamageSmoke(SceneObject on) => Emit(on, Vapour, Recipes.Smoke with
    {
        Loops = true,
        PerSecond = 12,
        Colors = [Palette.Asphalt, Palette.Charcoal, Palette.Slate],
        Lifetime = (1, 1.5f),
    });

    /// <summary>Loops: a sliding wheel.</summary>
    public static ParticleEffect TyreSmoke(SceneObject on) => Emit(on, Vapour, Recipes.Smoke with
    {
        Loops = true,
        PerSecond = 12,
        PerMetre = 1.2f,
        Capacity = 32,
        Lifetime = (0.5f, 0.9f),
        Speed = (0.6f, 1.6f),
        Spread = (0, 70),
        Drag = 2,
        ColorOverLife = Fade(0.6f),
    });

    /// <summary>Loops.</summary>
    public static ParticleEffect Fire(SceneObject on) =>
        Emit(on, Bright, Recipes.Fire with { Loops = true, PerSecond = 26 })
        .Layer(Bright, Recipes.Sparks with
        {
            Loops = true,
            PerSecond = 5,
            Speed = (2, 4),
            Spread = (0, 25),
            Gravity = 0,
            Size = (0.15f, 0.3f),
        });

    /// <summary>Loops: puffs behind running feet.</summary>
    public static ParticleEffect DustTrail(SceneObject on) => Emit(on, Vapour, Recipes.Dust with
    {
        Loops = true,
        PerMetre = 3,
        Speed = (0.3f, 0.9f),
        Size = (0.3f, 0.5f),
    });

    /// <summary>A ring of dust: a landing, something set down.</summary>
    public static ParticleEffect Dust(SceneObject on) => Emit(on, Vapour, Recipes.Dust with { Burst = 14 });

    /// <summary>A cloud in which something appears or vanishes.</summary>
    public static ParticleEffect Poof(SceneObject on) => Emit(on, Vapour, Recipes.Dust with
    {
        Burst = 16,
        Colors = [Palette.White],
        Spread = (0, 180),
        Size = (0.5f, 0.9f),
        SizeOverLife = Swell,
        ColorOverLife = null,
    }).Layer(Bright, Recipes.Stars with { Burst = 6, Speed = (4, 6), Spread = (0, 110), Drag = 4 });

    /// <summary>Metal on metal.</summary>
    public static ParticleEffect Sparks(SceneObject on) => Emit(on, Bright, Recipes.Sparks with { Burst = 20 })
        .Layer(Bright, Recipes.Flash with { Size = (1.2f, 1.2f) });

    /// <summary>A bullet or a foot hitting something; it looks right whichever way it is turned.</summary>
    public static ParticleEffect Impact(SceneObject on) => Emit(on, Bright, Recipes.Flash with { Size = (1.2f, 1.2f) })
        .Layer(Bright, Recipes.Sparks with { Burst = 10, Spread = (0, 180), Lifetime = (0.15f, 0.3f) })
        .Layer(Vapour, Recipes.Dust with { Burst = 5, Spread = (0, 180), Speed = (1, 2), Size = (0.2f, 0.4f) })
        .Layer(Solid, Recipes.Chips with { Burst = 4, Spread = (0, 180), Speed = (2, 4), Size = (0.06f, 0.12f) });

    /// <summary>A prop breaking.</summary>
    public static ParticleEffect Splinters(SceneObject on) => Emit(on, Solid, Recipes.Chips with
    {
        Burst = 14,
        Colors = [Palette.Wood, Palette.Bark, Palette.Concrete],
        Size = (0.15f, 0.32f),
    }).Layer(Vapour, Recipes.Dust with { Burst = 8 });

    /// <summary>About the size of a car.</summary>
    public static ParticleEffect Explosion(SceneObject on) => Emit(on, Bright, Recipes.Fire with
    {
        Burst = 20,
        Duration = 0.25f,
        PerSecond = 50,
        Lifetime = (0.35f, 0.9f),
        Speed = (4, 15),
        Spread = (0, 85),
        Drag = 5,
        Gravity = -9,
        Size = (1.5f, 2.8f),
    })
        .Layer(Bright, Recipes.Flash with { Size = (9, 9), Lifetime = (0.16f, 0.16f) })
        .Layer(Bright, Recipes.Wave with { Size = (12, 12), Colors = [Palette.Cream] })
        .Layer(Bright, Recipes.Sparks with { Burst = 24, Speed = (10, 20), Size = (0.7f, 1.3f), Lifetime = (0.5f, 1) })
        .Layer(Solid, Recipes.Chips with { Burst = 12, Speed = (7, 13), Size = (0.25f, 0.5f), Lifetime = (0.9f, 1.3f) })
        .Layer(Vapour, Recipes.Smoke with
        {
            Duration = 0.5f,
            PerSecond = 32,
            Colors = [Palette.Asphalt, Palette.Charcoal],
            Area = new Vector3(1.2f),
            Speed = (3, 9),
            Spread = (0, 50),
            Drag = 2.5f,
            Gravity = -4.5f,
            Size = (2.4f, 3.6f),
        });

    /// <summary>A jet.</summary>
    public static ParticleEffect MuzzleFlash(SceneObject on) => Emit(on, Bright, Recipes.Jet with
    {
        Burst = 5,
        Spread = (0, 28),
        Speed = (4, 7),
        Lifetime = (0.08f, 0.11f),
        Size = (0.35f, 0.6f),
        ColorOverLife = Flame,
    })
        .Layer(Bright, Recipes.Flash with { Size = (0.8f, 0.8f), Lifetime = (0.08f, 0.08f), MovesWithEmitter = true })
        .Layer(Vapour, Recipes.Smoke with
        {
            Burst = 3,
            Direction = Vector3.Forward,
            Area = default,
            Drag = 4,
            Size = (0.2f, 0.35f),
            Lifetime = (0.3f, 0.5f),
            ColorOverLife = Fade(0.4f),
        });

    /// <summary>A jet that loops; turn its object to face backwards.</summary>
    public static ParticleEffect NitroFlame(SceneObject on) => Emit(on, Bright, Recipes.Jet with
    {
        Loops = true,
        PerSecond = 70,
        Spread = (0, 5),
        Speed = (6, 8),
        Lifetime = (0.14f, 0.22f),
        Size = (0.6f, 0.9f),
        ColorOverLife = new Gradient(
            (0, Palette.White), (0.25f, Color.Hex(0x6FE3FF)), (0.6f, Color.Hex(0x3C8CFF)), (1, Palette.Plum)),
    });

    /// <summary>A fountain about four metres high.</summary>
    public static ParticleEffect Confetti(SceneObject on) => Emit(on, Bright, new ParticleRecipe
    {
        Shape = Paper,
        Burst = 120,
        Lifetime = (1.8f, 2.8f),
        Speed = (5, 15),
        Spread = (0, 42),
        Gravity = 4.5f,
        Drag = 2.6f,
        Size = (0.16f, 0.26f),
        Spin = (250, 650),
        SizeOverLife = Last,
        Colors = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Blue, Palette.Pink, Palette.White, Palette.Orange],
    });

    /// <summary>Loops: twinkles round something worth picking up.</summary>
    public static ParticleEffect Sparkle(SceneObject on) => Emit(on, Bright, Recipes.Stars with
    {
        Loops = true,
        PerSecond = 6,
        Area = new Vector3(0.9f),
        Speed = (0.2f, 0.6f),
    });

    /// <summary>The burst of picking it up.</summary>
    public static ParticleEffect Pickup(SceneObject on) => Emit(on, Bright, Recipes.Stars with
    {
        Burst = 18,
        Speed = (4, 7),
        Spread = (0, 130),
        Drag = 4,
    }).Layer(Bright, Recipes.Wave with { Size = (3.5f, 3.5f), Colors = [Palette.Yellow] });

    /// <summary>
    /// Drops thrown up from a flat patch, with low spray and spreading rings. Taking metres and
    /// seconds, a drop leaving straight up at 8 under a gravity of 15 peaks at 64 / 30, about 2.1
    /// metres, after roughly half a second, and is nearly down again when its life of up to 1
    /// second ends. The spray keeps the 75 to 90 degree spread of Recipes.Dust, so it runs
    /// outwards. The rings keep the recipe's burst of 1, and 5 a second for 0.5 seconds adds two or
    /// so more, which follow the first.
    /// </summary>
    public static ParticleEffect Splash(SceneObject on) => Emit(on, Solid, new ParticleRecipe
    {
        Shape = Puff,
        Burst = 48,
        Colors = [Palette.White, Palette.Sky, Palette.Sky.Lighter(0.5f)],
        Area = new Vector3(0.5f, 0, 0.5f),
        Lifetime = (0.6f, 1),
        Speed = (3.5f, 8),
        Spread = (0, 30),
        Gravity = 15,
        Size = (0.15f, 0.45f),
        SizeOverLife = Swell,
    })
        .Layer(Vapour, Recipes.Dust with { Burst = 14, Colors = [Palette.White], Speed = (4, 6), Size = (0.7f, 1) })
        .Layer(Bright, Recipes.Wave with { Duration = 0.5f, PerSecond = 5, Size = (5, 5), Lifetime = (1, 1) });

    /// <summary>Loops: streaks that rush from ahead past a camera.</summary>
    public static ParticleEffect SpeedWind(SceneObject on) => Emit(on, Bright, Recipes.Jet with
    {
        Shape = Hair,
        Loops = true,
        PerSecond = 110,
        Direction = Vector3.Back,
        Area = new Vector3(7, 4, 2),
        Speed = (25, 35),
        Lifetime = (0.3f, 0.4f),
        Size = (2, 3.5f),
        ColorOverLife = Fade(0.45f),
    });

    /// <summary>Loops: a tracer with a thread of smoke, for a child of a bullet.</summary>
    public static ParticleEffect BulletTrail(SceneObject on)
    {
        // The tracer is a second component on the same object, and only the smoke is returned.
        // What a caller does to the result, such as Idle, therefore leaves this trail alone. The
        // end colour is orange with no opacity rather than a clear black, so the tail fades
        // without turning dark.
        on.Add(new Trail
        {
            Lifetime = 0.12f,
            Width = 0.1f,
            Taper = 0.1f,
            StartColor = Palette.Yellow.Lighter(0.4f),
            EndColor = Palette.Orange with { A = 0 },
        });
        // Smoke is laid by distance, so its spacing stays the same at any speed. Capacity has to
        // cover the puffs alive at once: at 60 metres a second, 60 puffs a second living at most
        // 0.35 seconds make 21, which fits in 24. A faster bullet or longer lives need more. The
        // area is cleared so that the puffs start on the bullet's line and form a thread.
        return Emit(on, Vapour, Recipes.Smoke with
        {
            Loops = true,
            PerMetre = 1,
            Capacity = 24,
            Area = default,
            Speed = (0, 0.3f),
            Lifetime = (0.2f, 0.35f),
            Size = (0.12f, 0.22f),
            ColorOverLife = Fade(0.4f),
        });
    }

    /// <summary>Loops: the smoke behind a rocket.</summary>
    public static ParticleEffect RocketTrail(SceneObject on) => Emit(on, Vapour, Recipes.Smoke with
    {
        Loops = true,
        PerMetre = 2.5f,
        Capacity = 72,
        Area = default,
        Speed = (0, 0.5f),
        Lifetime = (0.5f, 0.8f),
        Size = (0.3f, 0.55f),
        ColorOverLife = Fade(0.6f),
    });

    /// <summary>Not emitting yet. Its object belongs a few centimetres above the road.</summary>
    public static Trail SkidMark(SceneObject on) => on.Add(new Trail
    {
        IsEmitting = false,
        LiesFlat = true,
        Width = 0.26f,
        Lifetime = 7,
        Spacing = 0.6f,
        Order = -1,
        StartColor = Color.Black with { A = 0.42f },
        EndColor = Color.Clear,
    });

    /// <summary>
    /// All particles made here pass through this method, so a setting meant for the whole set
    /// belongs in it. The order follows from the material: only the shared Bright from
    /// ParticleLooks is raised above the smoke, so a new glowing material would need adding to this
    /// test.
    /// </summary>
    private static ParticleEffect Emit(SceneObject on, Material material, ParticleRecipe recipe) => on.Add(
        new ParticleEffect
        {
            Recipe = recipe,
            Material = material,
            ReceivesShadows = false,
            DrawDistance = SeenWithin,
            Order = material == Bright ? OverSmoke : 0,
        });

    /// <summary>
    /// Returns the effect it was given, not the new one. Chained calls therefore put their layers
    /// side by side under the root, and the caller ends up with the effect that stands for the
    /// whole.
    /// </summary>
    private static ParticleEffect Layer(this ParticleEffect effect, Material material, ParticleRecipe recipe)
    {
        // The child is named after its mesh: Explosion gets "Star", "Ring", "Streak", "Chip" and
        // "Puff". As children they move, scale and switch on and off with the root.
        Emit(effect.Object.Child(recipe.Shape.Name), material, recipe);
        return effect;
    }
}
