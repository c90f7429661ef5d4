/*
 * Checks two random generators by drawing from them many times, the drift of the online counter
 * and the nicknames, with a game launched for each test and disposed of after it.
 */
using Vesk.City.Online;

namespace Vesk.City.Tests.Online;

public sealed class OnlineTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At the ends, 3 and 22, the count moves inward by 0 to 5, while 12 moves by one; 500 draws
    /// make a missing outcome very unlikely.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 3, 4, 5, 6, 7, 8 })]
    [InlineData(12, new[] { 11, 13 })]
    [InlineData(22, new[] { 17, 18, 19, 20, 21, 22 })]
    public void The_counter_drifts_by_one_and_is_pushed_back_at_the_ends(int count, int[] next) =>
        Assert.Equal(next, Enumerable.Range(0, 500).Select(_ => FakeOnlineLabel.Drift(count)).Distinct().Order());

    [Fact]
    public void Names_do_not_repeat_until_they_run_short_and_never_run_out()
    {
        var names = Enumerable.Range(0, 1400).Select(_ => NicknameGenerator.GenerateUniqueNickname()).ToList();
        var listed = names.FindAll(name => !name.StartsWith("Player", StringComparison.Ordinal));

        Assert.InRange(listed.Count, 600, 800);
        Assert.Distinct(listed[..350]);
        Assert.All(names.Except(listed), name => Assert.Matches(@"^Player\d{6}$", name));
    }
}
