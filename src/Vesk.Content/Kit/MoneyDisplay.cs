using Vesk.Components.Animations;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Labels;
using Vesk.Components.Rewards;
using Vesk.Components.Widgets;
using Vesk.Content.Bootstrap;
using Vesk.Core.Pooling;
using Vesk.Engine.UI;

namespace Vesk.Content.Kit;

/// <summary>The money counter, and the coins that fly to it.</summary>
public static class MoneyDisplay
{
    /// <summary>Above every dialog.</summary>
    private const int CoinsOrder = 100;

    /// <summary>
    /// Adds the counter, at the top right unless told where, and gives the scene its <see cref="FlyingUISpawner"/>.
    /// It must be switched on when the scene starts, which is when the spawner looks for it.
    /// </summary>
    public static FlyingUISpawner Money(this SceneObject canvas, Framework framework, At? at = null)
    {
        var label = canvas.Counter("Money", Stickers.Coin, at ?? At.TopRight(24, 22, 190, 48));
        var counter = label.Transform.Parent!.Object.With(new MoneyBarMark());
        counter.Add(new MoneyLabel { _label = label, _punchMode = PunchMode.Label, _numericAnimationDuration = 0.4f });
        counter.Named("Icon")!
            .With(new FlyingUIIcon())
            .With(new PunchAnimation { _isPunchUI = true, _playMode = AnimationPlayMode.PlayByScript });

        var coins = new PoolType { poolName = "Coins", prefab = Coin(), size = 24, lifetime = 1.25f };
        var sky = framework.Root.Scene!.Canvas("Flying Coins", CoinsOrder);
        framework.Pools.Object.Child("Coins").Add(new Pool { _poolType = coins, _spawnFolder = sky.Transform });
        return framework.Facade.flyingUISpawner = framework.Service(new FlyingUISpawner
        {
            _defaultSpawnSettings = new FlyingUISpawnSettings { prefab = coins, amplitude = new Vector2(0, 70) },
        });
    }

    /// <summary>
    /// An action that bursts coins from the middle of the screen to the counter. Pay beside it: they do not.
    /// </summary>
    public static FeedbackEvent Shower(this FlyingUISpawner coins) => new()
    {
        action = new BoundEvent().Bind(coins, static spawner => spawner.SpawnBunch((Screen.Size / 2).XY0)),
    };

    /// <summary>The same for a few coins from a place in the world.</summary>
    public static FeedbackEvent From(this FlyingUISpawner coins, Transform place) => new()
    {
        action = new BoundEvent().Bind(coins, spawner =>
        {
            for (var i = 0; i < 4; i++) spawner.Spawn(place.Position + Vector3.Up);
        }),
    };

    private static FlyingUIPoolMember Coin() => SceneObject.Template("Coin")
        .With(At.Sized(52, 52).ToRect())
        .With(new Image { Sprite = Stickers.Coin })
        .Add(new FlyingUIPoolMember());
}
