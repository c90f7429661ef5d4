/*
 * Builds a garden in which the player's spider hunts circling ladybirds. Spider assembles the
 * body, the leg motion and the bite, and returns the growth component; Build gives that component
 * to the camera as its target and to each puddle, which rolls the growth back on touch. Ladybird
 * makes prey that a single bite kills. The Prey marker feeds both the tally and the win, which
 * comes when none is left.
 */
using Vesk.Components.Animations;
using Vesk.Components.Damage;
using Vesk.Components.Transforms;
using Vesk.Components.Units;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Scenery;
using Vesk.Content.Sounds;
using Vesk.Core.Markers;
using Vesk.Engine.Animation;
using Vesk.Prototypes.Spider;
using static Vesk.Content.Prototypes.Rounds;

namespace Vesk.Content.Prototypes;

/// <summary>A spider that grows with every ladybird it catches, and shrinks again in a puddle.</summary>
internal static class SpiderScene
{
    /// <summary>
    /// Must be even, since Spider splits the index into a side and a pair.
    /// </summary>
    private const int Legs = 8;
    private const int Bugs = 14;

    private static readonly Marker Prey = new() { Name = nameof(Prey) };
    /// <summary>
    /// Ground positions as X and Z. Build puts the triggers here, and Dress draws the water and
    /// keeps the tufts away from the same points, so a puddle can be moved by this array alone.
    /// </summary>
    private static readonly Vector2[] Puddles = [new(-5, 2.5f), new(5.5f, -2.5f), new(2, 5.5f)];

    public static void Build(Scene scene)
    {
        var framework = new Framework(scene).SmallScene("Ladybirds make you grow, puddles shrink you");
        new Clearing(24, 18) { Fence = FenceKind.Picket, Seed = 18 }.AddTo(scene.Root("Scenery"), Dress);
        framework.Service(new EnemiesHasher());

        var growth = Spider(scene.Root("Spider"));
        framework.FollowCamera(growth.Transform, distance: 15, angles: new(48, 0, 0)).FieldOfView = 40;

        var garden = scene.Root("Garden");
        for (var index = 0; index < Bugs; index++)
        {
            // Each walks a small circle of its own; the circles lie on a spiral.
            var onSpiral = Quaternion.FromYaw(index * 137.5f) * Vector3.Forward * (3.2f + index * 0.3f);
            // Stretches the spiral to the shape of the clearing. The last bug is 3.2 + 13 * 0.3 =
            // 7.1 out, so at most 9.6 along X and 6.7 along Z; with its circle of 1.3 it stays
            // inside the half sizes of 12 and 9.
            var middle = onSpiral * new Vector3(1.35f, 0, 0.95f);
            var circle = garden.Child("Circle", middle, Quaternion.FromYaw(index * 70))
                .With(new Rotator { _axis = Axis.Y, _speed = new Vector2(50, 95) });
            // The parent turns and the bug sits 1.3 to its left, so it is carried round. At that
            // spot a positive yaw moves it along its own forward axis, so it walks head first.
            Ladybird(circle.Child("Ladybird", Vector3.Left * 1.3f), index % 3 == 0 ? Palette.Gold : Palette.Red);
        }

        foreach (var at in Puddles)
        {
            // Only the player's marker sets this off, so ladybirds can cross a puddle without
            // effect.
            garden.Child("Puddle", at.X0Y).Trigger(0.9f).OnTouch(
                Markers.Player,
                new FeedbackRollBackScale { _scaleOnEnemyKill = growth },
                Burst(Effects.Splash, 0.6f),
                Sfx.Play(Clips.Splash));
        }

        var hud = scene.Canvas("HUD");
        hud.WalkingStick();
        hud.Tally(Prey, Stickers.Star);
        framework.WinsWhenNoneLeft(Prey);
        scene.OnWin("The garden is all yours");
    }

    private static ScaleOnEnemyKill Spider(SceneObject spider)
    {
        var (fur, trim) = (Palette.Plum.Darker(0.3f), Palette.Orange);
        var shape = new MeshBuilder();
        shape.Sphere(new(0, 0.55f, -0.42f), new Vector3(0.42f, 0.36f, 0.5f), fur, 10)
            .Sphere(new(0, 0.82f, -0.42f), new Vector3(0.17f, 0.11f, 0.27f), trim)
            .Sphere(new(0, 0.42f, 0.2f), 0.3f, Palette.Plum, 10)
            .Mirrored(() => shape
                .Sphere(new(0.12f, 0.62f, 0.36f), 0.115f, Palette.White)
                .Sphere(new(0.12f, 0.67f, 0.43f), 0.06f, Palette.Charcoal)
                .Rod(new(0.1f, 0.34f, 0.44f), new(0.05f, 0.18f, 0.58f), 0.05f, Palette.Cream, end: 0.01f));
        // The motion clips below find their parts by child name, so "Trunk" and "Leg" with its
        // index must match in both places.
        spider.Child("Trunk").Draws(shape);

        // One leg mesh, pointing forward, serves for all the legs, each turned by its child's yaw.
        // The tip is 0.4 below the leg's root and the root is 0.4 up, so the feet rest on the
        // ground.
        var knee = new Vector3(0, 0.35f, 0.55f);
        var leg = new MeshBuilder().Rod(default, knee, 0.055f, fur, 5).Sphere(knee, 0.075f, trim, 6)
            .Rod(knee, new(0, -0.4f, 0.98f), 0.055f, fur, 5, end: 0.02f).ToMesh("Leg");
        var idle = new MotionClip("Idle", 2, ClipEnd.Loop)
            .Moves("Trunk", phase => Vector3.Up * (0.03f * MathF.Sin(phase * MathF.Tau)));
        var run = new MotionClip("Run", 0.28f, ClipEnd.Loop);
        for (var index = 0; index < Legs; index++)
        {
            // Side is -1 or 1 and pair counts from front to back. Index 5 gives side 1 and pair 2,
            // so a yaw of 40 + 64 = 104 degrees, just behind square to the body.
            var (side, pair) = (index % 2 * 2 - 1, index / 2);
            spider.Child($"Leg {index}", new Vector3(0, 0.4f, 0.1f), Quaternion.FromYaw(side * (40 + pair * 32)))
                .Draws(leg);

            // Neighbours step in turn.
            var lag = (index + pair) % 2 * MathF.PI;
            run = run.Turns($"Leg {index}", phase =>
            {
                // The lift is above zero exactly while the swing is growing, so a foot is raised
                // on its way forward and stays down on its way back. The factor -side makes legs
                // on both sides swing forward for the same sign.
                var (swing, lift) = MathF.SinCos(phase * MathF.Tau + lag);
                return new Vector3(-16 * MathF.Max(0, lift), -side * 15 * swing, 0);
            });
        }

        // Looks for Enemy components and deals 1 point, which is all the health a ladybird has.
        var bite = spider.Walks(speed: 5, radius: 0.55f, idle, run)
            .Add(new DamageOnInteraction { _componentType = nameof(Enemy), _damageToOther = 1 });
        // Starting from a scale of 1, eleven catches give 2.54 and a twelfth would pass the limit
        // of 2.6, so the last catches of a full round add little or nothing.
        return spider.Add(new ScaleOnEnemyKill
        {
            _scaleAddition = 0.14f,
            _lerp = 6,
            _maxScale = 2.6f,
            _enabilityMark = bite,
        });
    }

    /// <summary>
    /// Enemy is what the bite looks for, and Prey is what the tally and the win count, so a bug
    /// needs both.
    /// </summary>
    private static void Ladybird(SceneObject bug, Color shell)
    {
        var shape = new MeshBuilder();
        shape.Sphere(new(0, 0.16f, 0), new Vector3(0.32f, 0.25f, 0.38f), shell.Shiny(0.6f), 10)
            .Sphere(new(0, 0.16f, 0.36f), 0.17f, Palette.Charcoal)
            .Mirrored(() => shape
                .Sphere(new(0.14f, 0.33f, 0.12f), 0.07f, Palette.Charcoal, 6)
                .Sphere(new(0.16f, 0.3f, -0.15f), 0.08f, Palette.Charcoal, 6)
                .Sphere(new(0.08f, 0.26f, 0.46f), 0.05f, Palette.White, 6)
                .Rod(new(0.05f, 0.28f, 0.4f), new(0.18f, 0.45f, 0.6f), 0.015f, Palette.Charcoal));
        bug.Draws(shape).Marked(Prey).Trigger(0.5f)
            .With(new Enemy())
            .With(new Health
            {
                _maxPoints = 1,
                _feedbackOnDie = bug.Feedback(Burst(Effects.Pickup), Sfx.Play(Clips.Pop, pitchSpread: 0.15f)),
            });
    }

    private static void Dress(Plot plot)
    {
        foreach (var at in Puddles)
        {
            // Meshes drawn until the end of this pass are placed relative to the puddle, and the
            // placing is undone before the next one. The water is drawn 0.02 higher than the sand,
            // so it shows on top.
            using var _ = plot.Put(Groups.Ground, at.X, at.Y, plot.Between(0, 180));
            plot.Mesh.Extrude(Outline.Ellipse(new(1.6f, 1.25f), 11), 0, 0.02f, Palette.Sand)
                .Extrude(Outline.Ellipse(new(1.35f, 1), 11), 0, 0.04f, Palette.Sky.Shiny(0.6f));
        }

        // Twenty tries, not twenty tufts: a point within 2.4 of a puddle is skipped and not drawn
        // again.
        for (var tuft = 0; tuft < 20; tuft++)
        {
            var at = new Vector2(plot.Between(-11, 11), plot.Between(-8, 8));
            if (Puddles.All(puddle => Vector2.Distance(puddle, at) > 2.4f)) plot.Meadow(at.X, at.Y, 0.7f);
        }
    }
}
