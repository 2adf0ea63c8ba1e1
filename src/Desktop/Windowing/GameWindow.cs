using System.Drawing;
using Engine.Hosting;
using Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>
/// The window with its OpenGL context. Window points become the engine's pixels here and nowhere else.
/// </summary>
internal sealed unsafe class GameWindow : IDisplay, IWindowPoints, IDisposable
{
    public static readonly Size SmallestSize = new(270, 480);

    private const string Title = "Checkpoint";

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    // Leaves room for the title bar.
    private const float LargestShareOfDisplay = 0.92f;

    private readonly SDL_GLContextState* _context;
    private bool _isShown;

    public GameWindow(Size size, bool fitsDisplay)
    {
        StartVideo();
        RequestOpenGl();
        size = fitsDisplay ? FitToDisplay(size) : size;
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            throw new StartupException($"The game needs OpenGL 3.3, which this display lacks ({SDL_GetError()}).");
        }

        SDL_SetWindowMinimumSize(Handle, SmallestSize.Width, SmallestSize.Height);
        SDL_GL_SetSwapInterval(1);
        Measure();
    }

    public SDL_Window* Handle { get; }

    public Vector2 Size { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Reads the size anew. It is not read in between, so that a whole frame sees one size.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Size = Vector2.Max(new Vector2(width, height), Vector2.One);
    }

    public Vector2 ToScreenPoint(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, Size.Y - y * density);
    }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.ReadPixels())
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>
    /// Shows the window with its first picture: building the game takes a good part of a second, which a shown
    /// window would spend black. It is shown before the swap, since a hidden window drops what is swapped to it.
    /// </summary>
    // The request takes the close button's way, so that the game ends in the same order.
    public void Close()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Present()
    {
        _isShown = _isShown || SDL_ShowWindow(Handle);
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself SDL would fall back on drivers that show nothing. SDL_VIDEO_DRIVER still overrides this.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException("The game needs a display, and none could be opened.");
        }
    }

    private static void RequestOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // The world has a depth buffer of its own, and the window only receives the finished picture.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    private static Size FitToDisplay(Size size)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            var filling = Math.Min((float)room.w / size.Width, (float)room.h / size.Height);
            scale = Math.Min(scale, LargestShareOfDisplay * filling);
        }

        return (size * scale).ToSize();
    }
}
