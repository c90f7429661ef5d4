/*
 * Builds the showroom's pieces as children of a stand that the caller has already placed and
 * turned. Each public method is called once by ShowroomScene.Build and keeps no state here; what
 * must go on running is left to the components it adds. BouncedLight and Sunlight also change the
 * sun they are given, so their effect reaches past their own stand. Mirror and Portal get their
 * glass from PaneMaterial and Pane, and the flat sheets of the walls, screen and panes all come
 * from Grid.
 */
using Vesk.Components.Animations;
using Vesk.Content.Kit;
using Vesk.Content.Lighting;
using Vesk.Content.Particles;
using Vesk.Content.Props;
using Vesk.Engine.Graphics;
using Vesk.Engine.Graphics.Effects;
using Vesk.World.Decals;
using Vesk.World.Props;

namespace Vesk.Content.Showroom;

/// <summary>The showroom's pieces. Each is built on a stand about 7 m wide and is seen looking along Z.</summary>
internal static class Exhibits
{
    private const float PaneWidth = 3.6f, PaneHeight = 3.4f;

    /// <summary>
    /// Half the height plus 0.1 puts the middle at 1.8, so the glass runs from 0.1 to 3.5 above the
    /// stand.
    /// </summary>
    private static readonly Vector3 PaneMiddle = Vector3.Up * (PaneHeight / 2 + 0.1f);

    /// <summary>A white corner that takes the colours of the sunlit mats in it.</summary>
    public static void BouncedLight(SceneObject stand, Light sun)
    {
        var material = new Material(Shader.Named("Bounced"));
        material.Set("_BounceReach", 0.045f);
        material.Set("_BounceStrength", 420);
        var white = Palette.White.Darker(0.42f);
        stand.Child("Back", new Vector3(0, 1.9f, 1.6f)).Draws(Grid(new(5.4f, 3.8f), 14, white), material)
            .Solid(new Vector3(5.4f, 3.8f, 0.1f));
        stand.Child("Side", new Vector3(-2.7f, 1.9f, 0), Quaternion.FromYaw(-90))
            .Draws(Grid(new(3.2f, 3.8f), 10, white), material)
            .Solid(new Vector3(3.2f, 3.8f, 0.1f));
        // The concrete stays 0.02 behind the white sheets (front at 1.62 against 1.6, side at
        // -2.72 against -2.7), so the surfaces never share a plane and flicker. The two mats meet
        // at x 0.
        stand.Child("Mats").Draws(new MeshBuilder()
            .Box(new(0, 1.9f, 1.72f), new(5.6f, 3.9f, 0.2f), Palette.Concrete)
            .Box(new(-2.82f, 1.9f, 0.1f), new(0.2f, 3.9f, 3.4f), Palette.Concrete)
            .Box(new(-1.35f, 0.03f, 0), new(2.7f, 0.06f, 3.2f), Palette.Red)
            .Box(new(1.35f, 0.03f, 0), new(2.7f, 0.06f, 3.2f), Palette.Blue));
        sun.Object.Child("Reflective Shadow Map").ReflectedLight(width: 80);
    }

    /// <summary>A clear mirror between two frosted ones, and a ball that has taken in its surroundings once.</summary>
    public static void Mirror(SceneObject stand)
    {
        // Two separate materials, as the roughness set next must not reach the clear pane.
        var (clear, frosted) = (PaneMaterial(), PaneMaterial());
        frosted.Set("_Roughness", 2.5f);
        var probe = stand.Child("Probe").Mirror(quality: 0.6f);
        probe.upAxis = Vector3.Back;
        (probe.useMipMaps, probe.antialiasingMode) = (true, 1);
        // One probe serves all three panes, which works because they lie in one plane. The middle
        // frame ends at 1.95 and the side ones run from 1.85 to 3.45, so they overlap slightly and
        // fill the 7 m.
        probe.renderer = Pane(stand, 0, PaneWidth, clear, Palette.Gold);
        probe.renderers =
            [Pane(stand, -2.65f, 1.3f, frosted, Palette.Gold), Pane(stand, 2.65f, 1.3f, frosted, Palette.Gold)];

        var ball = stand.Child("Ball", new Vector3(2.2f, 0.7f, -2)).Solid(0.7f)
            .Draws(new MeshBuilder().Sphere(default, 0.7f, Palette.Concrete.Shiny(1.5f), 20).ToMesh("Ball"),
                Drawing.Polished);
        // Pane puts its glass on the water layer, so this mask keeps the mirrors out of the ball's
        // picture while their frames stay in it.
        ball.Child("Surroundings").Surroundings(128, ~LayerMask.Of(Layers.Water)).updateOnlyOnAwake = true;
    }

    /// <param name="exit">Where the portal looks out, back along its Z axis.</param>
    public static void Portal(SceneObject stand, Transform exit)
    {
        var material = PaneMaterial();
        material.Set("_Mirrored", 0);
        var probe = stand.Child("Probe").Mirror(quality: 0.6f);
        (probe.portalCamera, probe.plane, probe.antialiasingMode) = (true, exit, 1);
        probe.renderer = Pane(stand, 0, PaneWidth, material, Palette.Plum);
    }

    /// <summary>A turning cup is captured and projected, swinging, onto a folding screen.</summary>
    public static void Decals(SceneObject stand)
    {
        var cup = stand.Child("Cup", new Vector3(-2.3f, 1.5f, -1.6f))
            .With(new rotate { rotationSpeed = new(0, 1.2f, 0) })
            .Add(new MeshRenderer { Mesh = Models.Cup, Material = Drawing.Painted() });
        stand.Child("Plinth").Draws(new MeshBuilder().Prism(new(-2.3f, 0, -1.6f), 0.55f, 0.8f, 8, Palette.White))
            .Solid();

        // The link between the two halves: the projector paints into this target and the screen's
        // material shows it.
        var painted = new RenderTarget(512, 256) { DepthBits = 0 };
        var folds = Grid(new(5.6f, 3.2f), 6, Color.White);
        // Every second column of vertices moves 0.45 back to make the folds. Rounding matters, as
        // a product just under 2 would leave a remainder near 2 and a depth of 0.9 instead of 0.
        // The texture coordinates stay as they are.
        foreach (ref var vertex in folds.EditVertices()) vertex.Position.Z = MathF.Round(vertex.UV.X * 6) % 2 * 0.45f;
        var material = Material.Unlit();
        (material.Texture, material.Emission, material.Culling) = (painted, Palette.Navy.Shade(0.7f), FaceCulling.None);
        var screen = stand.Child("Screen", new Vector3(0, 1.7f, 1)).Draws(folds, material).Solid();

        var projector = stand.Child("Projector", new Vector3(-1.2f, 1.7f, 1))
            .With(new ZirMoveAnimation { _to = Vector3.Right * 2.4f, _duration = 3 });
        projector.Transform.LocalScale = new Vector3(1.5f);
        // The camera and the projector in this initializer are added before the capture component
        // itself, which then holds them both. The camera stands straight in front of the cup and
        // is disabled, so it does not draw by itself. Its view is 1.2 times the cup's height,
        // which leaves a margin.
        projector.Add(new CaptureMeshToDecalTexture
        {
            target = cup,
            camera = stand.Child("Capture Camera", new Vector3(-2.3f, 1.5f, -4)).Add(new Camera
            {
                Enabled = false,
                IsOrthographic = true,
                HalfHeight = 0.6f * Models.Cup.Bounds.Size.Y,
            }),
            decal = projector.Add(new DecalProjector
            {
                clearRenderTarget = true,
                projectionMaterial = new Material(Shader.Named("DecalProjection"))
                {
                    Blend = BlendMode.Additive,
                    Culling = FaceCulling.None,
                },
                targetMesh = screen.First<MeshRenderer>(),
                targetTexture = painted,
            }),
        });
    }

    /// <summary>A spark fountain that flashes a flare and a light with each burst.</summary>
    public static void Flares(SceneObject stand)
    {
        stand.Child("Torch").Solid(new Vector3(0.9f, 1.6f, 0.9f), Vector3.Up * 0.8f).Draws(new MeshBuilder()
            .Lathe(default, [new(0.8f, 0), new(0.25f, 0.5f), new(0.2f, 1.3f), new(0.6f, 1.8f), new(0, 1.7f)], 8,
                Palette.Slate));
        var flame = stand.Child("Flame", Vector3.Up * 2.1f);
        // Sparks, flare and light sit on one object and are tied together here. The recipe is a
        // changed copy of the shared one: each 1.6 s round gives a burst of 40 and another 40
        // spread over it.
        flame.Add(new LensFlareParticleSync
        {
            particleSystem = flame.Add(new ParticleEffect
            {
                Recipe =
                    Recipes.Sparks with { Loops = true, Duration = 1.6f, Burst = 40, PerSecond = 25, Spread = (0, 40) },
                Material = ParticleLooks.Bright,
            }),
            lensFlare = flame.Add(new LensFlare()),
            pointLight = flame.Add(new Light { Type = LightType.Point, Range = 5 }),
            flareIntensity = 0.7f,
            lightIntensity = 0.7f,
            colorGradient = new Gradient(
                (0, Palette.Cream), (0.5f, Palette.Orange with { A = 0.7f }), (1, Palette.Red with { A = 0.3f })),
        });
    }

    /// <summary>
    /// Coloured panes for the sun to shine through, and the cloud shadows that drift over the whole scene.
    /// </summary>
    public static void Sunlight(SceneObject stand, Light sun)
    {
        var (frame, glass) = (new MeshBuilder(), new MeshBuilder());
        Color[] colours = [Palette.Red, Palette.Yellow, Palette.Mint, Palette.Blue];
        for (var i = 0; i < colours.Length; i++)
        {
            glass.Box(new(1.3f * i - 1.95f, 3.2f, -0.5f), new(1.2f, 0.06f, 3), colours[i] with { A = 0.65f });
            // The four passes also give the four corners: i of 0 to 3 yields x -2.7, 2.7, -2.7,
            // 2.7 and z -2, -2, 1, 1. A fifth colour would put a post at z 4, outside the frame.
            frame.Prism(new(i % 2 * 5.4f - 2.7f, 0, i / 2 * 3 - 2), 0.1f, 3.3f, 6, Palette.White);
        }

        stand.Child("Posts")
            .Draws(frame.Mirrored(() => frame.Box(new(2.7f, 3.2f, -0.5f), new(0.2f, 0.2f, 3.4f), Palette.White)));
        stand.Child("Glass").Draws(glass.ToMesh("Glass"), new Material(Shader.Lit) { Blend = BlendMode.Alpha });

        // The distance term is 0 in the middle and at least 2.5 at the border, so the dark patch
        // lies inside a bright edge and the repeats join up as separate clouds.
        sun.Cookie = Bitmap.Paint(64, 64, at => Color.White.Shade(
            0.45f + 0.55f * Scalar.Smooth(
                5 * Vector2.Distance(at, new(0.5f)) + 1.6f * Noise.At(at.X * 6, at.Y * 6) - 0.9f)));
        (sun.Cookie.Wrap, sun.CookieSize) = (TextureWrap.Repeat, 22);
        sun.Object.Add(new SunCookieMove { lightData = sun, axis = new Vector2(1, 0.3f), speed = 1.5f });
    }

    private static Material PaneMaterial() => new(Shader.Named("Mirror"));

    /// <summary>
    /// Returns the renderer of the glass, which the probe needs; the frame is a solid board
    /// starting 0.02 behind it.
    /// </summary>
    private static MeshRenderer Pane(SceneObject stand, float x, float width, Material material, Color frame)
    {
        var middle = PaneMiddle + Vector3.Right * x;
        stand.Child("Frame").Draws(new MeshBuilder()
            .Box(middle + Vector3.Forward * 0.14f, new(width + 0.3f, PaneHeight + 0.3f, 0.24f), frame, 0.05f)).Solid();
        return stand.Child("Pane", middle).OnLayer(Layers.Water).Add(
            new MeshRenderer
            {
                Mesh = Grid(new(width, PaneHeight), 1, Color.White),
                Material = material,
                CastsShadows = false
            });
    }

    /// <summary>An upright sheet about the origin that faces back along Z, with texture coordinates.</summary>
    private static Mesh Grid(Vector2 size, int cells, Color colour)
    {
        var (mesh, side) = (new Mesh("Grid"), cells + 1);
        for (var i = 0; i < side * side; i++)
        {
            var uv = new Vector2(i % side, i / side) / cells;
            mesh.Add(new Vertex(((uv - new Vector2(0.5f)) * size).XY0, Vector3.Back, colour, uv));
            // A vertex in the first column or row has no cell before it. Each other one closes the
            // cell it ends, so triangles only use vertices already added. With one cell, only
            // vertex 3 gets here and gives 0, 2, 3 and 0, 3, 1, both wound the same way.
            if (i % side == 0 || i < side) continue;

            mesh.AddTriangle(i - side - 1, i - 1, i);
            mesh.AddTriangle(i - side - 1, i, i - side);
        }

        return mesh;
    }
}
