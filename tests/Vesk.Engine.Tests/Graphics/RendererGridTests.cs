/*
 * Checks that filing renderers in a grid changes neither what cameras draw nor the order they draw
 * it in. The main test changes a settled scene in many ways, draws it, then switches every live
 * renderer off and on so that none is filed, and draws it again; the Recorder's lines must match.
 * A second test covers effects that start out with nothing to draw. The device is a field with an
 * initialiser because the constructor hands it to the game at launch.
 */
using Vesk.Engine.Graphics;
using Vesk.Engine.Graphics.Effects;

namespace Vesk.Engine.Tests.Graphics;

public sealed class RendererGridTests : IDisposable
{
    /// <summary>
    /// Frames to wait before each change. It must be long enough for renderers at rest to be filed,
    /// which the count of more than 200 then confirms.
    /// </summary>
    private const int Settled = 40;

    private readonly Recorder device = new();
    private readonly TestGame game;

    public RendererGridTests() =>
        game = TestGame.LaunchEngine(configure: setup => setup with { Platform = new() { Graphics = device } });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Cameras_draw_the_same_as_from_a_search_of_every_renderer_whatever_moves_or_changes()
    {
        var (small, large) = (Box("Small", 1), Box("Large", 30));
        var edited = Box("Edited", 1);
        Material[] materials = [Material.Lit(Color.Red), Material.Lit(Color.Green), Material.Transparent(Color.Blue)];
        var group = SceneObject.Create("Group");
        var renderers = new List<MeshRenderer>();
        // Every seventh, 58 of the 400, hangs from the group, so moving that one parent shifts
        // them all without touching their own positions.
        for (var i = 0; i < 400; i++) renderers.Add(Place(i % 7 == 0 ? group : null));

        var seeThrough = Material.Lit(Color.Gray);
        seeThrough.TestsDepth = false;
        foreach (var turn in new[] { 0f, 90, 180, 270 })
        {
            // Four walls stand 30 units out around the origin. The first two views look at them
            // from within and the third from outside, so many renderers are hidden and the rules
            // for walls are put to use.
            var wall = SceneObject.Create("Wall");
            wall.Transform.SetPose(Quaternion.FromYaw(turn) * new Vector3(0, 0, 30), Quaternion.FromYaw(turn));
            wall.Add(new Occluder { Size = new Vector3(40, 30, 2) });
        }

        var main = game.Add(new Camera { IsMain = true, Far = 300 });
        var map = game.Add(new Camera
        {
            IsOrthographic = true,
            HalfHeight = 60,
            Layers = LayerMask.Of(1),
            Target = new RenderTarget(64, 64),
        });
        map.Transform.SetPose(new Vector3(0, 100, 0), Quaternion.FromEuler(90, 0, 0));
        // The three cameras cull differently: by perspective and walls, by layer from above, and
        // by what can cast into the view. All of them draw into the same recording, so one
        // comparison covers them.
        var light = game.Add(new Camera
        {
            IsOrthographic = true,
            HalfHeight = 80,
            Target = new RenderTarget(64, 64),
            CastsOnlyIntoView = true,
        });
        light.Transform.SetPose(new Vector3(0, 150, -100), Quaternion.FromEuler(50, 0, 0));

        (string Name, Action Change)[] changes =
        [
            ("nothing", () => { }),
            ("moved", () => Every(5, renderer => renderer.Transform.Position = Rng.InSphere() * 200)),
            ("their parent moved", () => group.Transform.Position += new Vector3(80, 0, 60)),
            ("added", () => renderers.AddRange(Enumerable.Range(0, 30).Select(_ => Place(null)))),
            ("switched off, then changed", () => Every(6, renderer =>
            {
                // Moved and enlarged while off. When the next change switches it back on, it must
                // be found by its new place and size, not by those it had when it was last live.
                renderer.Enabled = false;
                (renderer.Transform.Position, renderer.Mesh) = (renderer.Transform.Position + Vector3.Up, large);
            })),
            ("switched back on", () => renderers.ForEach(renderer => renderer.Enabled = true)),
            ("destroyed", () => Every(9, renderer => renderer.Object.DestroyNow())),
            ("on another layer", () => Every(4, renderer => renderer.Object.Layer = 1)),
            ("given another mesh", () => Every(5, renderer => renderer.Mesh = renderer.Mesh == small ? large : small)),
            ("their mesh edited", () =>
            {
                // Vertices reach from 1 to 40 units without any renderer being touched, so its
                // users must learn of their new bounds from the mesh.
                foreach (ref var vertex in edited.EditVertices()) vertex.Position *= 40;
            }),
            ("drawn farther", () => Every(3, renderer => renderer.DrawDistance = 400)),
            ("seen through walls", () => Every(4, renderer => renderer.Material = seeThrough)),
            ("all red seen through walls", () => materials[0].TestsDepth = false),
            ("scaled", () => Every(8, renderer => renderer.Transform.LocalScale = new Vector3(25))),
        ];

        (Vector3 At, float Turn)[] views = [(new(0, 10, 0), 0), (new(0, 10, 0), 180), (new(-60, 10, -60), 90)];
        foreach (var (name, change) in changes)
        {
            game.Step(Settled);
            // Without this the test could pass for nothing: if no renderer were filed, both
            // drawings would come from the same search.
            Assert.True(renderers.Count(renderer => renderer.Filing.Square is not null) > 200, name);

            change();
            // Destroyed renderers stay in the list during the change, which keeps the indices
            // steady for Every, and are dropped here before anything uses them again.
            renderers.RemoveAll(renderer => !renderer.Exists());
            var byGrid = Array.ConvertAll(views, Draw);

            // Switched off from the last, and on again, they go live in the same order and none is filed.
            var live = Renderer.Live.ToArray();
            // The loop needs the array copied above, since switching off alters the live set.
            // Renderers that a change had already switched off are not in it and so stay off.
            foreach (var renderer in live.Reverse()) renderer.Enabled = false;
            foreach (var renderer in live) renderer.Enabled = true;
            var bySearch = Array.ConvertAll(views, Draw);
            for (var i = 0; i < views.Length; i++)
            {
                Assert.NotEmpty(byGrid[i]);
                // Zip ends with the shorter list, so if one drawing merely has more lines at its
                // end, the message shows an empty pair.
                Assert.True(bySearch[i].SequenceEqual(byGrid[i]), $"{name}, from {views[i]}: the first to differ is "
                    + bySearch[i].Zip(byGrid[i]).FirstOrDefault(pair => pair.First != pair.Second));
            }
        }

        string[] Draw((Vector3 At, float Turn) view)
        {
            main.Transform.SetPose(view.At, Quaternion.FromEuler(10, view.Turn, 0));
            // The settling frames were recorded as well and must go, so that only the one frame
            // from this view is compared.
            device.Forget();
            game.Step();
            return device.Frame;
        }

        MeshRenderer Place(SceneObject? parent)
        {
            var thing = parent?.Child("Thing") ?? SceneObject.Create("Thing");
            // One roll decides everything: 0 takes the edited mesh, 1 and 2 the large one, the
            // rest the small one; the remainder by 3 picks the material, and below 5 the draw
            // distance is 80. A 9, for example, is small and red, on layer 1, and drawn up to 200.
            var choice = Rng.Between(0, 10);
            thing.Layer = choice == 9 ? 1 : 0;
            thing.Transform.Position = (Rng.InSphere() * 250) with { Y = 0 };

            // Twins are as far from any camera, so only the order in which they went live tells them apart.
            if (choice == 3) thing.Child("Twin").Add(new MeshRenderer { Mesh = small, Material = materials[1] });
            return thing.Add(new MeshRenderer
            {
                Mesh = choice == 0 ? edited : choice < 3 ? large : small,
                Material = materials[choice % 3],
                DrawDistance = choice < 5 ? 80 : 200,
            });
        }

        void Every(int nth, Action<MeshRenderer> change)
        {
            for (var i = 0; i < renderers.Count; i += nth) change(renderers[i]);
        }
    }

    [Fact]
    public void Effects_left_out_while_they_have_nothing_to_draw_are_drawn_as_soon_as_they_have()
    {
        game.Add(new Camera { IsMain = true, Far = 300 });
        var sparks = game.Add(new ParticleEffect
        {
            Recipe = new() { Burst = 3, Lifetime = (5, 5), Area = Vector3.One },
            PlaysOnWake = false,
        });
        sparks.Transform.Position = new Vector3(0, 0, 10);
        var trail = game.Add(new Trail { IsEmitting = false, Lifetime = 5 });

        // This steps a frame in which both effects are empty, so they have been passed over once
        // before they get something to draw.
        Assert.Empty(Drawn());

        sparks.Play();
        trail.IsEmitting = true;
        // The trail needs several positions to span a ribbon. The sparks live for 5 seconds and
        // outlast these frames.
        for (var z = 10; z < 14; z++)
        {
            trail.Transform.Position = new Vector3(2, 0, z);
            game.Step();
        }

        Assert.Equal(["Particles", "Ribbon"], Drawn().Order());

        string[] Drawn()
        {
            device.Forget();
            game.Step();
            return [.. device.Frame.Select(line => line.Split(' ')[0]).Where(mesh => mesh is "Particles" or "Ribbon")];
        }
    }

    /// <summary>A box from its origin to (size, size, size).</summary>
    internal static Mesh Box(string name, float size)
    {
        // The three bits of the index are X, Y and Z: 5 is binary 101 and gives (1, 0, 1) times
        // the size. All eight corners are present, so the bounds are the full cube.
        var corners = Enumerable.Range(0, 8)
            .Select(i => new Vertex(new Vector3(i & 1, i >> 1 & 1, i >> 2 & 1) * size, Vector3.Up, Color.White))
            .ToArray();
        return new Mesh(name, corners, [0, 1, 2, 1, 3, 2, 4, 6, 5, 5, 6, 7, 0, 4, 1, 1, 4, 5]);
    }
}
