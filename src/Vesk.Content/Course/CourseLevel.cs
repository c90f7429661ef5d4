/*
 * Turns a CoursePlan into a hidden object tree under the given parent. Build lays the ground
 * first, and Dress draws what belongs to the ground itself: walls, trees, the chequered line and
 * the finish arch. Place then adds the pieces that have behaviour, so the map's cells are read
 * twice and a letter belongs to one of the two methods. StartGate and FinishLine come after the
 * cells and hang triggers on the two lines. The shop and the confetti pool are passed in, so
 * levels built by one CourseLevel share them.
 */
using Vesk.Components.Activators;
using Vesk.Components.Animations;
using Vesk.Components.Cameras;
using Vesk.Components.Playback;
using Vesk.Components.Rewards;
using Vesk.Components.Units;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Props;
using Vesk.Content.Scenery;
using Vesk.Content.Sounds;
using Vesk.Core.Pooling;

namespace Vesk.Content.Course;

/// <summary>Builds a plan into a level that is switched off until its turn comes.</summary>
internal sealed class CourseLevel(Pickups pickups, Hazards hazards, SceneObject shop, PoolType confetti)
{
    private const float Behind = 8;
    private const float Beyond = 8;
    private const float HalfWidth = CoursePlan.Width / 2;

    public void Build(SceneObject levels, CoursePlan plan)
    {
        var level = levels.Child(plan.Name).Hidden();

        // The ground reaches 8 metres behind the origin and 8 past the finish. Meadow has 22 rows,
        // so its finish lies at 4 + 25 * 2 = 54, the length is 70 and the centre is at z = 27,
        // which spans -8 to 62.
        var length = Behind + plan.FinishLine + Beyond;
        var ground = plan.Look with { Width = CoursePlan.Width, Depth = length, Centre = new(0, length / 2 - Behind) };
        ground.AddTo(level.Child("Scenery"), plot => Dress(plot, plan));

        foreach (var (kind, at) in plan.Cells) Place(level, kind, at);
        StartGate(level.Child("Start", Vector3.Forward * CoursePlan.StartLine));
        FinishLine(level.Child("Finish", Vector3.Forward * plan.FinishLine));
        // What follows this return is for windy plans; work that calm levels need too has to go
        // above it.
        if (!plan.IsWindy) return;

        Effects.SpeedWind(level.Child("Wind")
            .With(new AttachSelfToCameraOnStart { _isZeroLocalPosition = false, swift = Vector3.Forward * 8 })
            .With(new SpeedWindEffect()));
    }

    private static void Dress(Plot plot, CoursePlan plan)
    {
        foreach (var (kind, at) in plan.Cells)
        {
            if (kind == 'T') plot.Tree(plan.Look.Trees[0], at.X, at.Z, 0.6f);
            if (kind != '#') continue;

            // The placement holds until it is disposed at the end of this pass of the loop, so the
            // shapes below are measured from the middle of the wall's cell.
            using var _ = plot.Put(Groups.City, at.X, at.Z);
            plot.Mesh
                .Box(new(0, 0.45f, 0), new(1.96f, 0.9f, 1.3f), Palette.Brick.Lighter(plot.Between(0, 0.15f)), 0.06f)
                .Box(new(0, 0.98f, 0), new(1.98f, 0.2f, 1.5f), Palette.Cream, 0.06f);
            // The solid block is a full cell wide although the bricks measure 1.96, so
            // neighbouring # cells join without a gap.
            plot.Solid(default, new(CoursePlan.Cell, 2, 1.4f));
        }

        using (plot.Put(Groups.Road, 0, plan.FinishLine))
        {
            foreach (var (i, x) in Spacing.Across(CoursePlan.Width, 0.7f).Index())
            {
                for (var row = 0; row < 3; row++)
                {
                    var paint = (i + row) % 2 == 0 ? Palette.White : Palette.Charcoal;
                    plot.Mesh.Tile(new(x, 0.02f, (row - 1) * 0.7f), 0.7f, 0.7f, paint);
                }
            }
        }

        // The arch stands 4.5 metres past the line, within the 8 that the ground allows, and is
        // turned half round to face a runner who arrives along +Z. Local z is reversed by that:
        // the bunting's outer ends, at z = 3, hang 1.5 metres past the line.
        using (plot.Put(Groups.City, 0, plan.FinishLine + 4.5f, yaw: 180))
        {
            plot.Mesh.Mirrored(() => plot.Mesh.Prism(new(3, 0, -0.2f), 0.14f, 4, 6, Palette.White));
            plot.Sign("FINISH", new(0, 3.3f, 0), 6, 1.2f, Palette.Red, Palette.White);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                plot.Flag(side * (HalfWidth - 0.4f), 3, Palette.Gold, height: 4.2f);
                plot.Bunting(new(side * 3, 3.9f, -0.2f), new(side * (HalfWidth - 0.4f), 3, 3));
            }
        }
    }

    /// <summary>
    /// Letters without a case fall through and add nothing, which covers the empty '.' cells and
    /// the '#' and 'T' that Dress draws. A new letter needs a case here or there.
    /// </summary>
    private void Place(SceneObject level, char kind, Vector3 at)
    {
        switch (kind)
        {
            case 'o': pickups.Coin(level, at); break;
            case '+': Pickups.Heart(level, at); break;
            case 'c': pickups.Crate(level, at); break;
            case 'g' or 'G': hazards.Grump(level, at, isBig: kind == 'G'); break;
            case '^': Hazards.Spikes(level, at); break;
            case 'x': Hazards.Sweeper(level, at); break;
            case 's': Hazards.Saw(level, at); break;
        }
    }

    /// <summary>A row of bollards that sinks before the runner, who leaves the shop behind by coming near.</summary>
    private void StartGate(SceneObject start)
    {
        var row = new MeshBuilder();
        foreach (var (i, x) in Spacing.Across(CoursePlan.Width, 1).Index())
        {
            row.Prism(new(x, 0, 0), 0.2f, 0.6f, 8, i % 2 == 0 ? Palette.Blue : Palette.White)
                .Prism(new(x, 0.6f, 0), 0.2f, 0.12f, 8, Palette.Yellow, top: 0.12f);
        }

        // The bollards are 0.6 tall with a 0.12 cap, so sinking by 0.68 leaves 0.04 showing. Add
        // returns the component, where With returns the object, and the trigger below needs the
        // component to play it.
        var sink = start.Child("Bollards").Draws(row).Add(new MovementAnimation
        {
            _endPoint = Vector3.Down * 0.68f,
            _isLocal = true,
            duration = 0.25f,
            _playMode = AnimationPlayMode.PlayByScript,
        });
        // The box is 4 metres deep about the start line, from z = 2 to 6, so it meets the runner
        // coming from the origin before the bollards do.
        start.Trigger(new Vector3(CoursePlan.Width, 3, 4))
            .With(new PlayKAnimationOnTriggerWithPlayer { _anims = [sink] })
            .With(new SetActivityOnPlayerEnter { _target = shop })
            .With(new DoActionOnPlayerEnter
            {
                _action = new BoundEvent().Bind(start.Feedback(Sfx.Play(Clips.Whoosh)), static sound => sound.Play()),
            });
    }

    private void FinishLine(SceneObject finish)
    {
        var party = finish.Child("Confetti", new(0, 2.5f, 3.5f)).Hidden()
            .With(new FastConfettiMaker { vfx = confetti, _spawnDelay = 0.6f, _spawnRange = 2.5f });
        var cup = finish.Child("Cup", new(0, 4.45f, 4.6f)).Draws(Models.Cup);
        var swell = cup.Add(new ScaleAnimation { to = 1.5f, _loops = -1, _playMode = AnimationPlayMode.PlayByScript });
        cup.Add(new PlayKAnimationOnGameState { _onWin = [swell] });
        // The trigger spans the course's width and is centred one metre past the line.
        finish.Trigger(new Vector3(CoursePlan.Width, 4, 1), Vector3.Forward).Add(new Finish { _activateOnWin = party });
    }
}
