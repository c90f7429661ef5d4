/*
 * Checks props and effects by what they do in a running game: breaking, surviving a scene load,
 * fading and following. Each test builds only the objects it needs, steps the game and reads their
 * state. The lamp post and the global effect run with the framework, the blob and the flare on the
 * engine alone.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Engine.Graphics;
using Vesk.Engine.Graphics.Effects;
using Vesk.Engine.Physics;
using Vesk.World.Decals;
using Vesk.World.Props;

namespace Vesk.World.Tests.Props;

public class PropTests
{
    /// <summary>
    /// Momentum is 70 * 5 = 350 in the first row and 1200 * 10 = 12,000 in the second; the breaking
    /// point must lie between them.
    /// </summary>
    [Theory]
    [InlineData(70, 5, false)] // a sprinter
    [InlineData(1200, 10, true)] // a car
    public void A_lamp_post_breaks_and_goes_out_only_when_hit_hard(float mass, float speed, bool breaks)
    {
        using var game = TestGame.Launch(build: (scene, _) => PropKind.LampPost.Equip(scene.Root("Post")));
        var post = Stage.First<LampPost>()!;
        var times = 0;
        post.prop.onDestruct.Add(() => times++);
        // Without gravity the box keeps its height of 1 m and flies level at the post, which it
        // reaches well within the second.
        var hitter = SceneObject.Create("Hitter").Child("Box", new Vector3(-2, 1, 0)).Solid(Vector3.One)
            .Add(new Body { Mass = mass, HasGravity = false });
        hitter.Velocity = Vector3.Right * speed;

        game.Run(1);

        // The count must be exactly 1 for a broken post, however many contacts the hit makes. An
        // unbroken one stays kinematic and lit.
        Assert.Equal(
            (breaks ? 1 : 0, !breaks, !breaks), (times, post.prop.body.IsKinematic, post.spotLight.Object.Active));
        // A breaking post hardly slows the car, while a standing one takes at least a fifth of the
        // sprinter's speed.
        Assert.Equal(breaks, hitter.Velocity.X > speed * 0.8f);
    }

    [Fact]
    public void A_global_effect_is_made_once_for_all_scenes_of_a_launch()
    {
        using var game = TestGame.Launch();
        var template = SceneObject.Template("Sparks").With(new ParticleEffect()).Add(new GlobalParticleSystem());
        var first = template.Instance;

        // Loading replaces the scene but must spare the instance; only a new launch may make
        // another from the same template.
        Stage.Load(0);
        game.Step();
        Assert.True(first.Exists() && first == template.Instance);

        game.Relaunch();
        Assert.True(template.Instance.Exists() && first != template.Instance);
    }

    [Fact]
    public void A_blob_fades_with_height_and_stays_as_it_was_out_of_reach()
    {
        using var game = TestGame.LaunchEngine(
            scene => scene.Root("Ground").Solid(new Vector3(20, 2, 20), Vector3.Down));
        var (target, sprite) = (SceneObject.Create("Target").Transform, game.Add(new SpriteRenderer()));
        sprite.Object.Add(
            new ShadowProjector { _shadowTarget = target, _spriteRenderer = sprite, _layerMask = LayerMask.All });

        // Both places are above the ground, so height alone puts the second out of reach. The blob
        // then keeps the alpha and spot of the first, at x = 3.
        foreach (var place in new Vector3[] { new(3, 15, 0), new(-3, 25, 0) })
        {
            target.Position = place;
            game.Step(2);
            Assert.Equal(0.25f, sprite.Color.A, 3);
            Assert.InRange(Vector3.Distance(sprite.Transform.Position, new Vector3(3, 0, 0)), 0, 0.01f);
        }
    }

    [Fact]
    public void A_flare_and_its_light_follow_the_effect()
    {
        using var game = TestGame.LaunchEngine();
        var sync = game.Add(new LensFlareParticleSync
        {
            particleSystem = game.Add(new ParticleEffect { Recipe = new ParticleRecipe { Duration = 1 } }),
            lensFlare = game.Add(new LensFlare()),
            pointLight = game.Add(new Light()),
            flareIntensity = 2,
            lightIntensity = 8,
            colorGradient = new Gradient((0, Color.Red), (1, Color.Red with { A = 0 })),
        });

        // Half of the one-second effect, where the gradient's alpha is 0.5: the flare gets 2 * 0.5
        // = 1 and the light 8 * 0.5 = 4.
        game.Run(0.5f);

        Assert.Equal(1, sync.lensFlare.Intensity, 0.1);
        Assert.Equal(4, sync.pointLight.Intensity, 0.4);
    }
}
