/*
 * Checks which endpoints the crash reporter accepts, by setting the environment variable and
 * asking the settings for a post. The variable belongs to the whole process, so Dispose clears it
 * after each case.
 */
using Vesk.DevTools.Crashes;

namespace Vesk.DevTools.Tests.Crashes;

public sealed class CrashEndpointTests : IDisposable
{
    private const string Token = "c0ffee";

    /// <summary>
    /// An empty endpoint is accepted but gives no post: reporting is then off without an error. A
    /// refused one gives no post and one error.
    /// </summary>
    [Theory]
    [InlineData("", true, false)]
    [InlineData("https://crashes.example/tarnholt/c0ffee/json", true, true)]
    [InlineData("http://127.0.0.1:8080/tarnholt/c0ffee/json", true, true)]
    [InlineData("http://[::1]/tarnholt/c0ffee/json", true, true)]
    [InlineData("http://crashes.example/tarnholt/c0ffee/json", false, false)]
    [InlineData("ftp://crashes.example/tarnholt/c0ffee/json", false, false)]
    [InlineData("crashes.example/tarnholt/c0ffee/json", false, false)]
    public void Reports_go_only_over_https_or_to_this_machine(string endpoint, bool isAccepted, bool posts)
    {
        Environment.SetEnvironmentVariable(CrashReportSettings.EndpointVariable, endpoint);
        using var game = TestGame.LaunchEngine();

        using var post = CrashReportSettings.FromEnvironment().NewPost();

        Assert.Equal(posts, post is not null);
        var errors = game.TakeErrors();
        Assert.Equal(isAccepted ? 0 : 1, errors.Length);
        // The refused endpoints contain the token, so an error that quoted the address would give
        // it away.
        Assert.All(errors, error => Assert.DoesNotContain(Token, error));
    }

    public void Dispose() => Environment.SetEnvironmentVariable(CrashReportSettings.EndpointVariable, null);
}
