using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Vesk.App.Tests;

/// <summary>
/// An X server of the test's own, without a window manager: its screen can be read, and xdotool works it.
/// </summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vesk-screen-");
    private readonly GameProcess server;

    public VirtualDesktop(int width, int height)
    {
        var size = $"{width}x{height}x24";
        server = new GameProcess(
            "Xvfb", null, "-displayfd", "1", "-screen", "0", size, "-fbdir", folder.FullName, "-noreset");
        Display = $":{server.Output.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>Runs xdotool, and gives what it printed.</summary>
    public string Do(string command)
    {
        using var tool = new GameProcess("xdotool", Display, command.Split(' '));
        var (exitCode, output, errors) = tool.Finish();
        Assert.True(exitCode == 0, $"xdotool {command}: {errors}");
        return output.Trim();
    }

    /// <summary>The colour of a pixel, counted from the top left. The server keeps its screen in an XWD file.</summary>
    public Color At(Vector2 pixel)
    {
        using var screen = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var header = new byte[100];
        RandomAccess.Read(screen, header, 0);
        var (headerSize, bytesPerLine, paletteEntries) = (Field(0), Field(12), Field(19));

        var bgr = new byte[3];
        var pixels = headerSize + paletteEntries * 12;
        RandomAccess.Read(screen, bgr, pixels + (int)pixel.Y * bytesPerLine + (int)pixel.X * 4);
        return new Color(bgr[2] / 255f, bgr[1] / 255f, bgr[0] / 255f, 1);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(index * 4));
    }

    /// <summary>
    /// Sends what a window manager sends when the close button is clicked; xdotool would destroy the window.
    /// </summary>
    public void AskToClose(string title)
    {
        const int ClientMessage = 33;
        var window = nint.Parse(Do($"search --name {title.Replace(' ', '.')}"));
        var display = XOpenDisplay(Display);

        // An XClientMessageEvent, a word to each field: type, serial, sent, display, window, message, format, data.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Asked to end, the server takes its socket with it.
        server.Signal("TERM");
        server.Finish();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern void XCloseDisplay(nint display);
}
