/*
 * Checks camera geometry and what follows from it: conversion between world and screen, boxes
 * against the view, visibility, and the things a camera leaves out when they are near. A last test
 * covers the private copy of a material that a renderer makes on demand. Every test launches its
 * own game and lets the using declaration end it. Most read their answers straight after setting
 * poses; only the test of near things steps a frame, because it counts the draw calls that the
 * Recorder wrote down.
 */
using Vesk.Engine.Graphics;

namespace Vesk.Engine.Tests.Graphics;

public class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_rays_and_matrices_agree(bool orthographic)
    {
        using var game = TestGame.LaunchEngine();
        var camera = game.Add(new Camera { IsOrthographic = orthographic });
        camera.Transform.SetPose(new Vector3(3, 4, -5), Quaternion.FromEuler(20, 35, 10));
        // In the camera's own space the point is 2 right, 1 up and 10 ahead. Screen X and Y must
        // therefore lie beyond the middle, and Z must be the depth of 10, not the distance of
        // about 10.25.
        var point = camera.Transform.ToWorldPoint(new Vector3(2, 1, 10));

        var screen = camera.ToScreen(point);

        // The same point by the long way: dividing by W gives -1 to 1, and adding one and halving
        // gives 0 to 1, which is scaled to the screen. Both kinds of projection must agree with
        // ToScreen.
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        var ray = camera.RayThrough(screen.XY);
        Assert.True(screen is { X: > 640, Y: > 360, Z: > 9.99f and < 10.01f });
        Assert.InRange(
            Vector2.Distance(screen.XY, (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size), 0, 0.01f);
        Assert.InRange(Vector3.Distance(camera.ToWorld(screen), point), 0, 1e-3f);
        // Taking away the part along the ray leaves the point's distance from the ray, which must
        // be nearly nothing.
        Assert.InRange((point - ray.Origin).OnPlane(ray.Direction).Length(), 0, 1e-3f);
    }

    [Fact]
    public void A_renderer_is_visible_only_in_the_main_cameras_view()
    {
        using var game = TestGame.LaunchEngine();
        game.Add(new Camera());
        var main = game.Add(new Camera { IsMain = true });
        var sprite = game.Add(new SpriteRenderer { Sprite = new Sprite(Bitmap.White) });
        sprite.Transform.Position = Vector3.Forward * 5;
        Assert.True(sprite.IsVisible);

        // The sprite is still straight ahead of the first camera, so it may only become invisible
        // if that camera does not count.
        main.Transform.Rotation = Quaternion.FromYaw(90);
        Assert.False(sprite.IsVisible);
    }

    /// <summary>
    /// The first box is a floor 260 units below a view that reaches down only about 5.5. It is so
    /// wide that it crosses every plane of the frustum, so a test of the planes one at a time would
    /// keep it. The others lie in the middle of the view, beneath it, all around it and off to its
    /// side.
    /// </summary>
    [Theory]
    [InlineData(-1500, -2, -1500, 1500, 0, 1500, false)]
    [InlineData(-0.5f, 256.5f, 2.2f, 0.5f, 257.5f, 3.2f, true)]
    [InlineData(-1, 245, 0, 1, 250, 2, false)]
    [InlineData(-1500, 0, -1500, 1500, 300, 1500, true)]
    [InlineData(30, 250, -30, 40, 260, 30, false)]
    public void A_camera_sees_a_box_only_if_some_of_it_lies_in_its_view(
        float minX, float minY, float minZ, float maxX, float maxY, float maxZ, bool seen)
    {
        using var game = TestGame.LaunchEngine();
        var camera = game.Add(new Camera { FieldOfView = 30, Far = 6 });
        camera.Transform.SetPose(new Vector3(0, 260, 0), Quaternion.FromEuler(48, 0, 0));

        var frustum = new Frustum(camera.View * camera.Projection);

        Assert.Equal(seen, frustum.Touches(new Bounds(new(minX, minY, minZ), new(maxX, maxY, maxZ))));
    }

    [Theory]
    [InlineData(1, 0.5f, 0.4f, 0.4f, 0, false)] // a walker a hand's breadth from the lens
    [InlineData(1, 1.5f, 0.4f, 0.4f, 0, true)]
    [InlineData(0, 0.5f, 0.4f, 0.4f, 0, true)]
    [InlineData(1, 0.5f, 0.3f, 1.5f, 45, false)] // a lamp post and its arm, turned askew
    [InlineData(1, 0.5f, 1.5f, 1.5f, 0, true)] // a ramp under the car
    public void Slender_things_of_some_layers_are_left_out_up_close_by_the_camera_that_hides_them_and_no_other(
        int layer, float distance, float width, float depth, float yaw, bool drawn)
    {
        var device = new Recorder();
        using var game =
            TestGame.LaunchEngine(configure: setup => setup with { Platform = new() { Graphics = device } });
        game.Add(new Camera { IsMain = true, HiddenUpClose = LayerMask.Of(1) });
        // A second camera that hides nothing, looking down from above. It must draw the thing in
        // every case, which is why the count below is 2 or 1 and never 0.
        var light = game.Add(new Camera { IsOrthographic = true, Target = new RenderTarget(64, 64) });
        light.Transform.SetPose(new Vector3(0, 20, 0), Quaternion.FromEuler(90, 0, 0));
        var thing = SceneObject.Create("Thing");
        thing.Layer = layer;
        var renderer = thing.Add(
            new MeshRenderer { Mesh = RendererGridTests.Box("Cube", 1), Material = Material.Lit(Color.Red) });
        thing.Transform.LocalScale = new Vector3(width, 1.8f, depth);
        thing.Transform.Rotation = Quaternion.FromYaw(yaw);
        // Measured at the origin with scale and turn already applied. The mesh starts at its
        // corner, not its centre, so the bounds are needed to centre the thing before the lens and
        // put its nearest side exactly at the given distance.
        var bounds = renderer.Bounds;
        thing.Transform.Position = new Vector3(-bounds.Center.X, -bounds.Center.Y, distance - bounds.Min.Z);

        game.Step();
        var draws = device.Frame;

        Assert.Equal(drawn, renderer.IsVisible);
        Assert.Equal(drawn ? 2 : 1, draws.Count(draw => draw.StartsWith("Cube", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_own_material_is_copied_once_and_not_shared_with_a_copy_of_its_object()
    {
        using var game = TestGame.LaunchEngine();
        var shared = Material.Lit(Color.Red);
        var first = game.Add(new MeshRenderer { Material = shared });

        first.OwnMaterial.Color = Color.Green;
        // The copy is made after the first renderer got its own material. The second must copy
        // again on first use, or painting it blue would turn the first one blue too.
        var second = first.Object.Copy().First<MeshRenderer>()!;
        second.OwnMaterial.Color = Color.Blue;

        Assert.Same(first.OwnMaterial, first.OwnMaterial);
        Assert.Equal((Color.Red, Color.Green, Color.Blue), (shared.Color, first.Material.Color, second.Material.Color));
    }
}
