using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using Vesk.Engine.Input;
using static SDL.SDL3;

namespace Vesk.Desktop.Windowing;

/// <summary>A resizable window with an OpenGL 3.3 context, whose events go to the engine.</summary>
public sealed unsafe class DesktopWindow : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private bool isPointerLocked;
    private bool isPointerVisible = true;

    /// <param name="mayBeUnseen">With no display, draw off screen instead of failing.</param>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopWindow(string title, int width, int height, bool mayBeUnseen = false)
    {
        KeepHeapWarm();
        StartVideo(mayBeUnseen);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        window = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new LaunchException(
                $"OpenGL 3.3 is not available ({reason}). Install or update the graphics driver.");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_StartTextInput(window);
    }

    public GL Gl { get; }

    /// <summary>Sends OpenGL calls to this window again, after another window has drawn.</summary>
    public void MakeCurrent()
    {
        if (!SDL_GL_MakeCurrent(window, context))
        {
            throw new InvalidOperationException($"The window's drawing cannot be resumed: {SDL_GetError()}");
        }
    }

    /// <summary>In pixels, which on a dense display are more than the points that were asked for.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Whether <see cref="Present"/> waits for the display. Not every driver can.</summary>
    public bool WaitsForDisplay
    {
        get;
        set => field = SDL_GL_SetSwapInterval(value ? 1 : 0) && value;
    }

    /// <summary>Frames a second of the window's display; 0 when it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    public bool IsMinimised { get; private set; }

    /// <summary>Hands the running game all that has happened since the last call.</summary>
    public void PumpEvents()
    {
        var (width, height) = Size;
        var density = SDL_GetWindowPixelDensity(window);
        Screen.Resize(width, height, density > 0 ? density : 1);
        MatchPointer();

        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    Game.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                    or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    IsMinimised = e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                    Game.SetPaused(IsMinimised);
                    break;
                default:
                    SdlInput.Feed(e);
                    break;
            }
        }
    }

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>The frame that has been drawn and not yet presented.</summary>
    public Picture Capture()
    {
        var (width, height) = Size;
        var pixels = new byte[width * height * Picture.BytesPerPixel];
        var bound = (uint)Gl.GetInteger(GetPName.ReadFramebufferBinding);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        Gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgb, PixelType.UnsignedByte, pixels.AsSpan());
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, bound);
        return new Picture(width, height, pixels);
    }

    public void Dispose()
    {
        if (context is not null) SDL_GL_DestroyContext(context);
        if (window is not null) SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(bool mayBeUnseen)
    {
        // Signals are the executable's to handle, and the engine makes touches of the mouse by itself.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        var hasDisplay = !OperatingSystem.IsLinux()
            || new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER" }
                .Any(name => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)));
        if (hasDisplay && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) return;

        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (mayBeUnseen && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) return;

        throw new LaunchException(
            "There is no display. Start the game on a desktop, or use --frames, --screenshot or --headless.");
    }

    // A software renderer frees and takes megabytes every frame, and glibc's trimming then triples the frame time.
    private static void KeepHeapWarm()
    {
        const int TrimThreshold = -1, MapThreshold = -3;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)) return;
        if (!NativeLibrary.TryGetExport(libc, "mallopt", out var address)) return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 1 << 30);
        setOption(MapThreshold, 32 << 20);
    }

    private void MatchPointer()
    {
        if (isPointerLocked != Mouse.IsLocked) SDL_SetWindowRelativeMouseMode(window, isPointerLocked = Mouse.IsLocked);
        if (isPointerVisible == Mouse.IsVisible) return;

        isPointerVisible = Mouse.IsVisible;
        _ = isPointerVisible ? SDL_ShowCursor() : SDL_HideCursor();
    }
}
