using SDL;
using static SDL.SDL3;

namespace Korvath.Desktop.Windowing;

/// <summary>There is no way to show the game. The message is meant for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>The system's window, with an OpenGL 3.3 context that belongs to the thread that opened it.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const string Title = "Korvath";

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    /// <exception cref="DisplayException">There is no display, or it can't draw.</exception>
    public Window(int width, int height, bool hidden = false)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // Left to itself, SDL would fall back to drawing where nobody can see. The environment can still ask for that.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hidden ? "offscreen" : LinuxDisplays());
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"Korvath found no display to open its window on ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        handle = SDL_CreateWindow(Title, width, height, flags);
        context = handle == null ? null : SDL_GL_CreateContext(handle);
        if (context == null)
            throw new DisplayException(
                $"Korvath needs OpenGL 3.3, which this display does not offer ({SDL_GetError()})."
            );
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>In pixels.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (Math.Max(width, 2), Math.Max(height, 2));
        }
    }

    /// <summary>Pixels per unit of the mouse's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>Whether presenting in the current drawing context waits for the display.</summary>
    public static void Synchronise(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    /// <summary>Whether keys become text. While they do, the system may show its own aids for typing.</summary>
    public bool Typing
    {
        set
        {
            if (value != (bool)SDL_TextInputActive(handle))
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    /// <summary>Shows a message until the player dismisses it. Does nothing where there is no display.</summary>
    public static void Alert(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    // A desktop's display is tried only where the environment names one: looking for one that isn't there, the
    // library behind it complains on the console.
    private static string LinuxDisplays() =>
        string.Join(
            ',',
            new[] { (Variable: "DISPLAY", Driver: "x11"), (Variable: "WAYLAND_DISPLAY", Driver: "wayland") }
                .Where(display => Environment.GetEnvironmentVariable(display.Variable) is { Length: > 0 })
                .Select(display => display.Driver)
                .Append("kmsdrm")
        );

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(handle, (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    public void Present() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
