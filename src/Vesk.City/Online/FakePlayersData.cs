/*
 * Sets both labels once, at start: a nickname from NicknameGenerator and a level drawn at random,
 * with no tie between the two.
 */
using Vesk.Engine.UI;

namespace Vesk.City.Online;

/// <summary>Fills in a simulated player's name tag.</summary>
public sealed class FakePlayersData : Component
{
    [Authored] internal Label _nickname = null!;
    [Authored] internal Label _level = null!;

    protected override void OnStart()
    {
        _nickname.Text = NicknameGenerator.GenerateUniqueNickname();
        _level.Text = $"LVL {KMath.Random(1, 77)}";
    }
}
