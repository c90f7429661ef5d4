/*
 * Builds a small playable scene: framework and ground first, then the player, then three coins.
 * Each coin handles its own touch, so the coins share no state.
 */
using Vesk.Components.Animations;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Transforms;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.OnFoot;
using Vesk.Content.Props;
using Vesk.Content.Scenery;
using Vesk.Content.Sounds;
using Vesk.Content.Town;

namespace Vesk.Content.Tests.Authoring;

/// <summary>A fenced field with a row of coins to walk into.</summary>
internal static class OrchardScene
{
    public static void Build(Scene scene)
    {
        var framework = new Framework(scene).SmallScene("Walk into the coins");
        new Clearing(20, 20).AddTo(scene.Root("Scenery"), plot => plot.Tree(TreeKind.Blossom, x: 4, z: 3));

        // Yaw 0 faces along Z, towards the coins at 0, 3 and 6, so walking straight ahead meets
        // all three.
        var start = new Pose(new Vector3(0, 0, -6), Yaw: 0);
        _ = new PlayerCharacter(scene, framework, start, safePlaces: [start.Position], waterLevel: -5);

        var coins = scene.Root("Coins");
        for (var i = 0; i < 3; i++) Coin(coins.Child("Coin", new Vector3(0, 1, 3 * i)));
    }

    private static void Coin(SceneObject coin)
    {
        coin.Draws(Models.Coin).Trigger(radius: 0.6f).With(new Rotator { _axis = Axis.Y });
        // Both ends of the money change are 25, so the pay is fixed. Hiding the coin is what stops
        // it from paying again.
        coin.OnTouch(Markers.Player,
            new FeedbackMoneyModify { _moneyChange = new Vector2(25) },
            Sfx.Play(Clips.Chime, once: true),
            Switching.Hide(coin));
    }
}
