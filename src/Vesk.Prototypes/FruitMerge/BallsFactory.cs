using Vesk.Engine.Graphics;

namespace Vesk.Prototypes.FruitMerge;

/// <summary>Makes balls in the size and skin of their level.</summary>
public static class BallsFactory
{
    /// <summary>The ball hangs where it is made until it is unhooked.</summary>
    public static Ball Spawn(int level, Vector3 position)
    {
        GameLog.Info($"Spawn ball with level {level}");
        var hub = CommonGameplayFacade._ballsSpawnHub;
        var copy = hub._ballTemplate.Object.Copy(position, Quaternion.Identity);
        copy.Transform.LocalScale = new Vector3(hub._diameters.GetByIndexClampLast(level - 1));
        copy.FirstInChildren<SpriteRenderer>()!.Sprite = CommonGameplayFacade._skinsDataHub.SkinOf(level);

        var ball = copy.First<Ball>()!;
        ball.level = level;
        return ball;
    }
}
