/*
 * Runs the crash reporter against a real HTTP listener on this machine and follows a report from
 * the fault, through the save folder, to the server. The constructor registers the address and
 * launches the game, but the server stays down until a test starts it. Crash causes a fault,
 * Stored shows the reports waiting on disk, and Accept and Receive play the server's part.
 * Relaunch stands for a later start with the same save folder.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Vesk.DevTools.Crashes;

namespace Vesk.DevTools.Tests.Crashes;

public sealed class CrashReportTests : IDisposable
{
    /// <summary>
    /// The same token goes into the endpoint and into the messages of the faults, so the tests can
    /// tell whether it was taken out of the reports.
    /// </summary>
    private static readonly string Token = string.Concat(Enumerable.Repeat("0123abcd", 8));
    /// <summary>
    /// Limits the waits for the network, so that a stuck sender fails the test instead of hanging
    /// it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly HttpListener server = new();
    private readonly TestGame game;

    public CrashReportTests()
    {
        var host = $"http://127.0.0.1:{FreePort()}/";
        server.Prefixes.Add(host);
        // The variable has to be set before the launch, since the reporter takes its endpoint from
        // there.
        Environment.SetEnvironmentVariable(CrashReportSettings.EndpointVariable, $"{host}tarnholt/{Token}/json");
        game = TestGame.LaunchEngine(scene => scene.Root("Crash reports").Add(new CrashReporterInitializer()));
        game.Step();
    }

    private string[] Stored => Directory.GetFiles(game.SaveFolder + "/sample", "*.json", SearchOption.AllDirectories);

    [Fact]
    public void A_fault_that_repeats_arrives_once_with_its_attributes_and_without_the_token()
    {
        server.Start();

        Crash();
        var (path, report) = Receive();
        // One request has been answered. A second report for the same fault would keep the sending
        // busy or leave a file behind.
        AwaitSending();

        Assert.Equal($"/tarnholt/{Token}/json", path);
        Assert.Equal("System.InvalidOperationException", (string?)report["type"]);
        Assert.Equal("attribute-value", (string?)report["attributes"]!["my-super-cool-attribute-name"]);
        Assert.Contains(nameof(Faulty), (string?)report["details"]);
        Assert.DoesNotContain(Token, report.ToJsonString());
        Assert.Empty(Stored);
    }

    [Fact]
    public void A_report_is_kept_while_the_server_is_down_or_silent_and_delivered_at_a_later_start()
    {
        Crash();
        AwaitSending();
        Assert.DoesNotContain(Token, File.ReadAllText(Assert.Single(Stored)));

        server.Start();
        game.Relaunch();
        game.Step();
        // Takes the request without answering it, so the sender is still waiting when the game
        // starts again. The report must then still be on disk.
        Accept();
        game.Relaunch();
        Assert.Single(Stored);

        game.Step();
        Assert.Contains("engine trouble", (string?)Receive().Report["message"]);
        AwaitSending();
        Assert.Empty(Stored);
    }

    [Fact]
    public void A_fault_that_ends_the_process_is_stored_at_once_and_arrives_at_the_next_start()
    {
        var client = Stage.First<CrashReportClient>()!;
        // Lets any sending begun at the start finish before the fatal fault.
        AwaitSending();

        // The handler is called directly, because a real unhandled exception would end the test
        // run too. No step or wait follows, so the file must be written before the call returns.
        client.OnFatal(this, new UnhandledExceptionEventArgs(new OutOfMemoryException($"no room at {Token}"), true));

        var stored = File.ReadAllText(Assert.Single(Stored));
        Assert.DoesNotContain(Token, stored);
        Assert.Equal(true, (bool?)JsonNode.Parse(stored)!["fatal"]);

        server.Start();
        game.Relaunch();
        game.Step();
        var report = Receive().Report;
        AwaitSending();
        Assert.Equal("System.OutOfMemoryException", (string?)report["type"]);
        Assert.Equal("attribute-value", (string?)report["attributes"]!["my-super-cool-attribute-name"]);
        Assert.Empty(Stored);
    }

    /// <summary>
    /// The game goes before the server, so the reporter has ended by the time its listener closes.
    /// </summary>
    public void Dispose()
    {
        Environment.SetEnvironmentVariable(CrashReportSettings.EndpointVariable, null);
        game.Dispose();
        server.Close();
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick a free port; disposing the probe gives it up for the
        // listener to take.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>
    /// The client is looked up anew on each call, because a relaunch starts a new game. Wait
    /// returns false when the time runs out, which fails the assertion.
    /// </summary>
    private static void AwaitSending() => Assert.True(Stage.First<CrashReportClient>()!.Sending.Wait(Patience));

    /// <summary>
    /// The component throws in three frames running and is then switched off, so later steps add no
    /// faults.
    /// </summary>
    private void Crash()
    {
        var faulty = game.Add(new Faulty());
        game.Step(3);
        faulty.Enabled = false;
        Assert.Equal(3, game.TakeErrors().Length);
    }

    /// <summary>
    /// GetContext blocks without a limit of its own, so it runs on another thread and the wait is
    /// bounded from outside.
    /// </summary>
    private HttpListenerContext Accept() => Task.Run(server.GetContext).WaitAsync(Patience).Result;

    private (string? Path, JsonNode Report) Receive()
    {
        var exchange = Accept();
        var report = JsonNode.Parse(exchange.Request.InputStream)!;
        // Closing the response sends the default status 200, which tells the client that the
        // report was delivered.
        exchange.Response.Close();
        return (exchange.Request.RawUrl, report);
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException($"engine trouble at {Token}");
    }
}
