using Vesk.Content.Kit;
using Vesk.Desktop.Windowing;
using Vesk.Engine.Graphics;

namespace Vesk.Desktop.Tests.OpenGl;

/// <summary>A grey floor seen from the south under a sun from the west, and ways to read its pictures.</summary>
internal static class Studio
{
    public static DrawnGame Open(Action<Scene>? build = null) => DrawnGame.WithContent(scene =>
    {
        (RenderSettings.Current.Samples, RenderSettings.Current.EdgeFilter) = (1, false);
        RenderSettings.Current.ShadowResolution = 512;
        scene.Sun(pitch: 45, yaw: 90).Color = Color.White;
        scene.Root("Camera", new Vector3(0, 6, -10), Quaternion.FromEuler(25, 0, 0)).Add(new Camera { IsMain = true });
        scene.Root("Floor").Draws(new MeshBuilder().Tile(default, 60, 60, Color.Gray));
        build?.Invoke(scene);
    });

    public static MeshRenderer Cube(Vector3 at, Color color, float size = 2) =>
        SceneObject.Create("Cube").Child("Mesh", at)
        .Add(new MeshRenderer { Mesh = new MeshBuilder().Box(default, new Vector3(size), color).ToMesh("Cube") });

    extension(Picture picture)
    {
        /// <summary>The pixel that shows a point of the world.</summary>
        public Color At(float x, float y, float z) =>
            Camera.Main!.ToScreen(new Vector3(x, y, z)) is var screen ? picture[(int)screen.X, (int)screen.Y] : default;

        /// <summary>The share of its pixels that another picture shows plainly otherwise.</summary>
        public float ChangeFrom(Picture other) => (float)Enumerable.Range(0, picture.Width * picture.Height)
            .Select(i => Math.DivRem(i, picture.Width))
            .Average(at => picture[at.Remainder, at.Quotient].IsNear(other[at.Remainder, at.Quotient], 0.03f) ? 0 : 1);
    }

    extension(Color color)
    {
        public float Brightness => (color.R + color.G + color.B) / 3;

        public bool IsNear(Color other, float within = 0.02f) => Vector3.Distance(color.Rgb, other.Rgb) <= within;

        /// <summary>"red", "green" or "blue" when that channel clearly leads, or else "grey".</summary>
        public string Hue => color.R > MathF.Max(color.G, color.B) + 0.15f ? "red"
            : color.G > MathF.Max(color.R, color.B) + 0.15f ? "green"
            : color.B > MathF.Max(color.R, color.G) + 0.15f ? "blue"
            : "grey";
    }
}
