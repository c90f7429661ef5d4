using Vesk.Engine.Animation;
using Vesk.Engine.Graphics;

namespace Vesk.Core.Settings;

/// <summary>
/// The game's tuning. Times are in seconds, and a vector is a range to draw from unless it is a place.
/// </summary>
public sealed class GameplaySettings : SingletonData<GameplaySettings>
{
    [Authored] public DataAsset[] favourites = [];

    // The gray death of a Health.
    [Authored] public Color grayDeathColor;
    [Authored] public float grayDeathDuration;
    [Authored] public float grayCorpseLifetime;

    // Coins that fly to the player.
    [Authored] public float coinMagnetingLerp = 0.5f;
    [Authored] public float coinMagnetingPoints = 1;

    // Wandering enemies.
    [Authored] public Vector2 aiEnemyWanderSpeed;
    [Authored] public Vector2 aiEnemyAttackSpeed;
    [Authored] public float aiEnemyAttackDistance;
    [Authored] public float aiEnemyAngleChangeSpeed;
    [Authored] public float aiStuckSpeed = 0.5f;
    [Authored] public Vector2 wanderAutoChangeDestinationTime = new(4, 5);

    // What a won level pays.
    [Authored] public int winRewardStartAmount;
    [Authored] public int winRewardIncreasePerLevel;

    /// <summary>Pixels kept clear of a phone's notch.</summary>
    [Authored] public int safeZoneOffset = 90;

    // Authoring tools.
    [Authored] public Vector2 palettePosition = new(1200, 25);
    [Authored] public Vector2 paletteSize = new(300, 835);
    [Authored] public bool lvlDesignTools;
    [Authored] public bool numberTags;
    [Authored] public bool transformTools = true;
    [Authored] public bool fastMeshMaterial = true;
    [Authored] public bool usefulLinks = true;
    [Authored] public string docLink = "";
    [Authored] public bool showPallets;
    [Authored] public Component? debugButton;

    // The city's physics.
    [Authored] public float gravity = -12;
    [Authored] public float carUnderGroundY = -12;
    [Authored] public float waterFXPositionY = -27;
    [Authored] public float impulseForHaptic = 2;
    [Authored] public int carHitHapticAmplitude = 25;
    [Authored] public int carHitHapticDuration = 20;
    [Authored] public float waterFXPositionYThickness = 1;

    [Authored] public Material? obstaclesPreviewMaterial;

    /// <summary>The experience that each level takes; past the table, the last entry repeats.</summary>
    [Authored] public int[] xpPerLevel = [];

    [Authored] public float distanceToPickCar = 4;
    [Authored] public float hideParkingDelayAfterCarChoose = 5;

    // What a pedestrian drops; the jackpot's chance runs from 0 to 1.
    [Authored] public Vector2 npcHumanKillReward;
    [Authored] public float npcHumanKillRewardJackpotChange;
    [Authored] public Vector2 npcHumanKillRewardJackpot;

    // The player's character.
    [Authored] public float _jumpForce = 5;
    [Authored] public MotionClip? animIdle;
    [Authored] public MotionClip? animRun;
    [Authored] public BodyMask? weaponMask;
    [Authored] public MotionClip? animJump;
    [Authored] public float animJumpDuration = 1;

    // The count of simulated players.
    [Authored] public Vector2 fakeOnlineStartPlayersDelay;
    [Authored] public Vector2 fakeOnlineStartPlayers;
    [Authored] public Vector2 timeToFakeLabelChange;

    /// <summary>The job data of the worker's job, which the tutorial teaches.</summary>
    [Authored] public DataAsset? worker;
}

/// <summary>The sound presets of the game's main moments.</summary>
public sealed class Sounds
{
    [Authored] public DataAsset? onWin;
}

/// <summary>The range of pieces that may drop at a level.</summary>
public sealed class PossiblePlenksDrops
{
    [Authored] public int level;
    [Authored] public Vector2 fromTo;
}
