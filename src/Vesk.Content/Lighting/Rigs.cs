/*
 * Builds light-map cameras, a six-faced reflection probe and a planar mirror, and adds the
 * component that runs them to the object it is called on. The map methods take their cameras from
 * MapCamera, mostly by way of GroundCamera, which adds a child with an aiming component. A
 * camera's renderer number is an index into the list that Renderers.Install fills at start-up, so
 * that has to have run before anything is drawn. The Scenery mask keeps interface, minimap and
 * preview layers out of the pictures.
 */
using Vesk.Content.Kit;
using Vesk.Engine.Graphics;
using Vesk.World.LightMaps;
using Vesk.World.Reflections;

namespace Vesk.Content.Lighting;

/// <summary>The light-map rigs and probes with their cameras, each put on the object that it is given.</summary>
public static class Rigs
{
    /// <summary>What is part of the world, as against signs for the player and the minimap's marks.</summary>
    private static readonly LayerMask Scenery = ~LayerMask.Of(Layers.UI, Layers.Minimap, Layers.ObstaclePreview);

    /// <summary>
    /// The map widths are metres across the whole picture, so width divided by resolution is the
    /// size of one texel. SoftShadows scales its normal offset by that: 40 m on 1024 texels gives
    /// 1.8 * 40 / 1024, about 0.07 m.
    /// </summary>
    extension(SceneObject rig)
    {
        /// <param name="width">Metres of ground that the maps cover.</param>
        public ShadowmapCamera SoftShadows(float width, int resolution, bool throughGlass = false) =>
            rig.Add(new ShadowmapCamera
            {
                depthCamera = rig.ShadowCamera("Depth Camera", width, Renderers.ShadowHeights, Color.Clear),
                colorCamera = rig.ShadowCamera("Colour Camera", width, Renderers.ShadowTint, Color.White),
                useShadowColorMap = throughGlass,
                depthResolution = resolution,
                colorResolution = resolution / 2,
                _SampleNormalOffset = 1.8f * width / resolution,
                shadowBias = 0.1f,
                shadowSmoothstep = 0.1f,
                shadowSmoothstep2 = 0,
                varianceShadowExpansion = 0.01f,
                maxShadowIntensity = 0.94f,
            });

        // Coarse on purpose: 110 m over 64 texels is about 1.7 m a texel, and the blur then hides
        // the steps between them.
        public SunFakeBounceMap SunBounce() => rig.Add(new SunFakeBounceMap
        {
            colorCamera = rig.GroundCamera("Bounce Camera", 110, Renderers.Bounce, Color.Clear),
            colorResolution = 64,
            colorBlurIterations = 2,
            colorBlurRadius = 0.9f,
            colorIntensity = 0.5f,
            shadowSmoothstep = 0.14f,
        });

        // Covers 220 m with 512 texels, about 0.43 m each. The renderer number is given both to
        // the camera and to the component, and the two must agree.
        public FakeLightingCamera LampPools(Camera main)
        {
            // MapCamera sets the layers to Scenery, so they are cleared afterwards. The picture
            // then holds no scene objects, only what the LightPools feature of this renderer draws
            // on black.
            var camera = rig.GroundCamera("Light Camera", 220, Renderers.LampPools, Color.Black);
            camera.Layers = LayerMask.None;
            return rig.Add(new FakeLightingCamera
            {
                camera = camera,
                mainCamera = main,
                resolution = 512,
                frameSkip = 1,
                colorRendererIndex = Renderers.LampPools,
            });
        }

        /// <summary>The object must face the way that the sun shines.</summary>
        public ReflectiveShadowMap ReflectedLight(float width) => rig.Add(new ReflectiveShadowMap
        {
            camera = rig.Child("Light Camera").Add(MapCamera(width, Renderers.Flux, Color.Clear)),
            fluxRendererIndex = Renderers.Flux,
            positionRendererIndex = Renderers.Position,
            normalRendererIndex = Renderers.Normal,
            zOffset = 50,
            resolution = 128,
        });

        /// <param name="sees">With no layer it mirrors the sky alone, which costs next to nothing.</param>
        public ManualRealtimeReflectionProbe Surroundings(int resolution, LayerMask sees)
        {
            // Six square views of 90 degrees close the cube without gaps or overlap. The mask is
            // cut down to Scenery, so a caller cannot bring interface or minimap layers into the
            // reflection. ToArray runs the lazy query once, here, so each face gets a single child
            // and camera.
            var faces = Projections.CubeFaces.Select((turn, face) =>
                rig.Child($"Face {face}", rotation: turn).Add(new Camera
                {
                    Enabled = false,
                    IsReflection = true,
                    Shadows = false,
                    LocalLights = false,
                    PostProcessing = false,
                    FieldOfView = 90,
                    Far = 120,
                    Layers = sees & Scenery,
                })).ToArray();
            // The slots are filled by position, so Projections.CubeFaces must list its turns as
            // right, left, up, down, forward, back. Blending between frames is left off for a
            // probe that sees the sky alone.
            return rig.Add(new ManualRealtimeReflectionProbe
            {
                probe = rig.Add(new ReflectionProbe()),
                resolution = resolution,
                blendCubemapBetweenFrames = sees != LayerMask.None,
                HDR = false,
                autoGenerateMips = false,
                cameraRight = faces[0],
                cameraLeft = faces[1],
                cameraUp = faces[2],
                cameraDown = faces[3],
                cameraForward = faces[4],
                cameraBack = faces[5],
            });
        }

        /// <summary>Mirrors in the object's level plane. Put what shows the picture on the water's layer.</summary>
        public PlanarReflectionsProbe Mirror(float quality) => rig.Add(new PlanarReflectionsProbe
        {
            plane = rig.Transform,
            reflectionsQuality = quality,
            frameSkip = 1,
            farClipPlane = 300,
            cullingMask = Scenery & ~LayerMask.Of(Layers.Water),
        });

        /// <summary>Only the main camera's picture reads soft shadows, so what shadows no part of it is left out.</summary>
        private Camera ShadowCamera(string name, float width, int renderer, Color background)
        {
            // The background must be neutral for the renderer's blend: clear under Maximum for
            // heights, white under Multiply for tint. Otherwise ground with nothing above it would
            // count as shadowed.
            var camera = rig.GroundCamera(name, width, renderer, background, slants: true);
            camera.CastsOnlyIntoView = true;
            return camera;
        }

        // Returns the camera, not the child that carries it. ReflectedLight goes without this aim
        // and takes its direction from the rig instead.
        private Camera GroundCamera(string name, float width, int renderer, Color background, bool slants = false) =>
            rig.Child(name).With(new GroundMapAim { slantsWithSun = slants })
                .Add(MapCamera(width, renderer, background));
    }

    /// <summary>
    /// Makes a new camera on each call, so callers may change theirs freely. The half height is
    /// measured from the centre, so a width of 110 becomes 55. It starts disabled and is left to
    /// the component that holds it.
    /// </summary>
    private static Camera MapCamera(float width, int renderer, Color background) => new()
    {
        Enabled = false,
        IsOrthographic = true,
        HalfHeight = width / 2,
        Far = 120,
        Layers = Scenery,
        Clear = CameraClear.Color,
        Background = background,
        RendererIndex = renderer,
        Order = -1,
    };
}
