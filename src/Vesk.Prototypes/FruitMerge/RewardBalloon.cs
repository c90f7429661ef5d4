using Vesk.Engine.Graphics;

namespace Vesk.Prototypes.FruitMerge;

/// <summary>A balloon that carries a small fruit, chosen anew each time it appears.</summary>
public sealed class RewardBalloon : SmartScript
{
    [Authored] internal SpriteRenderer _fruitSprite = null!;

    public int levelOfFruit;

    /// <summary>Lets a ball of its fruit's level fall from a point.</summary>
    public void DropFruit(Vector3 from) => BallsFactory.Spawn(levelOfFruit, from).Drop();

    protected override void OnEnable()
    {
        levelOfFruit = KMath.Random(1, 2);
        foreach (var ball in CommonGameplayFacade._ballsHub.balls)
        {
            if (ball.level > 0) levelOfFruit = KMath.Random(1, 2);
        }

        _fruitSprite.Sprite = CommonGameplayFacade._skinsDataHub.SkinOf(levelOfFruit);
    }
}
