using Vesk.Engine.Graphics;

namespace Vesk.Content.Kit;

/// <summary>The light of the scenes that have no day and night.</summary>
public static class Daylight
{
    extension(Scene scene)
    {
        /// <summary>A warm sun, by default over the left shoulder of a camera that looks along Z.</summary>
        public Light Sun(float pitch = 48, float yaw = 55)
        {
            var sun = scene.Root("Sun");
            sun.Transform.Rotation = Quaternion.FromEuler(pitch, yaw, 0);
            return sun.Add(new Light { Color = new Color(1, 0.91f, 0.72f) });
        }
    }
}
