/*
 * Plays particle effects, trails and lines for a set time, then checks their counts, their life
 * cycle or the shape they would draw. Drawn fetches the mesh a renderer would give a camera and
 * carries it into world space, and UpwardArea turns such a mesh into one number that shows gaps,
 * overlaps and wrong widths. Listener sits on an effect's object and counts how often it is told
 * of the end. Every case has a game of its own, launched by the field and ended by Dispose.
 */
using Vesk.Engine.Graphics;
using Vesk.Engine.Graphics.Effects;

namespace Vesk.Engine.Tests.Graphics;

public sealed class EffectTests : IDisposable
{
    private readonly TestGame game = TestGame.LaunchEngine();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_effect_reports_once_when_its_last_layer_has_died_and_plays_again_when_it_is_reused()
    {
        var effect = game.Add(new ParticleEffect
        {
            Recipe = new() { Burst = 5, Lifetime = (0.2f, 0.2f) },
            Ending = ParticleEnding.SwitchOff,
        });
        // The smoke outlives the parent's 0.2 seconds. At 0.9 seconds it still holds back the
        // report, and by 1.4 it has died, so the stop comes once and the object is switched off.
        effect.Object.Child("Smoke").Add(new ParticleEffect { Recipe = new() { Burst = 1 } });
        var listener = effect.Object.Add(new Listener());

        game.Run(0.9f);
        Assert.Equal(0, listener.Stops);
        game.Run(0.5f);
        Assert.Equal((1, false), (listener.Stops, effect.Object.Active));

        effect.Object.Active = true;
        game.Step();
        Assert.Equal(5, effect.Count);
    }

    /// <summary>
    /// The loop runs for 61 frames, just over a second, so 30 per second gives 30 and half the rate
    /// 15. A hundredfold rate stops at the capacity of 64, and a scale that is not a number emits
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(0.5f, 15)]
    [InlineData(100, 64)]
    [InlineData(float.NaN, 0)]
    public void A_loop_emits_at_its_rate_however_often_it_is_played_and_runs_out_when_stopped(float scale, int count)
    {
        var recipe = new ParticleRecipe { Loops = true, PerSecond = 30, Lifetime = (2, 2), Capacity = 64 };
        var effect = game.Add(new ParticleEffect { Recipe = recipe, RateScale = scale, PlaysOnWake = false });
        for (var frame = 0; frame < 61; frame++)
        {
            // At 30 per second only half a particle is due in each frame. If a repeated Play threw
            // that fraction away, the effect might never reach a whole one.
            effect.Play();
            game.Step();
        }

        effect.Stop();
        // The oldest particle is now about 1.5 seconds old and lives for 2, so none has gone yet.
        // After two more seconds all have, and only then does playing end.
        game.Run(0.5f);
        Assert.Equal(count, effect.Count);
        game.Run(2);
        Assert.False(effect.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void Particles_fly_from_where_the_effect_was_placed_and_follow_it_only_if_told_to(bool follows, float x)
    {
        var recipe = new ParticleRecipe { Burst = 1, Speed = (4, 4), MovesWithEmitter = follows };
        var effect = game.Add(new ParticleEffect { Recipe = recipe });
        // Posed after it was added, yet the burst must start from here. The pitch turns up into
        // forward, so speed 4 for half a second takes the particle from (0, 1, 0) to (0, 1, 2).
        effect.Transform.SetPose(new Vector3(0, 1, 0), Quaternion.FromEuler(90, 0, 0));
        game.Run(0.5f);

        effect.Transform.Position += Vector3.Right * 10;

        Assert.InRange(Vector3.Distance(new Vector3(x, 1, 2), Drawn(effect).Bounds.Center), 0, 0.01f);
    }

    [Fact]
    public void A_trail_has_a_gap_where_it_did_not_emit_and_fades_away()
    {
        var trail = game.Add(new Trail { LiesFlat = true, Width = 2, Lifetime = 2 });
        for (var z = 0; z <= 30; z++)
        {
            (trail.Transform.Position, trail.IsEmitting) = (Vector3.Forward * z, z is <= 10 or >= 20);
            game.Step();
        }

        // Two ribbons of length 10, from 0 to 10 and from 20 to 30, each 2 wide, make 40. A ribbon
        // that bridged the gap would make 60.
        Assert.Equal(2 * 20, UpwardArea(Drawn(trail)), 0.01f);
        trail.IsEmitting = false;
        game.Run(2.1f);
        Assert.Equal(default, trail.Bounds);
    }

    [Fact]
    public void A_line_keeps_its_width_round_a_corner()
    {
        var line = game.Add(new LineStrip { LiesFlat = true, Width = 1 });

        line.SetPoints(Vector3.Zero, new Vector3(0, 0, 10), new Vector3(10, 0, 10));

        // Two legs of 10 at width 1 make 20. A mitred corner adds outside just what it takes away
        // inside, while a pinched one would fall short.
        Assert.Equal(20, UpwardArea(Drawn(line)), 0.01f);
    }

    [Fact]
    public void Running_effects_allocate_nothing()
    {
        var effect = game.Add(new ParticleEffect { Recipe = new() { Loops = true, PerSecond = 60 } });
        effect.Object.Add(new Trail());
        effect.Object.Child("Camera", Vector3.Back * 5).Add(new Camera { IsMain = true });
        // Two seconds of running come first, so that what is set up or grown at the start is not
        // counted.
        game.Run(2);

        Assert.Equal(0, game.AllocatedOver(60));
    }

    /// <summary>
    /// Half the cross product of two sides is a triangle's area, and its Y part is positive only
    /// for faces turned up. A face wound the wrong way is subtracted, so it shows up as a
    /// shortfall.
    /// </summary>
    private static float UpwardArea(Mesh mesh)
    {
        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position);
        return corners.Chunk(3).Sum(face => Vector3.Cross(face[1] - face[0], face[2] - face[0]).Y / 2);
    }

    /// <summary>What a camera would draw, in the world.</summary>
    private Mesh Drawn(Renderer renderer)
    {
        var mesh = renderer.MeshFor(new View(game.Add(new Camera())), out var toWorld)!;
        foreach (ref var vertex in mesh.EditVertices()) vertex.Position = Vector3.Transform(vertex.Position, toWorld);
        return mesh;
    }

    private sealed class Listener : Component, IParticleStopListener
    {
        public int Stops { get; private set; }

        public void OnParticlesStopped() => Stops++;
    }
}
