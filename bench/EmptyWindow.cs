using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Stillhunt.Bench;

/// <summary>
/// The least that a program with a window of the game's kind does: open an SDL window of the game's first size with an
/// OpenGL 3.3 context, clear it, present that one frame, and say when it was presented.
/// </summary>
internal static unsafe class EmptyWindow
{
    private const uint ColourBuffer = 0x4000;

    public static int Run()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            Console.Error.WriteLine($"No display: {SDL_GetError()}");
            return 1;
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        var window = SDL_CreateWindow("Stillhunt", 1280, 720, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            Console.Error.WriteLine($"No OpenGL 3.3: {SDL_GetError()}");
            SDL_Quit();
            return 1;
        }

        var clearColour = (delegate* unmanaged<float, float, float, float, void>)(nint)SDL_GL_GetProcAddress("glClearColor");
        var clear = (delegate* unmanaged<uint, void>)(nint)SDL_GL_GetProcAddress("glClear");
        clearColour(0.1f, 0.1f, 0.2f, 1);
        clear(ColourBuffer);
        SDL_GL_SwapWindow(window);
        LoginWatch.SayReady(Stopwatch.GetTimestamp());
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }
}
