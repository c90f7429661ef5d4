using Vesk.Content.Particles;

namespace Vesk.Content.Kit;

/// <summary>Places to step on, which open a shop or a menu.</summary>
public static class Mats
{
    /// <summary>A glowing, sparkling disc with a zone above it.</summary>
    public static SceneObject Mat(this SceneObject thing, float radius, Color color)
    {
        Effects.Sparkle(thing.Child("Sparkle", Vector3.Up * 0.6f));
        return thing.Trigger(radius, Vector3.Up).Draws(new MeshBuilder()
            .Prism(Vector3.Zero, radius, 0.03f, 20, color.Lighter(0.25f).Glowing())
            .Prism(Vector3.Zero, radius - 0.18f, 0.04f, 20, color.Darker(0.25f).Glowing()));
    }
}
