using System.Diagnostics;
using Korvath.Desktop.Rendering;
using Korvath.Desktop.Windowing;
using SDL;

namespace Korvath.Desktop;

/// <summary>Puts a game in a window, with sound and the player's devices, and runs it frame by frame.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly App app;
    private readonly Window window;
    private readonly EventPump events;
    private readonly FrameRenderer renderer;
    private readonly SoundDevice? sound;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly bool capped;
    private double lastFrame;
    private double nextFrame;
    private bool shown;

    /// <param name="capped">False runs as fast as it can, whatever the display and the settings say.</param>
    /// <exception cref="DisplayException">There is no display, or it can't draw.</exception>
    public GameWindow(App app, int width, int height, bool capped = true)
    {
        (this.app, this.capped) = (app, capped);
        ProcessMemory.ReturnLargeBlocks();
        window = new Window(width, height);
        Window.Synchronise(capped);
        events = new EventPump(window, app.Input);
        renderer = new FrameRenderer(window.Gl);
        sound = SoundDevice.Open();
        if (sound == null)
            app.Log.Write("No sound device; playing in silence.");
        app.Audio.Mixer = sound?.Mixer;
        app.Rendering.Watched = true;
        app.PrepareInBackground = renderer.Prepare;
        app.StoreSome = renderer.StoreSome;
    }

    /// <summary>What the last frame's view of the scene took.</summary>
    public (int Triangles, int DrawCalls) Load => renderer.Load;

    /// <summary>Runs and shows one frame. False once the player has closed the window.</summary>
    /// <param name="seconds">How long the game is told that the frame took; null for the truth.</param>
    public bool Frame(float? seconds = null)
    {
        if (capped)
            AwaitTurn();
        if (!events.Pump())
            return false;
        sound?.ThrowIfFailed();
        double now = clock.Elapsed.TotalSeconds;
        app.Frame(seconds ?? (float)(now - lastFrame));
        lastFrame = now;
        window.Typing = app.Scene.Canvas.Typing != null;
        renderer.Draw(app.Scene, window.Size.Width, window.Size.Height);
        window.Present();
        // Once the first picture is up, the stage's code is compiled while the player looks at it.
        if (!shown)
            Precompiler.Start();
        shown = true;
        return true;
    }

    /// <summary>The frame that the window shows, drawn again into memory.</summary>
    public Texture Photograph() => renderer.Photograph(app.Scene, window.Size.Width, window.Size.Height);

    public void Dispose()
    {
        sound?.Dispose();
        window.Dispose();
    }

    // The cap is a shade faster than asked for, so that on a display of that very rate the display sets the pace.
    private void AwaitTurn()
    {
        double now = clock.Elapsed.TotalSeconds;
        if (nextFrame > now)
            SDL3.SDL_DelayPrecise((ulong)((nextFrame - now) * 1e9));
        nextFrame = Math.Max(nextFrame, now) + 0.99 / app.Rendering.TargetFrameRate;
    }
}
