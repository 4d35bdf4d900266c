using SDL;
using Silk.NET.OpenGL;
using Stillhunt.Desktop.Rendering;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using static SDL.SDL3;

namespace Stillhunt.Desktop.Window;

/// <summary>The game's window with its OpenGL context, which belongs to the thread that made it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Stillhunt";

    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;

    private readonly SDL_GLContextState* context;

    /// <param name="hidden">For a window that only lends its context to off-screen pictures.</param>
    /// <exception cref="NoWindowException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(bool hidden = false)
    {
        StartVideo();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var (width, height) = FirstSize();
        Handle = SDL_CreateWindow(Title, width, height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            throw GiveUp("OpenGL 3.3");
        }

        SDL_SetWindowMinimumSize(Handle, FirstWidth / 2, FirstHeight / 2);
        Renderer = new FrameRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        SDL_GL_SetSwapInterval(Renderer.IsSoftware ? 0 : 1);
    }

    public FrameRenderer Renderer { get; }

    /// <summary>In pixels, which on a dense display are smaller than the units of the pointer.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal bool IsOutOfSight =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>1280 by 720, or as much of that shape as the screen has room for, so that no edge starts out of sight.</summary>
    private static (int Width, int Height) FirstSize()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) || room.w <= 0 || room.h <= 0)
        {
            return (FirstWidth, FirstHeight);
        }

        var scale = Math.Min(1, Math.Min(room.w / (float)FirstWidth, room.h / (float)FirstHeight));
        return ((int)(FirstWidth * scale), (int)(FirstHeight * scale));
    }

    /// <summary>Draws a list that was captured at the engine's screen size, and shows it.</summary>
    public void Show(DrawList list)
    {
        Renderer.Draw(list, Screen.Width, Screen.Height);
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, Application.Version, "stillhunt");

        // The click that brings the window to the front counts, and text fields draw unfinished input-method text themselves.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to itself, SDL falls back on drivers that run a game where nobody can see it.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw GiveUp("a display");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    private static NoWindowException GiveUp(string need)
    {
        var problem = new NoWindowException($"{Title} needs {need}, and found none ({SDL_GetError()}).");
        SDL_Quit();
        return problem;
    }
}
