/*
 * Checks that a crash endpoint which accepts a connection but never replies does not delay the
 * game, lose a stored report or leak the endpoint's token. A local listener plays the endpoint,
 * and a report laid down before the launch gives the game something to send.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Vesk.App.Tests;

public class CrashEndpointTests
{
    private static readonly string Token = string.Concat(Enumerable.Repeat("9f8e7d6c", 8));

    [Fact]
    public void An_endpoint_that_never_answers_holds_up_neither_the_frames_nor_the_exit_and_keeps_the_report()
    {
        // It takes the connection and says nothing, where a send would wait out its whole timeout.
        var silent = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 asks the system for a free port, whose number is known only after Start; the
        // address below is built from it.
        silent.Start();
        using var save = new SaveFolder();
        var stored = save.PathOf("sample/CrashReporter/path/20260101-000000-000-kept.json");
        Directory.CreateDirectory(Path.GetDirectoryName(stored)!);
        File.WriteAllText(stored, """{ "type": "System.InvalidOperationException" }""");
        var endpoint = $"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/tarnholt/{Token}/json";

        try
        {
            var clock = Stopwatch.StartNew();
            using var game = GameProcess.Start(
                null, save.Path, [("VESK_CRASH_ENDPOINT", endpoint)],
                "--headless", "--dev", "--scene", "Loader", "--frames", "60");
            var (exitCode, output, errors) = game.Finish();

            Assert.Equal(0, exitCode);
            Assert.InRange(clock.Elapsed.TotalSeconds, 0, 30);
            // Nothing here accepts connections, so one that the game opened is still queued, which
            // proves that it tried to send.
            Assert.True(silent.Pending(), "The stored report was never offered.");
            Assert.True(File.Exists(stored));
            // Neither the output nor a file in the save folder may contain the token, the kept
            // report included.
            Assert.DoesNotContain(Token, output + errors);
            Assert.All(
                Directory.GetFiles(save.Path, "*", SearchOption.AllDirectories),
                file => Assert.DoesNotContain(Token, File.ReadAllText(file)));
        }
        finally
        {
            silent.Stop();
        }
    }
}
