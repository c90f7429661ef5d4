using System.Reflection;
using Vesk.Engine.Physics;

namespace Vesk.Content.Kit;

/// <summary>The game's layers, and which of them collide.</summary>
public static class Layers
{
    /// <summary>
    /// Whatever needs no layer of its own, trigger zones among it. It meets all but the unseen layers.
    /// </summary>
    public const int Default = 0;
    public const int Ground = 1;

    /// <summary>Solid scenery that is big enough to hide the player from the camera.</summary>
    public const int Buildings = 2;

    /// <summary>Solid scenery that the camera may look past: trunks, fences, lamp posts, benches.</summary>
    public const int Props = 3;
    public const int Water = 4;
    public const int UI = 5;
    public const int Player = 6;
    public const int PlayerCars = 7;
    public const int TrafficCars = 8;
    public const int Pedestrians = 9;
    public const int Enemies = 10;

    /// <summary>Ragdolls and broken pieces, which lie on the world and hold nobody up.</summary>
    public const int Debris = 11;

    /// <summary>The player's shots.</summary>
    public const int Projectiles = 12;
    public const int Drops = 13;
    public const int Obstacles = 14;

    /// <summary>A sandbox obstacle that is being placed or dragged; it touches nothing.</summary>
    public const int ObstaclePreview = 15;

    /// <summary>Drawn by the minimap's camera alone.</summary>
    public const int Minimap = 16;

    /// <summary>Awnings and porch roofs, which stop nothing; the chase camera ducks under them.</summary>
    public const int Canopies = 17;

    /// <summary>Parasols, which stop nothing but are low enough to come between the player and the camera.</summary>
    public const int Shades = 18;

    /// <summary>
    /// Tree crowns, which stop nothing. The chase camera ducks under them as under an awning; the camera on foot, which
    /// rises as the player looks down, keeps out of them as out of a wall.
    /// </summary>
    public const int Crowns = 19;

    /// <summary>What can be stood on and run into.</summary>
    public static LayerMask World => LayerMask.Of(Default, Ground, Buildings, Props, Obstacles);

    public static LayerMask Cars => LayerMask.Of(PlayerCars, TrafficCars);

    /// <summary>What a following camera must stay out of.</summary>
    public static LayerMask CameraBlockers => LayerMask.Of(Ground, Buildings);

    /// <summary>
    /// What the player's camera leaves out when it comes within a hand's breadth: a walker, a post or one knocked down
    /// there would fill the picture.
    /// </summary>
    public static LayerMask HiddenUpClose => LayerMask.Of(Props, Pedestrians, Debris);

    [StartUp(StartUpMoment.BeforeSplash)]
    private static void Install()
    {
        foreach (var layer in typeof(Layers).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            LayerNames.Set((int)layer.GetRawConstantValue()!, layer.Name);
        }

        Separate(ObstaclePreview, LayerMask.All);
        Separate(Minimap, LayerMask.All);
        Separate(Canopies, LayerMask.All);
        Separate(Crowns, LayerMask.All);
        Separate(Shades, LayerMask.All);
        Separate(UI, LayerMask.All);
        Separate(Pedestrians, LayerMask.Of(Pedestrians));
        Separate(Debris, ~World);
        Separate(Drops, ~(World | LayerMask.Of(Player)));
        Separate(Projectiles, LayerMask.Of(Projectiles, Player));
    }

    private static void Separate(int layer, LayerMask from)
    {
        for (var other = 0; other < LayerNames.Count; other++)
        {
            if (from.Contains(other)) PhysicsWorld.SetLayersCollide(layer, other, false);
        }
    }
}
