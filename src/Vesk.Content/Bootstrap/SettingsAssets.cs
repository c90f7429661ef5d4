/*
 * Registers a factory for each settings class, and holds the numbers those factories fill in.
 * ProvideAll hands over methods and lambdas without calling them, so an asset is put together when
 * its factory runs and not at registration. InitializeGameFacade later has the same classes load
 * their instances as a scene wakes.
 */
using Vesk.Components.AI;
using Vesk.Components.EffectCameras;
using Vesk.Content.Jobs;
using Vesk.Content.People;
using Vesk.Engine.Graphics;
using Vesk.Engine.Tweening;

namespace Vesk.Content.Bootstrap;

/// <summary>The game's tuning: one asset for each settings class, offered under the class's name.</summary>
internal static class SettingsAssets
{
    /// <summary>
    /// Registration has to come before the first scene, whose facade loads these settings on
    /// waking.
    /// </summary>
    [StartUp(StartUpMoment.BeforeFirstScene)]
    private static void ProvideAll()
    {
        Provide(Core);
        Provide(Gameplay);
        Provide(Tweening);
        Provide(Haptics);
        Provide(() => new FXRenderTextureType { lifetime = 3 });
        // These three keep the defaults of their classes, but still need an entry to be found by
        // name.
        Provide(() => new AssetsPalette());
        Provide(() => new GeneralAISettings());
        Provide(() => new UISettings());
    }

    /// <summary>
    /// T follows from the factory's return type, so Core is filed as "CoreSettings". The name
    /// carries no namespace, so two settings classes must not share a short name.
    /// </summary>
    private static void Provide<T>(Func<T> make) where T : DataAsset => Assets.Provide(typeof(T).Name, make);

    private static CoreSettings Core() => new()
    {
        // A level waits only a tenth of a second before it goes, so its fade has to start at once.
        nextLevelLoadDelay = 0,
        flyingUISettings = new FlyingUISettings
        {
            claimCount = new Vector2(10, 14),
            updateMoneyDbDelay = 0.7f,
            startScale = 1.1f,
            endScale = 0.7f,
            animationsDuration = 0.7f,
            animationEase = Ease.InOutQuad,
            rainAmplitude = new Vector2(60, 120),
        },
        defaultBunchData = new BunchFlyingUIData
        {
            count = new Vector2(10, 14),
            sizeUpDelay = 0.03f,
            sizeUpAmplitude = new Vector2(60, 140),
            sizeUpDuration = new Vector2(0.25f, 0.45f),
            sizeUpScale = new Vector2(0.9f, 1.2f),
            afterMoveDuration = new Vector2(0.45f, 0.75f),
            afterMoveScale = new Vector2(0.6f, 0.8f),
            hapticAmplitude = 40,
            hapticDuration = 15,
        },
    };

    /// <summary>
    /// The Vector2 values, here and in Core, are pairs with the smaller number first. The jump's
    /// duration is read from the same gesture as its animation, so replacing the gesture means
    /// changing both lines.
    /// </summary>
    private static GameplaySettings Gameplay() => new()
    {
        grayDeathColor = Color.Hex(0x77747A),
        grayDeathDuration = 0.35f,
        grayCorpseLifetime = 1.2f,

        aiEnemyWanderSpeed = new Vector2(1.2f, 2),
        aiEnemyAttackSpeed = new Vector2(3, 4),
        aiEnemyAttackDistance = 6,
        aiEnemyAngleChangeSpeed = 30,

        coinMagnetingPoints = 5,
        winRewardStartAmount = 100,
        winRewardIncreasePerLevel = 20,


        // A metre under the sea, and far enough from a lorry's middle to reach its cab.
        carUnderGroundY = -2.4f,
        distanceToPickCar = 5,
        xpPerLevel = [300, 600, 900, 1300, 1600, 2000],
        worker = JobKind.Worker.Data,
        npcHumanKillReward = new Vector2(5, 20),
        npcHumanKillRewardJackpotChange = 0.05f,
        npcHumanKillRewardJackpot = new Vector2(100, 200),

        animIdle = Gestures.Idle,
        animRun = Gaits.Run,
        animJump = Gestures.Jump,
        animJumpDuration = Gestures.Jump.Seconds,
        weaponMask = Bones.UpperBody,
        obstaclesPreviewMaterial = Ghost(),

        fakeOnlineStartPlayersDelay = new Vector2(0, 0.01f),
        fakeOnlineStartPlayers = new Vector2(11, 18),
        timeToFakeLabelChange = new Vector2(4, 11),
    };

    private static Material Ghost()
    {
        // The alpha of 0.7 needs the blend mode set below to show as transparency. Each call makes
        // a new material, so changing one does not touch another.
        var ghost = Material.Lit(Color.White with { A = 0.7f });
        (ghost.Blend, ghost.Emission) = (BlendMode.Alpha, new Color(0.1f, 0.3f, 0.35f));
        return ghost;
    }

    private static TweenSettings Tweening() => new()
    {
        UIShake = new ShakeData { duration = 0.35f, amplitude = 10, ease = Ease.Linear, vibrato = 24, randomness = 60 },
        GameplayShake = new ShakeData
        {
            duration = 0.3f,
            amplitude = 0.15f,
            ease = Ease.Linear,
            vibrato = 20,
            randomness = 90,
        },
    };

    /// <summary>
    /// Stronger pulses also last longer, and the duration doubles from one to the next. The light
    /// pair, 40 and 15, is repeated by hand in Core's defaultBunchData, so keep the two in step if
    /// they should feel alike.
    /// </summary>
    private static HapticSettings Haptics() => new()
    {
        lightAmplitude = 40,
        lightDuration = 15,
        mediumAmplitude = 110,
        mediumDuration = 30,
        heavyAmplitude = 220,
        heavyDuration = 60,
    };
}
