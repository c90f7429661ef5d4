/*
 * Runs the particle effects found by reflection on Effects, so a new builder is tested without
 * being listed here. Each one is spawned through the pool, carried along for 240 frames and then
 * checked for silent layers and for its return.
 */
using Vesk.Content.Particles;
using Vesk.Core.Pooling;
using Vesk.Engine.Graphics.Effects;

namespace Vesk.Content.Tests.Particles;

public sealed class EffectsTests
{
    [Fact]
    public void Every_layer_of_every_effect_emits_and_what_does_not_loop_goes_back_to_its_pool()
    {
        using var game = TestGame.Launch();
        var builders = typeof(Effects).GetMethods()
            .Where(method => method.ReturnType == typeof(ParticleEffect) && method.Name != nameof(Effects.Idle))
            .Select(method => method.CreateDelegate<Func<SceneObject, ParticleEffect>>());

        Assert.All(builders, builder =>
        {
            var effect = SmartPool.Create(Effects.Pooled(builder), Vector3.Zero, Quaternion.Identity);
            var silent = effect.AllInChildren<ParticleEffect>().ToList();
            for (var frame = 0; frame < 240; frame++)
            {
                effect.Transform.Position += Vector3.Forward * 0.1f;
                game.Step();
                // One live particle in any frame clears a layer, so short bursts count too.
                silent.RemoveAll(layer => layer.Count > 0);
            }

            Assert.Empty(silent);
            // A looping effect must still be active, a finished one must not.
            Assert.Equal(effect.First<ParticleEffect>()!.Recipe.Loops, effect.Active);
        });
    }
}
