using Vesk.Engine.Graphics;

namespace Vesk.World.LightMaps;

/// <summary>
/// Lays the picture of the orthographic camera on its object over the ground ahead of its rig. The map keeps to the
/// world's axes and moves by whole texels, so nothing in it crawls as the player moves or the sun turns.
/// </summary>
public sealed class GroundMapAim : Component
{
    /// <summary>The sine of the lowest sun whose shadows still grow: longer ones would pull in half the town.</summary>
    private const float LowestSun = 0.42f;

    /// <summary>How far the middle lies in front of the main camera, as a share of half the map.</summary>
    [Authored] public float lead = 0.7f;

    /// <summary>Draws each thing where its shadow falls instead of where it stands.</summary>
    [Authored] public bool slantsWithSun;

    protected override void OnEnable() => RenderPipeline.CameraStarting += Aim;

    protected override void OnDisable() => RenderPipeline.CameraStarting -= Aim;

    private void Aim(Camera camera)
    {
        if (camera.Object != Object) return;

        var (half, height) = (camera.HalfHeight, camera.Far - 10);
        var ahead = Camera.Main?.Transform.Forward.Flat * (half * lead) ?? default;
        var texel = 2 * half / camera.PixelSize.X;
        var middle = Vector3.Round(((Transform.Parent?.Position ?? default) + ahead).Flat / texel) * texel;
        Transform.SetPose(middle + Vector3.Up * height, Quaternion.FromEuler(90, 0, 0));

        var rays = slantsWithSun && Light.Sun is { } sun ? sun.Transform.Forward : Vector3.Down;
        var slant = rays.XZ / MathF.Max(-rays.Y, LowestSun);
        var shear =
            Matrix4x4.Identity with { M31 = -slant.X, M32 = -slant.Y, M41 = slant.X * height, M42 = slant.Y * height };
        camera.CustomProjection = shear * Projections.Orthographic(half, half, camera.Near, camera.Far);
    }
}
