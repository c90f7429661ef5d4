using Vesk.Engine.Graphics;

namespace Vesk.World.LightMaps;

/// <summary>How shaders find their way into what a camera has drawn.</summary>
internal static class CameraMatrices
{
    extension(Camera camera)
    {
        /// <summary>
        /// From the world to the camera's texture and depth, each 0 to 1. Depth is never reversed here.
        /// </summary>
        public Matrix4x4 ShadowMatrix => camera.View * camera.Projection * Projections.ToTexture;
    }
}
