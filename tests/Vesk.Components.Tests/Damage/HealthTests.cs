/*
 * Checks Health and what surrounds it: events, limits, corpses, blinking, the health bar and
 * contact damage. Each test launches its own game, adds a Health with a known maximum and changes
 * the points by ApplyDamage, KillSelf or contact. It then compares points, events, colours or the
 * existence of objects after a set time.
 */
using Vesk.Components.Damage;
using Vesk.Components.Feedback;
using Vesk.Components.Tests.Feedback;
using Vesk.Core.Markers;
using Vesk.Core.Sensing;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;
using Vesk.Engine.UI;

namespace Vesk.Components.Tests.Damage;

public class HealthTests
{
    [Fact]
    public void A_lethal_hit_is_a_death_and_no_damage_and_the_dead_take_no_more()
    {
        using var game = TestGame.Launch();
        var (onDie, probe) = Probe.On(new FeedbackPlayer());
        var health = game.Add(new Health { _maxPoints = 10, _feedbackOnDie = onDie });
        // The feedback hangs below the object that dies, so it must be detached before the
        // destruction to outlive it.
        onDie.Transform.Parent = health.Transform;
        var (attacker, events) = (SceneObject.Create("Attacker"), new List<string>());
        health.PointsChanged += () => events.Add($"{health.CurrentPoints}");
        health.Damaged += () => events.Add("damaged");
        health.Died += () => events.Add("died");

        for (var i = 0; i < 3; i++) health.ApplyDamage(attacker, 6);
        game.Step(3);

        // Three hits of 6 on 10 points: the first leaves 4, the second goes below zero to -2 and
        // reports a death instead of damage, and the third changes nothing and raises no event.
        Assert.Equal(["4", "damaged", "-2", "died"], events);
        Assert.Equal((false, true, attacker.Transform), (health.Exists(), onDie.Exists(), probe.Target));
    }

    [Fact]
    public void Bad_amounts_are_refused_and_healing_stops_at_the_maximum()
    {
        using var game = TestGame.Launch();
        var health = game.Add(new Health { _isMaxPointsRandom = true, _maxPointsV = new Vector2(3.7f, 6.2f) });
        // A random maximum is cut to a whole number, so 3.7 to 6.2 can give 3, 4, 5 or 6.
        Assert.Contains(health.CurrentPoints, new float[] { 3, 4, 5, 6 });
        health.SetMaxPoints(100.9f, needRefill: true);
        health.ApplyDamage(health.Object, 2);

        Assert.Equal(
            ["Damage points should be positive!", "Heal points should be positive!", "Max points should be positive!"],
            [
                Assert.Throws<ArgumentException>(() => health.ApplyDamage(health.Object, 0)).Message,
                Assert.Throws<ArgumentException>(() => health.Heal(-1)).Message,
                Assert.Throws<ArgumentException>(() => health.SetMaxPoints(0, needRefill: true)).Message,
            ]);
        health.Heal(5);

        // The maximum of 100.9 became 100, and the hit left 98. The refused calls changed nothing,
        // so healing by 5 would give 103 and stops at 100.
        Assert.Equal(100, health.CurrentPoints);
    }

    /// <summary>
    /// A plain corpse is gone within one second, a grey one between one and two, and a ragdoll
    /// lasts beyond two. The ragdoll also keeps its colour, even with the grey option set.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, true)]
    public void The_kind_of_death_decides_how_long_the_corpse_stays(bool gray, bool ragdoll, bool soon, bool later)
    {
        using var game = TestGame.Launch();
        var renderer = game.Add(new MeshRenderer());
        renderer.Object.Add(new Health { _maxPoints = 1, _isGrayOnDie = gray, _isRagdollDeath = ragdoll });

        renderer.Object.KillSelf();
        game.Run(1);
        Assert.Equal(soon, renderer.Exists());
        Assert.Equal(gray && !ragdoll, renderer.Material.Color != Color.White);
        game.Run(1);

        Assert.Equal(later, renderer.Exists());
    }

    /// <summary>
    /// The second blink starts while the first still shows its light colour, so it must return to
    /// the red from before both, not to what it finds. Blinking may alter just the renderer's own
    /// material: the shared one has to stay red throughout.
    /// </summary>
    [Fact]
    public void Overlapping_blinks_end_on_the_first_colour_and_spare_the_shared_material()
    {
        using var game = TestGame.Launch();
        var shared = Material.Lit(Color.Red);
        var renderer = game.Add(new MeshRenderer { Material = shared });
        var health = renderer.Object.Add(new Health { _maxPoints = 9, _isBlinkOnDamage = true });

        for (var i = 0; i < 2; i++)
        {
            health.ApplyDamage(health.Object, 1);
            game.Run(0.2f);
            Assert.True(renderer.Material.Color.G > 0.9f);
        }

        Assert.Equal(Color.Red, shared.Color);
        game.Run(0.3f);
        Assert.Equal((Color.Red, shared.Emission), (renderer.Material.Color, renderer.Material.Emission));
    }

    /// <summary>
    /// With the look-up the parent's Health takes the kill and drops to 0, and the limb stays.
    /// Without it the limb itself is destroyed and the parent keeps its 5 points. Nothing may
    /// happen before the delay of 0.5 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 5)]
    public void Killing_looks_up_the_hierarchy_only_when_told(bool checkHierarchy, float parentPoints)
    {
        using var game = TestGame.Launch();
        var health = game.Add(new Health { _maxPoints = 5, _destroyOnDeath = false });
        var limb = health.Object.Child("Limb");

        limb.KillSelf(0.5f, checkHierarchy);
        game.Run(0.4f);
        Assert.Equal((true, 5), (limb.Exists(), health.CurrentPoints));
        game.Run(0.2f);

        Assert.Equal((checkHierarchy, parentPoints), (limb.Exists(), health.CurrentPoints));
    }

    [Fact]
    public void A_bar_shows_for_a_while_after_each_change()
    {
        using var game = TestGame.Launch();
        var health = game.Add(new Health { _maxPoints = 200 });
        var (slider, fill) = (game.Add(new Slider()), game.Add(new Image()));
        var group = slider.Object.Add(new CanvasGroup());
        var gradient = new Gradient((0, Color.Black), (1, Color.White));
        slider.Object.Add(new HealthBar
        {
            targetHealth = health,
            fill = fill,
            gradient = gradient,
            _autoHideIfNoChangeAfter = 2,
        });
        game.Run(3);
        // Three seconds without a change exceed the limit of 2, so the bar is hidden while its
        // fraction is still full.
        Assert.Equal((0, 1), (group.Alpha, slider.Fraction));

        health.ApplyDamage(health.Object, 150);
        game.Run(1.9f);

        // 200 - 150 leaves 50, a fraction of 0.25, and the black-to-white gradient gives the same
        // 0.25 as red. At 1.9 seconds the bar has not yet timed out.
        Assert.Equal((1, 0.25f, 0.25f), (group.Alpha, slider.Fraction, fill.Color.R));
    }

    /// <summary>
    /// A trigger contact hurts once, on entry, however many steps follow. The victim has a Body but
    /// no Player, so a filter on Player stops the damage, and collision mode does not react to a
    /// trigger. Overlap mode hits on each of the ten steps, 10 × 3 = 30.
    /// </summary>
    [Theory]
    [InlineData(DamageOnInteraction.InteractionType.Both, "", true, 3)]
    [InlineData(DamageOnInteraction.InteractionType.OnTrigger, "", false, 3)]
    [InlineData(DamageOnInteraction.InteractionType.OnTrigger, "Body", false, 3)]
    [InlineData(DamageOnInteraction.InteractionType.OnTrigger, "Player", false, 0)]
    [InlineData(DamageOnInteraction.InteractionType.OnCollision, "", false, 0)]
    [InlineData(DamageOnInteraction.InteractionType.OnOverlap, "Player", false, 30)] // unfiltered, on every frame
    public void Contact_damage_heeds_its_mode_and_its_filter(
        DamageOnInteraction.InteractionType type, string component, bool byMarker, float damage)
    {
        using var game = TestGame.Launch();
        var (victim, marker) = (Yard.Ball(Vector3.Zero, 0.5f), new Marker());
        victim.HasGravity = false;
        victim.Object.Add(new MarkerContainer { markers = [marker] });
        var health = victim.Object.Add(new Health { _maxPoints = 100 });
        var spikes = game.Add(new SphereCollider { Radius = 1, IsTrigger = true }).Object;
        // Overlap mode gets its contacts from this sensor, which looks at all layers, so the other
        // modes go without it.
        if (type == DamageOnInteraction.InteractionType.OnOverlap)
            spikes.Add(new SexyOverlap { _layer = LayerMask.All, _framesSkipBetween = 1 });
        var dealer = spikes.Add(new DamageOnInteraction
        {
            _interactionType = type,
            _detection = byMarker ? DamageOnInteraction.ComponentDetection.Marker : default,
            _componentType = component,
            _marker = marker,
            _damageToOther = 3,
        });

        game.Step(10);

        // The dealer's own total must match the points lost, so refused contacts may not be
        // counted.
        Assert.Equal((100 - damage, damage), (health.CurrentPoints, dealer.TotalDamageMade));
    }
}
