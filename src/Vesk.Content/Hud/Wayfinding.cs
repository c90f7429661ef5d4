using Vesk.City.Guidance;
using Vesk.City.Minimap;
using Vesk.Components.Transforms;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Lighting;
using Vesk.Content.Props;
using Vesk.Content.Town;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Vesk.Content.Hud;

/// <summary>The minimap with its route, and the hint arrow. A camera of its own films each for the interface.</summary>
public static class Wayfinding
{
    private const float MapSize = 200;

    /// <summary>At the resting field of view it shows 85 m round the player.</summary>
    private const float MapCameraHeight = 210;

    private const float RestingFieldOfView = 44;

    public static void AddTo(Scene scene, Framework framework, SceneObject canvas, Coach coach)
    {
        framework.Camera.Layers &= ~LayerMask.Of(Layers.Minimap);
        var map = scene.Root("Minimap").OnLayer(Layers.Minimap);
        Charts(map.Child("Town"), TownMap.Picture);

        var follower = map.Child("Follower").With(new MinimapFollower());
        follower.Add(new MinimapItem { sprite = Stickers.Heading, size = 28, turns = true, isOnTop = true });

        var heading = follower.Child("Heading");
        var camera = Films(MapCamera(heading), pixels: 384);
        (camera.FieldOfView, camera.Near, camera.Far) = (RestingFieldOfView, 100, MapCameraHeight + 50);
        var picture = canvas.Viewport("Minimap", At.TopLeft(24, 22, MapSize, MapSize), camera.Target);
        var icons = picture.Object.Group("Icons", At.Fill()).First<UiRect>()!;
        heading.Add(new MinimapView { camera = camera, icons = icons });

        Zooms(map, camera);
        Routes(map, follower);
        framework.Facade.hintArrow = Points(heading, coach);
    }

    private static SceneObject MapCamera(SceneObject heading) =>
        heading.Child("Map camera", new Vector3(0, MapCameraHeight, 20), Quaternion.FromEuler(90, 0, 0));

    private static void Zooms(SceneObject map, Camera camera)
    {
        map.OnStart(new FeedSetMinimapZoom { _minimapCamera = camera, _zoomTo = RestingFieldOfView });
        map.Add(new MinimapScaleToSpeed
        {
            _minimapCamera = camera,

            // From above a sprint, so that the map keeps still on foot.
            _speedToZoom = new RemapCurve { input = new(13, 35), output = new(RestingFieldOfView, 62) },
        });
    }

    private static void Routes(SceneObject map, SceneObject follower)
    {
        var holder = map.Child("Route", Vector3.Up * 2);
        var pin = map.Child("Destination").Hidden();
        pin.Add(new MinimapItem { sprite = Stickers.Target, size = 24, sticksToEdge = true });
        var route = holder.Add(new MinimapRoute
        {
            roads = TownRoads.WithYards,
            traveller = follower.Transform,
            ribbon = Charts(holder, null),
            pin = pin.Transform,
            color = Color.Hex(0xFF8A1E),
        });
        holder.Add(new MinimapRouteSelector { _routes = route });
    }

    /// <summary>
    /// Out in the world it would be seen edge on, or hidden by a truck; so it is filmed from above. The camera stays
    /// low enough that the arrow is seen lying on the ground: from higher up, one that points back at the player
    /// looks like a flat arrow pointing down.
    /// </summary>
    private static HintArrow Points(SceneObject heading, Coach coach)
    {
        var studio = heading.Child("Arrow studio", Vector3.Up * (MapCameraHeight + 50));
        var tilt = Quaternion.FromEuler(26, 0, 0);
        var camera = Films(studio.Child("Arrow camera", tilt * Vector3.Back * 2.5f, tilt), pixels: 192);
        (camera.FieldOfView, camera.Far) = (36, 6);
        coach.Row("Arrow").Group("Picture", At.Top(0, -14, 96, 96)).Add(new RawImage { Texture = camera.Target });

        var arrow = studio.Child("Hint arrow");
        var body = arrow.Child("Body");
        Charts(body, Models.HintArrow);
        return arrow.Add(new HintArrow { body = body });
    }

    private static MeshRenderer Charts(SceneObject thing, Mesh? mesh) => thing.Add(new MeshRenderer
    {
        Mesh = mesh,
        Material = new Material(Shader.Named("Chart")),
        CastsShadows = false,
    });

    private static Camera Films(SceneObject holder, int pixels) => holder.Add(new Camera
    {
        Target = Assets.Shared(holder.Name, () => new RenderTarget(pixels, pixels)),
        Layers = LayerMask.Of(Layers.Minimap),
        Clear = CameraClear.Color,
        Background = Color.Clear,
        Shadows = false,
        LocalLights = false,
        PostProcessing = false,
        RendererIndex = Renderers.Dry,
    });
}
