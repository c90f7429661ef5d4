/*
 * Holds a mode's figures as authored fields with defaults and checks nothing, so a minimum above
 * its maximum stays as it was written. As a record it compares by value: two instances with equal
 * figures are equal, and editing a field changes the hash code.
 */
namespace Vesk.Prototypes.FruitMerge;

/// <summary>Figures set aside for tuning the mode. No rule reads them.</summary>
public sealed record MergeModeConfig
{
    [Authored] public bool debugView;
    [Authored] public bool realInternetCheck = true;
    [Authored] public float showIntersEvery = 60;
    [Authored] public float cameraOffsetY;
    [Authored] public float fruitsScaleFactor = 1;
    [Authored] public float percentageOfSmallerLevel = 0.3f;
    [Authored] public int dropMinLevel = 1;
    [Authored] public int dropMaxLevel = 6;
    [Authored] public int rewardedBallsRemoveAmount = 6;
    [Authored] public int minBigFruitLevel = 5;
    [Authored] public int balloonRewardMinLevel = 6;
    [Authored] public int balloonRewardMaxLevel = 7;
    [Authored] public int balloonBigFruitLevelLevelToBe = 10;
    [Authored] public int balloonRewardMinLevelIfBigFruits = 7;
    [Authored] public int balloonRewardMaxLevelIfBigFruits = 8;
}
