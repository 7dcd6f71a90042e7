using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Gloop.Desktop;

/// <summary>The game's window and its OpenGL context.</summary>
public sealed unsafe class Window : IDisposable
{
    private const int FullWidth = 1200;
    private const int FullHeight = 800;

    /// <summary>How much of a small display the window may take, leaving room for its frame.</summary>
    private const float LargestShare = 0.92f;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    private Window(SDL_WindowFlags flags)
    {
        SDL_SetAppMetadata("Gloop", "1.0", "gloop");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new DisplayException($"there is no display to open a window on ({SDL_GetError()})");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        if (OperatingSystem.IsMacOS())
        {
            // macOS gives a core profile above 2.1 only to a program that gives up what the profile left out.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var scale = StartingScale();
        handle = SDL_CreateWindow("Gloop", (int)(FullWidth * scale), (int)(FullHeight * scale), flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            var reason = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new DisplayException($"OpenGL 3.3 is needed, and this display does not have it ({reason})");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Pixels to one unit of the mouse's position; more than 1 on some dense displays.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public bool Minimized => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public static Window Open()
    {
        // Left to itself SDL falls back on a display that nobody can see, and the game would run on unseen.
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland,kmsdrm");
        }

        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Hidden until it has its first picture, so that it never shows an empty frame while the drawing states are met.
        var window = new Window(SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SDL_SetWindowMinimumSize(window.handle, FullWidth / 4, FullHeight / 4);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A window that is never shown, for drawing on a <see cref="Canvas"/>. Where there is EGL it needs no display.</summary>
    public static Window OpenUnseen()
    {
        // Ctrl+C must end a tool, which reads no events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        try
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
            return new(SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        }
        catch (DisplayException)
        {
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
            return new(SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        }
    }

    public void SetIcon(Sprite sprite)
    {
        using var picture = PictureFile.Load(sprite.File!);
        if (picture is not null)
        {
            picture.Unpremultiply();
            SDL_SetWindowIcon(handle, picture.Surface);
        }
    }

    public void StartTextInput() => SDL_StartTextInput(handle);

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(handle, (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    public void Present() => SDL_GL_SwapWindow(handle);

    /// <summary>Shows a window that <see cref="Open"/> left hidden.</summary>
    public void Reveal() => SDL_ShowWindow(handle);

    /// <summary>Keeps the window answering the display, for a program that reads no events.</summary>
    public void Pump()
    {
        SDL_PumpEvents();
        SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static float StartingScale()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) || (room.w >= FullWidth && room.h >= FullHeight))
        {
            return 1;
        }

        return LargestShare * Math.Min((float)room.w / FullWidth, (float)room.h / FullHeight);
    }
}
